/*
 * Pushes the rigidbody upwards once for each press of the key and raises Jumped, unless the ground
 * check reports air or the body is kinematic.
 */
namespace Quenlos.Player;

/// <summary>A hop on the space bar.</summary>
public sealed class Jump : Component
{
    private const Key JumpKey = Key.Space;
    private const float ForcePerStrength = 100;

    public float jumpStrength = 2;
    public GroundCheck? groundCheck;
    private Rigidbody rb = null!;

    public event Action? Jumped;

    protected override void OnCreate() => rb = Node.Require<Rigidbody>();

    protected override void LateTick()
    {
        // The pattern also accepts a null groundCheck, so the check is optional. The default
        // strength of 2 gives a force of 200.
        if (Input.WasPressed(JumpKey) && groundCheck is not { isGrounded: false } && !rb.IsKinematic)
        {
            rb.AddForce(Vector3.UnitY * ForcePerStrength * jumpStrength);
            Jumped?.Invoke();
        }
    }
}
