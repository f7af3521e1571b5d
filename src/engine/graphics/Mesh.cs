namespace Quenlos.Engine;

public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

/// <summary>
/// Triangles that never change, shared by all who show them. For a triangle a, b, c the cross product
/// of b - a and c - a points out of its front.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public string Name { get; init; } = "";

    public Vertex[] Vertices => vertices;

    public int[] Indices => indices;

    public Bounds Bounds { get; } = Measure(vertices);

    /// <summary>The run of indices that each material slot draws.</summary>
    public (int First, int Count)[] Slots { get; private init; } = [(0, indices.Length)];

    /// <summary>One mesh with a material slot for each of the given ones.</summary>
    public static Mesh WithSlots(params Mesh[] meshes)
    {
        List<Vertex> allVertices = [];
        List<int> allIndices = [];
        List<(int, int)> slots = [];
        foreach (var mesh in meshes)
        {
            slots.Add((allIndices.Count, mesh.Indices.Length));
            allIndices.AddRange(mesh.Indices.Select(index => index + allVertices.Count));
            allVertices.AddRange(mesh.Vertices);
        }

        return new Mesh([.. allVertices], [.. allIndices]) { Slots = [.. slots] };
    }

    public Mesh Named(string name) => new(vertices, indices) { Name = name, Slots = Slots };

    private static Bounds Measure(Vertex[] vertices)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }

        return vertices.Length > 0 ? Bounds.FromCorners(min, max) : default;
    }
}
