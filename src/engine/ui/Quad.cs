using System.Runtime.CompilerServices;

namespace Quenlos.Engine;

/// <summary>Four corners, in the order bottom left, top left, top right, bottom right.</summary>
[InlineArray(Corners)]
public struct Quad
{
    public const int Corners = 4;

    private Vector2 corner;

    public Quad(Vector2 bottomLeft, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight) =>
        (this[0], this[1], this[2], this[3]) = (bottomLeft, topLeft, topRight, bottomRight);

    public Quad(Rect rect) : this(rect.Min, new(rect.X, rect.Max.Y), rect.Max, new(rect.Max.X, rect.Y))
    {
    }

    /// <summary>Takes its corners as fractions of a rectangle.</summary>
    internal readonly Quad Within(Rect rect)
    {
        Quad placed = this;
        foreach (ref Vector2 point in placed)
        {
            point = rect.Min + (point * rect.Size);
        }

        return placed;
    }
}
