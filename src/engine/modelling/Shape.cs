namespace Quenlos.Engine;

/// <summary>
/// A white, smooth-shaded piece of a <see cref="Model"/> that never changes. Solids are centred on the origin with their
/// axis upright; flat things that stand up face -Z, towards a viewer who looks along +Z.
/// </summary>
public sealed partial class Shape(Vertex[] vertices, int[] indices) : Placeable<Shape>
{
    private const float SmallestArea = 1e-18f;

    public Vertex[] Vertices => vertices;

    public int[] Indices => indices;

    public static Shape Join(params IEnumerable<Shape> shapes)
    {
        var (allVertices, allIndices) = (new List<Vertex>(), new List<int>());
        foreach (var shape in shapes)
        {
            foreach (var index in shape.Indices)
            {
                allIndices.Add(index + allVertices.Count);
            }

            allVertices.AddRange(shape.Vertices);
        }

        return new Shape([.. allVertices], [.. allIndices]);
    }

    public override Shape Transformed(Matrix4x4 matrix)
    {
        // The cofactors carry normals through any scale, even one that flattens the shape.
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var (forX, forY, forZ) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        var mirrors = Vector3.Dot(x, forX) < 0;
        var moved = (Vertex[])vertices.Clone();
        foreach (ref var vertex in moved.AsSpan())
        {
            var normal = forX * vertex.Normal.X + forY * vertex.Normal.Y + forZ * vertex.Normal.Z;
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Unit(mirrors ? -normal : normal, vertex.Normal);
        }

        return new Shape(moved, mirrors ? Reversed(indices) : indices);
    }

    /// <summary>Raised or lowered until its lowest point is at height 0.</summary>
    public Shape Standing() => At(0, -vertices.Min(vertex => vertex.Position.Y), 0);

    private protected override Shape Joined(IEnumerable<Shape> parts) => Join(parts);

    private static int[] Reversed(int[] indices) => [.. Enumerable.Reverse(indices)];

    private static Vector3 Unit(Vector3 vector, Vector3 fallback) => vector.LengthSquared() > 1e-30f ? Vector3.Normalize(vector) : fallback;

    private static Vector3 FaceNormal(Vertex[] vertices, int a, int b, int c) =>
        Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);

    /// <summary>A sheet of cells whose front is the side from which columns count to the right and rows count upward.</summary>
    private static Shape Lattice(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal)> pointAt)
    {
        var width = columns + 1;
        var vertices = new Vertex[width * (rows + 1)];
        for (var i = 0; i < vertices.Length; i++)
        {
            var (row, column) = Math.DivRem(i, width);
            var (position, normal) = pointAt(column, row);
            vertices[i] = new Vertex(position, normal, new Vector2((float)column / columns, 1 - (float)row / rows), Color.White);
        }

        var indices = new List<int>(columns * rows * 6);
        for (var cell = 0; cell < columns * rows; cell++)
        {
            var corner = cell + cell / columns;
            AddTriangle(corner, corner + width, corner + 1);
            AddTriangle(corner + 1, corner + width, corner + width + 1);
        }

        return new Shape(vertices, [.. indices]);

        void AddTriangle(int a, int b, int c)
        {
            if (FaceNormal(vertices, a, b, c).LengthSquared() > SmallestArea)
            {
                indices.AddRange([a, b, c]);
            }
        }
    }
}
