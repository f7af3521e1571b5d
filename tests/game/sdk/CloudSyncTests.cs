using System.Formats.Nrbf;
using System.Globalization;
using System.Text.Json.Nodes;
using Quenlos.Channel;
using static Quenlos.Tests.ScriptedHost;

namespace Quenlos.Tests;

public sealed class CloudSyncTests
{
    private const int LocalCoins = 11, CloudCoins = 777;

    private static readonly DateTime LocalTime = new DateTime(2020, 3, 1, 8, 15, 30, DateTimeKind.Utc).AddTicks(1234567);
    private static readonly SteamCloudPrefs CloudSave = Saves.Owning(Unlockable.Grill) with { currentCoins = CloudCoins };

    private readonly ScriptedHost host = new();

    private static int CoinsOnDisk => SaveLoadFile.Load(out _).currentCoins;

    private int[] UploadedCoins =>
        [.. host.Payloads(SendAndroid.setGameArchive).Select(upload => (int)JsonNode.Parse(upload![2..])!["steamCloudPrefs"]!["currentCoins"]!)];

    public static TheoryData<string?, int, int> FirstAnswers => new()
    {
        { Envelope(1), CloudCoins, 0 },
        { new JsonObject { ["gameArchive"] = Envelope(1) }.ToJsonString(), CloudCoins, 0 },
        { $$"""{"gameArchive":{{Envelope(1)}}}""", CloudCoins, 0 },
        { Envelope(0), LocalCoins, 0 },
        { Envelope(-1), LocalCoins, 1 },
        { Envelope(1).Replace("\"schemaVersion\":1", "\"schemaVersion\":2", StringComparison.Ordinal), LocalCoins, 1 },
        { Envelope(1).Replace("2020-03", "March", StringComparison.Ordinal), LocalCoins, 1 },
        { Envelope(1).Replace(":777", ":\"lots\"", StringComparison.Ordinal), LocalCoins, 1 },
        { Envelope(1)[..90], LocalCoins, 1 },
        { """{"gameArchive":null}""", LocalCoins, 1 },
        { Altered(record => record.Clear()), LocalCoins, 1 },
        { Altered(record => record.Remove("hasClickedComment")), LocalCoins, 1 },
        { Altered(record => record["unlockables"] = new string('g', 2_000_000)), LocalCoins, 1 },
        { Envelope(1, inTokyo: true), CloudCoins, 0 },
        { Envelope(-1, inTokyo: true), LocalCoins, 1 },
        { "", LocalCoins, 1 },
        { null, LocalCoins, 1 },
    };

    [Theory]
    [MemberData(nameof(FirstAnswers))]
    public void At_login_the_newer_sound_copy_wins(string? answer, int coins, int uploads)
    {
        using var game = LaunchWithLocalSave(scene: null);

        host.LogIn();
        Assert.Equal(KelsSdkState.SyncingCloud, Service.State);
        if (answer is not null)
        {
            host.Say(FromAndroid.getGameArchive, answer);
        }

        game.Wait(10.1);
        Assert.Equal((KelsSdkState.Ready, coins), (Service.State, CoinsOnDisk));
        Assert.Equal(Enumerable.Repeat(LocalCoins, uploads), UploadedCoins);
    }

    public static TheoryData<string, long, long> HostileFields => new()
    {
        { "currentCoins", -5, Analytics.startingMoney },
        { "adCoupons", int.MinValue, 0 },
        { "lastGamemode", 5, (int)Gamemode.Normal },
        { "hasCompletedTutorial", -1, 1 },
        { "customerDoubleRewardEndUtc", long.MaxValue, 0 },
    };

    [Theory]
    [MemberData(nameof(HostileFields))]
    public void A_newer_copy_with_a_field_that_cannot_be_right_is_taken_with_that_field_at_its_default(string field, long bad, long sound)
    {
        using var game = LaunchWithLocalSave(scene: null);
        host.LogIn().Say(FromAndroid.getGameArchive, Altered(record => record[field] = bad));
        game.Wait(1);

        using var file = File.OpenRead(SaveLoadFile.MainSavePath);
        var stored = NrbfDecoder.DecodeClassRecord(file);
        Assert.Equal(sound, field == "customerDoubleRewardEndUtc" ? stored.GetInt64(field) : stored.GetInt32(field));
        Assert.Equal("grill", stored.GetString("unlockables"));
        Assert.Single(game.LogLines, line => line.Message.StartsWith(">>> ", StringComparison.Ordinal) && line.Message.Contains(field, StringComparison.Ordinal));
    }

    [Fact]
    public void The_stored_format_is_fixed() => Assert.Equal(
        """{"schemaVersion":1,"updatedAtUtc":"2020-03-01T08:15:30.1234567Z","steamCloudPrefs":{"unlockables":"grill","currentMissionId":"","""
        + """ "cardList":"","currentCoins":777,"currentPerfectNormalBurgers":0,"totalPlaytime":0,"totalEarnedMoney":100,""".Trim()
        + """ "totalWastedMoney":0,"lastGamemode":0,"adWatchCount":0,"adCoupons":0,"customerDoubleRewardEndUtc":0,""".Trim()
        + """ "warehouseDoorHasBeenOpened":0,"hasCompletedTutorial":1,"hasClickedComment":0}}""".Trim(),
        Envelope(0));

    [Fact]
    public void A_run_of_saves_is_one_upload_and_a_wipe_cancels_it()
    {
        using var game = host.Launch();
        host.BecomeReady();

        for (var coins = 1; coins <= 4; coins++)
        {
            SaveLoadFile.Save(new SteamCloudPrefs { currentCoins = coins });
            game.Wait(1.9);
        }

        game.Wait(0.3);
        Assert.Equal([4], UploadedCoins);

        SaveLoadFile.Save(new SteamCloudPrefs());
        KelsSdkService.NotifySaveDeleted();
        game.Wait(5);
        Assert.Empty(host.Payloads(SendAndroid.ClearGameArchive));
        host.Say(FromAndroid.getGameArchive);
        game.Wait(15);
        Assert.Equal([4], UploadedCoins);
        Assert.Equal("1", Assert.Single(host.Payloads(SendAndroid.ClearGameArchive)));
    }

    [Fact]
    public void A_newer_copy_that_comes_after_the_kitchen_has_opened_and_saved_is_what_the_player_has()
    {
        using var game = LaunchWithLocalSave(GameScenes.Kitchen);
        host.LogIn();
        UnlockableSystem.instance.AddCoins(1);
        game.Wait(3);
        UnlockableSystem.instance.AddCoins(1);
        UnlockableSystem.instance.AddCoins(1);

        host.Say(FromAndroid.getGameArchive, Envelope(1));
        game.Wait(3);
        Assert.True(UnlockableSystem.instance.IsUnlocked(Unlockable.Grill));
        UnlockableSystem.instance.AddCoins(1);
        game.Wait(15);

        Assert.Equal((CloudCoins + 1, CloudCoins + 1), (UnlockableSystem.instance.currentCoins, CoinsOnDisk));
        Assert.Equal(CloudCoins + 1, UploadedCoins[^1]);
        Assert.All(UploadedCoins, coins => Assert.True(coins >= CloudCoins));
        Assert.Empty(GameStatics.StaleSubscribers());
    }

    [Fact]
    public void The_local_channel_brings_lost_saves_back_but_not_wiped_ones()
    {
        using var folder = new ScratchFolder();
        Assert.Equal(CloudCoins, Play(CloudSave));

        Array.ForEach(Directory.GetFiles(folder.Path, "*.sav"), File.Delete);
        Assert.Equal(CloudCoins, Play());

        File.WriteAllText(folder["deletesave"], "");
        Assert.Equal(Analytics.startingMoney, Play());
        Array.ForEach(Directory.GetFiles(folder.Path, "*.sav"), File.Delete);
        Assert.Equal(Analytics.startingMoney, Play());

        int Play(SteamCloudPrefs? save = null)
        {
            var options = new SessionOptions { FirstScene = GameScenes.Loading, DataFolder = folder.Path, Save = save, FramesPerSecond = 10 };
            using var game = new GameSession(options.WithLocalChannel());
            game.PressStart();
            game.Wait(3);
            Assert.Equal(folder.Path, Path.GetDirectoryName(Path.GetFullPath(new CloudSlot("x/../../y").FilePath)));
            return UnlockableSystem.instance.currentCoins;
        }
    }

    /// <summary>Far from a machine on UTC, the copy's time is written with the offset of its own day.</summary>
    private static string Envelope(int ticksNewer, bool inTokyo = false)
    {
        var envelope = CloudSaveEnvelope.Pack(CloudSave, LocalTime.AddTicks(ticksNewer));
        var tokyo = new DateTimeOffset(LocalTime.AddTicks(ticksNewer)).ToOffset(TimeSpan.FromHours(9));
        return inTokyo ? envelope.Replace(
            LocalTime.AddTicks(ticksNewer).ToString("O", CultureInfo.InvariantCulture),
            tokyo.ToString("yyyy-MM-dd'T'HH:mm:ss.fffffffzzz", CultureInfo.InvariantCulture),
            StringComparison.Ordinal) : envelope;
    }

    /// <summary>A newer copy whose record has been changed.</summary>
    private static string Altered(Action<JsonObject> change)
    {
        var envelope = JsonNode.Parse(Envelope(1))!.AsObject();
        change(envelope["steamCloudPrefs"]!.AsObject());
        return envelope.ToJsonString();
    }

    private GameSession LaunchWithLocalSave(int? scene)
    {
        var game = host.Launch(new SessionOptions { FirstScene = scene, Save = Saves.Owning() with { currentCoins = LocalCoins } });
        File.SetLastWriteTimeUtc(SaveLoadFile.MainSavePath, LocalTime);
        return game;
    }
}
