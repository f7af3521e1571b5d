/*
 * Covers the game-wide state behind GameManager and Analytics: pauses, fires, season, mode and
 * play time. Each test starts the managers without a kitchen, and where callbacks matter it
 * subscribes first and compares the full list of calls, so a surplus announcement fails as surely
 * as a missing one. What must outlast a session is checked by starting a second one on the same
 * folder.
 */
namespace Quenlos.Tests;

public sealed class GameStateTests
{
    [Fact]
    public void The_game_runs_again_only_when_every_pause_is_undone()
    {
        using var game = Services.Start();
        var heard = new List<bool>();
        GameManager.callbackPauseGame += heard.Add;

        // Pauses are counted for each panel. The shop pauses twice, so its first undo leaves one
        // pause; the stranger never paused, and its undo takes nothing away. Each call reports the
        // resulting state, hence four times true before the false.
        foreach (var (pause, panel) in new[] { (true, "shop"), (true, "shop"), (false, "stranger"), (false, "shop"), (false, "shop") })
        {
            GameManager.PauseGame(pause, panel);
        }

        Assert.Equal([true, true, true, true, false], heard);
    }

    [Fact]
    public void Two_fires_are_announced_as_one()
    {
        using var game = Services.Start();
        var heard = new List<bool>();
        GameManager.callbackOnFireChange += () => heard.Add(GameManager.isSomethingOnFire);

        // Fires are counted as 1, 2, 1, 0, and only the steps from 0 to 1 and from 1 to 0 are
        // announced.
        Array.ForEach([true, true, false, false], GameManager.SetSomethingOnFire);

        Assert.Equal([true, false], heard);
    }

    [Fact]
    public void The_season_and_the_last_mode_outside_the_tutorial_come_back()
    {
        using var folder = new ScratchFolder();
        var options = new SessionOptions { DataFolder = folder.Path };
        using (Services.Start(options))
        {
            Assert.Equal((Gamemode.None, GameSeason.Normal), (GameManager.currentGamemode, GameManager.currentGameSeason));
            GameManager.ChangeCurrentGamemode(Gamemode.Pomodoro);
            // Neither of the last calls for mode and season may replace what is remembered:
            // Tutorial leaves Pomodoro as the mode to return to, and None leaves Halloween.
            GameManager.ChangeCurrentGamemode(Gamemode.Tutorial);
            GameManager.ChangeGameSeason(GameSeason.Halloween);
            GameManager.ChangeGameSeason(GameSeason.None);
        }

        using var again = Services.Start(options);

        Assert.Equal((Gamemode.Pomodoro, GameSeason.Halloween), (GameManager.currentGamemode, GameManager.currentGameSeason));
    }

    [Fact]
    public void Play_time_counts_whole_minutes_of_game_time()
    {
        var save = new SteamCloudPrefs { totalEarnedMoney = 400 };
        using var game = Services.Start(new SessionOptions { Save = save, FramesPerSecond = 4 });
        // With no minute played yet there is nothing to divide by, and the rate is 0 despite the
        // 400 earned.
        Assert.Equal(0, Analytics.GetEarningMoneyPerHour());

        game.Wait(125);
        // At time scale 0 the next 120 seconds add no play time, so the total stays at the 2 whole
        // minutes contained in 125 seconds.
        Time.Scale = 0;
        game.Wait(120);

        // 9000 an hour is 300 in two minutes, so 100 of the 400 in the save does not count towards
        // the rate.
        Assert.Equal((2, 9000), (SaveLoadFile.Load(out _).totalPlaytime, Analytics.GetEarningMoneyPerHour()));
    }
}
