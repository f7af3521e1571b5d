/*
 * Checks stores and their supplies: crates and boxes that hand out units, the fridge with its
 * cheese, and cartons that refill them from the warehouse. A box shows its units as the nodes in
 * stock, and loose items are separate objects that appear when a unit is taken and vanish when it
 * is put back. Refilling happens while a held carton is near the box, so those tests walk there
 * and wait. Doors and compartments must be opened first, which OpenUp does.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Tests;

public sealed class StorageTests
{
    [Fact]
    public void A_crate_empties_from_the_top_and_takes_units_back_until_it_is_full()
    {
        using var game = TestKitchen.OwningEverything();
        var crate = Handy.BoxOf(FullOnion).Emptied(1);

        // Index 0 is the top and already gone. Although the cook points at the last unit, the one
        // at index 1 leaves the crate.
        game.Cook.Take(crate.stock[^1]);
        Assert.Equal([false, false, true], crate.stock[..3].Select(unit => unit.Node.Active));

        game.Cook.PutOn(crate);
        Assert.Equal([false, true, true], crate.stock[..3].Select(unit => unit.Node.Active));
        Assert.Equal(0, Handy.CountOf(FullOnion));

        // This puts back the last missing unit, so the crate is full and must refuse another
        // onion.
        crate.Refill(1);
        Assert.False(crate.ReceiveItem(Handy.Spawn(FullOnion, Handy.MidFloor)));
    }

    [Fact]
    public void An_open_fridge_spoils_one_slice_of_cheese_every_half_minute_and_a_shut_one_none()
    {
        using var game = TestKitchen.OwningEverything(framesPerSecond: 20);
        var (door, cheese) = (FridgeDoor.instance!, game.The<StoragedCheese>());

        // The door stands open for 50 seconds in all, but only 25 at a stretch. The slice is still
        // fresh, so the half minute starts again at each opening.
        game.Cook.Use(door).Wait(25).Use(door).Wait(10).Use(door).Wait(25);
        Assert.Equal(SlicedCheese, TakeSlice());

        game.Wait(6);
        // After 31 seconds of this opening exactly one slice has spoiled, and it is handed out
        // before the fresh ones.
        Assert.Equal([StaleCheese, SlicedCheese], new[] { TakeSlice(), TakeSlice() });

        game.Wait(30);
        Assert.Equal(StaleCheese, TakeSlice());

        ItemId TakeSlice()
        {
            var slice = game.Cook.Take(cheese).Held!;
            // The slice is destroyed to free the hand for the next one; its itemId can still be
            // read.
            slice.DestroyItem();
            game.Step();
            return slice.itemId;
        }
    }

    [Theory]
    [InlineData(CardboxBun, FullBun)]
    [InlineData(CardboxMeat, RawMeat)]
    [InlineData(CardboxVegan, RawVegan)]
    [InlineData(CardboxOnion, FullOnion)]
    [InlineData(CardboxTomato, FullTomato)]
    [InlineData(CardboxLettuce, FullLettuce)]
    [InlineData(CardboxTray, Tray)]
    [InlineData(CardboxCup, CupEmpty)]
    public void A_supply_box_carried_from_the_warehouse_refills_its_item_box(ItemId supply, ItemId content)
    {
        using var game = TestKitchen.OwningEverything(framesPerSecond: 30);
        var box = Handy.BoxOf(content).Emptied(3);
        game.Cook.OpenUp(box);
        var carton = (Cardbox)Scenes.FindAll<GrabableItem>().First(item => item.itemId == supply);
        // Some cartons lie in a closed compartment and others stand free, so only the former need
        // opening.
        if (carton.areaAttachedTo is { } compartment)
        {
            game.Cook.OpenUp(compartment);
        }

        game.Cook.Take(carton).GoTo(box.Node.Position).Wait(2.5);

        Assert.Equal(box.stock.Length, box.Shown());
        // Refilling stops when the box is full, and the carton still holds five pieces.
        Assert.Equal(5, carton.contentMesh.Children.Count);
    }

    [Fact]
    public void A_fridge_shut_by_a_restock_is_not_filled_through_its_door_until_it_is_opened_again()
    {
        using var game = TestKitchen.OwningEverything(framesPerSecond: 30);
        var (door, patties) = (FridgeDoor.instance!, Handy.BoxOf(RawMeat));
        game.Cook.Use(door).Wait(1).Restock();
        Assert.False(door.isOpen);

        patties.Emptied(3);
        var carton = (Cardbox)Scenes.FindAll<GrabableItem>().First(item => item.itemId == CardboxMeat);
        game.Cook.OpenUp(carton.areaAttachedTo!).Take(carton).GoTo(patties.Node.Position).Wait(2.5);
        // The cook stands at the patties with the carton, but the shut door keeps all three places
        // empty.
        Assert.Equal(patties.stock.Length - 3, patties.Shown());

        // The carton is dropped away from the fridge, so that with the door open it is brought to
        // the patties anew.
        game.Cook.WalkTo(Vector3.Zero).Throw(Handy.MidFloor).Use(door).Wait(1).Take(carton).GoTo(patties.Node.Position).Wait(2.5);
        Assert.Equal(patties.stock.Length, patties.Shown());
    }

    [Fact]
    public void A_supply_box_put_down_beside_a_crate_does_not_feed_it_when_picked_up_across_the_room()
    {
        using var game = TestKitchen.OwningEverything();
        var crate = Handy.BoxOf(FullTomato);
        var carton = game.Cook.Take(CardboxTomato).GoTo(crate.Node.Position).Wait(1).Held!;
        carton.AttachToHand(false);
        // The carton is moved by setting its position, without being carried out of reach of the
        // crate. The crate is emptied only afterwards, so no unit can pass over before the pickup
        // across the room.
        carton.Node.Position = FloorPlan.PlatingSpotB.Position;
        crate.Emptied(3);

        game.Cook.Wait(1).Take(carton).Wait(2);

        Assert.Equal(crate.stock.Length - 3, crate.Shown());
    }

    /// <summary>
    /// A carton in its warehouse place or on a counter does not count; the same carton on the
    /// kitchen floor does.
    /// </summary>
    [Fact]
    public void Only_a_supply_box_lying_loose_in_the_kitchen_counts_as_left_about()
    {
        using var game = TestKitchen.OwningEverything();
        var detector = BoxesInKitchenDetector.instance!;
        game.Wait(0.5);
        Assert.False(detector.IsAnyBoxInKitchen());

        var carton = game.Cook.Take(CardboxOnion).Held!;
        game.Cook.WalkTo(Vector3.Zero).Throw(Handy.MidFloor).Wait(2);
        Assert.True(detector.IsAnyBoxInKitchen());

        game.Cook.Take(carton).PutOn(game.At<CounterArea>(FloorPlan.PlatingSpotA));
        Assert.False(detector.IsAnyBoxInKitchen());
    }

    [Fact]
    public void What_is_not_owned_is_absent_until_it_is_bought_and_Halloween_brings_its_own_buns()
    {
        using var game = TestKitchen.Owning();
        Assert.Empty(Scenes.FindAll<StoragedItem>());
        Assert.Empty(Scenes.FindAll<Cardbox>());

        UnlockableSystem.instance.UnlockItem(Unlockable.Bun);
        GameManager.ChangeGameSeason(GameSeason.Halloween);
        game.Step(2);

        // Distinct leaves one entry only if all stored buns are of the Halloween kind, so an
        // ordinary bun left from before the season change would show.
        Assert.Equal([FullBunHalloween], Scenes.FindAll<StoragedItem>().Select(unit => unit.itemId).Distinct());
        Assert.Equal([FullBunHalloween], Scenes.FindAll<Cardbox>().Select(box => box.contentId).Distinct());
    }
}
