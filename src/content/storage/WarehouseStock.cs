/*
 * Fills the warehouse: two watching zones over the room, then the door, freezer, crate and boxes
 * on the rack. Each box goes through SupplyBoxes, which ties it to its unlock.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Content;

/// <summary>The warehouse's door and stock, and the zones that watch over it.</summary>
public static class WarehouseStock
{
    /// <summary>The player is only counted as having left once properly through the door.</summary>
    private const float Threshold = 0.5f;

    /// <summary>
    /// Paired by position with FloorPlan.SupplyBoxes. Zip stops at the shorter list, so a kind
    /// without a place is left out silently.
    /// </summary>
    private static readonly ItemId[] OnTheRack =
    [
        CardboxBun, CardboxTomato, CardboxLettuce, CardboxOnion, CardboxBun,
        CardboxCup, CardboxTray, CardboxTomato, CardboxLettuce, CardboxOnion,
    ];

    public static void AddTo(SceneParts scene, CounterArea barCounter)
    {
        var room = FloorPlan.Warehouse;
        scene.Add(Zones.Watching(room with { Extents = room.Extents + new Vector3(0, 0.5f, 0) }, new WarehouseRestocking()));
        // Only the far Z end is pulled in, by Threshold; the zone above covers the full room and
        // 0.5 more above and below.
        scene.Add(Zones.Watching(
            Bounds.FromCorners(room.Min, room.Max - new Vector3(0, 0, Threshold)),
                new WarehousePlayerDetector { deliveryArea = barCounter }));
        scene.Add(SwingDoor.Build());
        ChestFreezer.AddTo(scene);
        scene.Add(Props.SmallCrate.Build().Node.At(FloorPlan.SmallCrate));
        foreach (var (kind, place) in OnTheRack.Zip(FloorPlan.SupplyBoxes))
        {
            if (kind == CardboxBun)
            {
                scene.AddWithHalloweenTwin(SupplyBoxes.At(kind, place), SupplyBoxes.At(CardboxBunHalloween, place));
            }
            else
            {
                scene.Add(SupplyBoxes.At(kind, place));
            }
        }
    }
}
