/*
 * Follows the day cycle from the hour on the clock to what the player sees and hears: sky, light,
 * fog, ambience and street lamps. StartAt opens a kitchen at a chosen local hour, and AssertNight
 * gathers what must hold once the night is fully shown. A change of state starts a blend that
 * needs game time, so the tests wait before they look at the final picture, or look early on
 * purpose to catch it midway.
 */
namespace Quenlos.Tests;

public class DayCycleTests
{
    [Theory]
    [InlineData(GameSeason.Normal, "Night 0, Noon 6, Day 8, Noon 18, Night 20")]
    [InlineData(GameSeason.Halloween, "HalloweenNight 0, HalloweenNoon 8, HalloweenNight 16")]
    [InlineData(GameSeason.Christmas, "ChristmasNight 0, ChristmasNoon 6, ChristmasDay 8, ChristmasNoon 18, ChristmasNight 20")]
    public void Each_season_divides_the_day_its_own_way(GameSeason season, string changes)
    {
        using var game = Services.Start();
        GameManager.ChangeGameSeason(season);

        var hours = Enumerable.Range(0, 24).Select(DayCycle.GetDayStateForThisHourAndSeason).ToArray();

        // Keeps hour 0 and each hour whose state differs from the hour before, so Normal shrinks
        // from 24 entries to 5. The test for index 0 comes first because hours[-1] would throw.
        Assert.Equal(changes, string.Join(", ", hours.Index().Where(at => at.Index == 0 || at.Item != hours[at.Index - 1]).Select(at => $"{at.Item} {at.Index}")));
    }

    [Fact]
    public void Night_falls_at_the_next_check_and_the_sky_follows_the_blend()
    {
        using var game = StartAt(19);
        var cycle = game.The<DayCycle>();
        // Lets the opening blend end first, so that dusk is a settled colour and not one still on
        // the move.
        game.Wait(3);
        var dusk = cycle.dayLight.Color;

        // Moves the clock from 19:00 to 20:00, the first night hour of the normal season. The
        // state changes only at the cycle's next check, so the test waits for it, with few frames
        // per second to keep the wait cheap.
        game.Clock.Advance(3600);
        game.FramesPerSecond = 5;
        game.WaitUntil(() => DayCycle.currentDayTime == DayTime.Night, timeoutSeconds: 300);
        game.Wait(1);

        // One second into the blend the sky is still the old one and the light is neither at its
        // start nor at its end. Two seconds later the night must be complete.
        Assert.Same(cycle.skyboxNoon, Atmosphere.Current.Sky);
        Assert.DoesNotContain(cycle.dayLight.Color, new[] { dusk, cycle.lightColor.Evaluate(1) });
        game.Wait(2);
        AssertNight(game);
    }

    [Fact]
    public void A_season_change_shows_at_once()
    {
        using var game = StartAt(10);
        var cycle = game.The<DayCycle>();

        GameManager.ChangeGameSeason(GameSeason.Halloween);
        game.Step(2);

        Assert.Equal(DayTime.HalloweenNoon, DayCycle.currentDayTime);
        // At 10:00 Halloween is in its noon state, which reads the fog curve at 1.5, whereas
        // AssertNight reads the light gradient at 1. Two frames are enough, so a season change
        // does not wait for the next check.
        Assert.Equal(cycle.fogEndDist.Evaluate(1.5f), Atmosphere.Current.FogEnd);
        Assert.Same(cycle.skyboxNoon, Atmosphere.Current.Sky);
        game.Wait(1.1);
        // The clip needs about a second more than the sky, and Halloween's noon plays the night
        // ambience under the noon sky.
        Assert.Same(cycle.ambientNight, cycle.ambiencePlayer.Clip);
    }

    [Fact]
    public void Night_is_shown_despite_a_second_look_at_the_clock_and_again_in_a_reloaded_kitchen()
    {
        using var game = StartAt(23);
        // Looks at the clock again while the opening blend is under way. The state is already
        // Night, and this second look must not cut the blend short.
        game.The<DayCycle>().UpdateDayState(0);
        game.Wait(3);
        AssertNight(game);

        // The reload makes new scene objects, but currentDayTime is static and not tied to them.
        // The new cycle has to show the night even if the state itself does not change.
        Scenes.Load(GameScenes.Kitchen);
        game.Wait(3);
        AssertNight(game);
    }

    [Theory]
    [InlineData(23, false)]
    [InlineData(12, true)]
    public void The_balloon_shuns_the_night_and_is_judged_once(int hour, bool survives)
    {
        using var game = StartAt(hour);

        game.Step(2);

        Assert.Equal(survives, Scenes.FindNode(nameof(Balloon)).IsAlive());
        // The component is gone in both cases. At noon the balloon outlives it, so a later
        // nightfall has nothing left that would remove the balloon.
        Assert.Null(Scenes.Find<AutodestroyOnDaytime>());
    }

    private static TestKitchen StartAt(int hour) => new(new SessionOptions { Save = Saves.Owning(), LocalTime = new DateTime(2026, 6, 1, hour, 0, 0) });

    private static void AssertNight(TestKitchen game)
    {
        var cycle = game.The<DayCycle>();
        Assert.Same(cycle.skyboxNight, Atmosphere.Current.Sky);
        Assert.Equal(cycle.lightColor.Evaluate(1), cycle.dayLight.Color);
        Assert.True(cycle.dayLight.Node.Forward.X > 0, "The moon shines from the other side of the street's axis.");
        Assert.Equal((cycle.ambientNight, true, 1f), (cycle.ambiencePlayer.Clip, cycle.ambiencePlayer.IsPlaying, cycle.ambiencePlayer.Volume));
        Assert.True(game.The<StreetLighting>().nightLights.Active);
    }
}
