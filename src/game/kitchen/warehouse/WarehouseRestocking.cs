/*
 * Replaces the warehouse stock when the swing door has shut and the player stands outside the
 * zone's bounds. Old items are destroyed first, then the new ones are spawned, and last the event
 * tells listeners such as the freezer.
 */
namespace Quenlos.Kitchen;

/// <summary>The zone over the warehouse. Behind a closed door, with nobody looking, its shelves fill up again.</summary>
public sealed class WarehouseRestocking : Component
{
    private BoxCollider warehouseArea = null!;

    public event Action? callbackOnWarehouseRestockByDoor;

    public static WarehouseRestocking? instance { get; private set; }

    private static GrabbableItemsRestocker Restocker => GrabbableItemsRestocker.instance!;

    public bool IsInWarehouseArea(Vector3 point) => warehouseArea.Bounds.Contains(point);

    public void ResetWarehouseIfPlayerIsInKitchen()
    {
        if (!IsInWarehouseArea(FirstPersonMovement.instance.Node.Position))
        {
            // In the other order the fresh items lying in the zone would be destroyed too.
            DestroyWarehouseItemsInsideTheWarehouse();
            Restocker.SpawnAllWarehouseItems();
            callbackOnWarehouseRestockByDoor?.Invoke();
        }
    }

    public void DestroyWarehouseItemsInsideTheWarehouse()
    {
        // Loops over a copy, so the list may shrink meanwhile.
        foreach (var item in Restocker.itemsSpawnedInWarehouse.ToArray())
        {
            // Items in the hand or carried out of the zone are spared.
            if (item.IsAlive() && !item.isGrabbed && IsInWarehouseArea(item.Node.Position))
            {
                Restocker.DestroyWarehouseItem(item);
            }
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        warehouseArea = Node.Require<BoxCollider>();
    }
}
