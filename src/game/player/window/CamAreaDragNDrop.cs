/*
 * Moves unfocusCam's viewport with the pointer and keeps its size. A press records where the
 * pointer and the window's lower left corner are, and each drag places the window by the distance
 * from there, so errors don't add up. The release tells listeners and then has MultiCam save the
 * place.
 */
namespace Quenlos.Player;

/// <summary>The area by which the small window is moved about the screen.</summary>
public sealed class CamAreaDragNDrop : Component, IPointerPress, IPointerDrag, IPointerRelease
{
    public static CamAreaDragNDrop instance = null!;

    public required Camera unfocusCam;
    public Action<bool>? callbackOnDragChange;
    private Vector2 initialMousePos;
    private Vector2 initialCamPos;
    private bool isDragging;

    public void OnPointerPress(UiPointer pointer)
    {
        isDragging = true;
        initialMousePos = pointer.Position;
        initialCamPos = unfocusCam.PixelRect.Min;
        callbackOnDragChange?.Invoke(true);
    }

    public void OnPointerDrag(UiPointer pointer)
    {
        if (isDragging)
        {
            var room = Screen.Size - unfocusCam.PixelRect.Size;
            // Clamping to room keeps the window wholly on screen. On a screen 1000 pixels wide, a
            // 200-pixel window at 100, dragged from 250 to 850, moves to 700 and gets an X of 0.7.
            var corner = Vector2.Clamp(pointer.Position - initialMousePos + initialCamPos, Vector2.Zero, room) / Screen.Size;
            unfocusCam.Viewport = unfocusCam.Viewport with { X = corner.X, Y = corner.Y };
            MultiCam.instance.SetUnfocusCamNewRectCenter(unfocusCam.Viewport);
        }
    }

    public void OnPointerRelease(UiPointer pointer)
    {
        if (isDragging)
        {
            isDragging = false;
            callbackOnDragChange?.Invoke(false);
            MultiCam.instance.SaveCurrentWindowPosition();
        }
    }

    protected override void OnCreate() => instance = this;
}
