namespace Quenlos.Engine;

/// <summary>A point of an outline with its outward normal, and the step that moves both of its edges outward by one.</summary>
internal readonly record struct RimPoint(Vector2 Point, Vector2 Normal, Vector2 Mitre)
{
    private const float ShortestMitre = 0.2f;

    /// <summary>The points of an anticlockwise outline. A crease gives two, one for each edge.</summary>
    public static RimPoint[] Along((float X, float Y)[] outline, float crease, bool closed)
    {
        var rim = new List<RimPoint>();
        var smoothAbove = MathF.Cos(float.DegreesToRadians(crease));
        for (var i = 0; i < outline.Length; i++)
        {
            var (previous, point, next) = Outline.Corner(outline, i, closed);
            var (before, after) = (Outward(point - previous), Outward(next - point));
            var (a, b) = ((before == default ? after : before).Normalized(), (after == default ? before : after).Normalized());
            var mitre = (a + b) / Math.Max(ShortestMitre, 1 + Vector2.Dot(a, b));
            if (Vector2.Dot(a, b) < smoothAbove)
            {
                rim.AddRange([new RimPoint(point, a, mitre), new RimPoint(point, b, mitre)]);
            }
            else
            {
                // Weighted by length, so that a wide face stays flat and its bevel takes the curve.
                rim.Add(new RimPoint(point, (before + after).Normalized(), mitre));
            }
        }

        return [.. rim];
    }

    private static Vector2 Outward(Vector2 edge) => new(edge.Y, -edge.X);
}
