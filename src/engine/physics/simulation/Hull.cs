using System.Runtime.Intrinsics;

namespace Quenlos.Engine;

/// <summary>
/// Points that span a convex shape. Collisions search them all the time, so they are kept eight abreast: one step for a
/// processor that takes eight at once, and two steps of four for one that doesn't.
/// </summary>
internal sealed class Hull(Vector3[] points)
{
    private const int Abreast = 8;

    private readonly (Vector256<float> X, Vector256<float> Y, Vector256<float> Z)[] rows =
        [.. points.Chunk(Abreast).Select(row => (Lanes(row, 0), Lanes(row, 1), Lanes(row, 2)))];

    public Vector3 Furthest(Vector3 direction)
    {
        var (bestReach, bestRow) = (Vector256.Create(float.MinValue), Vector256<int>.Zero);
        var (x, y, z) = (Vector256.Create(direction.X), Vector256.Create(direction.Y), Vector256.Create(direction.Z));
        var all = rows;
        for (var i = 0; i < all.Length; i++)
        {
            var reach = all[i].X * x + all[i].Y * y + all[i].Z * z;
            bestRow = Vector256.ConditionalSelect(Vector256.GreaterThan(reach, bestReach).AsInt32(), Vector256.Create(i), bestRow);
            bestReach = Vector256.MaxNative(reach, bestReach);
        }

        // The greatest reach is spread to every lane, and the first lane that holds it names the point.
        var most = Vector128.MaxNative(bestReach.GetLower(), bestReach.GetUpper());
        most = Vector128.MaxNative(most, Vector128.Shuffle(most, Vector128.Create(1, 0, 3, 2)));
        most = Vector128.MaxNative(most, Vector128.Shuffle(most, Vector128.Create(2, 3, 0, 1)));
        var lane = BitOperations.TrailingZeroCount(Vector256.Equals(bestReach, Vector256.Create(most, most)).ExtractMostSignificantBits());
        return points[Math.Min(bestRow[lane] * Abreast + lane, points.Length - 1)];
    }

    /// <summary>One coordinate of a row of points. A short row repeats its last point.</summary>
    private static Vector256<float> Lanes(Vector3[] row, int axis) =>
        Vector256.Create([.. Enumerable.Range(0, Abreast).Select(lane => row[Math.Min(lane, row.Length - 1)][axis])]);
}
