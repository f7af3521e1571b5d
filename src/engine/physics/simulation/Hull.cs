using System.Runtime.Intrinsics;

namespace Quenlos.Engine;

/// <summary>
/// Points that span a convex shape. Collisions search them all the time, so they are kept eight abreast where the processor
/// takes eight at once, and four abreast elsewhere.
/// </summary>
internal sealed class Hull
{
    private static readonly bool IsWide = Vector256.IsHardwareAccelerated;

    private readonly Vector3[] points;
    private readonly (Vector256<float> X, Vector256<float> Y, Vector256<float> Z)[] wideRows = [];
    private readonly (Vector128<float> X, Vector128<float> Y, Vector128<float> Z)[] rows = [];

    public Hull(Vector3[] points)
    {
        this.points = points;
        if (IsWide)
        {
            wideRows = [.. points.Chunk(8).Select(row => (Vector256.Create(Lanes(row, 0, 8)), Vector256.Create(Lanes(row, 1, 8)), Vector256.Create(Lanes(row, 2, 8))))];
        }
        else
        {
            rows = [.. points.Chunk(4).Select(row => (Vector128.Create(Lanes(row, 0, 4)), Vector128.Create(Lanes(row, 1, 4)), Vector128.Create(Lanes(row, 2, 4))))];
        }
    }

    public Vector3 Furthest(Vector3 direction) => points[Math.Min(IsWide ? FurthestEightAbreast(direction) : FurthestFourAbreast(direction), points.Length - 1)];

    /// <summary>The greatest of four, in every lane.</summary>
    private static Vector128<float> Most(Vector128<float> reach)
    {
        var most = Vector128.MaxNative(reach, Vector128.Shuffle(reach, Vector128.Create(1, 0, 3, 2)));
        return Vector128.MaxNative(most, Vector128.Shuffle(most, Vector128.Create(2, 3, 0, 1)));
    }

    /// <summary>One coordinate of a row of points. A short row repeats its last point.</summary>
    private static float[] Lanes(Vector3[] row, int axis, int abreast) =>
        [.. Enumerable.Range(0, abreast).Select(lane => row[Math.Min(lane, row.Length - 1)][axis])];

    private int FurthestEightAbreast(Vector3 direction)
    {
        var (bestReach, bestRow) = (Vector256.Create(float.MinValue), Vector256<int>.Zero);
        var (x, y, z) = (Vector256.Create(direction.X), Vector256.Create(direction.Y), Vector256.Create(direction.Z));
        var all = wideRows;
        for (var i = 0; i < all.Length; i++)
        {
            var reach = all[i].X * x + all[i].Y * y + all[i].Z * z;
            bestRow = Vector256.ConditionalSelect(Vector256.GreaterThan(reach, bestReach).AsInt32(), Vector256.Create(i), bestRow);
            bestReach = Vector256.MaxNative(reach, bestReach);
        }

        var most = Most(Vector128.MaxNative(bestReach.GetLower(), bestReach.GetUpper()));
        var lane = BitOperations.TrailingZeroCount(Vector256.Equals(bestReach, Vector256.Create(most, most)).ExtractMostSignificantBits());
        return bestRow[lane] * 8 + lane;
    }

    private int FurthestFourAbreast(Vector3 direction)
    {
        var (bestReach, bestRow) = (Vector128.Create(float.MinValue), Vector128<int>.Zero);
        var (x, y, z) = (Vector128.Create(direction.X), Vector128.Create(direction.Y), Vector128.Create(direction.Z));
        var all = rows;
        for (var i = 0; i < all.Length; i++)
        {
            var reach = all[i].X * x + all[i].Y * y + all[i].Z * z;
            bestRow = Vector128.ConditionalSelect(Vector128.GreaterThan(reach, bestReach).AsInt32(), Vector128.Create(i), bestRow);
            bestReach = Vector128.MaxNative(reach, bestReach);
        }

        var lane = BitOperations.TrailingZeroCount(Vector128.Equals(bestReach, Most(bestReach)).ExtractMostSignificantBits());
        return bestRow[lane] * 4 + lane;
    }
}
