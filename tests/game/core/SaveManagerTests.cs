/*
 * Exercises SaveManager from a changed value to the file on disk: when it writes, what it merges
 * or ignores, and how it recovers from failed writes, old preferences and wipe markers. Sessions
 * started through Start share one scratch folder, so disposing one and starting another acts as a
 * restart. OnDisk reads the file anew at each use, which lets a test compare memory with what has
 * really been written.
 */
using static Quenlos.Core.SaveableData;

namespace Quenlos.Tests;

public sealed class SaveManagerTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    private static SaveManager Manager => SaveManager.instance;

    private static SteamCloudPrefs OnDisk => SaveLoadFile.Load(out _);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_burst_of_changes_is_written_at_once_and_again_a_second_later()
    {
        using var game = Start();

        // The first change goes to disk immediately and opens a window of one second. The other
        // nine only change memory, so the file holds 1 after 0.9 s and 10 after 1.1 s.
        for (var coins = 1; coins <= 10; coins++)
        {
            Manager.SaveNewValue(CurrentCoins, coins);
        }

        game.Wait(0.9);
        Assert.Equal(1, OnDisk.currentCoins);
        game.Wait(0.2);
        Assert.Equal(10, OnDisk.currentCoins);
    }

    [Fact]
    public void Every_kind_of_value_outlasts_quitting_inside_the_write_window()
    {
        SaveableData[] numbers =
            [CurrentCoins, CurrentPerfectNormalBurgers, TotalPlaytime, TotalEarnedMoney, TotalWastedMoney, AdWatchCount, AdCoupons];
        long doublePayEnd;
        using (Start())
        {
            doublePayEnd = AdRewardSystem.CurrentUnixTimeSeconds() + 600;
            // Each kind gets its own number, so a value stored under the wrong kind would be
            // noticed.
            Array.ForEach(numbers, kind => Manager.SaveNewValue(kind, 1000 + (int)kind));
            // Names are stored in lower case and once each, and a leading minus removes one. Grill
            // goes in and out again, the second bun adds nothing, and removing the absent Meat is
            // harmless, which leaves "bun".
            Array.ForEach(["Grill", "BUN", "bun", "-GRILL", "-Meat"], value => Manager.SaveNewValue(Unlockables, value));
            Array.ForEach(["7R", "7r", "2C"], card => Manager.SaveNewValue(CardList, card));
            Manager.SaveNewValue(CurrentMission, "Dialog_Welcome");
            Manager.SaveNewValue(HasClickedComment, true);
            Manager.SaveNewValue(CustomerDoubleRewardEndUtc, doublePayEnd);
            // These two values have the wrong type for their kind and must be ignored: the coins
            // keep their number and the tutorial stays unfinished. Reading a flag as an int
            // further down likewise gives 0, although the flag is true.
            Manager.SaveNewValue(CurrentCoins, false);
            Manager.SaveNewValue(HasCompletedTutorial, 1);
        }

        using var again = Start();

        Assert.All(numbers, kind => Assert.Equal(1000 + (int)kind, Manager.GetSavedInt(kind)));
        Assert.Equal(["bun", "7r,2c", "dialog_welcome"], new[] { Unlockables, CardList, CurrentMission }.Select(Manager.GetSavedString));
        Assert.Equal((true, false), (Manager.GetSavedBool(HasClickedComment), Manager.GetSavedBool(HasCompletedTutorial)));
        Assert.Equal((doublePayEnd, 0), (Manager.GetSavedLong(CustomerDoubleRewardEndUtc), Manager.GetSavedInt(HasClickedComment)));
    }

    [Fact]
    public void A_purchase_made_while_the_disk_fails_is_whole_and_saved_once_it_recovers()
    {
        using var game = Start();
        var obstacle = BlockTheMainFile();

        // Coins and item change in two calls while writing is impossible. Both must stay in memory
        // and reach the disk together later, or a player could lose the coins without getting the
        // bun.
        UnlockableSystem.instance.SustractCoins(30);
        UnlockableSystem.instance.UnlockItem(Unlockable.Bun);
        game.Wait(3);
        game.ExpectError("Failed to write");
        Assert.Equal(100, OnDisk.currentCoins);

        obstacle.Delete();
        // Nothing changes after the obstacle is gone, so the manager has to retry by itself within
        // about a second.
        game.Wait(1.1);
        Assert.Equal((70, "bun"), (OnDisk.currentCoins, OnDisk.unlockables));
    }

    [Fact]
    public void The_autosave_is_written_every_five_minutes()
    {
        using var game = Services.Start(new SessionOptions { FramesPerSecond = 4 });

        // The two checks at 299 and 301 seconds enclose the moment at which the autosave falls
        // due.
        game.Wait(299);
        Assert.False(File.Exists(SaveLoadFile.AutosavePath));
        game.Wait(2);
        Assert.True(File.Exists(SaveLoadFile.AutosavePath));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Old_progress_moves_out_of_the_preferences_once_and_survives_a_failed_first_try(bool diskRecoversMeanwhile)
    {
        // The obstacle must stand before the session starts, because the old preferences are moved
        // during the start.
        var obstacle = BlockTheMainFile();
        using (var failed = Start(() =>
        {
            // Runs before the first frame, so the managers find the old keys when they start.
            Prefs.SetInt("CurrentCoins", 640);
            Prefs.SetInt("Unlockable_Grill", 1);
            Prefs.SetInt("Unlockable_FryingPan", 1);
        }))
        {
            failed.ExpectError("Failed to write");
            if (diskRecoversMeanwhile)
            {
                obstacle.Delete();
                failed.Wait(1.1);
                Assert.Equal(640, OnDisk.currentCoins);
            }
        }

        // DirectoryInfo remembers whether the folder existed. Without the refresh, Exists could be
        // out of date after the earlier delete.
        obstacle.Refresh();
        if (obstacle.Exists)
        {
            obstacle.Delete();
        }

        using (Start())
        {
            // Whichever way the first session went, the second must end with the same record. The
            // unlocked items are not in the order in which they were set above, and the list ends
            // in a comma.
            Assert.Equal(new SteamCloudPrefs { currentCoins = 640, totalEarnedMoney = 0, unlockables = "fryingpan,grill," }, OnDisk);
            Assert.Equal([Unlockable.FryingPan, Unlockable.Grill], UnlockableSystem.instance.unlockedItems);
        }

        // With the save gone, preferences that were still there would be moved again and give 640.
        // The 100 coins of a new game show that they were used up.
        File.Delete(folder[SaveLoadFile.FILENAME]);
        using var third = Start();
        Assert.Equal(100, UnlockableSystem.instance.currentCoins);
    }

    /// <summary>
    /// The marker may be a folder or a text file in any letter case, but a name that merely begins
    /// alike, such as deletesave.old, does not count.
    /// </summary>
    [Theory]
    [InlineData("DELETESAVE/inside", true)]
    [InlineData("DeleteSave.txt", true)]
    [InlineData("deletesave.old/inside", false)]
    public void A_marker_wipes_the_save_and_the_preferences_once(string marker, bool wipes)
    {
        using (Start())
        {
            UnlockableSystem.instance.AddCoins(5);
            Manager.SaveNow();
            Prefs.SetInt("flag", 1);
        }

        // What earlier damage set aside is old progress too, be it a file or a folder that stood in the file's place.
        string[] setAside = [SaveLoadFile.FILENAME + ".damaged", SaveLoadFile.AUTOSAVE_FILENAME + ".damaged", "preferences.json.damaged"];
        Directory.CreateDirectory(Path.GetDirectoryName(folder[marker])!);
        Directory.CreateDirectory(folder[setAside[0]]);
        Array.ForEach([marker, setAside[0] + "/inside", setAside[1], setAside[2], "unrelated.damaged"], name => File.WriteAllText(folder[name], ""));
        using var game = Start();

        Assert.Equal(wipes ? 100 : 105, UnlockableSystem.instance.currentCoins);
        // Either all of these are gone or all are kept. The marker is among them: if it stayed
        // behind, the next start would wipe the new progress too.
        bool[] stillThere =
            [Prefs.HasKey("flag"), File.Exists(folder[marker]), File.Exists(SaveLoadFile.AutosavePath), .. setAside.Select(name => Path.Exists(folder[name]))];
        Assert.All(stillThere, kept => Assert.Equal(!wipes, kept));
        Assert.True(File.Exists(folder["unrelated.damaged"]));
    }

    /// <summary>
    /// Puts a folder where the save's temporary file has to go, so that writing fails until the
    /// folder is deleted.
    /// </summary>
    private DirectoryInfo BlockTheMainFile() => Directory.CreateDirectory(folder[SaveLoadFile.FILENAME + ".tmp"]);

    private GameSession Start(Action? before = null) =>
        Services.Start(new SessionOptions { DataFolder = folder.Path, BeforeFirstFrame = before });
}
