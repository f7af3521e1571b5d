namespace Quenlos.Engine;

/// <summary>Flat outlines and profiles for lathes, extrusions and polygons.</summary>
public static class Outline
{
    /// <summary>Points on a circle, both ends included. 0 degrees is to the right and 90 is up.</summary>
    public static (float X, float Y)[] Arc(float x, float y, float radius, float fromDegrees, float toDegrees, int steps = 6) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180))
            .Select(angle => (x + angle.CosPi * radius, y + angle.SinPi * radius)),
    ];

    public static (float X, float Y)[] Circle(float radius, int points = 16) => Polar(points, _ => radius);

    /// <summary>A round outline whose radius depends on the angle, in radians from the top: ruffles, splats, flowers.</summary>
    public static (float X, float Y)[] Polar(int points, Func<float, float> radiusAt) =>
    [
        .. Enumerable.Range(0, points)
            .Select(i => MathF.Tau * i / points)
            .Select(angle => (Angle: angle, Radius: radiusAt(angle)))
            .Select(spoke => (-MathF.Sin(spoke.Angle) * spoke.Radius, MathF.Cos(spoke.Angle) * spoke.Radius)),
    ];

    public static (float X, float Y)[] Star(int points, float radius, float innerShare = 0.45f) =>
        Polar(points * 2, angle => MathF.Cos(angle * points) > 0 ? radius : radius * innerShare);

    public static (float X, float Y)[] Rectangle(float width, float height, float cornerRadius = 0, int steps = 3) =>
        Rounded([(-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2)], cornerRadius, steps);

    /// <summary>A whole outline from its right half, listed from the bottom to the top.</summary>
    public static (float X, float Y)[] Symmetric(params (float X, float Y)[] rightHalf) =>
        [.. rightHalf, .. Enumerable.Reverse(rightHalf).Where(point => point.X != 0).Select(point => (-point.X, point.Y))];

    /// <summary>Every corner replaced by a curve that starts a distance from it. An open profile keeps its ends.</summary>
    public static (float X, float Y)[] Rounded((float X, float Y)[] outline, float distance, int steps = 3, bool closed = true)
    {
        var rounded = new List<Vector2>();
        for (var i = 0; i < outline.Length; i++)
        {
            var (previous, point, next) = Corner(outline, i, closed);
            if (distance <= 0 || previous == point || next == point)
            {
                rounded.Add(point);
                continue;
            }

            var (from, to) = (point + ((previous - point) * 0.49f).ClampLength(distance), point + ((next - point) * 0.49f).ClampLength(distance));
            for (var step = 0; step <= steps; step++)
            {
                var t = (float)step / steps;
                rounded.Add(Vector2.Lerp(Vector2.Lerp(from, point, t), Vector2.Lerp(point, to, t), t));
            }
        }

        return [.. rounded.Select(point => (point.X, point.Y))];
    }

    /// <summary>A smooth curve through the points.</summary>
    public static (float X, float Y)[] Smooth((float X, float Y)[] outline, int steps = 3, bool closed = false) =>
        [.. Spline.Through([.. outline.Select(point => new Vector3(point.X, point.Y, 0))], steps, closed).Select(point => (point.X, point.Y))];

    internal static (float X, float Y)[] Anticlockwise((float X, float Y)[] outline)
    {
        (float X, float Y)[] points = [.. outline.Distinct()];
        var area = points.Select((_, i) => Corner(points, i, closed: true)).Sum(corner => Vector2.Cross(corner.Point, corner.Next));
        return area >= 0 ? points : [.. Enumerable.Reverse(points)];
    }

    /// <summary>A point with its neighbours. At the end of an open outline it is its own neighbour.</summary>
    internal static (Vector2 Previous, Vector2 Point, Vector2 Next) Corner((float X, float Y)[] outline, int index, bool closed)
    {
        return (At(index - 1), At(index), At(index + 1));

        Vector2 At(int i)
        {
            var (x, y) = outline[closed ? (i + outline.Length) % outline.Length : Math.Clamp(i, 0, outline.Length - 1)];
            return new Vector2(x, y);
        }
    }
}
