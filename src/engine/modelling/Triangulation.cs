namespace Quenlos.Engine;

/// <summary>Cuts an anticlockwise polygon into anticlockwise triangles, by clipping one ear after another.</summary>
internal static class Triangulation
{
    public static int[] Of(Vector2[] points)
    {
        var (left, triangles) = (Enumerable.Range(0, points.Length).ToList(), new List<int>());
        for (var (at, misses) = (0, 0); left.Count >= 3; at++)
        {
            at %= left.Count;
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

            // An outline that crosses itself runs out of ears; it is still worth drawing.
            if (IsEar(points, left, a, b, c) || ++misses > left.Count)
            {
                triangles.AddRange([a, b, c]);
                left.RemoveAt(at);
                misses = 0;
            }
        }

        return [.. triangles];
    }

    private static bool IsEar(Vector2[] points, List<int> left, int a, int b, int c)
    {
        return Side(a, b, c) > 0 && !left.Exists(p => p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0);

        float Side(int from, int to, int point) => Vector2.Cross(points[to] - points[from], points[point] - points[from]);
    }
}
