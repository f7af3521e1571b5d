namespace Quenlos.Engine;

/// <summary>The keyboard and the pointers, as this frame sees them.</summary>
public static class Input
{
    public static ListView<PointerEvent> PointerEvents => new(World.Current.Input.Pointers);

    public static bool IsHeld(Key key) => World.Current.Input.Held.Contains(key);

    public static bool WasPressed(Key key) => World.Current.Input.Pressed.Contains(key);

    public static bool WasReleased(Key key) => World.Current.Input.Released.Contains(key);
}
