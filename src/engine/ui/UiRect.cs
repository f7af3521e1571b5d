namespace Quenlos.Engine;

/// <summary>
/// A node's rectangle on a canvas, in canvas units with y up. Its anchors are fractions of the parent's rectangle. The node's
/// scale and turn about Z apply around the pivot, and its local position is a further shift. A node without one fills its parent.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Half = new(0.5f);

    public Vector2 AnchorMin { get; set; } = Half;

    public Vector2 AnchorMax { get; set; } = Half;

    public Vector2 Pivot { get; set; } = Half;

    /// <summary>Where the pivot is, seen from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger it is than the box between its anchors: simply its size while they coincide.</summary>
    public Vector2 SizeDelta { get; set; }

    public float X
    {
        get => AnchoredPosition.X;
        set => AnchoredPosition = AnchoredPosition with { X = value };
    }

    public float Y
    {
        get => AnchoredPosition.Y;
        set => AnchoredPosition = AnchoredPosition with { Y = value };
    }

    /// <summary>The bottom left corner, seen from <see cref="AnchorMin"/>.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner, seen from <see cref="AnchorMax"/>.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The real size, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => Bounds.Size;
        set => SizeDelta = value - (ParentBounds.Size * (AnchorMax - AnchorMin));
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Bounds => BoundsWithin(ParentBounds);

    public UiRect? Parent => Node.Parent?.Get<UiRect>();

    /// <summary>From its own space to screen pixels; on an in-world canvas, to the canvas's space.</summary>
    public Matrix3x2 ToScreen => Placement.Of(Node).Matrix;

    /// <summary>The upright box around it in screen pixels.</summary>
    public Rect ScreenBounds => Placement.Of(Node).Box;

    private Rect ParentBounds => Node?.Parent is { } parent && Node.Get<Canvas>() is null ? Placement.BoundsOf(parent) : default;

    public Vector2 FromScreen(Vector2 screenPoint) => Placement.Of(Node).ToLocal(screenPoint);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (SizeDelta * Pivot);
    }

    /// <summary>Makes it fill its parent, less some insets.</summary>
    public void Stretch(Insets insets = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(insets.BottomLeft, -insets.TopRight);
    }

    internal Rect BoundsWithin(Rect parent)
    {
        Vector2 size = (parent.Size * (AnchorMax - AnchorMin)) + SizeDelta;
        return Rect.FromCorners(-Pivot * size, (Vector2.One - Pivot) * size);
    }

    internal Vector2 PivotWithin(Rect parent) => parent.Min + (parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot)) + AnchoredPosition;
}
