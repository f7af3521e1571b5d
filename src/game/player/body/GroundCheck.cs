/*
 * Casts a short ray downwards in each late tick and raises Grounded on the change from air to
 * ground. Jump reads isGrounded before it allows a hop.
 */
namespace Quenlos.Player;

/// <summary>Feels for something solid under the feet.</summary>
public sealed class GroundCheck : Component
{
    private const float Reach = 0.15f;
    private static readonly LayerMask Ground = LayerMask.AllBut(Layer.Player, Layer.HoldingItem);

    /// <summary>Raised on landing.</summary>
    public event Action? Grounded;

    /// <summary>
    /// Starts as true so that a body placed on the ground raises no landing in its first tick.
    /// </summary>
    public bool isGrounded { get; private set; } = true;

    protected override void LateTick()
    {
        var wasGrounded = isGrounded;
        // Starts 0.15 above the node and is 0.3 long, so it reaches 0.15 below the feet.
        var down = new Ray(Node.Position + Vector3.UnitY * Reach, -Vector3.UnitY);
        isGrounded = Physics.Raycast(down, 2 * Reach, Ground, out _, hitZones: false);
        if (isGrounded && !wasGrounded)
        {
            Grounded?.Invoke();
        }
    }
}
