namespace Quenlos.Engine;

/// <summary>How a surface looks. The colour multiplies the mesh's vertex colours and the texture.</summary>
public sealed class Material
{
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>The scale and offset that take a mesh's texture coordinates to the texture's pixels.</summary>
    public (Vector2 Scale, Vector2 Offset) PixelMapping =>
        Texture?.Covers is { } part ? (TextureScale / part.Size, (TextureOffset - part.Min) / part.Size) : (TextureScale, TextureOffset);

    /// <summary>Light that the surface gives off by itself.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>From 0, matt, to 1, polished.</summary>
    public float Gloss { get; set; }

    /// <summary>Set it when the texture or the vertex colours let through what is behind; a colour's alpha below 1 implies it.</summary>
    public bool Transparent
    {
        get => field || Color.A < 1;
        set;
    }

    /// <summary>Shown in its own colours, whatever the light.</summary>
    public bool Unlit { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>
    /// The mesh is the inside of a vessel, filled up to a level plane. The plane lies the renderer's vector "_FillAmount" from
    /// its node, and tilts by the slopes "_WobbleX" and "_WobbleZ".
    /// </summary>
    public bool IsLiquid { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
