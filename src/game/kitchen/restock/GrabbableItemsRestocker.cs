/*
 * Records kind, template and place of each listed item on creation, before play can move them.
 * When the restock event reports its end, SpawnAllItems goes through the records and asks each to
 * restore its item. Warehouse items are also kept in a stock list, which must follow what is
 * spawned and destroyed. The instance is shared statically, and the event subscription is dropped
 * on removal.
 */
namespace Quenlos.Kitchen;

/// <summary>Remembers the items that the kitchen and the warehouse started with, and brings them back after a restock.</summary>
public sealed class GrabbableItemsRestocker : Component
{
    public required GrabableItem[] kitchenItemsToRestock;
    public required GrabableItem[] warehouseItemsToRestock;

    private readonly List<SavedItemToRestore> kitchenItemSpawnersData = [];
    private readonly List<SavedItemToRestore> warehouseItemSpawnersData = [];
    private readonly List<GrabableItem> warehouseStock = [];

    public static GrabbableItemsRestocker? instance { get; private set; }

    /// <summary>The warehouse's stock, wherever it is now. Some of it may have been destroyed.</summary>
    public IReadOnlyList<GrabableItem> itemsSpawnedInWarehouse => warehouseStock;

    public static void RestockAllItemsImmediately()
    {
        // Both halves are raised in a row, because listeners may act on either one; SpawnAllItems
        // waits for the false.
        GameManager.OnRestockEvent(true);
        GameManager.OnRestockEvent(false);
    }

    /// <summary>Fills every item box, also those that are hidden or behind the fridge door.</summary>
    public static void RestockKitchenItemBoxesImmediately()
    {
        foreach (var box in Scenes.FindAll<ItemBox>(includeInactive: true))
        {
            box.Refill(ItemBox.AllUnits);
        }
    }

    public void SpawnItemById(ItemId itemToSpawn)
    {
        // One kind may have several records in either place, and each of them yields an item.
        foreach (var record in kitchenItemSpawnersData.Concat(warehouseItemSpawnersData).Where(record => record.itemId == itemToSpawn))
        {
            SpawnItem(record);
        }
    }

    public void SpawnAllItems(bool isRestockStarting)
    {
        // Restoring waits for the end, so that what listeners clear away at the start is gone
        // first.
        if (!isRestockStarting)
        {
            SpawnAllKitchenItems();
            SpawnAllWarehouseItems();
        }
    }

    public void SpawnAllKitchenItems() => kitchenItemSpawnersData.ForEach(record => SpawnItem(record));

    public void SpawnAllWarehouseItems()
    {
        // Items destroyed elsewhere do not leave the list by themselves, so they are dropped
        // before new ones join.
        warehouseStock.RemoveAll(item => !item.IsAlive());
        foreach (var record in warehouseItemSpawnersData)
        {
            // Restore hands back the same item if that one is still uninitialized. It is then
            // already in stock, and the check keeps it from being listed twice.
            if (SpawnItem(record) is { } item && !warehouseStock.Contains(item))
            {
                warehouseStock.Add(item);
            }
        }
    }

    public void DestroyWarehouseItem(GrabableItem itemToDestroy)
    {
        // Taken off the list first, so the stock does not hold an item that is on its way out.
        warehouseStock.Remove(itemToDestroy);
        itemToDestroy.DestroyItem();
    }

    protected override void OnCreate()
    {
        instance = this;
        SaveItemSpawners();
        GameManager.callbackOnRestockEvent += SpawnAllItems;
    }

    protected override void OnRemove() => GameManager.callbackOnRestockEvent -= SpawnAllItems;

    /// <summary>The grill replaces the frying pan for good.</summary>
    private static GrabableItem? SpawnItem(SavedItemToRestore record) =>
        record.itemId == ItemId.FryingPan && UnlockableSystem.instance.IsUnlocked(Unlockable.Grill) ? null : record.Restore();

    private static void Record(GrabableItem[] items, List<SavedItemToRestore> records)
    {
        foreach (var item in items)
        {
            // A kind without a template is logged and gets no record, so it will not come back
            // after a restock.
            if (ResourceLoader.GetGrabableItem(item.itemId) is { } template)
            {
                records.Add(new SavedItemToRestore(item.itemId, template, item.Node));
            }
            else
            {
                Log.Error($"No hay plantilla con la que reponer el objeto {item.itemId}");
            }
        }
    }

    private void SaveItemSpawners()
    {
        Record(kitchenItemsToRestock, kitchenItemSpawnersData);
        Record(warehouseItemsToRestock, warehouseItemSpawnersData);
        // The starting items count as stock straight away, even those for which no record could be
        // made.
        warehouseStock.AddRange(warehouseItemsToRestock);
    }
}
