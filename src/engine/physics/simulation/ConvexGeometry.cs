using System.Runtime.CompilerServices;

namespace Quenlos.Engine;

/// <summary>Every collider's shape in one form: a box, or the hull of corners within that box, grown by a radius.</summary>
internal readonly record struct ConvexGeometry(Vector3 Center, Vector3 Extents, float Radius = 0, Hull? Corners = null)
{
    public Bounds Bounds => new(Center, Extents + new Vector3(Radius));

    /// <summary>The point of the shape that lies furthest in a direction.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3 Support(Vector3 direction)
    {
        var core = Center + (Corners is null ? Vector3.CopySign(Extents, direction) : Corners.Furthest(direction));
        return Radius > 0 && direction.Length() is > 0 and var length ? core + direction * (Radius / length) : core;
    }
}
