namespace Quenlos.Engine;

/// <summary>A corner of a quad: in screen pixels from the bottom left on a screen canvas, in the world on an in-world one.</summary>
public record struct UiVertex(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>A run of quads that share a texture (none is plain white) and a clipping rectangle in screen pixels.</summary>
public record struct UiBatch(Texture? Texture, int FirstQuad, int QuadCount, Rect? Clip);

/// <summary>What the interface hands to the renderer: quads of four vertices each, back to front, seen from both sides.</summary>
public sealed class UiDrawList
{
    public List<UiVertex> Vertices { get; } = [];

    public List<UiBatch> Batches { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Batches.Clear();
    }
}
