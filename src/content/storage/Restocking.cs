namespace Quenlos.Content;

/// <summary>What brings the kitchen back to how it began.</summary>
public static class Restocking
{
    /// <summary>Records every item placed in the scene so far, as the kitchen's or as the warehouse's.</summary>
    public static void AddTo(SceneParts scene)
    {
        // The bottle in the soda machine outlasts a restock, so it needs no successor.
        var inWarehouse = scene.All<GrabableItem>()
            .Where(item => item.Node.GetInParents<SodaMachine>() is null)
            .ToLookup(item => FloorPlan.Warehouse.Contains(item.Node.Position));
        scene.Add(new GrabbableItemsRestocker { kitchenItemsToRestock = [.. inWarehouse[false]], warehouseItemsToRestock = [.. inWarehouse[true]] });
        scene.Add(RestockScreen());
    }

    private static Node RestockScreen()
    {
        var icons = new Node("Icons");
        return new Node("RestockScreen").With(new Node("Panel").Inactive().With(new CanvasGroup(), icons), new UIRestock { icons = icons });
    }
}
