namespace Quenlos.Engine;

/// <summary>The nine places in a rectangle.</summary>
public enum Align
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

/// <summary>Turns a place into numbers.</summary>
public static class AlignExtensions
{
    /// <summary>The place in fractions of the rectangle, from its bottom left corner.</summary>
    public static Vector2 Point(this Align align) => new((int)align % 3 / 2f, 1 - ((int)align / 3 / 2f));
}
