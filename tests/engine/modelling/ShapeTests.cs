/*
 * Checks that generated shapes are closed, face outward and have the volume that geometry
 * predicts, and that cached models are shared. The theory receives only names and looks each shape
 * up in Solids, so a new solid needs one entry there with its expected volume.
 */
namespace Quenlos.Tests;

public sealed class ShapeTests
{
    /// <summary>
    /// An L of area 3, listed clockwise and with an inward corner at (1, 1). It must stay above
    /// Solids, because static fields are initialised in textual order and Solids reads it.
    /// </summary>
    private static readonly (float, float)[] Ell = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];

    /// <summary>
    /// Volumes come from the usual formulas: the torus is 2π² × 2 × 0.5² = 9.87, and the capsule is
    /// a ball of 4.19 plus a cylinder of height 3 - 2 = 1. Deforming doubles the height, and the
    /// added slant leaves the volume alone, so 4.19 becomes 8.38.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["sharp box"] = (Shape.Box(1, 2, 3, bevel: 0), 6),
        ["rounded box"] = (Shape.Box(1, 2, 3, 0.05f, smoothness: 3), 6),
        ["sphere"] = (Shape.Sphere(1, 48), 4.19f),
        ["dome"] = (Shape.Dome(1, 48), 2.09f),
        ["capsule"] = (Shape.Capsule(1, 3, 48), 7.33f),
        ["cylinder"] = (Shape.Cylinder(1, 2, 0.02f, 48), 6.28f),
        ["cone"] = (Shape.Cone(1, 0, 3, 0.02f, 48), 3.14f),
        ["torus"] = (Shape.Torus(2, 0.5f, 48, 32), 9.87f),
        ["clockwise concave extrusion"] = (Shape.Extrude(Ell, 2, 0.02f), 6),
        ["star"] = (Shape.Star(4, 1, 0.01f, innerShare: 0.5f), 0.01414f),
        ["upright tube"] = (Shape.Tube([new(0, 0, 0), new(0, 10, 0), new(0, 20, 0)], 0.5f, 48), 15.8f),
        ["mirrored pair"] = (Shape.Box(1, 1, 1, 0).Turned(10, 20, 30).At(3, 0, 0).Mirrored(), 2),
        ["deformed sphere"] = (Shape.Sphere(1, 48).Deformed(p => p with { Y = p.Y * 2 + p.X }), 8.38f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        // Away from the origin, a hole or a backward face changes the summed volume a lot.
        var shape = Solids[name].Shape.At(3, 4, 5);
        var volume = 0d;
        foreach (var face in shape.Indices.Chunk(3).Select(corners => corners.Select(i => shape.Vertices[i]).ToArray()))
        {
            var normal = Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);
            // Adds the signed volume of the tetrahedron between the origin and this triangle. In a
            // closed surface the parts outside the solid cancel out.
            volume += Vector3.Dot(face[0].Position, normal) / 6;
            // A vertex normal may lean up to a right angle away from its face, as on rounded
            // edges, but not point inward; the margins allow for rounding.
            Assert.All(face, vertex => Assert.InRange(Vector3.Dot(vertex.Normal, normal.Normalized()), -0.01f, 1.001f));
        }

        // Flat facets and bevels cut a little off the ideal volume, hence more room below 1 than
        // above.
        Assert.InRange(volume / Solids[name].Volume, 0.97, 1.01);
    }

    [Fact]
    public void A_cached_model_is_built_once_for_each_variant_and_cannot_be_changed()
    {
        static Model Ball(float radius) => new Model().Add(Shape.Sphere(radius), Color.White);

        // The radius is part of what identifies a cached model: equal radii share one mesh, and 2
        // gets its own.
        Assert.Same(Model.Cached(Ball, 1f).Mesh, Model.Cached(Ball, 1f).Mesh);
        Assert.Equal(2, Model.Cached(Ball, 2f).Mesh.Bounds.Max.Y, 0.001f);
        // A cached model is shared by whoever asks for it, so adding to it has to throw.
        Assert.Throws<InvalidOperationException>(() => Model.Cached(Ball, 1f).Add(Shape.Sphere(1)));
    }
}
