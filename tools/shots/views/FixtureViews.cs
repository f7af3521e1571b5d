/*
 * Photographs the kitchen's fixtures, a crate being refilled, the restock screen and a sheet of
 * items. The kitchen shots work in a live session, while the sheet is built from copies, because
 * it opens a session of its own and the kitchen must be closed by then.
 */
namespace Quenlos.Tools;

/// <summary>The kitchen's fixtures and stores, and every item.</summary>
public static class FixtureViews
{
    [Shot]
    public static void Fixtures(Photographer p)
    {
        using var game = StockedKitchen();
        p.View("crates", new(-1.6f, 2.3f, -1.4f), new(-4.5f, 1.4f, -1.4f), 70);
        p.View("back-wall", new(-0.8f, 2.3f, 0.6f), new(-0.4f, 1.7f, -4));
        p.View("tablet", new(-2.2f, 2.3f, 0.4f), new(-2.2f, 1.4f, 2.5f));
        p.View("fridge-shut", new(0.6f, 2.3f, -0.8f), new(3.2f, 1.6f, -3.6f));

        // These change the same kitchen, so the views of shut and tidy fixtures have to come
        // before them.
        FridgeDoor.instance!.Open(true);
        Sink.instance!.TurnOn(true);
        Scenes.Find<TrashCover>()!.Open(true);
        Scenes.Find<Freezer>()!.ClickDoor1();
        Spills.Stain.Create(new Vector3(-0.6f, 0.01f, -2.3f), Quaternion.Identity).Initialize(ItemId.KetchupSauce, isInsideKitchen: true);
        // Gives the doors, the tap and the stain time to settle before the open views.
        game.Wait(2);
        p.View("fridge-open", new(1.9f, 2.3f, -2.6f), new(4.4f, 1.65f, -3.2f));
        p.View("washing-up", new(-0.9f, 2.3f, -0.9f), new(-0.8f, 1.1f, -3.5f), 65);
        p.View("warehouse", new(0.4f, 2.3f, -4.7f), new(2.6f, 1.3f, -7.6f), 70);
    }

    [Shot]
    public static void Refilling(Photographer p)
    {
        using var game = TestKitchen.OwningEverything();
        var crate = game.At<ItemBox>(FloorPlan.TomatoBox);
        // Withdraws each item in stock, so the box in the cook's hands meets an emptied crate.
        Array.ForEach(crate.stock, crate.WithdrawItem);
        game.Cook.Take(ItemId.CardboxTomato).GoTo(crate.Node.Position + Vector3.UnitY * 0.7f).Wait(0.3);
        p.Screen();
    }

    [Shot]
    public static void Restock(Photographer p)
    {
        using var game = StockedKitchen();
        UIRestock.instance!.DisplayRestockScreen(true);
        game.Wait(1);
        p.Screen();
    }

    [Shot]
    public static void Items(Photographer p) => p.Sheet("", EveryItem(), columns: 10);

    /// <summary>
    /// The list is filled before the method returns and disposes the kitchen. A lazy query would
    /// run too late, without the kitchen's assets.
    /// </summary>
    private static List<(string, Node)> EveryItem()
    {
        using var game = StockedKitchen();
        var items = GameAssets.Folders.Items().Select(template => template.Create());
        return [.. items.Select(item => (item.itemId.ToString(), new Node().With(item.Node.GetAllInChildren<MeshRenderer>().Select(Likeness))))];
    }

    /// <summary>A copy that needs no running game. Its picture is painted now, while the game's assets are at hand.</summary>
    private static Node Likeness(MeshRenderer part)
    {
        // Only the reading matters: it has the pixels made now, and the value is dropped.
        _ = part.Material.Texture?.Pixels;
        // World position, rotation and scale become local ones under a fresh parent, so an item's
        // parts keep their arrangement.
        return new Node { LocalPosition = part.Node.Position, LocalRotation = part.Node.Rotation, LocalScale = part.Node.WorldScale }
            .With(new MeshRenderer(part.Mesh, part.Material));
    }

    /// <summary>
    /// The session is returned open, and the caller has to dispose it.
    /// </summary>
    private static GameSession StockedKitchen()
    {
        var game = new GameSession(new SessionOptions { Save = Saves.OwningEverything });
        game.Wait(1);
        return game;
    }
}
