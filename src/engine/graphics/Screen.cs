namespace Quenlos.Engine;

/// <summary>The device's screen, which on a desktop is the window. Pixels count from its bottom left corner.</summary>
public static class Screen
{
    public static Vector2 Size => World.Current.Screen.Size;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static Rect SafeArea => new(0, 0, Width, Height);

    public static bool FullScreen
    {
        get => World.Current.Screen.FullScreen;
        set => World.Current.Screen.FullScreen = value;
    }
}
