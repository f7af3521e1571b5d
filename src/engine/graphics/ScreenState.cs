namespace Quenlos.Engine;

/// <summary>What the host and the game tell each other about the screen.</summary>
public sealed class ScreenState(Vector2 size)
{
    /// <summary>In pixels; the host keeps it up to date.</summary>
    public Vector2 Size { get; set; } = size;

    /// <summary>The window is the device's screen, and the game fills it whether or not this is set.</summary>
    public bool FullScreen { get; set; }

    public int VSyncCount { get; set; } = 1;

    public int TargetFrameRate { get; set; } = 60;

    public Texture? CursorImage { get; set; }

    public bool CursorVisible { get; set; } = true;
}
