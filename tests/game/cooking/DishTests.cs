/*
 * Plays through what happens to dishes, cups and ingredients when they are thrown, lifted, cut or
 * dirtied in a complete kitchen. Each test drives the cook through a chain of actions that run one
 * after the other, then reads the state of the items and of the floor. Items are kept in variables
 * beforehand, because they soon leave the cook's hand or the dish.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Tests;

public sealed class DishTests
{
    private static readonly Vector3 OpenFloor = new(0, 0, -1);

    [Fact]
    public void A_thrown_tray_scatters_its_meal_and_stains_the_floor_with_its_drink()
    {
        using var game = TestKitchen.OwningEverything();
        var tray = game.Cook.Make(SlicedCheese, KetchupSauce, ItemId.Toothpick, CupLemon).Dish;
        // Read before the throw, which empties the content; later it shows that the loose
        // toothpick kept its breed.
        var breed = tray.dishContent.toothpickBreed;

        game.Cook.Take(tray).WalkTo(OpenFloor + Vector3.UnitX * 2).Throw(OpenFloor).Wait(2);

        Assert.True(tray.dishContent.IsTotallyEmpty());
        Assert.Empty(tray.burgerParent.Children);
        // Superset lets the kitchen hold other items too. The buns are expected although only the
        // filling was asked for, since Make adds them.
        Assert.Superset(new HashSet<ItemId> { BotBun, SlicedCheese, TopBun, CupLemon },
            Scenes.FindAll<GrabableItem>().Select(item => item.itemId).ToHashSet());
        Assert.Equal((breed, Cup.Dregs), (game.The<Toothpick>().assignedBreed, game.The<Cup>().fillAmount));
        Assert.Equal(1, Splat.splatsInKitchen);
        Assert.Equal(ResourceLoader.sauceSplatColors[CupLemon], game.The<Splat>().meshTr.Require<MeshRenderer>().Material.Color);
        // The thrown tray no longer accepts even a bottom bun, which normally starts a burger.
        Assert.False(tray.dishToppingDetectionArea.Offer(BotBun));
    }

    [Fact]
    public void A_cup_lifted_off_a_tray_keeps_its_drink_and_its_dirt_and_can_go_back()
    {
        using var game = TestKitchen.OwningEverything();
        var tray = game.Cook.SetOut(Tray).Pour(CupOrange).Dish;
        var fill = ((Cup)game.Cook.Held!).fillAmount;
        game.Cook.Held.SetDirty();

        game.Cook.PutOn(tray).Take(tray.attachedCup!);
        // The drink belongs to the cup, so lifting it leaves nothing on the tray; putting it back
        // returns the same fill and makes the dish dirty again.
        Assert.True(tray.dishContent.IsTotallyEmpty());

        game.Cook.PutOn(tray);
        Assert.Equal((CupOrange, fill, true), (tray.dishContent.cupId, tray.dishContent.cupFill, tray.dishContent.IsDirty()));
    }

    [Fact]
    public void A_board_holds_one_batch_and_dirt_follows_the_food_to_the_burger()
    {
        using var game = TestKitchen.OwningEverything();
        var board = game.The<CuttingBoard>();
        game.Cook.SetOut().Take(FullBun).Held!.SetDirty();

        game.Cook.PutOn(board).Take(BotBun).PutOn(game.Cook.Dish);

        Assert.True(game.Cook.Dish.dishContent.IsDirty());
        // The other half of the bun is still on the board, so nothing new may be cut.
        Assert.False(board.cuttingArea.Offer(FullOnion));
        Assert.Null(game.Cook.Use(board).Held);
        Assert.False(game.At<DishPile>(FloorPlan.DishRack).ReceiveItem(game.Cook.Dish));
    }

    [Fact]
    public void A_tomato_bursts_stains_once_and_is_no_use_afterwards()
    {
        using var game = TestKitchen.OwningEverything();
        var tomato = game.Cook.Take(FullTomato).Held!;

        // Ends with the tomato back in hand, ready for the second throw. That throw finds it
        // already smashed and must not add a second stain.
        for (var i = 0; i < 2; i++)
        {
            game.Cook.WalkTo(OpenFloor + Vector3.UnitX * 2).Throw(OpenFloor).Wait(3).Take(tomato);
        }

        Assert.Equal((SmashedTomato, 1), (tomato.itemId, Splat.splatsInKitchen));
        Assert.False(game.The<CuttingArea>().ReceiveItem(tomato));
    }
}
