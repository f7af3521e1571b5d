using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quenlos.Engine;

/// <summary>A geometry moved, turned and scaled into some space, and thickened there by a skin.</summary>
internal readonly record struct PlacedShape(ConvexGeometry Geometry, Matrix4x4 Matrix, float Skin = 0) : ISupportMappable
{
    // Collisions ask for thousands of points a step. Fields are read in place, where properties would be copied.
    private readonly ConvexGeometry geometry = Geometry;
    private readonly Matrix4x4 matrix = Matrix;
    private readonly Matrix4x4 transposed = Matrix4x4.Transpose(Matrix);

    // Most bodies' shapes are only scaled and moved, which needs no turning of directions and points.
    private readonly bool isUnturned = Matrix is { M12: 0, M13: 0, M21: 0, M23: 0, M31: 0, M32: 0 };
    private readonly Vector3 scale = new(Matrix.M11, Matrix.M22, Matrix.M33);

    public ConvexGeometry Geometry => geometry;

    public Matrix4x4 Matrix => matrix;

    public Bounds Bounds
    {
        get
        {
            var bare = Geometry.Bounds.Transformed(Matrix);
            return bare with { Extents = bare.Extents + new Vector3(Skin) };
        }
    }

    /// <summary>Whether it is a box that lies along the axes.</summary>
    public bool FillsBounds => geometry is { Radius: 0, Corners: null } && isUnturned;

    /// <summary>The radius of the ball it is, if it is one: a point grown by a radius and scaled alike along every axis.</summary>
    public float BallRadius
    {
        get
        {
            if (geometry is not { Extents: var extents, Radius: > 0, Corners: null } || extents != Vector3.Zero)
            {
                return 0;
            }

            var (x, y, z) = (new Vector3(matrix.M11, matrix.M12, matrix.M13), new Vector3(matrix.M21, matrix.M22, matrix.M23), new Vector3(matrix.M31, matrix.M32, matrix.M33));
            var scale = x.Length();
            var isEven = MathF.Abs(y.Length() - scale) < scale * 1e-4f && MathF.Abs(z.Length() - scale) < scale * 1e-4f
                && MathF.Abs(Vector3.Dot(x, y)) + MathF.Abs(Vector3.Dot(y, z)) + MathF.Abs(Vector3.Dot(z, x)) < scale * scale * 1e-4f;
            return isEven ? (geometry.Radius * scale) + Skin : 0;
        }
    }

    public PlacedShape Moved(Vector3 offset) => new(geometry, matrix with { Translation = matrix.Translation + offset }, Skin);

    public void SupportMap(in JVector direction, out JVector result)
    {
        var d = new Vector3(direction.X, direction.Y, direction.Z);
        var point = isUnturned
            ? (geometry.Support(d * scale) * scale) + matrix.Translation
            : Vector3.Transform(geometry.Support(Vector3.TransformNormal(d, transposed)), matrix);
        point += Vector3.CopySign(new Vector3(Skin), d);
        result = new JVector(point.X, point.Y, point.Z);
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
