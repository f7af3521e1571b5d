namespace Quenlos.Player;

/// <summary>Switches between the player's camera and the small window's.</summary>
public sealed class MultiCam : Component
{
    public static MultiCam instance = null!;

    public required Camera unfocusCam;
    public Vector2 camScreenPos;
    public Action<Camera>? callbackActiveCameraChange;
}
