namespace Quenlos.Engine;

// Bending, painting and cutting.
public sealed partial class Shape
{
    private const float WeldSteps = 5000;

    /// <summary>Every point moved by a rule. The shading follows, and creases stay.</summary>
    public Shape Deformed(Func<Vector3, Vector3> move) =>
        Edited(vertex => vertex with { Position = move(vertex.Position) }).Reshaded(vertices);

    /// <summary>Pushed out along its normals by an amount that depends on the place: lumps, dents, ribs.</summary>
    public Shape Swollen(Func<Vector3, float> amountAt) =>
        Edited(vertex => vertex with { Position = vertex.Position + vertex.Normal * amountAt(vertex.Position) }).Reshaded(vertices);

    public Shape Tinted(Color color) => Edited(vertex => vertex with { Color = vertex.Color * color });

    /// <summary>Coloured point by point, blending in between: blushes, gradients, toasted edges.</summary>
    public Shape Painted(Func<Vector3, Color> colorAt) => Edited(vertex => vertex with { Color = colorAt(vertex.Position) });

    /// <summary>Coloured triangle by triangle, from its centre, with crisp borders: stripes and patches.</summary>
    public Shape PaintedFaces(Func<Vector3, Color> colorAt) =>
        EditedFaces((vertex, face) => vertex with { Color = colorAt(CentreOf(face)) });

    /// <summary>Shaded flat, like a cut gem.</summary>
    public Shape Faceted() => EditedFaces((vertex, face) => vertex with { Normal = Unit(NormalOf(vertices, face), vertex.Normal) });

    /// <summary>Only the triangles whose centre passes a test.</summary>
    public Shape Where(Func<Vector3, bool> keep) =>
        new(vertices, [.. indices.Chunk(3).Where((_, face) => keep(CentreOf(face))).SelectMany(corners => corners)]);

    /// <summary>Seen from inside instead of outside.</summary>
    public Shape Inverted() => new(Edited(vertex => vertex with { Normal = -vertex.Normal }).Vertices, Reversed(indices));

    public Shape TwoSided() => Join(this, Inverted());

    /// <summary>Showing only a part of its texture, such as one cell of an atlas.</summary>
    public Shape Mapped(Vector2 corner, Vector2 size) => Edited(vertex => vertex with { Uv = corner + vertex.Uv * size });

    public Shape Edited(Func<Vertex, Vertex> edit) => new(Array.ConvertAll(vertices, vertex => edit(vertex)), indices);

    private Shape EditedFaces(Func<Vertex, int, Vertex> edit) =>
        new([.. indices.Select((index, i) => edit(vertices[index], i / 3))], [.. Enumerable.Range(0, indices.Length)]);

    private Vector3 CentreOf(int face) =>
        (vertices[indices[face * 3]].Position + vertices[indices[face * 3 + 1]].Position + vertices[indices[face * 3 + 2]].Position) / 3;

    private Vector3 NormalOf(Vertex[] points, int face) => FaceNormal(points, indices[face * 3], indices[face * 3 + 1], indices[face * 3 + 2]);

    /// <summary>Fresh normals, shared by the vertices that had the same place and normal before, so that seams don't show.</summary>
    private Shape Reshaded(Vertex[]? before = null)
    {
        var groups = new Dictionary<(Vector3, Vector3), int>();
        var groupOf = Array.ConvertAll(before ?? vertices, vertex =>
        {
            var key = (Vector3.Round(vertex.Position * WeldSteps) + Vector3.Zero, Vector3.Round(vertex.Normal * 20) + Vector3.Zero);
            return groups.TryAdd(key, groups.Count) ? groups.Count - 1 : groups[key];
        });
        var sums = new Vector3[groups.Count];
        for (var i = 0; i < indices.Length; i++)
        {
            sums[groupOf[indices[i]]] += NormalOf(vertices, i / 3);
        }

        return new Shape([.. vertices.Select((vertex, i) => vertex with { Normal = Unit(sums[groupOf[i]], vertex.Normal) })], indices);
    }
}
