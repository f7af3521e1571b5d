namespace Quenlos.Engine;

/// <summary>Smooth paths for tubes and garlands.</summary>
public static class Spline
{
    /// <summary>A curve through all the points, with a number of steps from each to the next.</summary>
    public static Vector3[] Through(Vector3[] points, int steps = 4, bool closed = false)
    {
        var count = closed ? points.Length * steps : (points.Length - 1) * steps + 1;
        return [.. Enumerable.Range(0, count).Select(i => Between(i / steps, (float)(i % steps) / steps))];

        Vector3 At(int i) => points[closed ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)];

        Vector3 Between(int i, float t)
        {
            var (a, b, c, d) = (At(i - 1), At(i), At(i + 1), At(i + 2));
            return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
    }

    /// <summary>A string that hangs between two points.</summary>
    public static Vector3[] Hanging(Vector3 from, Vector3 to, float sag, int steps = 8) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => (float)i / steps)
            .Select(t => Vector3.Lerp(from, to, t) - Vector3.UnitY * sag * 4 * t * (1 - t)),
    ];
}
