using System.Runtime.CompilerServices;

namespace Quenlos.Desktop;

/// <summary>A box of the world cut into cubes, which are numbered along X, then Y, then Z.</summary>
public sealed class CellGrid(Bounds area)
{
    public const float CellSize = 0.125f;

    private static readonly ParallelOptions HalfTheCores = new() { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) };

    private readonly Vector3 corner = area.Min;

    public int Width { get; } = (int)MathF.Ceiling(area.Size.X / CellSize);

    public int Height { get; } = (int)MathF.Ceiling(area.Size.Y / CellSize);

    public int Depth { get; } = (int)MathF.Ceiling(area.Size.Z / CellSize);

    public int Count => Width * Height * Depth;

    public Bounds Bounds => Bounds.FromCorners(corner, corner + new Vector3(Width, Height, Depth) * CellSize);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int IndexOf(int x, int y, int z) => (z * Height + y) * Width + x;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3 CentreOf(int x, int y, int z) => corner + new Vector3(x + 0.5f, y + 0.5f, z + 0.5f) * CellSize;

    /// <summary>Visits every cell, on as many threads as can be spared.</summary>
    public void ForEachCell(Action<int, int, int> visit) => Parallel.For(0, Depth, HalfTheCores, z =>
    {
        for (var i = 0; i < Width * Height; i++)
        {
            visit(i % Width, i / Width, z);
        }
    });

    /// <summary>The cell that holds a point, or the nearest one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (int X, int Y, int Z) CellAt(Vector3 point)
    {
        var cell = Vector3.ClampNative((point - corner) * (1 / CellSize), Vector3.Zero, new Vector3(Width - 1, Height - 1, Depth - 1));
        return (float.ConvertToIntegerNative<int>(cell.X), float.ConvertToIntegerNative<int>(cell.Y), float.ConvertToIntegerNative<int>(cell.Z));
    }
}
