/*
 * Runs a restock from DisplayRestockScreen(true) to the timed call that ends it. Showing sets the
 * pause, punches the icons and then raises the start event; hiding raises the end event and fades
 * the panel. Its own callbackOnRestockScreen fires on each real change.
 */
namespace Quenlos.Kitchen;

/// <summary>The screen that hides the kitchen while it is restocked. It keeps the time, and raises the start and the end.</summary>
public sealed class UIRestock : Component
{
    public const float RestockSeconds = 7;

    private const float PunchSeconds = 0.2f;
    private const float FadeSeconds = 0.1f;

    public required Node icons;

    private CanvasGroup panel = null!;
    private Tween? shadingSeq;

    /// <summary>Raised with whether the screen is now shown.</summary>
    public event Action<bool>? callbackOnRestockScreen;

    public static UIRestock? instance { get; private set; }

    public void DisplayRestockScreen(bool on)
    {
        // Repeated requests for the current state stop here, so a second press neither restarts
        // the timer nor raises events again.
        if (GameManager.isRestocking == on)
        {
            return;
        }

        GameManager.SetRefillingPause(on);
        shadingSeq?.Kill(complete: true);
        if (on)
        {
            Show();
        }
        else if (panel.Node.IsActiveInScene)
        {
            Hide();
        }

        callbackOnRestockScreen?.Invoke(on);
    }

    public void EndRestocking() => DisplayRestockScreen(false);

    protected override void OnCreate()
    {
        instance = this;
        panel = Node.GetInChildren<CanvasGroup>(includeInactive: true)!;
        DisplayRestockScreen(false);
    }

    private void Show()
    {
        panel.Node.Active = true;
        panel.Alpha = 1;
        shadingSeq = icons.PunchScale(0.25f, PunchSeconds).Then(() => GameManager.OnRestockEvent(true));
        CallAfter(RestockSeconds, EndRestocking);
    }

    private void Hide()
    {
        shadingSeq = panel.FadeTo(0, FadeSeconds).Then(() => panel.Node.Active = false);
        // Raised as the fade begins, so items return while the panel still covers them.
        GameManager.OnRestockEvent(false);
    }
}
