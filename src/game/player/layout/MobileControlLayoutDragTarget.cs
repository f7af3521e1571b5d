/*
 * Turns a press on a touch control into its selection and a drag into its movement, but only while
 * the owner is editing. The editor adds one to each control, and another to an overlay above the
 * joystick.
 */
namespace Quenlos.Player;

/// <summary>Lets a touch control be picked and dragged while the layout is edited.</summary>
public sealed class MobileControlLayoutDragTarget : Component, IPointerPress, IPointerDrag
{
    public required MobileControlLayoutEditor owner;
    public required LayoutControl control;
    private Vector2 pointerOffset;

    private bool CanDrag => owner.IsEditing && control.positionRect.Parent is not null;

    public void OnPointerPress(UiPointer pointer)
    {
        if (CanDrag)
        {
            owner.Select(control);
            // Keeping this gap stops the control from jumping to the finger: pressed at 110 with
            // the control at 100, a drag to 150 puts it at 140.
            pointerOffset = control.positionRect.AnchoredPositionAt(pointer.Position) - control.positionRect.AnchoredPosition;
        }
    }

    public void OnPointerDrag(UiPointer pointer)
    {
        if (CanDrag)
        {
            control.DragTo(control.positionRect.AnchoredPositionAt(pointer.Position) - pointerOffset);
        }
    }
}
