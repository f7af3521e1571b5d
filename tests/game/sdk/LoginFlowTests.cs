using System.Text.Json.Nodes;
using static Quenlos.Tests.ScriptedHost;

namespace Quenlos.Tests;

public sealed class LoginFlowTests
{
    private readonly ScriptedHost host = new();

    [Theory]
    [InlineData("", KelsSdkState.Initializing, 0, 0)]
    [InlineData("0", KelsSdkState.LoggingIn, 1, 0)]
    [InlineData("1", KelsSdkState.LoginFailed, 0, 0)]
    [InlineData("1 0", KelsSdkState.LoginFailed, 0, 0)]
    [InlineData("0 3 0 3", KelsSdkState.LoginFailed, 1, 0)]
    [InlineData("0 3 2", KelsSdkState.Ready, 1, 1)]
    [InlineData("0 0 2 2 3 1 10", KelsSdkState.Ready, 1, 1)]
    [InlineData("2 0", KelsSdkState.Ready, 0, 1)]
    [InlineData("0 4 11 16 -1", KelsSdkState.LoggingIn, 1, 0)]
    public void Whatever_the_host_says_there_is_one_automatic_login_at_most(string codes, KelsSdkState state, int logins, int reports)
    {
        using var game = host.Launch();

        foreach (var code in codes.SplitBy(" "))
        {
            host.SayRaw($$"""{"type":"{{code}}","msg":""}""");
        }

        game.Wait(30);
        Assert.Equal(state, Service.State);
        Assert.Equal((logins, reports), (host.Payloads(SendAndroid.Login).Length, host.Payloads(SendAndroid.submitExtraData).Length));
    }

    [Fact]
    public void After_a_failed_start_the_player_can_log_in_by_hand_and_the_log_tells_the_story_without_the_token()
    {
        using var game = host.Launch();
        var states = new List<KelsSdkState>();
        Service.StateChanged += states.Add;
        Assert.False(Service.TryManualLogin());

        host.Say(FromAndroid.InitSDKFail);
        Assert.True(Service.TryManualLogin());
        host.Say(FromAndroid.LoginSuccess, """{"uid":"ann","token":"s3cret"}""")
            .Say(FromAndroid.getGameArchive, """{"gameArchive":"","accessToken":"s3cret"}""");

        Assert.False(Service.TryManualLogin());
        Assert.Equal([KelsSdkState.LoginFailed, KelsSdkState.LoggingIn, KelsSdkState.SyncingCloud, KelsSdkState.Ready], states);
        Assert.Contains(game.LogLines, line => line.Level == LogLevel.Warning && line.Message ==
            "[KelsSDK][LoginFlow] seq=7 event=SdkInitializationFailed platform=Desktop realtime=0.017 frame=1 state=Initializing "
            + "attempt=0 inFlight=False switching=False manualLoginAllowed=true");
        Assert.DoesNotContain(game.LogLines, line => line.Message.Contains("s3cret", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("""{"data":{"UID":"abc"},"id":7}""", "7")]
    [InlineData("""{"list":[3,{"data":{"UID":"abc"}}]}""", "abc")]
    [InlineData("""{"id":"last","channelUserId":"first"}""", "first")]
    [InlineData("""{"userId":null,"uid":" "}""", "device-7")]
    [InlineData("{broken", "device-7")]
    public void The_role_is_reported_under_the_best_id_there_is(string account, string id)
    {
        using var game = host.Launch(new SessionOptions { FirstScene = null, Save = new SteamCloudPrefs { currentCoins = 321 } });

        host.LogIn(account);

        var role = JsonNode.Parse(host.Payloads(SendAndroid.submitExtraData).Single()!)!;
        Assert.Equal((id, 321, "0"), ((string?)role["roleID"], (int?)role["moneyNum"], (string?)role["vip"]));
    }

    [Fact]
    public void A_role_gets_the_defaults_the_sdk_insists_on_but_the_login_reports_utc_milliseconds()
    {
        const long Midnight = 1767225600;
        var eastern = new SimulatedClock(new DateTime(2026, 1, 1, 8, 0, 0), TimeSpan.FromHours(8));
        using var game = host.Launch(new SessionOptions
        {
            FirstScene = null,
            Adjust = setup => setup with { Device = setup.Device with { Clock = eastern } },
        });

        var role = new KELUserExtraDataBuilder { vip = "", roleLevelUpTime = 42, partyID = "guild" }.builder();
        host.LogIn();

        Assert.InRange(role.roleCreateTime, Midnight + (8 * 3600), Midnight + (8 * 3600) + 1);
        Assert.Equal((42L, "0", "1", "guild", "1", null), (role.roleLevelUpTime, role.vip, role.partyName, role.partyID, role.power, role.roleName));
        var reported = JsonNode.Parse(host.Payloads(SendAndroid.submitExtraData).Single()!)!;
        Assert.InRange((long)reported["roleCreateTime"]!, Midnight * 1000, (Midnight + 1) * 1000);
        Assert.Equal(reported["roleCreateTime"]!.ToJsonString(), reported["roleLevelUpTime"]!.ToJsonString());
        Assert.Equal(("Player", "SinglePlayer", "1", 2), ((string?)reported["professionName"], (string?)reported["partyName"], (string?)reported["partyID"], (int?)reported["dataType"]));
    }

    [Fact]
    public void A_logout_by_the_host_leads_back_to_the_login_button()
    {
        using var game = host.Launch(new SessionOptions());

        host.BecomeReady().Say(FromAndroid.LogOut).Say(FromAndroid.LogOut);

        Assert.Equal(KelsSdkState.LoginRequired, Service.State);
        Assert.Single(game.LogLines, line => line.Message.Contains("LoadingSceneReloadStarted", StringComparison.Ordinal));
        Assert.Equal("登录", Scenes.Find<LoadingScene>()!.loginButtonLabel!.Text);
    }
}
