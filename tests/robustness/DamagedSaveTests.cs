/*
 * Feeds the game damaged progress, from single bad fields to unreadable files and a spoiled cloud
 * copy, and checks that only the damaged part is lost and play goes on. A test lays out files on a
 * DamagedMachine, starts a session there, and compares the live state, which is reached through
 * statics, while that session runs. The files are read after it is disposed, to see what it left
 * behind. Where there are two save files, some tests delete one and start again, so that only the
 * other can supply the progress.
 */
using System.Formats.Nrbf;
using System.Reflection;
using System.Text.Json.Nodes;
using static Quenlos.Core.SaveableData;

namespace Quenlos.Tests;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// In Unix seconds. Unlike long's extremes it is a real date, yet so far ahead that it must be
    /// read as 0 too.
    /// </summary>
    private const long YearThreeThousand = 32_503_680_000;

    private static readonly string HugeText = new('x', 20_000);

    /// <summary>
    /// Kept in the enum's order, because the tests compare it item by item with
    /// unlockedItems.Order().
    /// </summary>
    private static readonly Unlockable[] PractisingOwns = [Unlockable.Bun, Unlockable.Meat, Unlockable.FryingPan, Unlockable.SlicerA];

    /// <summary>A field of the save, a value that the game never writes there, and how it must be read.</summary>
    public static TheoryData<string, object, object> BadFields => new()
    {
        { "currentCoins", -5, 100 },
        { "currentCoins", int.MinValue, 100 },
        { "totalEarnedMoney", -1, 100 },
        { "currentPerfectNormalBurgers", -1, 0 },
        { "adCoupons", -3, 0 },
        { "adWatchCount", int.MinValue, 0 },
        { "lastGamemode", 5, (int)Gamemode.Normal },
        { "lastGamemode", 99, (int)Gamemode.Normal },
        { "lastGamemode", -1, (int)Gamemode.Normal },
        { "lastGamemode", int.MinValue, (int)Gamemode.Normal },
        { "lastGamemode", (int)Gamemode.Tutorial, (int)Gamemode.Normal },
        { "hasCompletedTutorial", 2, 1 },
        { "hasCompletedTutorial", -1, 1 },
        { "hasClickedComment", 7, 1 },
        { "customerDoubleRewardEndUtc", long.MinValue, 0L },
        { "customerDoubleRewardEndUtc", long.MaxValue, 0L },
        { "customerDoubleRewardEndUtc", YearThreeThousand, 0L },
        { "cardList", HugeText, "" },
        { "cardList", "1c,2r," + HugeText, "1c,2r" },
        { "unlockables", DamagedMachine.Practising.Save!.unlockables + "," + HugeText, DamagedMachine.Practising.Save!.unlockables! },
        { "currentMissionId", HugeText, "" },
    };

    /// <summary>
    /// Starts from a sound save with one field spoiled. The field must come up as the sound value,
    /// with exactly one warning that names it. A list loses only its overlong entry: "1c,2r," plus
    /// 20,000 letters is read as "1c,2r".
    /// </summary>
    [Theory]
    [MemberData(nameof(BadFields))]
    public void A_save_field_that_cannot_be_right_is_read_as_sound_and_never_written_back(string field, object bad, object sound)
    {
        using var machine = new DamagedMachine();
        var save = With(DamagedMachine.Practising.Save!, field, bad);
        using (var game = machine.Start(DamagedMachine.Practising with { Save = save }))
        {
            Assert.Equal(sound, Member(field).GetValue(SaveManager.instance.steamStorage));
            Assert.Single(game.LogLines, line => line.Level == LogLevel.Warning && line.Message.StartsWith(">>> ", StringComparison.Ordinal)
                && line.Message.Contains(field, StringComparison.Ordinal));
            Assert.Equal(PractisingOwns, UnlockableSystem.instance.unlockedItems.Order());
            Assert.Equal(1, AdRewardSystem.CustomerRewardMultiplier);

            // These rows come up in Normal, so Frenetic is chosen here to meet the check on the
            // mode below.
            if (field == "lastGamemode")
            {
                Assert.Equal(Gamemode.Normal, GameManager.currentGamemode);
                game.Cook.ChooseMode(Gamemode.Frenetic).CloseOptions();
            }

            DamagedMachine.AssertPlaysOn(game);
            Assert.True(SaveManager.instance.GetSavedBool(HasCompletedTutorial));
            Assert.Equal(Gamemode.Frenetic, GameManager.currentGamemode);
        }

        // Read past the game's own loading, which would hide a bad value by correcting it.
        Assert.NotEqual(bad, Stored(machine[SaveLoadFile.FILENAME], field));
    }

    /// <summary>The old release's preferences with a player near the tutorial's end: 250 coins, and a burger's needs owned.</summary>
    private static readonly (string Key, string Json)[] OldProgress =
    [
        ("CurrentCoins", """{"int": 250}"""),
        ("totalPlaytime", """{"int": 42}"""),
        ("lastGamemodePlayed", """{"int": 2}"""),
        ("CardList", """{"text": "1c,2r"}"""),
        .. new[] { "Bun", "Meat", "SlicerA", "FryingPan", "Bell", "Radio" }.Select(owned => ($"Unlockable_{owned}", """{"int": 1}""")),
    ];

    /// <summary>An old key, the value it holds, and the field of the save that it moves into.</summary>
    public static TheoryData<string, object, string, object> BadOldKeys => new()
    {
        { "CurrentCoins", -5, "currentCoins", 100 },
        { "totalPlaytime", -1, "totalPlaytime", 0 },
        { "lastGamemodePlayed", 99, "lastGamemode", 0 },
        { "CardList", new string('7', 20_000), "cardList", "" },
        { "CardList", new string('7', 2_000_000), "cardList", "" },
    };

    /// <summary>
    /// Swaps one old preference for a bad one and starts without a save, so that progress has to
    /// move over. With CurrentCoins at -5 the coins become 100, while playtime 42, mode 2 and cards
    /// "1c,2r" must still arrive.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadOldKeys))]
    public void A_bad_old_key_costs_only_itself_when_progress_moves_out_of_the_preferences(string key, object bad, string field, object sound)
    {
        // With two dollar signs, double braces are the holes and single ones stay as JSON: -5
        // becomes {"int": -5}.
        var json = bad is string text ? $$"""{"text": "{{text}}"}""" : $$"""{"int": {{bad}}}""";
        using var machine = new DamagedMachine().WithPreferences([.. OldProgress.Where(entry => entry.Key != key), (key, json)]);
        using (var game = machine.Start())
        {
            Assert.Equal(sound, Member(field).GetValue(SaveManager.instance.steamStorage));
            // Ignoring case lets the message use the old key or the new field: CurrentCoins
            // matches currentCoins, and lastGamemodePlayed contains lastGamemode.
            Assert.Single(game.LogLines, line => line.Message.StartsWith(">>> ", StringComparison.Ordinal) && line.Message.Contains(field, StringComparison.OrdinalIgnoreCase));
            var kept = new SteamCloudPrefs { currentCoins = 250, totalPlaytime = 42, lastGamemode = 2, cardList = "1c,2r" };
            Assert.All(new[] { "currentCoins", "totalPlaytime", "lastGamemode", "cardList" }.Where(other => other != field), other =>
                Assert.Equal(Member(other).GetValue(kept), Member(other).GetValue(SaveManager.instance.steamStorage)));

            game.Cook.WaitUntil(() => SaveManager.instance.GetSavedBool(HasCompletedTutorial), 30, "the tutorial's end").HearGuideOut();
            game.Cook.ChooseMode(Gamemode.Frenetic).CloseOptions();
            DamagedMachine.AssertPlaysOn(game);
            Assert.True(Prefs.GetBool("PrefDataConverted"));
        }

        Assert.NotEqual(bad, Stored(machine[SaveLoadFile.FILENAME], field));
        // The old keys stay behind, but for one too long to be a setting at all, which the preferences drop.
        Assert.Equal(json.Length < Prefs.LongestText, machine.Preferences.Contains($"\"{key}\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// Gives one old key the wrong kind or number. Purchases are read leniently: Unlockable_Bun as
    /// int 2 and Unlockable_Meat as float 1 still count as owned, so the rows all expect the same
    /// six items.
    /// </summary>
    [Theory]
    [InlineData("CurrentCoins", """{"float": 250}""")]
    [InlineData("lastGamemodePlayed", """{"text": "2"}""")]
    [InlineData("CardList", """{"int": 5}""")]
    [InlineData("Unlockable_Bun", """{"int": 2}""")]
    [InlineData("Unlockable_Meat", """{"float": 1}""")]
    public void An_old_key_of_another_kind_is_told_once_and_a_damaged_old_purchase_is_still_owned(string key, string json)
    {
        using var machine = new DamagedMachine().WithPreferences([.. OldProgress.Where(entry => entry.Key != key), (key, json)]);
        using var game = machine.Start();

        Assert.Single(game.LogLines, line => line.Message.StartsWith(">>> ", StringComparison.Ordinal) && line.Message.Contains($" {key} ", StringComparison.Ordinal));
        Assert.Equal(
            new[] { Unlockable.Bun, Unlockable.Meat, Unlockable.SlicerA, Unlockable.FryingPan, Unlockable.Bell, Unlockable.Radio }.Order(),
            UnlockableSystem.instance.unlockedItems.Order());
        game.Cook.WaitUntil(() => SaveManager.instance.GetSavedBool(HasCompletedTutorial), 30, "the tutorial's end").HearGuideOut();
        game.Cook.ChooseMode(Gamemode.Frenetic).CloseOptions();
        DamagedMachine.AssertPlaysOn(game);
    }

    /// <summary>
    /// Spoils the main save and, in half the rows, the autosave too. A whole autosave carries the
    /// game on from 345 coins; with both spoiled it begins again with the starting money. The
    /// damaged bytes must survive unchanged in a copy ending in .damaged.
    /// </summary>
    [Theory]
    [InlineData("cut", true)]
    [InlineData("cut", false)]
    [InlineData("garbage", true)]
    [InlineData("garbage", false)]
    public void An_unreadable_save_file_is_set_aside_before_anything_is_written_over_it(string damage, bool autosaveToo)
    {
        using var machine = new DamagedMachine();
        var whole = Encoded(machine, DamagedMachine.Practising.Save! with { currentCoins = 345 });
        // The cut file lacks its last nine bytes. The garbage is the same on each run, as the cast
        // wraps at 256: 0, 37, 74 and so on to 222, then 3.
        var damaged = damage == "cut" ? whole[..^9] : [.. Enumerable.Range(0, 300).Select(i => (byte)(i * 37))];
        machine.With(SaveLoadFile.FILENAME, damaged).With(SaveLoadFile.AUTOSAVE_FILENAME, autosaveToo ? damaged : whole);

        int coins;
        using (var game = machine.Start())
        {
            Assert.Equal(autosaveToo ? Analytics.startingMoney : 345, UnlockableSystem.instance.currentCoins);
            if (autosaveToo)
            {
                game.Cook.HearGuideOut().Buy(Unlockable.Bun);
            }
            else
            {
                DamagedMachine.AssertPlaysOn(game);
            }

            coins = UnlockableSystem.instance.currentCoins;
            // Leaves time for the autosave to take up the coins just noted, which the second start
            // depends on.
            game.Wait(300);
        }

        Assert.Equal(damaged, File.ReadAllBytes(machine[SaveLoadFile.FILENAME + ".damaged"]));
        Assert.Equal(autosaveToo, File.Exists(machine[SaveLoadFile.AUTOSAVE_FILENAME + ".damaged"]));
        // With the main save gone, the next start can get the coins only from the autosave.
        File.Delete(machine[SaveLoadFile.FILENAME]);
        using var again = machine.Start();
        Assert.Equal(coins, UnlockableSystem.instance.currentCoins);
    }

    /// <summary>A number that another writer stored as another kind of the same size, and how it must be read.</summary>
    public static TheoryData<string, NumberKind, object> OtherKinds => new()
    {
        { "currentCoins", NumberKind.Single, Analytics.startingMoney },
        { "hasCompletedTutorial", NumberKind.UInt32, 1 },
        { "customerDoubleRewardEndUtc", NumberKind.Double, 0L },
    };

    /// <summary>
    /// Changes the declared type of one number in an otherwise sound file. Only that field may fall
    /// back: with currentCoins retyped the coins become the starting money but playtime stays 42;
    /// with another field retyped the coins stay 345.
    /// </summary>
    [Theory]
    [MemberData(nameof(OtherKinds))]
    public void A_number_stored_as_another_kind_costs_only_itself(string field, NumberKind kind, object sound)
    {
        using var machine = new DamagedMachine();
        var whole = Encoded(machine, DamagedMachine.Practising.Save! with { currentCoins = 345, totalPlaytime = 42 });
        machine.With(SaveLoadFile.FILENAME, Retyped(whole, field, kind));

        object? held;
        using (var game = machine.Start())
        {
            Assert.Equal(sound, Member(field).GetValue(SaveManager.instance.steamStorage));
            Assert.Single(game.LogLines, line => line.Level == LogLevel.Warning && line.Message.StartsWith(">>> ", StringComparison.Ordinal)
                && line.Message.Contains(field, StringComparison.Ordinal));
            Assert.Equal(PractisingOwns, UnlockableSystem.instance.unlockedItems.Order());
            Assert.Equal((field == "currentCoins" ? Analytics.startingMoney : 345, 42), (UnlockableSystem.instance.currentCoins, Analytics.totalPlaytime));
            Assert.Equal(Gamemode.Frenetic, GameManager.currentGamemode);
            DamagedMachine.AssertPlaysOn(game);
            // Taken after play, which can change the coins, and before the session ends, for
            // comparison with the file.
            held = Member(field).GetValue(SaveManager.instance.steamStorage);
        }

        // The decoder's getters throw on a member of another type, so this also shows that the
        // number was saved in its proper kind again.
        Assert.Equal(held, Stored(machine[SaveLoadFile.FILENAME], field));
    }

    /// <summary>
    /// The autosave must supply the 345 coins, and the folder must be moved with its contents, as
    /// the note inside it shows.
    /// </summary>
    [Fact]
    public void A_folder_in_place_of_the_main_save_is_moved_aside_and_the_next_save_lands()
    {
        using var machine = new DamagedMachine();
        // Encoded writes a file at the main save's path and deletes it again, so it must run
        // before the folder takes that path.
        machine.With(SaveLoadFile.AUTOSAVE_FILENAME, Encoded(machine, DamagedMachine.Practising.Save! with { currentCoins = 345 }));
        Directory.CreateDirectory(machine[SaveLoadFile.FILENAME]);
        File.WriteAllText(Path.Combine(machine[SaveLoadFile.FILENAME], "note.txt"), "kept");

        int coins;
        using (var game = machine.Start())
        {
            Assert.Equal(345, UnlockableSystem.instance.currentCoins);
            DamagedMachine.AssertPlaysOn(game);
            coins = UnlockableSystem.instance.currentCoins;
        }

        Assert.Equal("kept", File.ReadAllText(Path.Combine(machine[DamagedCopy.PathOf(SaveLoadFile.FILENAME)], "note.txt")));
        // Without the autosave, only a main save written once the folder had moved can hold these
        // coins.
        File.Delete(machine[SaveLoadFile.AUTOSAVE_FILENAME]);
        using var again = machine.Start();
        Assert.Equal(coins, UnlockableSystem.instance.currentCoins);
    }

    /// <summary>
    /// An empty or oversized cloud record must be refused whole, which leaves the local coins. One
    /// with three bad fields must be taken for its 345 coins, with those fields put right.
    /// </summary>
    [Theory]
    [InlineData("an empty record")]
    [InlineData("a record too large to save")]
    [InlineData("fields that can't be right")]
    public void A_newer_cloud_copy_that_is_damaged_costs_no_progress_and_play_goes_on(string damage)
    {
        var local = DamagedMachine.Practising.Save!;
        // Stamped an hour ahead, so that its age can't be the reason for refusing it.
        var cloud = JsonNode.Parse(CloudSaveEnvelope.Pack(local with { currentCoins = 345 }, DateTime.UtcNow.AddHours(1)))!;
        var record = cloud["steamCloudPrefs"]!.AsObject();
        switch (damage)
        {
            case "an empty record":
                record.Clear();
                break;
            case "a record too large to save":
                record["unlockables"] = record["unlockables"] + "," + new string('g', 2_000_000);
                break;
            default:
                (record["lastGamemode"], record["adCoupons"], record["customerDoubleRewardEndUtc"]) = (5, -1, long.MaxValue);
                break;
        }

        using var machine = new DamagedMachine().With("cloud-slot-1.json", cloud.ToJsonString());
        var isTaken = damage == "fields that can't be right";
        int coins;
        using (var game = machine.Start(DamagedMachine.Practising.WithLocalChannel() with { FirstScene = GameScenes.Loading }))
        {
            game.PressStart();
            game.Cook.WaitUntil(() => KelsSdkService.Instance!.State == KelsSdkState.Ready && UnlockableSystem.instance.IsAlive(), 15, "the cloud");
            game.Wait(1);

            Assert.Equal(isTaken ? 345 : local.currentCoins, UnlockableSystem.instance.currentCoins);
            Assert.Equal(PractisingOwns, UnlockableSystem.instance.unlockedItems.Order());
            Assert.Equal((0, 1), (AdRewardSystem.AdCoupons, AdRewardSystem.CustomerRewardMultiplier));
            // Mode 5 isn't kept from the cloud copy, so Frenetic is picked here; the upload must
            // then hold 2.
            if (isTaken)
            {
                game.Cook.ChooseMode(Gamemode.Frenetic).CloseOptions();
            }

            DamagedMachine.AssertPlaysOn(game);
            coins = UnlockableSystem.instance.currentCoins;
            game.Wait(3);
        }

        var uploaded = JsonNode.Parse(File.ReadAllText(machine["cloud-slot-1.json"]))!["steamCloudPrefs"]!;
        Assert.Equal(coins, (int)uploaded["currentCoins"]!);
        Assert.Equal((2, 0L), ((int)uploaded["lastGamemode"]!, (long)uploaded["customerDoubleRewardEndUtc"]!));
    }

    private static FieldInfo Member(string field) => typeof(SteamCloudPrefs).GetField(field)!;

    /// <summary>
    /// Works on a copy, because Practising is shared and a value set on it would leak into other
    /// tests.
    /// </summary>
    private static SteamCloudPrefs With(SteamCloudPrefs save, string field, object value)
    {
        var copy = save with { };
        Member(field).SetValue(copy, value);
        return copy;
    }

    /// <summary>What the file holds, read as plainly as the format allows, without the game's checks.</summary>
    private static object? Stored(string path, string field)
    {
        using var file = File.OpenRead(path);
        var root = NrbfDecoder.DecodeClassRecord(file);
        // The field's type in SteamCloudPrefs picks the getter. Whatever is neither text nor Int64
        // is read as Int32, so a field of a further type needs its own arm.
        return Type.GetTypeCode(Member(field).FieldType) switch
        {
            TypeCode.String => root.GetString(field),
            TypeCode.Int64 => (object)root.GetInt64(field),
            _ => (object)root.GetInt32(field),
        };
    }

    /// <summary>The codes that the format gives these kinds of number.</summary>
    public enum NumberKind : byte
    {
        /// <summary>
        /// Retyped swaps only the code, so a kind must be as wide as the one it replaces: Double
        /// for Int64, Single or UInt32 for Int32. Otherwise the values that follow would shift.
        /// </summary>
        Double = 6,
        Single = 11,
        UInt32 = 15,
    }

    /// <summary>The save with one number's kind changed in the class's description, which leaves the values where they are.</summary>
    private static byte[] Retyped(byte[] save, string field, NumberKind kind)
    {
        // The format lists the member names, then one byte per member for its broad type, then a
        // code for each primitive member; strings have none. Metadata tokens give the declaration
        // order, which has to match the file's.
        var members = typeof(SteamCloudPrefs).GetFields().OrderBy(member => member.MetadataToken).ToList();
        var lastName = System.Text.Encoding.ASCII.GetBytes(members[^1].Name);
        // Skips the last name and the broad-type bytes to reach the first primitive code. With an
        // int, a string and a long, three bytes are skipped and the long's code is at kinds + 1.
        var kinds = save.AsSpan().IndexOf(lastName) + lastName.Length + members.Count;
        var copy = save.ToArray();
        // Counts primitives only, so the field must be a number: for a string FindIndex gives -1,
        // which would hit the byte before the codes.
        copy[kinds + members.Where(member => member.FieldType.IsPrimitive).ToList().FindIndex(member => member.Name == field)] = (byte)kind;
        return copy;
    }

    /// <summary>
    /// Lets the game itself write the bytes, in a session without a scene on this machine's folder.
    /// The file is then deleted, so that the caller decides which files the next start finds.
    /// </summary>
    private static byte[] Encoded(DamagedMachine machine, SteamCloudPrefs save)
    {
        using var writer = new GameSession(new SessionOptions { FirstScene = null, DataFolder = machine.Folder });
        SaveLoadFile.Save(save);
        var bytes = File.ReadAllBytes(SaveLoadFile.MainSavePath);
        File.Delete(SaveLoadFile.MainSavePath);
        return bytes;
    }
}
