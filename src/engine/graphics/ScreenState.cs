namespace Quenlos.Engine;

/// <summary>What the host and the game tell each other about the screen.</summary>
public sealed class ScreenState(Vector2 size)
{
    /// <summary>In pixels; the host keeps it up to date.</summary>
    public Vector2 Size { get; set; } = size;
}
