/*
 * Checks that a restock tidies the kitchen and can be repeated without leaving extra items or
 * subscriptions. Restocks are started by the button, by the restock screen or directly through
 * GrabbableItemsRestocker, and the first two take several seconds of game time. Results are read
 * only after that time has passed, since the flag isRestocking stays set until the end.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Tests;

public sealed class RestockTests
{
    /// <summary>
    /// Two tomatoes are gone: Emptied takes one and the cook the other. Normal mode leaves both
    /// missing, while the tutorial fills the crate.
    /// </summary>
    [Theory]
    [InlineData(Gamemode.Normal, 2)]
    [InlineData(Gamemode.Tutorial, 0)]
    public void A_restock_clears_the_mess_and_shuts_everything_but_fills_the_crates_only_in_the_tutorial(Gamemode mode, int stillMissing)
    {
        using var game = TestKitchen.OwningEverything(framesPerSecond: 30);
        GameManager.ChangeCurrentGamemode(mode);
        var (crate, lid) = (Handy.BoxOf(FullTomato).Emptied(1), game.The<TrashCover>());
        game.Cook.Take(FullTomato).WalkTo(Vector3.Zero).Throw(Handy.MidFloor).Use(FridgeDoor.instance!).Use(lid).Wait(1);
        // The light goes off after the lid has been used, because opening the bin switches it on.
        LightSwitch.instance!.ApplyTurnOn(false);

        // At 6.5 seconds the restock is still running and the shopping tablet is gone; one second
        // later it is over and the tablet is back.
        game.Cook.Use(game.At<RestockButton>(FloorPlan.RestockBox)).Wait(6.5);
        Assert.True(GameManager.isRestocking);
        Assert.Equal(0, Handy.CountOf(ItemId.ShoppingTablet));
        game.Wait(1);

        Assert.False(GameManager.isRestocking || FridgeDoor.instance!.isOpen || lid.isOpen || !LightSwitch.instance.isTurnedOn);
        Assert.Equal((1, 0, 0), (Handy.CountOf(ItemId.ShoppingTablet), Handy.CountOf(SmashedTomato), Splat.splatsInKitchen));
        Assert.Equal(stillMissing, crate.stock.Length - crate.Shown());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Repeated_restocks_and_warehouse_resets_leave_what_one_does(bool ownsEverything)
    {
        using var game = ownsEverything ? TestKitchen.OwningEverything() : TestKitchen.Owning(Unlockable.Bun);
        game.FramesPerSecond = 20;

        var afterOne = RestockAndCount();
        // The middle run is not compared; it only gives leftovers another chance to pile up before
        // the third count.
        RestockAndCount();

        Assert.Equal(afterOne, RestockAndCount());

        string[] RestockAndCount()
        {
            UIRestock.instance!.DisplayRestockScreen(true);
            game.Wait(UIRestock.RestockSeconds + 1);
            WarehouseRestocking.instance!.ResetWarehouseIfPlayerIsInKitchen();
            game.Wait(1);
            // The delegates are read after the restock, since a delegate is immutable and an
            // earlier copy would miss later subscribers.
            Delegate?[] events =
                [GameManager.callbackOnRestockEvent, GameManager.callbackOnWindowChange, HandManager.callbackOnGrabSomethingChange];
            return
            [
                .. Scenes.FindAll<GrabableItem>(includeInactive: true).Select(item => $"{item.Node} {item.Node.IsActiveInScene}").Order(),
                .. events.Select(callback => $"{callback?.GetInvocationList().Length} subscribers"),
                $"{GrabableItem.grabableItemsOnScene.Count} alive, {GrabbableItemsRestocker.instance!.itemsSpawnedInWarehouse.Count} in stock",
            ];
        }
    }

    [Fact]
    public void A_thing_bought_after_some_restocks_appears_once()
    {
        using var game = TestKitchen.Owning();
        // If each restock left behind its own listener for purchases, the stand would appear
        // several times.
        for (var i = 0; i < 3; i++)
        {
            GrabbableItemsRestocker.RestockAllItemsImmediately();
            game.Step(2);
        }

        UnlockableSystem.instance.UnlockItem(Unlockable.WaitStand);
        game.Step(2);

        Assert.Equal(1, Handy.CountOf(WaitStand));
    }
}
