namespace Quenlos.Engine;

/// <summary>An unlit picture in the world, centred on its node. It reads the right way round when seen along the node's forward axis.</summary>
public sealed class SpriteRenderer(Texture texture, Vector2 size) : Visual
{
    public Texture Texture { get; set; } = texture;

    public Vector2 Size { get; set; } = size;

    public Color Color { get; set; } = Color.White;

    public bool FacesCamera { get; set; }
}
