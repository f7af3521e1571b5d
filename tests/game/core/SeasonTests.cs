/*
 * Checks a change of season from the button in the kitchen to the props, packs, customers and
 * hours that go with it. GameManager holds the season and SeasonModelSpawner shows it, making a
 * season's pack when it is first needed and switching props on and off. Packs are roots of their
 * own in the scene, so the tests count roots by name to find copies that no spawner holds.
 */
namespace Quenlos.Tests;

public class SeasonTests
{
    [Theory]
    [InlineData(GameSeason.Halloween, DayTime.HalloweenNoon)]
    [InlineData(GameSeason.Christmas, DayTime.ChristmasDay)]
    public void A_switch_restocks_and_brings_a_season_that_survives_a_restart(GameSeason season, DayTime dayTime)
    {
        using var folder = new ScratchFolder();
        // Noon lies within both expected states, Halloween's 8 to 16 and Christmas's 8 to 18.
        var options = new SessionOptions { DataFolder = folder.Path, LocalTime = new DateTime(2026, 6, 1, 12, 0, 0) };
        // Only the first kitchen is given a prepared save. The second uses the plain options on
        // the same folder, so its season must come from what the first one wrote.
        using (var game = new TestKitchen(options with { Save = Saves.Owning() }))
        {
            game.Cook.Use(Scenes.FindAll<SeasonChangerItem>().Single(button => button.season == season));
            game.WaitUntil(() => GameManager.isRestocking, timeoutSeconds: 3);
        }

        using var restarted = new TestKitchen(options);
        var spawner = restarted.The<SeasonModelSpawner>();

        Assert.Equal(dayTime, DayCycle.currentDayTime);
        // After the restart only the pack of the stored season has been made, and the other one is
        // still null.
        Assert.Equal(season == GameSeason.Halloween, spawner.halloweenInstantedPack is not null);
        Assert.Equal(season == GameSeason.Christmas, spawner.christmasInstantedPack is not null);
        Assert.Contains(season == GameSeason.Halloween ? CustomerBreed.Skeleton : CustomerBreed.Snowman, ResourceLoader.GetAvailableBreedsInThisDayTime());
        Assert.DoesNotContain(CustomerBreed.Duck, ResourceLoader.GetAvailableBreedsInThisDayTime());
    }

    [Fact]
    public void Only_the_current_season_shows_and_each_pack_is_made_once()
    {
        using var game = TestKitchen.Owning();
        var spawner = game.The<SeasonModelSpawner>();

        // Christmas comes twice. The first visit makes its pack and the second must use it again,
        // which the single root at the end confirms.
        foreach (var (season, props) in new[]
        {
            (GameSeason.Christmas, spawner.christmasProps), (GameSeason.Halloween, spawner.halloweenProps),
            (GameSeason.Normal, spawner.normalProps), (GameSeason.Christmas, spawner.christmasProps),
        })
        {
            GameManager.ChangeGameSeason(season);
            // Looks at the props of all three seasons after each change, so one left on from the
            // season before fails as well as one that stayed off.
            Assert.All(spawner.normalProps.Concat(spawner.halloweenProps).Concat(spawner.christmasProps), prop => Assert.Equal(props.Contains(prop), prop.Active));
        }

        Assert.Single(Scenes.Roots, root => root.Name == nameof(ChristmasPack));
    }

    [Fact]
    public void A_reloaded_kitchen_inherits_no_pack_that_it_could_not_hide()
    {
        using var game = TestKitchen.Owning();
        GameManager.ChangeGameSeason(GameSeason.Christmas);

        Scenes.Load(GameScenes.Kitchen);
        game.Step(3);

        // A pack left from the old kitchen would be a second root unknown to the new spawner,
        // which could then never hide it. The one root found must be the very object that the
        // spawner holds.
        Assert.Same(game.The<SeasonModelSpawner>().christmasInstantedPack, Assert.Single(Scenes.Roots, root => root.Name == nameof(ChristmasPack)));
    }
}
