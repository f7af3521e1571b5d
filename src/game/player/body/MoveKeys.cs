namespace Quenlos.Player;

/// <summary>The walking keys as two axes, each -1, 0 or 1.</summary>
public static class MoveKeys
{
    public static Vector2 Axes => new(Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left), Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down));

    private static int Axis(Key letter, Key arrow) => Input.IsHeld(letter) || Input.IsHeld(arrow) ? 1 : 0;
}
