namespace Quenlos.Engine;

/// <summary>Something drawn in its node's rectangle. Children lie over their parent, later siblings over earlier ones.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>What a control multiplies the colour by while it is hovered, pressed or out of use.</summary>
    public Color Tint { get; set; } = Color.White;

    public Color RenderedColor => Color * Tint;

    /// <summary>Keeps pointers from what lies beneath, as a backdrop must. A node with a pointer hook does so anyway.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Shrinks the area in which the node catches pointers; negative distances widen it.</summary>
    public Insets PointerPadding { get; set; }

    public UiRect Rect => Node.Rect;

    /// <summary>The size at which nothing is squeezed or cut.</summary>
    public abstract Vector2 PreferredSize { get; }

    internal abstract void Draw(QuadWriter quads, Rect bounds);
}
