/*
 * Watches the lowest part of the window and tells UIUnfocusCanvas when the mouse enters or leaves
 * it.
 */
namespace Quenlos.Player;

/// <summary>Calls up the window's frame while the pointer is in the strip along the window's lower edge.</summary>
public sealed class WindowUIHoverArea : Component
{
    public required Camera unfocusCam;
    public UIUnfocusCanvas? uiUnfocusCanvas;
    public float validHeightPercent = 0.22f;
    private bool isHovering;

    protected override void OnFirstFrame()
    {
        // Set to true so that the next call counts as a change and sends out a first false.
        isHovering = true;
        SetHovering(false);
    }

    protected override void Tick()
    {
        if (unfocusCam.Node.IsActiveInScene)
        {
            // A window 0.24 of the screen high reacts in its lowest 0.0528.
            SetHovering(WindowPointer.IsWithin(unfocusCam.Viewport with { Height = unfocusCam.Viewport.Height * validHeightPercent }));
        }
    }

    private void SetHovering(bool hovering)
    {
        if (hovering != isHovering)
        {
            isHovering = hovering;
            uiUnfocusCanvas = uiUnfocusCanvas.OrNull() ?? UIUnfocusCanvas.instance.OrNull();
            uiUnfocusCanvas?.OnHoverWindowChange(hovering);
        }
    }
}
