/*
 * Turns a canvas's node tree into vertices and batches. The public Write sets the canvas, list and
 * world transform, then the private one recurses from the root, drawing a node before its children
 * and passing alpha and clip down as arguments. Each graphic's Draw calls back into Add, which
 * reads placement, alpha, clip and shadow from fields, so these must be set before Draw.
 */
using System.Runtime.InteropServices;

namespace Quenlos.Engine;

/// <summary>Walks a canvas back to front and writes what its graphics show into a draw list.</summary>
internal sealed class QuadWriter
{
    /// <summary>Texture coordinates run downwards, so a texture's bottom left corner is (0, 1).</summary>
    public static readonly Rect WholeTexture = new(0, 1, 1, -1);

    private UiDrawList list = null!;
    private Matrix4x4 toWorld;
    private Rect? clip;
    private float alpha;
    private DropShadow? shadow;

    public GlyphAtlas Glyphs { get; } = new();

    public Canvas Canvas { get; private set; } = null!;

    /// <summary>Of the graphic that is being drawn.</summary>
    public Placement Placement { get; private set; }

    public void Write(Canvas canvas, UiDrawList target)
    {
        (Canvas, list) = (canvas, target);
        toWorld = canvas.InWorld ? canvas.Node.WorldMatrix : Matrix4x4.Identity;
        Write(canvas.Node, canvas.Root, 1, null);
    }

    public void Add(Texture? texture, in Quad corners, in Quad uv, Color color)
    {
        // A shadow replaces the colour but is faded by the graphic's own alpha: 0.25 on a graphic
        // at 0.5 gives 0.125.
        color = shadow?.Color.WithAlpha(shadow.Color.A * color.A) ?? color;
        for (int i = 0; i < Quad.Corners; i++)
        {
            Vector2 point = Vector2.Transform(corners[i] + (shadow?.Offset ?? default), Placement.Matrix);
            list.Vertices.Add(new UiVertex(Vector3.Transform(new Vector3(point, 0), toWorld), uv[i], color.WithAlpha(color.A * alpha)));
        }

        // Only the last batch may grow; joining an earlier one would break the back to front
        // order. The span lets the struct be changed in place.
        if (CollectionsMarshal.AsSpan(list.Batches) is [.., var last] batches && last.Texture == texture && last.Clip == clip)
        {
            batches[^1].QuadCount++;
        }
        else
        {
            // The quad's vertices are already in the list, hence the - 1: eight vertices make this
            // quad 1.
            list.Batches.Add(new UiBatch(texture, (list.Vertices.Count / Quad.Corners) - 1, 1, clip));
        }
    }

    private void Write(Node node, Placement placement, float inheritedAlpha, Rect? inheritedClip)
    {
        inheritedAlpha *= node.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;
        // Alpha and scale multiply down the tree, so nothing below could show either.
        if (inheritedAlpha <= 0 || placement.Scale == 0)
        {
            return;
        }

        if (node.Get<Graphic>() is { Enabled: true } graphic)
        {
            (Placement, alpha, clip) = (placement, inheritedAlpha, inheritedClip);
            shadow = node.Get<DropShadow>();
            if (shadow is { Enabled: true })
            {
                graphic.Draw(this, placement.Bounds);
            }

            // Cleared so that the second drawing, over the shadow, keeps its own colour and
            // position.
            shadow = null;
            graphic.Draw(this, placement.Bounds);
        }

        if (!Canvas.InWorld && node.Get<ClipRect>() is { Enabled: true })
        {
            // Narrowed only after the node's own graphic is drawn, so the clip binds the children
            // alone.
            inheritedClip = inheritedClip?.Intersect(placement.Box) ?? placement.Box;
        }

        foreach (Node child in node.Children)
        {
            if (Placement.IsShown(child))
            {
                Write(child, placement.Child(child), inheritedAlpha, inheritedClip);
            }
        }
    }
}
