/*
 * Adds the colliders, the fixed scenery and the switchable parts to the scene.
 */
namespace Quenlos.Content;

/// <summary>The building: kitchen and warehouse, with everything in them that never moves.</summary>
public static class Room
{
    public static void AddTo(SceneParts scene)
    {
        scene.Add(RoomColliders.Build());
        scene.Add(new Node(nameof(Room)).With(
            KitchenShell.Build(),
            Cabinets.Build(),
            KitchenDressing.Build(),
            WarehouseRoom.Build(),
            Lamps.Build()));
        // The light and floors are added separately so that RoomParts can hold their nodes. The
        // calm floor starts inactive because both floors cover the same area.
        scene.Add(new RoomParts
        {
            insideLight = scene.Add(Lamps.KitchenLight()),
            normalFloor = scene.Add(KitchenShell.ChequeredFloor()),
            antiMotionFloor = scene.Add(KitchenShell.CalmFloor().Inactive()),
        });
    }
}
