/*
 * Checks dirt and cleaning: stains from thrown food, food spoiled by the floor, the bin with its
 * lid, and washing plates at the sink. The cook acts as a player would, and the waits give flight,
 * stains and washing time to finish. Splat.splatsInKitchen is a static count of the stains inside
 * the kitchen only, so tests compare it with the splats found in the scene.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Tests;

public sealed class MessTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void A_thrown_tomato_leaves_a_stain_that_one_thrown_sheet_of_paper_soaks_up(float framesPerSecond)
    {
        using var game = TestKitchen.OwningEverything(framesPerSecond);
        game.Cook.Take(FullTomato).WalkTo(Vector3.Zero).Throw(Handy.MidFloor).Wait(1.5);
        Assert.Equal(1, Splat.splatsInKitchen);
        var stain = game.The<Splat>().Node.Position;
        Assert.InRange(stain.Y, 0, 0.02f);

        // The sheet is kept from the hand before the throw, because the same object changes its
        // itemId when it soaks up the stain.
        var sheet = game.Cook.Take(CleanPaperSheet).Held!;
        game.Cook.WalkTo(stain + new Vector3(1.6f, 0, 0)).Throw(stain).WaitUntil(() => Splat.splatsInKitchen == 0, 8);

        Assert.Equal(DirtyPaperSheet, sheet.itemId);
    }

    /// <summary>
    /// One point lies in the warehouse and one in the street: the tomato leaves a splat in both,
    /// but the kitchen's count stays at zero.
    /// </summary>
    [Theory]
    [InlineData(1.65f, -6)]
    [InlineData(3, 5.5f)]
    public void A_stain_in_the_warehouse_or_the_street_is_not_counted(float x, float z)
    {
        using var game = TestKitchen.OwningEverything();

        Handy.Spawn(FullTomato, new Vector3(x, 1, z));
        game.Wait(1);

        Assert.Single(Scenes.FindAll<Splat>());
        Assert.Equal(0, Splat.splatsInKitchen);
    }

    [Fact]
    public void Food_dropped_on_the_floor_is_dirty_for_good_and_only_the_open_bin_takes_it()
    {
        using var game = TestKitchen.OwningEverything();
        var (onion, bin) = (game.Cook.Take(FullOnion).Held!, game.The<Trash>());
        Assert.False(onion.isDirty);
        game.Cook.WalkTo(Vector3.Zero).Throw(Handy.MidFloor).Wait(3);
        Assert.True(onion.isDirty);
        Assert.False(bin.ReceiveItem(onion));

        // Picking the onion up again does not clean it.
        game.Cook.OpenUp(bin).Take(onion);
        Assert.True(onion.isDirty);
        game.Cook.PutOn(bin);

        Assert.False(onion.IsAlive());
    }

    [Fact]
    public void The_lid_of_the_bin_switches_the_light_on_but_never_off()
    {
        using var game = TestKitchen.OwningEverything();
        var (light, lid) = (LightSwitch.instance!, game.The<TrashCover>());
        game.Cook.Use(light);
        Assert.False(light.insideLight.Active);

        // Three uses open, shut and open the lid. If opening toggled the light, the second opening
        // would leave it off.
        game.Cook.Use(lid).Wait(1).Use(lid).Wait(1).Use(lid).Wait(1);

        Assert.True(light.insideLight.Active);
    }

    /// <summary>
    /// The dish rack cuts the time from 4 to 2.64 seconds.
    /// </summary>
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 2.64)]
    public void Holding_the_tap_without_a_break_washes_a_plate_into_the_hand(bool ownsRack, double seconds)
    {
        using var game = TestKitchen.Owning(ownsRack ? [Unlockable.Dishrack] : []);
        var sink = Sink.instance!;
        game.Cook.PointAt(sink);
        var started = Time.Now;
        // Letting go 0.2 seconds early must lose all progress: the second hold has to last the
        // full time again, not just the missing 0.2.
        game.Cook.UseUntil(sink, () => Time.Now > started + seconds - 0.2).Wait(5);
        Assert.Equal(0, Handy.CountOf(ItemId.Dish));

        started = Time.Now;
        game.Cook.UseUntil(sink, () => game.Cook.Held is Dish);

        Assert.InRange(Time.Now - started, seconds, seconds + 0.5);
        Assert.False(sink.waterAreaTrigger.Active);
    }

    [Fact]
    public void A_plate_washed_with_the_secondary_action_is_left_on_the_draining_board()
    {
        using var game = TestKitchen.Owning();

        // A single secondary action washes without being held, and 4.5 seconds cover the four
        // needed without a rack.
        Sink.instance!.RightInteract();
        game.Wait(4.5);

        Assert.IsType<Dish>(game.At<CounterArea>(FloorPlan.DrainingBoard).attachedItem);
    }
}
