namespace Quenlos.Engine;

/// <summary>How a surface looks. The colour multiplies the mesh's vertex colours and the texture.</summary>
public sealed class Material
{
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Light that the surface gives off by itself.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>From 0, matt, to 1, polished.</summary>
    public float Gloss { get; set; }

    public bool Transparent { get; set; }

    public bool Unlit { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
