using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Cooking;

/// <summary>One step of cooking: after how long a food turns into what, and whether it catches fire in doing so.</summary>
public readonly record struct DonenessStep(float Seconds, ItemId Next, bool Burns = false);

/// <summary>The doneness tables. Food without a step stays as it is.</summary>
public static class Doneness
{
    private static readonly Dictionary<ItemId, DonenessStep> Everywhere = new()
    {
        [RawMeat] = new(5.5f, LightMeat),
        [LightMeat] = new(5, MidMeat),
        [MidMeat] = new(4.5f, DarkMeat),
        [DarkMeat] = new(4, BurntMeat, Burns: true),
        [RawVegan] = new(3, MidVegan),
        [MidVegan] = new(2.5f, BurntMeat, Burns: true),
        [SlicedOnion] = new(7, CaramelizedOnion),
        [CaramelizedOnion] = new(1.5f, BurntOnion, Burns: true),
    };

    public static IReadOnlyDictionary<ItemId, DonenessStep> OnGrill { get; } =
        new Dictionary<ItemId, DonenessStep>(Everywhere) { [SmashedMeat] = new(4, BurntSmashed, Burns: true) };

    public static IReadOnlyDictionary<ItemId, DonenessStep> InPan { get; } =
        new Dictionary<ItemId, DonenessStep>(Everywhere) { [None] = new(6, None, Burns: true) };

    /// <summary>Whether the food appears in a table, before or after a step.</summary>
    public static bool Knows(this IReadOnlyDictionary<ItemId, DonenessStep> table, ItemId food) =>
        table.ContainsKey(food) || table.Values.Any(step => step.Next == food);
}
