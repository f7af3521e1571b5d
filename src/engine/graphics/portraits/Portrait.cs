namespace Quenlos.Engine;

/// <summary>How a portrait looks at its subject.</summary>
public sealed record PortraitView
{
    /// <summary>Where the camera stands, in degrees around the subject: 0 on its +Z side, 90 on its +X side, 180 on its -Z side.</summary>
    public float Yaw { get; init; } = 25;

    /// <summary>How far the camera looks down, in degrees.</summary>
    public float Pitch { get; init; } = 25;

    /// <summary>The clear border, as a share of the picture's side.</summary>
    public float Margin { get; init; } = 0.05f;

    /// <summary>The part of the subject to fill the picture with; without one, all of it.</summary>
    public Bounds? Focus { get; init; }

    /// <summary>A sticker's edge around the subject, which keeps it readable on any ground.</summary>
    public Color Edge { get; init; } = Color.Clear;
}

/// <summary>Square pictures of models on a clear ground, painted without a window when first needed.</summary>
public static class Portrait
{
    public static Texture Of(Mesh mesh, int size = 128, PortraitView? view = null) =>
        Of(() => new Node().With(new MeshRenderer(mesh)), size, view);

    /// <summary>A picture of the meshes on a detached node and its active descendants. It is built only if the picture is shown.</summary>
    public static Texture Of(Func<Node> subject, int size = 128, PortraitView? view = null)
    {
        var sitter = new Lazy<Node>(subject);
        return new Texture(size, size, () => new PortraitPainter(size, view ?? new PortraitView()).Paint(sitter.Value))
        {
            PrepareForAnyThread = () => _ = sitter.Value,
        };
    }
}
