/*
 * Picks random elements or entries and shuffles lists in place. Dictionary picks share
 * RandomEntry, and both shuffles walk from the last index down, exchanging elements through Swap.
 * The seeded one replaces the shared generator with arithmetic on GetStableHash.
 */
namespace Quenlos.Core;

// Random picks and shuffles. All but the seeded shuffle draw from the shared generator.
public static partial class ExtensionMethods
{
    public static T GetRandomItem<T>(this IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    public static T GetRandomItemFirstItemsWeighted<T>(this IReadOnlyList<T> list)
    {
        var evenChance = 1f / list.Count;
        var chance = evenChance;
        for (var i = 0; i < list.Count; i++)
        {
            if (Rng.Value < chance)
            {
                // Step i draws from the first i + 1 items, which favours early ones: index 0 at
                // first, then 0 or 1. In a longer list the cap leaves the last item to the even
                // draw after the loop.
                return list[Rng.Range(0, Math.Min(i + 1, list.Count - 1))];
            }

            chance = evenChance * (1 - chance);
        }

        return list.GetRandomItem();
    }

    public static TKey? GetRandomKey<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dict) => RandomEntry(dict).Key;

    public static TValue? GetRandomValue<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dict) => RandomEntry(dict).Value;

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            // Including last itself lets an element stay where it is.
            Swap(list, Rng.Range(0, last + 1), last);
        }
    }

    /// <summary>The same order on every device for the same seed and count, though not an even spread of orders.</summary>
    public static void ShuffleWithSeed<T>(this IList<T> list, string seed)
    {
        var step = unchecked(seed.GetStableHash() + 7) / 17f;
        float span = list.Count - 1;
        for (var last = list.Count - 1; last > 0; last--)
        {
            var travelled = step * last;
            // Wraps into 0 to span, even for a negative hash: -3 with span 4 gives 1. The clamp
            // absorbs float rounding.
            var wrapped = Math.Clamp(travelled - MathF.Floor(travelled / span) * span, 0, span);
            Swap(list, (int)Math.Round(wrapped), last);
        }
    }

    /// <summary>
    /// An empty dictionary gives a default key and value instead of throwing.
    /// </summary>
    private static KeyValuePair<TKey, TValue> RandomEntry<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dict) =>
        dict.Count == 0 ? default : dict.ElementAt(Rng.Range(0, dict.Count));

    private static void Swap<T>(IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);
}
