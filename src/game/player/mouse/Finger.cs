namespace Quenlos.Player;

/// <summary>One pretended finger on the screen.</summary>
public sealed class Finger(InputState input, int id)
{
    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>With a target it touches that, even where the player's layout has put another control over it.</summary>
    public void Press(Vector2 at, Node? target = null)
    {
        (Position, IsDown) = (at, true);
        input.Send(new PointerEvent(id, PointerPhase.Down, at) { Target = target });
    }

    public void MoveTo(Vector2 position)
    {
        Position = position;
        Send(PointerPhase.Move);
    }

    public void Lift()
    {
        if (IsDown)
        {
            IsDown = false;
            Send(PointerPhase.Up);
        }
    }

    public void Scroll(Vector2 notches) => input.Send(new PointerEvent(id, PointerPhase.Scroll, Position, notches));

    private void Send(PointerPhase phase) => input.Send(new PointerEvent(id, phase, Position));
}
