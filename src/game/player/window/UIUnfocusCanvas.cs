/*
 * Shows the frame while either of two flags, hovering or dragging, is set. OnHoverWindowChange and
 * OnDragChange store their flag and call Refresh, which starts a tween only when the combined
 * state flips. Drags of the whole window arrive through CamAreaDragNDrop's callback, those of the
 * corner handles by a direct call.
 */
namespace Quenlos.Player;

/// <summary>The small window's frame: a border and a title bar that appear while it is hovered or dragged.</summary>
public sealed class UIUnfocusCanvas : Component
{
    public const float TransitionSeconds = 0.1f;
    private const float HiddenBarY = -285;
    private const float BarSeconds = 0.1f;
    private const float BorderAlpha = 0.5f;
    private const float BorderSeconds = 0.05f;

    public static UIUnfocusCanvas instance = null!;

    public required UiRect upperBar;
    public required Image windowBorder;
    private Tween? hoverSeq;
    private bool isHovering;
    private bool isDragging;
    private bool isBorderEnabled;

    public void PressMaximizeWindow() => MultiCam.instance.WindowizeWindow(WindowStatus.InGame, TransitionSeconds);

    public void PressMinimizeWindow() => MultiCam.instance.WindowizeWindow(WindowStatus.Minimized, TransitionSeconds);

    public void OnDragChange(bool dragging)
    {
        isDragging = dragging;
        Refresh();
    }

    public void OnHoverWindowChange(bool hovering)
    {
        isHovering = hovering;
        Refresh();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnActivate()
    {
        upperBar.Y = HiddenBarY;
        windowBorder.Alpha = 0;
        // Deactivation clears the two flags but not isBorderEnabled, which this call brings back
        // into line if the frame was showing then.
        OnHoverWindowChange(false);
    }

    protected override void OnDeactivate() => isHovering = isDragging = false;

    /// <summary>
    /// CamAreaDragNDrop sets its instance in its own OnCreate, which may run after this one's, so
    /// subscribing waits for the first frame.
    /// </summary>
    protected override void OnFirstFrame() => CamAreaDragNDrop.instance.callbackOnDragChange += OnDragChange;

    protected override void OnRemove() => CamAreaDragNDrop.instance?.callbackOnDragChange -= OnDragChange;

    private void Refresh()
    {
        if (isBorderEnabled == (isDragging || isHovering))
        {
            return;
        }

        isBorderEnabled = !isBorderEnabled;
        // A half-finished tween would otherwise pull the bar and border the other way at the same
        // time.
        hoverSeq?.Kill();
        hoverSeq = Tween.Sequence(this)
            .Join(upperBar.MoveYTo(isBorderEnabled ? 0 : HiddenBarY, BarSeconds))
            .Join(windowBorder.FadeTo(isBorderEnabled ? BorderAlpha : 0, BorderSeconds));
    }
}
