/*
 * Checks when the recycling achievement is reported and that a single SteamBridge stays in charge.
 * Reports are caught through the bridge's Reported event and strung together, so a repeated one
 * would fail as well as a missing one.
 */
namespace Quenlos.Tests;

public sealed class AchievementTests
{
    [Theory]
    [InlineData(ItemId.BurntMeat, false, "Recycling")]
    [InlineData(ItemId.BurntMeat, true, "")]
    [InlineData(ItemId.RawMeat, false, "")]
    public void Only_a_burnt_patty_that_stays_in_the_bin_counts_as_recycled(ItemId id, bool takenOut, string expected)
    {
        using var game = Services.Start(null, new SteamBridge());
        var reported = "";
        SteamBridge.instance!.Reported += name => reported += name;
        Zones.Watching(new Bounds(Vector3.Zero, new Vector3(2)), new RecyclingAchievementTrigger()).Spawn();
        var patty = Items.Plain(id, () => Food.Model(id)).Create();
        // Gives the zone time to notice the patty before it leaves or is destroyed.
        game.Wait(0.2);

        if (takenOut)
        {
            patty.Node.Position = new Vector3(9, 0, 0);
        }
        else
        {
            // Being destroyed inside the zone is what counts as recycled; the other branch moves
            // the patty out and leaves it whole.
            patty.Node.Destroy();
        }

        game.Wait(3);
        Assert.Equal(expected, reported);
    }

    /// <summary>
    /// The low frame rate matters because a thrown patty then covers three times the distance
    /// between frames.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 60)]
    [InlineData(2.6f, 60)]
    [InlineData(2.6f, 20)]
    public void A_burnt_patty_dropped_into_the_kitchens_bin_is_recycled_from_any_distance(float distance, float framesPerSecond)
    {
        using var game = TestKitchen.OwningEverything(framesPerSecond);
        var reported = "";
        SteamBridge.instance!.Reported += name => reported += name;
        game.Cook.Use(game.The<TrashCover>()).WalkTo(FloorPlan.Bin.ToWorld(0, 0, -distance)).Face(0, 0);
        Handy.Spawn(ItemId.BurntMeat, game.Cook.Eye + Vector3.UnitZ).AttachToHand(true);

        // Throws from where the cook stands, without walking closer, so the distance of the row
        // holds.
        game.Cook.PutFromHereOn(game.The<Trash>()).Wait(3.2);

        Assert.Equal("Recycling", reported);
    }

    [Fact]
    public void The_first_bridge_stays_and_a_later_one_goes()
    {
        var first = new SteamBridge();
        using var game = Services.Start(null, first);

        var second = new Node().Spawn().Add<SteamBridge>();
        // The later bridge is gone after one frame, so the step must come before the check.
        game.Step();

        Assert.Equal((first, false), (SteamBridge.instance, second.IsAlive()));
    }
}
