using System.Text.Json.Nodes;
using static Quenlos.Tests.ScriptedHost;

namespace Quenlos.Tests;

public sealed class HostMessageTests
{
    private const string Dropped = ">>> [KelsSDK][NativeCallback][Android] event=MessageDropped";

    private readonly ScriptedHost host = new();

    /// <summary>Messages that can't be read, each with a piece of the reason that the log gives.</summary>
    public static TheoryData<string, string> Unreadable => new()
    {
        { "null", "a JSON Null, not an object" },
        { "\"2\"", "a JSON String, not an object" },
        { """{"type":2,"msg":""} and more""", "after a single JSON value" },
        { new string('[', 100), "depth" },
        { """{"msg":"{}"}""", "\"type\" is missing" },
        { """{"type":2}""", "\"msg\" is missing" },
        { """{"type":null,"msg":""}""", "\"type\" is null" },
        { """{"type":2,"msg":null}""", "\"msg\" is null" },
        { """{"type":true,"msg":""}""", "'true'" },
        { """{"type":"2.0","msg":""}""", "'2.0'" },
        { """{"type":1e1,"msg":""}""", "'1e1'" },
        { """{"type":[2],"msg":""}""", "'[2]'" },
        { """{"type":4294967298,"msg":""}""", "Int32" },
        { Message(8, new string('x', 16 << 20)), "characters long" },
        { Message(13, "_"), "Boolean" },
        { Message(13, "1_0"), "'1'" },
        { Message(14, "[]"), "a JSON Array, not an object" },
        { Message(14, "{broken"), "property name" },
        { Message(14, """{"adType":"video","adStatus":504}"""), "'video'" },
        { Message(14, """{"adType":4,"adStatus":504.0}"""), "'504.0'" },
        { Message(14, """{"adType":4,"adStatus":null}"""), "\"adStatus\" is null" },
        { Message(14, """{"adType":4,"adStatus":507,"adSource":null}"""), "\"adSource\" is null" },
        { Message(14, """{"adType":4,"adStatus":-9999999999}"""), "Int32" },
        { """{"type":2,"msg":"\udc00 escaped alone"}""", "surrogate" },
        { Message(14, """{"adType":4,"adStatus":504,"adSource":"\ud800"}"""), "surrogate" },
    };

    /// <summary>Messages that read, but that the game has no use for now, or for which it waits no more.</summary>
    public static TheoryData<string> Unwanted => new()
    {
        Message(4), Message(11), Message(16), Message(-1), Message(int.MaxValue), """{"type":" 7 ","msg":"1"}""", Message(7, "2"), Message(7),
        Message(0), Message(2, """{"uid":"again"}"""), Message(10, "{}"), "{\"type\":10,\"msg\":\"\uD800 cut in half\"}", Message(12, "not json"), Message(12, """{"gameArchive":5}"""),
        Message(15, new string('x', 100_000)), """{"type":8,"msg":{"url":1}}""",
        Message(14, """{"adType":0,"adStatus":504}"""), Message(14, """{"adType":7,"adStatus":504}"""),
        Message(14, """{"adType":99,"adStatus":504}"""), Message(14, """{"adType":-1,"adStatus":505}"""),
        Message(14, """{"adType":4,"adStatus":503}"""), Message(14, """{"adType":4,"adStatus":99999}"""), Message(14, """{"adType":4}"""),
        Message(14, """{"adType":4,"adStatus":505}"""), Message(14, """{"adType":4,"adStatus":507}"""), Message(14, """{"adType":3,"adStatus":507}"""),
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_message_that_does_not_read_is_dropped_in_one_line_of_error_and_the_next_is_heard(string message, string because)
    {
        using var game = host.Launch();
        var heard = HearBlockedWords();

        host.SayRaw(message).Say(FromAndroid.OnSelectResult, "TRUE_false");

        var error = Assert.Single(game.LogLines, line => line.Level == LogLevel.Error).Message;
        Assert.StartsWith(Dropped, error, StringComparison.Ordinal);
        Assert.Contains("reason=", error, StringComparison.Ordinal);
        Assert.Contains(because, error, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', error);
        game.ExpectError(Dropped);
        Assert.Equal(["True False"], heard);
    }

    [Theory]
    [MemberData(nameof(Unwanted))]
    public void A_message_the_game_has_no_use_for_changes_nothing(string message)
    {
        using var game = host.Launch();
        host.BecomeReady();
        var heard = HearBlockedWords();

        host.SayRaw(message).Say(FromAndroid.OnSelectResult, "TRUE_false");
        game.Wait(11);

        Assert.DoesNotContain(game.LogLines, line => line.Level == LogLevel.Error || line.Message.Contains("   at ", StringComparison.Ordinal));
        Assert.Equal((KelsSdkState.Ready, 1f, true), (Service.State, Time.Scale, Service.IsLoggedIn));
        Assert.Equal(["True False"], heard);
    }

    [Fact]
    public void After_every_bad_message_the_video_still_rewards_once_and_the_kitchen_plays_on()
    {
        using var game = host.LaunchKitchen(DamagedMachine.Practising);
        host.BecomeReady();
        var unreadable = Unreadable.Select(row => row.Data.Item1).ToArray();
        foreach (var message in unreadable.Concat(Unwanted.Select(row => row.Data)))
        {
            host.SayRaw(message);
        }

        var rewards = 0;
        Assert.True(Service.TryShowRewarded(() => rewards++, () => rewards--));
        foreach (var message in unreadable)
        {
            host.SayRaw(message);
        }

        host.Report(AdParams.AD_TYPE_VIDEO, AdParams.AD_SHOW_SUCCESS).Say(FromAndroid.onResult, "1").Report(AdParams.AD_TYPE_VIDEO, AdParams.AD_CLOSE);
        game.Wait(2);

        Assert.Equal((1, 1f), (rewards, Time.Scale));
        Assert.Equal(unreadable.Length * 2, game.LogLines.Count(line => line.Level == LogLevel.Error && line.Message.StartsWith(Dropped, StringComparison.Ordinal)));
        Assert.DoesNotContain(game.LogLines, line => line.Level >= LogLevel.Warning && line.Message.Contains("   at ", StringComparison.Ordinal));
        game.ExpectError(Dropped);
        DamagedMachine.AssertPlaysOn(game);
    }

    [Fact]
    public void The_archive_wrapper_hears_only_an_answer_that_holds_an_archive()
    {
        using var game = host.Launch();
        var archives = new List<string>();
        KelSDKManager.Instance.GetGameArchive("1", archives.Add);

        host.Say(FromAndroid.getGameArchive, "[]").Say(FromAndroid.getGameArchive, "{}").Say(FromAndroid.getGameArchive, """{"gameArchive":"kept"}""");

        Assert.Equal(["kept"], archives);
        Assert.Equal(2, game.LogLines.Count(line => line.Level == LogLevel.Error && !line.Message.Contains('\n', StringComparison.Ordinal)));
        game.ExpectError("archive answer dropped");
    }

    private static string Message(int type, string msg = "") => new JsonObject { ["type"] = type, ["msg"] = msg }.ToJsonString();

    private static List<string> HearBlockedWords()
    {
        var heard = new List<string>();
        KelSDKManager.Instance.GetBlockedWords("words", (worked, found) => heard.Add($"{worked} {found}"));
        return heard;
    }
}
