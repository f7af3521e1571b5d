namespace Quenlos.Content;

/// <summary>What brings the kitchen back to how it began, and the screen that hides it meanwhile.</summary>
public static class Restocking
{
    private static readonly ItemId[] Delivery = [ItemId.FullBun, ItemId.FullTomato, ItemId.RawMeat, ItemId.FullLettuce, ItemId.FullOnion];

    /// <summary>Records every item placed in the scene so far, as the kitchen's or as the warehouse's.</summary>
    public static void AddTo(SceneParts scene)
    {
        // The bottle in the soda machine outlasts a restock, so it needs no successor.
        var inWarehouse = scene.All<GrabableItem>()
            .Where(item => item.Node.GetInParents<SodaMachine>() is null)
            .ToLookup(item => FloorPlan.Warehouse.Contains(item.Node.Position));
        scene.Add(new GrabbableItemsRestocker
        {
            kitchenItemsToRestock = [.. inWarehouse[false]],
            warehouseItemsToRestock = [.. inWarehouse[true]],
        });
        scene.Add(Screen());
    }

    // Laid out at half size: the phone adaptation doubles the panel.
    private static Node Screen()
    {
        var icons = new Node("Icons").Sized(520, 300).With(
            Widgets.Card(radius: 22),
            Widgets.Icon(Icons.Restart, 56, Palette.Tomato).Anchored(Align.Center, 0, 96)
                .With(new Autorotate { ejeRotacion = Autorotate.RotateAxis.z, vueltasPorSeg = 0.6f }),
            Widgets.Row(8).With(new PunchOnEnable()).With(Delivery.Select(Bobbing)),
            Widgets.Text("Restock_Title", 32, Palette.Teal, bold: true).Sized(470, 44).Anchored(Align.Bottom, 0, 56),
            Widgets.Text("Restock_Caption", 17, Theme.QuietText).Sized(470, 30).Anchored(Align.Bottom, 0, 24));
        var panel = new Node("Panel").Inactive().Stretched().With(new Image { Color = Palette.Teal }, new CanvasGroup(), icons);
        return Widgets.Screen("RestockScreen", CanvasOrder.Curtain).With(panel, new UIRestock { icons = icons });
    }

    private static Node Bobbing(ItemId food, int index) =>
        Widgets.Icon(new Sprite(Food.Picture(food)), 84).With(new AutoLoopPunch { loopsPerSeg = 1.5f + index % 3 * 0.25f, scaleDest = 0.2f });
}
