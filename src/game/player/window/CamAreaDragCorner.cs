/*
 * Resizes unfocusCam's viewport while the handle at one of its corners is dragged. Each drag event
 * hands the pointer, in fractions of the screen, to Resized, and the release saves the result and
 * its centre through MultiCam. Hovering and dragging together decide whether the icon shows, and
 * UIUnfocusCanvas is told of the drag so that the frame shows too.
 */
namespace Quenlos.Player;

/// <summary>A handle that resizes the small window from one corner, keeping its proportions and the opposite corner.</summary>
public sealed class CamAreaDragCorner : Component, IPointerHover, IPointerAway, IPointerPress, IPointerDrag, IPointerRelease
{
    private const float ShortestDiagonal = 0.1f;
    private const float LongestDiagonal = 0.95f;
    private const float IconAlpha = 0.2f;
    private const float FadeSeconds = 0.2f;

    public required ScreenCorner corner;
    public required Camera unfocusCam;
    public required Image img;
    private bool isHovering;
    private bool isDragging;
    private bool isShowingIcon;

    /// <summary>The handle's place in fractions of the window.</summary>
    private Vector2 Side => new(
        corner is ScreenCorner.TopRight or ScreenCorner.BottomRight ? 1 : 0,
        corner is ScreenCorner.TopLeft or ScreenCorner.TopRight ? 1 : 0);

    public void OnPointerHover(UiPointer pointer) => SetHovering(true);

    public void OnPointerAway(UiPointer pointer) => SetHovering(false);

    public void OnPointerPress(UiPointer pointer) => SetDragging(true);

    public void OnPointerDrag(UiPointer pointer)
    {
        if (isDragging)
        {
            unfocusCam.Viewport = Resized(unfocusCam.Viewport, Vector2.Clamp(pointer.Position / Screen.Size, Vector2.Zero, Vector2.One));
        }
    }

    public void OnPointerRelease(UiPointer pointer)
    {
        // A drag cut short by deactivation has already cleared the flag, so its release saves
        // nothing.
        if (isDragging)
        {
            SetDragging(false);
            MultiCam.instance.SaveCurrentWindowPosition();
            MultiCam.instance.SetUnfocusCamNewRectCenter(unfocusCam.Viewport);
        }
    }

    protected override void OnCreate() => img.Alpha = 0;

    protected override void OnDeactivate() => isHovering = isDragging = false;

    private Rect Resized(Rect window, Vector2 pointer)
    {
        // The corner opposite the handle stays put. For TopRight, Side is (1, 1), so the anchor is
        // window.Min and outwards points up and to the right.
        var anchor = window.Min + window.Size * (Vector2.One - Side);
        var outwards = (window.Size * (2 * Side - Vector2.One)).Normalized();
        // A window that is flat in one direction has a zero component here, by which the steps
        // below would divide.
        if (outwards.X == 0 || outwards.Y == 0)
        {
            return window;
        }

        // How far along the diagonal it meets the pointer's two lines, and the screen's two edges.
        var (toPointer, toEdge) = ((pointer - anchor) / outwards, (Side - anchor) / outwards);
        // The larger distance wins, so the handle follows the axis along which the pointer has
        // gone further.
        var wanted = Math.Max(ShortestDiagonal, Math.Max(toPointer.X, toPointer.Y));
        var allowed = Math.Min(LongestDiagonal, Math.Min(toEdge.X, toEdge.Y));
        // The upper limit is applied last, so the screen's edge outranks the shortest diagonal.
        // With the anchor at (0.2, 0.2), outwards (0.6, 0.8) and the pointer at (0.5, 0.5), the
        // distances are 0.5 and 0.375; wanted is 0.5, allowed 0.95, and the handle lands on (0.5,
        // 0.6).
        var handle = anchor + outwards * Math.Min(wanted, allowed);
        // The handle may lie left of the anchor or below it, so the corners are sorted first.
        return Rect.FromCorners(Vector2.Min(anchor, handle), Vector2.Max(anchor, handle));
    }

    private void SetHovering(bool hovering)
    {
        isHovering = hovering;
        UpdateFadeStatus();
    }

    private void SetDragging(bool dragging)
    {
        isDragging = dragging;
        UIUnfocusCanvas.instance.OnDragChange(dragging);
        UpdateFadeStatus();
    }

    private void UpdateFadeStatus()
    {
        // The top right handle works but keeps its icon hidden. For the others a fade starts only
        // when the combined state flips, so leaving the handle in mid-drag changes nothing.
        if (corner != ScreenCorner.TopRight && isShowingIcon != (isHovering || isDragging))
        {
            isShowingIcon = !isShowingIcon;
            img.KillTweens();
            img.FadeTo(isShowingIcon ? IconAlpha : 0, FadeSeconds);
        }
    }
}
