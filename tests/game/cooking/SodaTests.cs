/*
 * Tests the soda machine: filling a cup, the conditions for pouring, and the restock that resets
 * it along with the stove. The cook works levers, door and syrup as a player would, except where a
 * lever is turned on directly. Timed waits then check states just before and just after they
 * should change.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Tests;

public sealed class SodaTests
{
    [Fact]
    public void A_cup_left_under_the_stream_swells_and_is_kicked_out_full()
    {
        using var game = TestKitchen.OwningEverything();
        game.Cook.Take(CupEmpty).PutOn(game.Soda.cupServingSlot).WalkTo(FloorPlan.PlayerStart.Position);
        // Kept in a variable because the machine lets go of the cup when it kicks it out.
        var cup = game.Soda.attachedCup!;

        game.Soda.sodaLevers[0].TurnOn(true, manual: true);
        game.Wait(3.75);
        // Full is 1, so the cup is overfilled by a quarter and swollen by a tenth; being kicked
        // out sets both back to 1.
        Assert.Equal(1.25f, cup.fillAmount, 0.01f);
        Assert.Equal(1.1f, cup.Node.LocalScale.X, 0.01f);

        game.WaitUntil(() => game.Soda.attachedCup is null, 0.8);
        Assert.Equal((CupCola, 1, Vector3.One), (cup.itemId, cup.fillAmount, cup.Node.LocalScale));
        game.Wait(2);
        Assert.True(cup.Node.Position.Y < FloorPlan.WorktopHeight, $"It came to rest at {cup.Node.Position}.");
    }

    [Fact]
    public void The_machine_pours_only_with_its_door_shut_and_syrup_in_it()
    {
        using var game = TestKitchen.OwningEverything();
        var soda = game.Soda;

        game.Cook.Use(soda.sodaLevers[0]).Use(soda.sodaLevers[2]);
        // Pulling the third lever has switched the first one off, so one drink flows at a time.
        Assert.Equal((true, CupOrange, false), (soda.isSpraying, soda.currentSpraying, soda.sodaLevers[0].isTurnedOn));

        game.Cook.Use(soda.door);
        Assert.False(soda.isSpraying);
        // The lever stayed on, so shutting the door is enough to resume the stream.
        game.Cook.Wait(0.3).Use(soda.door).WaitUntil(() => soda.isSpraying, 0.3);

        // The time left is worked out from the syrup remaining now, as some has already been
        // poured. The stream must end within a tenth of a second either side of it.
        game.Wait(SodaBigBottle.totalTime * soda.attachedBigBottle!.fillAmount - 0.1);
        Assert.True(soda.isSpraying);
        game.WaitUntil(() => !soda.isSpraying, 0.2);

        game.Cook.ChangeSyrup(soda);
        Assert.True(soda.isSpraying);
    }

    [Fact]
    public void Restocks_reset_the_stations_and_bring_back_each_tool_once()
    {
        using var game = TestKitchen.CookingInThePan();
        var (before, syrup) = (Tools(), game.Soda.attachedBigBottle);
        game.Cook.LightStove().Use(game.Soda.sodaLevers[1]).Use(game.Soda.door);

        // Restocks twice, so that a tool brought back without removing the old one would show up
        // as an extra entry.
        for (var i = 0; i < 2; i++)
        {
            GrabbableItemsRestocker.RestockAllItemsImmediately();
            game.Wait(1);
        }

        Assert.Equal(before, Tools());
        // The very same bottle stays in place and is not swapped for a new one.
        Assert.Same(syrup, game.Soda.attachedBigBottle);
        Assert.Equal((None, true, false), (game.Soda.currentSpraying, game.Soda.door.isTotallyClosed, game.Pan.isCooking));

        // Sorted, since the search order may change. The position is included, so a tool returned
        // to the wrong place also counts as a difference.
        static string[] Tools() =>
            [.. Scenes.FindAll<GrabableItem>().Select(item => $"{item.itemId} on {item.areaAttachedTo?.Node.Position}").Order()];
    }
}
