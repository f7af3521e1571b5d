namespace Quenlos.Player;

/// <summary>Turns the body and tilts the head as the camera area is dragged, and keeps the look settings.</summary>
public sealed partial class FirstPersonLook : Component
{
    private const string SensitivityKey = "MouseSensitivity";
    private const string InvertedKey = "MouseInverted";
    private const float DefaultSensitivity = 2;
    private const float MinSensitivity = 0.1f;
    private const float MaxSensitivity = 5;
    private const float MaxPitch = 90;

    public static FirstPersonLook instance = null!;

    public required Node camAnchor;
    public required Rigidbody playerRigidbody;
    public float sensitivity = DefaultSensitivity;
    public float smoothing = 1.5f;
    public bool isMouseInverted;

    /// <summary>The angles turned so far, in degrees: x to the right and y upwards.</summary>
    public Vector2 velocity;
    private Vector2 frameVelocity;

    public void SetSensitivity(float newValue)
    {
        sensitivity = Math.Clamp(newValue, MinSensitivity, MaxSensitivity);
        Prefs.SetFloat(SensitivityKey, sensitivity);
        Prefs.Save();
    }

    public void SetMouseInverted(bool inverted)
    {
        isMouseInverted = inverted;
        Prefs.SetBool(InvertedKey, inverted);
        Prefs.Save();
    }

    protected override void OnCreate()
    {
        instance = this;
        SetFov(Prefs.GetInt(FovKey, StandardFov, MinFov, MaxFov));
        SetSensitivity(Prefs.GetFloat(SensitivityKey, DefaultSensitivity, MinSensitivity, MaxSensitivity));
        SetMouseInverted(Prefs.GetBool(InvertedKey));
    }

    protected override void Tick()
    {
        if (PlayerControl.IsSuspended)
        {
            // What is left of a turn would otherwise jerk the view when play goes on.
            frameVelocity = Vector2.Zero;
            DisableZoom();
            return;
        }

        var target = Inputs.GetCam(Vector2.Zero, isMouseInverted ? -1 : 1) * sensitivity;
        frameVelocity = Vector2.Lerp(frameVelocity, target, Maths.Clamp01(1 / smoothing));
        velocity = new Vector2(velocity.X + frameVelocity.X, Math.Clamp(velocity.Y + frameVelocity.Y, -MaxPitch, MaxPitch));

        playerRigidbody.MoveRotation(Rotations.About(Vector3.UnitY, velocity.X));
        camAnchor.LocalRotation = Rotations.About(Vector3.UnitX, -velocity.Y);
    }
}
