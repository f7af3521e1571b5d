/*
 * Sets one field of view on the cameras in playerCamerasForZoom, worked out from the saved default
 * and the zoom state. SetZoom and the recovery from a throw glide there, while SetFov, DisableZoom
 * and a throw's wind-up jump. Both ways first kill the tween in zoomTween, or an older glide would
 * go on writing over the new value.
 */
namespace Quenlos.Player;

// The field of view: the player's setting, narrowed while zooming and widened while running.
public sealed partial class FirstPersonLook
{
    public const float zoomWhenFocusing = 0.5f;
    public const float zoomWhenRunning = 1.1f;
    private const string FovKey = "DefaultFov";
    private const int StandardFov = 80;
    private const int MinFov = 60;
    private const int MaxFov = 100;
    private const float ZoomSeconds = 0.2f;
    private const float ThrowWidening = 15;
    private const float ThrowRecoverySeconds = 0.1f;

    public required List<Camera> playerCamerasForZoom;
    private Tween? zoomTween;

    public float defaultFov { get; private set; } = StandardFov;

    public ZoomState currentZoomState { get; private set; }

    public void SetFov(int newValue)
    {
        // Leaves any zoom first, so that the state is Normal when the new default is applied
        // unscaled.
        DisableZoom();
        var fov = Math.Clamp(newValue, MinFov, MaxFov);
        defaultFov = fov;
        SnapTo(fov);
        Prefs.SetInt(FovKey, fov);
        Prefs.Save();
    }

    public void SetZoom(ZoomState state)
    {
        // A caller may repeat the same state every frame; without this return each call would
        // restart the glide.
        if (state == currentZoomState)
        {
            return;
        }

        currentZoomState = state;
        var factor = state switch
        {
            ZoomState.Zooming => zoomWhenFocusing,
            ZoomState.Running => zoomWhenRunning,
            _ => 1,
        };
        // From a default of 80, Zooming glides to 40 and Running to about 88.
        GlideTo(defaultFov * factor, ZoomSeconds);
    }

    public void DisableZoom()
    {
        if (currentZoomState != ZoomState.Normal)
        {
            currentZoomState = ZoomState.Normal;
            SnapTo(defaultFov);
        }
    }

    public void ZoomBackToThrow(float percentage)
    {
        if (percentage > 0)
        {
            // A percentage of 0.5 on a default of 80 gives 87.5. The zoom state is left as it is.
            SnapTo(defaultFov + ThrowWidening * percentage);
        }
        else
        {
            GlideTo(defaultFov, ThrowRecoverySeconds);
        }
    }

    private void SnapTo(float fov)
    {
        zoomTween?.Kill();
        foreach (var camera in playerCamerasForZoom)
        {
            camera.FieldOfView = fov;
        }
    }

    private void GlideTo(float fov, float seconds)
    {
        zoomTween?.Kill();
        var together = Tween.Sequence(this);
        foreach (var camera in playerCamerasForZoom)
        {
            together.Join(Tween.To(camera, () => camera.FieldOfView, value => camera.FieldOfView = value, fov, seconds).Eased(Ease.OutSine));
        }

        zoomTween = together;
    }
}
