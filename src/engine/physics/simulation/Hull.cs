using System.Runtime.Intrinsics;

namespace Quenlos.Engine;

/// <summary>Points that span a convex shape. Collisions search them all the time, so they are kept four abreast.</summary>
internal sealed class Hull(Vector3[] points)
{
    private const int Abreast = 4;

    private readonly (Vector128<float> X, Vector128<float> Y, Vector128<float> Z)[] rows =
        [.. points.Chunk(Abreast).Select(row => (Lanes(row, 0), Lanes(row, 1), Lanes(row, 2)))];

    public Vector3 Furthest(Vector3 direction)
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

        var most = Vector128.MaxNative(bestReach, Vector128.Shuffle(bestReach, Vector128.Create(1, 0, 3, 2)));
        most = Vector128.MaxNative(most, Vector128.Shuffle(most, Vector128.Create(2, 3, 0, 1)));
        var lane = BitOperations.TrailingZeroCount(Vector128.Equals(bestReach, most).ExtractMostSignificantBits()) % Abreast;
        return points[Math.Min(bestRow[lane] * Abreast + lane, points.Length - 1)];
    }

    /// <summary>One coordinate of a row of points. A short row repeats its last point.</summary>
    private static Vector128<float> Lanes(Vector3[] row, int axis) =>
        Vector128.Create([.. Enumerable.Range(0, Abreast).Select(lane => row[Math.Min(lane, row.Length - 1)][axis])]);
}
