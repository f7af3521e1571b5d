namespace Quenlos.Engine;

/// <summary>Distances inwards from the four edges of a rectangle; negative ones lead outwards.</summary>
public readonly record struct Insets(float Left = 0, float Right = 0, float Top = 0, float Bottom = 0)
{
    public Vector2 BottomLeft => new(Left, Bottom);

    public Vector2 TopRight => new(Right, Top);

    /// <summary>What they take from the width and from the height.</summary>
    public Vector2 Total => BottomLeft + TopRight;

    public static Insets All(float distance) => new(distance, distance, distance, distance);

    public Rect Shrink(Rect rect) => Rect.FromCorners(rect.Min + BottomLeft, rect.Max - TopRight);
}
