/*
 * Plays a BusyKitchen through its entry, upheavals and grilling, in that order, then captures the
 * screen that results.
 */
namespace Quenlos.Tools;

/// <summary>The view that the benchmark measures.</summary>
public static class BenchViews
{
    [Shot]
    public static void BusyKitchen(Photographer photographer)
    {
        using var kitchen = new BusyKitchen();
        kitchen.Enter();
        kitchen.PlayUpheavals();
        kitchen.StartGrilling();
        photographer.Screen();
    }
}
