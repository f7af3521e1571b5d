namespace Quenlos.Engine;

/// <summary>A texture as the interface shows it. Its measures are in the units it was painted in.</summary>
public sealed record Sprite(Texture Texture)
{
    public string Name { get; init; } = "";

    public Vector2 Size { get; init; } = new(Texture.Width, Texture.Height);

    /// <summary>The edges that keep their size while the middle is stretched.</summary>
    public Insets Border { get; init; }

    /// <summary>How much of each edge lies outside the rectangle that shows it: the room for a shadow or a glow.</summary>
    public float Overhang { get; init; }

    public float Aspect => Size.X / Size.Y;

    internal Action<Painter>? Painting { get; init; }
}
