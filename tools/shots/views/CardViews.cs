/*
 * Photographs the cards in four shots, each with a kitchen of its own that is disposed when the
 * shot ends. The shots move the cook or wait first, then mix Screen, which shows the cook's sight,
 * with View, which uses a free camera.
 */
namespace Quenlos.Tools;

/// <summary>Boosters, cards and the album, the poster and the monitor.</summary>
public static class CardViews
{
    [Shot]
    public static void FullAlbum(Photographer p)
    {
        // Gives each card number three entries, as in "1c,1r,1g,2c,2r,2g", so the album has no
        // gaps.
        var everyCard = string.Join(',', Enumerable.Range(1, CardSaveData.totalCards).Select(id => $"{id}c,{id}r,{id}g"));
        using var game = new TestKitchen(new SessionOptions { Save = Saves.OwningEverything with { cardList = everyCard } });
        var album = game.The<CardAlbum>();
        game.Cook.OpenAlbum().Wait(0.5);
        p.Screen("on-its-stand");
        p.View("close", album.Node.Position + album.Node.Up * 1.05f, album.Node.Position, 50);
        game.Cook.Take(album).WalkTo(FloorPlan.PlayerStart.Position).Face(-30, 0).Wait(1);
        p.Screen("in-hand");
    }

    [Shot]
    public static void Collecting(Photographer p)
    {
        using var game = TestKitchen.OwningEverything();
        game.Wait(0.5);
        p.View("corner", new(-1.7f, 2.3f, -0.1f), new(-2.9f, 1.65f, 2.3f), 65);
        p.View("drawer", new(-2.6f, 2.1f, 0.7f), FloorPlan.CardDrawer.ToWorld(0, 0, -0.3f), 45);

        game.Cook.OpenBooster();
        p.Screen("opened");
        // Two cards are filed before another is taken in hand, so the picture shows the album
        // partly filled.
        game.Cook.FileCard().FileCard().Take(ItemId.Card).GoTo(game.The<CardAlbum>().Node.Position).Wait(0.5);
        p.Screen("filing");
    }

    [Shot]
    public static void Served(Photographer p)
    {
        using var game = TestKitchen.OwningEverything();
        var tray = game.Cook.Make(ItemId.MidMeat, ItemId.SlicedCheese, ItemId.CupCola, ItemId.CardBoosterFemale).Dish.Node;
        // The camera's place is given in the tray's own space, so it follows wherever the dish was
        // made.
        p.View("", tray.ToWorld(new(0, 0.9f, -1.1f)), tray.Position, 45);
    }

    [Shot]
    public static void Wall(Photographer p)
    {
        using var game = TestKitchen.OwningEverything();
        game.Wait(0.5);
        p.View("poster-and-monitor", new(-1.2f, 2.3f, -0.3f), new(-5, 2.6f, -0.3f));
    }
}
