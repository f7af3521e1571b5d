namespace Quenlos.Engine;

/// <summary>The keyboard and the pointers, as this frame sees them.</summary>
public static class Input
{
    public const int MouseId = -1;

    public static ListView<PointerEvent> PointerEvents => new(World.Current.Input.Pointers);

    /// <summary>Where the free mouse was last seen.</summary>
    public static Vector2 MousePosition => FindPointer(MouseId)?.Position ?? default;

    /// <summary>The mouse, or a finger that is on the screen or has just left it.</summary>
    public static UiPointer? FindPointer(int id)
    {
        foreach (var pointer in World.Current.Ui.Pointers)
        {
            if (pointer.Id == id)
            {
                return pointer;
            }
        }

        return null;
    }

    public static bool IsHeld(Key key) => World.Current.Input.Held.Contains(key);

    public static bool WasPressed(Key key) => World.Current.Input.Pressed.Contains(key);

    public static bool WasReleased(Key key) => World.Current.Input.Released.Contains(key);
}
