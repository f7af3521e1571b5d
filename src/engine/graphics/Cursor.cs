namespace Quenlos.Engine;

/// <summary>The operating system's pointer.</summary>
public static class Cursor
{
    /// <summary>Its picture, which points with its top left corner; none is the system's arrow.</summary>
    public static Texture? Image
    {
        get => World.Current.Screen.CursorImage;
        set => World.Current.Screen.CursorImage = value;
    }

    public static bool Visible
    {
        get => World.Current.Screen.CursorVisible;
        set => World.Current.Screen.CursorVisible = value;
    }
}
