using System.Runtime.CompilerServices;

namespace Quenlos.Engine;

/// <summary>The convex hull of a mesh. Hollow things are made of several colliders.</summary>
public sealed class MeshCollider : Collider
{
    private const int Meridians = 12;
    private static readonly float[] Latitudes = [-80, -40, 0, 40, 80];
    private static readonly ConditionalWeakTable<Mesh, Hull> Hulls = [];

    public Mesh? Mesh
    {
        get;
        set => Change(ref field, value);
    }

    internal override ConvexGeometry Geometry => Mesh is { Vertices.Length: > 0 }
        ? new(Center + Mesh.Bounds.Center, Mesh.Bounds.Extents, Corners: Hulls.GetValue(Mesh, OutermostPoints))
        : new(Center, Vector3.Zero);

    // A few dozen corners collide as well as a model's thousands, and rest more quietly.
    private static Hull OutermostPoints(Mesh mesh)
    {
        var points = new Hull(Array.ConvertAll(mesh.Vertices, vertex => vertex.Position - mesh.Bounds.Center));
        var proportions = Vector3.Max(mesh.Bounds.Extents, new Vector3(0.001f));
        var directions = Latitudes
            .SelectMany(pitch => Enumerable.Range(0, Meridians).Select(i => Rotations.FromAngles(pitch, i * 360f / Meridians, 0)))
            .Select(rotation => rotation.Rotate(Vector3.UnitZ))
            .Concat([Vector3.UnitY, -Vector3.UnitY]);
        return new Hull([.. directions.Select(direction => points.Furthest(direction / proportions)).Distinct()]);
    }
}
