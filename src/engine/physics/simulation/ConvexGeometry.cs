namespace Quenlos.Engine;

/// <summary>Every collider's shape in one form: a box, or the hull of corners within that box, grown by a radius.</summary>
internal readonly record struct ConvexGeometry(Vector3 Center, Vector3 Extents, float Radius = 0, Vector3[]? Corners = null)
{
    public Bounds Bounds => new(Center, Extents + new Vector3(Radius));

    public static Vector3 Furthest(Vector3[] points, Vector3 direction)
    {
        var (best, bestReach) = (Vector3.Zero, float.MinValue);
        foreach (var point in points)
        {
            var reach = Vector3.Dot(point, direction);
            if (reach > bestReach)
            {
                (best, bestReach) = (point, reach);
            }
        }

        return best;
    }

    /// <summary>The point of the shape that lies furthest in a direction.</summary>
    public Vector3 Support(Vector3 direction)
    {
        var core = Center + (Corners is null ? Vector3.CopySign(Extents, direction) : Furthest(Corners, direction));
        return Radius > 0 && direction.Length() is > 0 and var length ? core + direction * (Radius / length) : core;
    }
}
