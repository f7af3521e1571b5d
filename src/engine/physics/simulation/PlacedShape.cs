using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quenlos.Engine;

/// <summary>A geometry moved, turned and scaled into some space, and thickened there by a skin.</summary>
internal readonly record struct PlacedShape(ConvexGeometry Geometry, Matrix4x4 Matrix, float Skin = 0) : ISupportMappable
{
    public Bounds Bounds
    {
        get
        {
            var bare = Geometry.Bounds.Transformed(Matrix);
            return bare with { Extents = bare.Extents + new Vector3(Skin) };
        }
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var (m, d) = (Matrix, (Vector3)direction);
        var local = new Vector3(Vector3.Dot(m.X.AsVector3(), d), Vector3.Dot(m.Y.AsVector3(), d), Vector3.Dot(m.Z.AsVector3(), d));
        result = Vector3.Transform(Geometry.Support(local), m) + Vector3.CopySign(new Vector3(Skin), d);
    }

    public void GetCenter(out JVector point) => point = Vector3.Transform(Geometry.Center, Matrix);

    public bool Overlaps(in PlacedShape other) => NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    /// <summary>A ray that starts inside the shape doesn't hit it.</summary>
    public bool IsHitBy(Ray ray, out float distance, out Vector3 normal)
    {
        var hit = NarrowPhase.RayCast(this, ray.Origin, ray.Direction, out distance, out var found);
        normal = found;
        return hit && distance > 0;
    }
}
