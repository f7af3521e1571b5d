/*
 * Rounds and compares numbers, takes signs, and tests or picks points in boxes. Most helpers stand
 * alone, but the random floor point for several boxes first lets
 * GetColliderBasedOnSizeProbabilityY0 choose a box by floor area and then picks a point inside it.
 * Random results come from Rng, so they aren't reproducible from the arguments.
 */
namespace Quenlos.Core;

// Numbers, points and boxes.
public static partial class ExtensionMethods
{
    private const float NearlyZero = 0.01f;

    /// <summary>
    /// Rounds to the nearest half by doubling first: 1.3 becomes 2.6, then 3, then 1.5. An exact
    /// tie goes to the even whole number, so 0.25 gives 0 and 0.75 gives 1.
    /// </summary>
    public static float RoundToCeroConCinco(this float value) => MathF.Round(value * 2) / 2;

    public static float RoundToUnDecimal(this float value) => MathF.Round(value * 10) / 10;

    /// <summary>
    /// Strict, so a value exactly at the threshold isn't close, and a threshold of 0 is never met.
    /// RoundTo0 does turn a value at the threshold into 0.
    /// </summary>
    public static bool IsCloseTo0(this float value, float threshold) => Math.Abs(value) < Math.Abs(threshold);

    public static float RoundTo0(this float value, float threshold) => Math.Abs(value) > Math.Abs(threshold) ? value : 0;

    public static int RandomSignInt() => Rng.Range(0, 2) == 0 ? 1 : -1;

    public static float RandomSignFloat() => RandomSignInt();

    /// <summary>Zero counts as positive.</summary>
    public static int GetIntSign<T>(this T value) where T : INumber<T> => value >= T.Zero ? 1 : -1;

    public static int GetIntSignIncludingZero(this int value) => Math.Sign(value);

    /// <summary>
    /// Values within 0.01 of zero count as 0, so 0.005 gives 0 and -0.5 gives -1.
    /// </summary>
    public static int GetIntSignIncludingZero(this float value) => value.IsCloseTo0(NearlyZero) ? 0 : value.GetIntSign();

    public static T ToAbsolute<T>(this T value) where T : INumber<T> => T.Abs(value);

    public static T Distance<T>(this T a, T b) where T : INumber<T> => T.Abs(a - b);

    /// <summary>Both ends are included.</summary>
    public static bool IsOnRange<T>(this T value, T min, T max) where T : INumber<T> => value >= min && value <= max;

    public static List<int> GenerarListaNumerica(int start, int count, bool shuffle = false)
    {
        // A negative count gives an empty list instead of an exception. Start 3 with count 4 gives
        // 3, 4, 5, 6.
        List<int> numbers = [.. Enumerable.Range(start, Math.Max(0, count))];
        if (shuffle)
        {
            numbers.Shuffle();
        }

        return numbers;
    }

    /// <summary>-1 when the points are closer than the distance, 0 at it, and 1 beyond it.</summary>
    public static int CheckDistance(this Vector3 a, Vector3 b, float distance) => Vector3.DistanceSquared(a, b).CompareTo(distance * distance);

    /// <summary>
    /// The Z coordinate becomes Y of the result.
    /// </summary>
    public static Vector2 ToVector2XZ(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>Depth is not looked at.</summary>
    public static bool IsPointOnArea(this Bounds box, Vector3 point) => box.Contains(point with { Z = box.Center.Z });

    public static Vector3 GetRandomPointInBoundsY0(this Bounds box) => new(Rng.Range(box.Min.X, box.Max.X), 0, Rng.Range(box.Min.Z, box.Max.Z));

    public static Vector3 GetRandomPointInBoundsY0(this BoxCollider[] boxes)
    {
        if (boxes.GetColliderBasedOnSizeProbabilityY0() is { } box)
        {
            return box.Bounds.GetRandomPointInBoundsY0();
        }

        // Reached only with an empty array, since the picker otherwise returns a box.
        Log.Error("Se ha pasado un array de colliders vacio");
        return Vector3.Zero;
    }

    /// <summary>Picks a box at random, each as often as its share of the floor.</summary>
    public static BoxCollider? GetColliderBasedOnSizeProbabilityY0(this BoxCollider[] boxes)
    {
        // A random point along the summed areas falls into one box's stretch. With areas 2 and 6
        // and a draw of 0.5, 4 remains, then 2, then -4, so the second box is chosen.
        var remaining = boxes.Sum(FloorArea) * Rng.Value;
        foreach (var box in boxes)
        {
            remaining -= FloorArea(box);
            if (remaining < 0)
            {
                return box;
            }
        }

        // Covers boxes that all have zero area, and a remainder left by float rounding. An empty
        // array gives null.
        return boxes.FirstOrDefault();

        static float FloorArea(BoxCollider box) => box.Bounds.Size.X * box.Bounds.Size.Z;
    }
}
