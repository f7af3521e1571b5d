/*
 * Runs single components on bare services instead of a whole kitchen: the bin's recycling trigger,
 * and two SteamBridge components competing for the one instance.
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
        // Names are joined and not overwritten, so an achievement reported twice would read
        // RecyclingRecycling and fail.
        SteamBridge.instance!.Reported += name => reported += name;
        Zones.Watching(new Bounds(Vector3.Zero, new Vector3(2)), new RecyclingAchievementTrigger()).Spawn();
        var patty = Items.Plain(id, () => Food.Model(id)).Create();
        game.Wait(0.2);

        if (takenOut)
        {
            // Far outside the watched zone, so the patty leaves it alive; in the other branch it
            // is destroyed while inside.
            patty.Node.Position = new Vector3(9, 0, 0);
        }
        else
        {
            patty.Node.Destroy();
        }

        game.Wait(3);
        Assert.Equal(expected, reported);
    }

    [Fact]
    public void The_first_bridge_stays_and_a_later_one_goes()
    {
        var first = new SteamBridge();
        using var game = Services.Start(null, first);

        var second = new Node().Spawn().Add<SteamBridge>();
        game.Step();

        Assert.Equal((first, false), (SteamBridge.instance, second.IsAlive()));
    }
}
