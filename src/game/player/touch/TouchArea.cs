/*
 * Turns the movement of a finger or the mouse into a per-frame Delta. With no pointer captured,
 * drag events on this area set it; after CapturePointer, Tick polls that one pointer until it
 * lifts or is released. LateTick clears Delta, so it has to be read earlier in the same frame.
 */
namespace Quenlos.Player;

/// <summary>The area that is dragged to look around. It can also follow one finger that went down elsewhere.</summary>
public sealed class TouchArea : Component, IPointerDrag
{
    /// <summary>
    /// Negative ids can be real, since Tick takes them for the mouse, so the lowest int marks none.
    /// </summary>
    public const int NoPointer = int.MinValue;

    public Vector2 speed = Vector2.One;
    private int capturedPointerId = NoPointer;
    private Vector2 previousPointerPosition;

    /// <summary>This frame's movement, in pixels times <see cref="speed"/>.</summary>
    public Vector2 Delta { get; set; }

    public bool HasCapturedPointer => capturedPointerId != NoPointer;

    public void CapturePointer(int pointerId)
    {
        capturedPointerId = pointerId;
        previousPointerPosition = Input.MousePosition;
        Delta = Vector2.Zero;
    }

    public void ReleaseCapturedPointer()
    {
        capturedPointerId = NoPointer;
        Delta = Vector2.Zero;
    }

    public void OnPointerDrag(UiPointer pointer)
    {
        if (!HasCapturedPointer || pointer.Id == capturedPointerId)
        {
            Delta = pointer.Delta * speed;
        }
    }

    protected override void Tick()
    {
        if (!HasCapturedPointer)
        {
            return;
        }

        if (Input.FindPointer(capturedPointerId) is not { IsDown: true } pointer)
        {
            ReleaseCapturedPointer();
            return;
        }

        // The mouse's movement is measured from the position kept last frame, while a finger
        // brings its own delta.
        var isMouse = capturedPointerId < 0;
        Delta = (isMouse ? pointer.Position - previousPointerPosition : pointer.Delta) * speed;
        previousPointerPosition = pointer.Position;
    }

    protected override void LateTick() => Delta = Vector2.Zero;

    protected override void OnDeactivate() => ReleaseCapturedPointer();
}
