/*
 * Plays trips through the warehouse door and checks the door, the stock and the customers'
 * patience. The first two tests walk the cook through and compare the cardboard boxes before and
 * after the door shuts. The third drives the door's handlers directly and counts restocks through
 * a callback, and the last looks for a warehouse complaint among the bad reviews.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Tests;

public sealed class WarehouseTests
{
    private static readonly Vector3 Inside = new(1.65f, 0, -7);

    [Fact]
    public void The_door_opens_away_from_the_cook_waits_for_them_and_refills_the_shelves_as_it_shuts_behind_them()
    {
        using var game = TestKitchen.OwningEverything(framesPerSecond: 30);
        var (door, freezer) = (game.The<WarehouseDoor>(), game.The<Freezer>());
        var stocked = Handy.CountOf(CardboxOnion);

        game.Cook.WalkTo(FloorPlan.Door.ToWorld(0, 0, -1)).Wait(15);
        Assert.Equal(90, door.doorAxis.LocalAngles.Y, 0.1);

        game.Cook.Use(freezer.door1.GetInChildren<ClickableItem>()!).Take(CardboxOnion).WalkTo(Vector3.Zero).Throw(Handy.MidFloor).Wait(8);
        // The box thrown outside still exists and nothing has been refilled, so the count is
        // unchanged until the door has shut.
        Assert.Equal(stocked, Handy.CountOf(CardboxOnion));
        game.WaitUntil(() => door.currentDoorState == WarehouseDoor.DoorState.Closed, 5);
        game.Wait(0.5);

        // The box outside is kept and its place on the shelf is filled again, which makes one more
        // than at the start.
        Assert.Equal(stocked + 1, Handy.CountOf(CardboxOnion));
        Assert.Equal(FreezerDoorState.Closed, freezer.currentDoorState);
        Assert.NotNull(freezer.areaTrigger1.Node.Require<CounterArea>().attachedItem);
    }

    [Fact]
    public void The_shelves_stay_as_they_are_when_the_door_shuts_on_a_cook_inside_who_can_still_walk_out()
    {
        using var game = TestKitchen.OwningEverything(framesPerSecond: 30);
        // Holds the boxes themselves, not their number, so swapping them for new ones would fail
        // even with an equal count.
        var stock = Scenes.FindAll<Cardbox>();

        game.Cook.WalkTo(Inside).WaitUntil(() => game.The<WarehouseDoor>().currentDoorState == WarehouseDoor.DoorState.Closed, 15).Wait(0.2);
        Assert.All(stock, box => Assert.True(box.IsAlive()));

        // Earlier lines are dropped so that the match below can only come from the walk out.
        game.LogLines.Clear();
        game.Cook.WalkTo(Vector3.Zero);
        Assert.Contains(game.LogLines, line => line.Message.StartsWith("CAMPANA", StringComparison.Ordinal));
        // From inside the door swings to 270, the opposite way to the 90 seen from the kitchen.
        Assert.Equal(270, game.The<WarehouseDoor>().doorAxis.LocalAngles.Y, 0.1);
    }

    [Fact]
    public void A_slammed_door_resets_the_warehouse_once_even_if_a_wait_was_started_twice()
    {
        using var game = TestKitchen.OwningEverything(framesPerSecond: 20);
        var (door, resets) = (game.The<WarehouseDoor>(), 0);
        WarehouseRestocking.instance!.callbackOnWarehouseRestockByDoor += () => resets++;

        door.ClickOnKitchenSideHandler();
        door.WaitToClose();
        game.Wait(1);
        door.ClickOnKitchenSideHandler();
        // Long enough for a leftover wait to run out and restock a second time, which the count of
        // 1 rules out.
        game.Wait(15);

        Assert.Equal(1, resets);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_waiting_customer_minds_a_trip_to_the_warehouse_unless_the_wait_stand_is_out(bool standIsOut)
    {
        using var game = new TestKitchen(new SessionOptions { Save = Saves.Playing(Gamemode.Normal) });
        UnlockableSystem.instance.UnlockItem(Unlockable.WaitStand);
        game.Receive(new Guest(MidMeat));
        if (standIsOut)
        {
            game.Cook.Take(WaitStand).PutOn(CounterArea.barCounter!);
        }

        game.Cook.WalkTo(Inside);

        // The stand is unlocked in both rows, so owning it does not spare the complaint; it has to
        // be on the bar counter.
        Assert.Equal(!standIsOut, game.Customers.badReviews.cookingFails.Contains(CookingFail.Warehouse));
    }
}
