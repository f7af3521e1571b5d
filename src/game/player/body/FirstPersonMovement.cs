/*
 * Each physics step turns held keys and touch inputs into crouch, zoom and run flags, passes the
 * matching zoom state to the look component, and writes a velocity to the rigidbody. The flags are
 * set before Speed is read, so the order inside PhysicsTick matters. Pausing arrives through the
 * GameManager callback, which makes the body kinematic; a physics step that finds it so stops the
 * player and stands it up.
 */
namespace Quenlos.Player;

/// <summary>Walks, runs and crouches the player's body, from the keys and the joystick.</summary>
public sealed class FirstPersonMovement : Component
{
    public const float walkSpeed = 4;
    public const float runSpeed = 7;
    public const float zoomSpeed = 1;
    public const float crouchSpeed = 1.5f;
    public const float crouchPercentage = 0.6f;
    public const Key crouchKey = Key.C;
    public const Key zoomKey = Key.LeftControl;
    public const Key runningKey = Key.LeftShift;
    private const float CrouchSeconds = 0.25f;

    public static FirstPersonMovement instance = null!;

    public required Node camAnchor;
    private FirstPersonLook firstPersonLook = null!;
    private Rigidbody rb = null!;
    private Tween? crouchTween;
    private float camLocalYWhenStanding;

    public bool isZooming { get; private set; }

    public bool isRunning { get; private set; }

    public bool isCrouching { get; private set; }

    /// <summary>
    /// Crouching wins over zooming, and zooming over running: with crouch and zoom both held the
    /// speed is 1.5, not 1.
    /// </summary>
    private float Speed => isCrouching ? crouchSpeed : isZooming ? zoomSpeed : isRunning ? runSpeed : walkSpeed;

    public void FreezeCharacterPhysics(bool freeze) => rb.IsKinematic = freeze;

    public void Crouch(bool crouch)
    {
        if (isCrouching == crouch)
        {
            return;
        }

        isCrouching = crouch;
        crouchTween?.Kill();
        // The target is worked out from the standing height, not the present one, so a crouch
        // broken off halfway leaves no error behind. A standing height of 1.5 gives 0.9 when
        // crouched.
        crouchTween = camAnchor.MoveLocalYTo(camLocalYWhenStanding * (crouch ? crouchPercentage : 1), CrouchSeconds);
    }

    protected override void OnCreate()
    {
        instance = this;
        rb = Node.Require<Rigidbody>();
        camLocalYWhenStanding = camAnchor.LocalPosition.Y;
        GameManager.callbackPauseGame += FreezeCharacterPhysics;
    }

    protected override void OnFirstFrame() => firstPersonLook = FirstPersonLook.instance;

    protected override void OnRemove() => GameManager.callbackPauseGame -= FreezeCharacterPhysics;

    protected override void PhysicsTick()
    {
        if (!PlayerControl.IsAllowed || rb.IsKinematic)
        {
            Move(Vector2.Zero);
            Crouch(false);
            return;
        }

        Crouch(Input.IsHeld(crouchKey) || Inputs.Crouch);
        isZooming = Input.IsHeld(zoomKey) || Inputs.Zoom;
        // Needs the two flags set just above; it keeps running from being true together with
        // either of them.
        isRunning = !isCrouching && !isZooming && (Input.IsHeld(runningKey) || Inputs.Running);
        firstPersonLook.SetZoom(isRunning ? ZoomState.Running : isZooming ? ZoomState.Zooming : ZoomState.Normal);

        var keys = MoveKeys.Axes.Normalized();
        Move(Speed * (keys + Inputs.GetMove(keys).Normalized()));
    }

    /// <summary>
    /// The second axis of the pace becomes Z, and the present vertical speed is passed through so
    /// that falls and jumps carry on while walking.
    /// </summary>
    private void Move(Vector2 pace) => rb.Velocity = Node.Rotation.Rotate(new Vector3(pace.X, rb.Velocity.Y, pace.Y));
}
