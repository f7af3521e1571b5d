/*
 * Stores, for each cell, the closest surface point found and the distance to it. Measure resets
 * both arrays, seeds cells that touch triangles, spreads those points through the grid in sweeps
 * and finally takes square roots. Lookups and Enclosure rely on those finished distances, so they
 * mustn't run before or during Measure. Cell numbering and positions come from the grid.
 */
using System.Runtime.CompilerServices;

namespace Quenlos.Desktop;

/// <summary>For every cell of a grid, how far it is to the nearest surface.</summary>
internal sealed class DistanceField(CellGrid grid)
{
    /// <summary>Every surface is this near to an unbroken layer of cells.</summary>
    public const float Skin = CellGrid.CellSize * 0.55f;

    /// <summary>
    /// Serves as a coordinate and as a squared distance. A point at 1e6 on each axis is about 3e12
    /// away squared, so it never beats the 1e6 already stored. With no surface at all, cells end at
    /// a distance of 1000.
    /// </summary>
    private const float Unknown = 1e6f;
    /// <summary>
    /// Half a cube's diagonal is about 0.866 of its side, rounded up here so that no cube cut by a
    /// plane is missed.
    /// </summary>
    private const float HalfDiagonal = CellGrid.CellSize * 0.87f;

    private readonly Vector3[] nearest = new Vector3[grid.Count];
    private readonly float[] distances = new float[grid.Count];

    public float this[int cell] => distances[cell];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsSolid(int cell) => distances[cell] < Skin;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float At(Vector3 point)
    {
        // A point outside the grid gets the value of the nearest border cell.
        var (x, y, z) = grid.CellAt(point);
        return distances[grid.IndexOf(x, y, z)];
    }

    /// <summary>From 0, before an open surface or far from any, to 1, deep in a nook.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Enclosure(int cell, Vector3 centre)
    {
        const float Near = 0.45f;
        const float Far = 1.1f;
        // The direction leads away from the nearest surface. The lower limit avoids dividing by
        // zero when the centre lies on it.
        var outwards = (centre - nearest[cell]) / Math.Max(distances[cell], 1e-4f);
        // Before an open wall the distance grows with each step outwards: from 0.1 away, the near
        // probe reads about 0.55, and 1 - 0.55 / 0.45 is cut to 0. A probe that lands on another
        // surface gives 1.
        var closed = Vector2.Max(Vector2.One - new Vector2(At(centre + outwards * Near) / Near, At(centre + outwards * Far) / Far), default);
        // Two closed probes give 2 / 2 = 1. The last factor is full up to 0.225 from the surface
        // and gone by 0.675.
        return closed.LengthSquared() / 2 * Math.Clamp(1.5f - distances[cell] / Near, 0, 1);
    }

    /// <summary>Cells beside a surface find their nearest point on it, and then pass it on to their neighbours.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Measure(IEnumerable<(Mesh Mesh, Matrix4x4 Pose)> meshes)
    {
        // Until the end, the distances are squared.
        Array.Fill(nearest, new Vector3(Unknown));
        Array.Fill(distances, Unknown);
        var area = grid.Bounds;
        foreach (var (mesh, pose) in meshes)
        {
            var (vertices, indices) = (mesh.Vertices, mesh.Indices);
            for (var i = 0; i < indices.Length; i += 3)
            {
                Seed(area, Vector3.Transform(vertices[indices[i]].Position, pose),
                    Vector3.Transform(vertices[indices[i + 1]].Position, pose),
                    Vector3.Transform(vertices[indices[i + 2]].Position, pose));
            }
        }

        // Forward passes carry points towards higher indices and the backward pass towards lower
        // ones. The third spreads upwards what the second brought down.
        Sweep(1);
        Sweep(-1);
        Sweep(1);
        foreach (ref var distance in distances.AsSpan())
        {
            distance = MathF.Sqrt(distance);
        }
    }

    /// <summary>
    /// The clamp keeps the result between the ends. Equal ends would divide by zero, but Seed drops
    /// such triangles first.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 NearestOnEdge(Vector3 point, Vector3 from, Vector3 to) =>
        from + (to - from) * Math.Clamp(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to), 0, 1);

    /// <summary>
    /// The normal comes from the same corner order, so a negative sign means outside for either
    /// winding.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsBeyond(Vector3 point, Vector3 from, Vector3 to, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(to - from, point - from), normal) < 0;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Seed(in Bounds area, Vector3 a, Vector3 b, Vector3 c)
    {
        var (min, max) = (Vector3.MinNative(a, Vector3.MinNative(b, c)), Vector3.MaxNative(a, Vector3.MaxNative(b, c)));
        var normal = Vector3.Cross(b - a, c - a);
        // A sliver has no usable normal. A triangle outside the area must go too, because CellAt
        // would clamp it onto border cells.
        if (normal.LengthSquared() < 1e-16f || !area.Intersects(Bounds.FromCorners(min, max)))
        {
            return;
        }

        normal = Vector3.Normalize(normal);
        var (from, to) = (grid.CellAt(min), grid.CellAt(max));
        for (var z = from.Z; z <= to.Z; z++)
        {
            for (var y = from.Y; y <= to.Y; y++)
            {
                for (var x = from.X; x <= to.X; x++)
                {
                    var centre = grid.CentreOf(x, y, z);
                    var height = Vector3.Dot(centre - a, normal);
                    // Cells further from the plane aren't cut by it, and get their points from the
                    // sweeps instead.
                    if (Math.Abs(height) < HalfDiagonal)
                    {
                        // Beyond an edge, the nearest point is sought on that edge. Otherwise it
                        // is the foot of the perpendicular on the triangle.
                        Offer(grid.IndexOf(x, y, z), centre,
                            IsBeyond(centre, a, b, normal) ? NearestOnEdge(centre, a, b) :
                            IsBeyond(centre, b, c, normal) ? NearestOnEdge(centre, b, c) :
                            IsBeyond(centre, c, a, normal) ? NearestOnEdge(centre, c, a) : centre - normal * height);
                    }
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Sweep(int step)
    {
        var (width, height, depth) = (grid.Width, grid.Height, grid.Depth);
        var (firstX, firstY, firstZ) = step > 0 ? (0, 0, 0) : (width - 1, height - 1, depth - 1);
        // Counting down past 0 gives -1, which as an unsigned number is 4294967295 and ends the
        // loop.
        for (var z = firstZ; (uint)z < depth; z += step)
        {
            for (var y = firstY; (uint)y < height; y += step)
            {
                for (var x = firstX; (uint)x < width; x += step)
                {
                    var (cell, centre) = (grid.IndexOf(x, y, z), grid.CentreOf(x, y, z));
                    // A border cell has no earlier neighbour and is offered its own point, which
                    // changes nothing because Offer wants a strictly smaller distance.
                    Offer(cell, centre, nearest[x == firstX ? cell : cell - step]);
                    Offer(cell, centre, nearest[y == firstY ? cell : cell - step * width]);
                    Offer(cell, centre, nearest[z == firstZ ? cell : cell - step * width * height]);
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Offer(int cell, Vector3 centre, Vector3 point)
    {
        // Compares squares, so it is valid only before Measure takes the roots.
        var squared = Vector3.DistanceSquared(centre, point);
        if (squared < distances[cell])
        {
            (distances[cell], nearest[cell]) = (squared, point);
        }
    }
}
