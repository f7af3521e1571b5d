namespace Quenlos.Tests;

public sealed class BridgeTests
{
    private readonly ScriptedHost host = new();

    private static KelSDKManager Sdk => KelSDKManager.Instance;

    [Fact]
    public void Calls_reach_the_host_in_its_own_format()
    {
        using var game = host.Launch();
        host.Getters["getFloatIconFlag"] = true;

        Sdk.ShowBanner("1");
        Sdk.ShowSplash("first");
        Sdk.ShowSplash();
        Sdk.ShowFloatIcon(0.5f, 2, "x");
        Sdk.SetGameArchive("1", "", null);
        Sdk.UmCustomeEvent("opened");
        Sdk.UmCustomeEvents("sold", "a \"burger\"");
        Sdk.GetBlockedWords("", null);
        Sdk.SelectmutualPush();
        Assert.True(ScriptedHost.Service.OpenReview());
        ScriptedHost.Service.RequestChannelUpdate();
        ScriptedHost.Service.Exit();

        Assert.Equal(
            [
                (4, """{"postion":"1","data":null}"""), (11, "first"), (11, ""), (34, """{"PosX":0.5,"PosY":2,"data":"x"}"""), (25, "1_"),
                (20, """{"eventId":"opened"}"""), (20, """{"eventId":"sold","data":{"sold":"a \"burger\""}}"""), (30, "default"),
                (37, "2"), (33, """{"funname":"openReview"}"""), (45, ""), (8, ""),
            ],
            host.Sent);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[13]")]
    [InlineData("""{"type":13}""")]
    [InlineData("""{"type":"thirteen","msg":"true_true"}""")]
    [InlineData("""{"type":13,"msg":"true"}""")]
    [InlineData("""{"type":13,"msg":"true_perhaps"}""")]
    [InlineData("""{"type":14,"msg":"{\"adType\":1,\"adStatus\":504,\"error\":null}"}""")]
    public void A_malformed_message_is_dropped_and_the_next_is_heard(string message)
    {
        using var game = host.Launch();
        var heard = new List<string>();
        Sdk.GetBlockedWords("words", (worked, found) => heard.Add($"{worked} {found}"));
        Sdk.ShowSplash(onAdShowSuccess: () => heard.Add("shown"));

        host.SayRaw(message).Say(FromAndroid.OnSelectResult, "TRUE_false");

        game.ExpectError("event=MessageDropped");
        Assert.Equal(["True False"], heard);
    }

    [Theory]
    [InlineData("""{"adType":4,"adStatus":507}""", "video android 4 507 - - -")]
    [InlineData("""{"adType":"4","adStatus":"501","adCode":"","adSource":"","error":"","gamedata":"x"}""", "video android 4 501 -  -")]
    [InlineData("""{"adCode":"c7","adSource":"net","adType":6,"adStatus":506,"error":"late"}""", "icon android 6 506 c7 net late")]
    [InlineData("""{"adType":7,"adStatus":504}""", "")]
    [InlineData("""{"adStatus":504}""", "")]
    public void An_advertisement_result_is_read_member_by_member_and_reaches_the_handler_of_its_kind(string result, string expected)
    {
        using var game = host.Launch();
        var heard = new List<string>();
        void Hear(string kind, AdParams ad) =>
            heard.Add($"{kind} {ad.platform} {ad.adType} {ad.adStatus} {ad.adCode ?? "-"} {ad.adSource ?? "-"} {ad.error ?? "-"}{ad.gamedata}");
        var sdk = KelSDKManager._kelSDKInterface;
        (sdk.OnSplashResult, sdk.OnBannerResult, sdk.OnIntersResult) = (ad => Hear("splash", ad), ad => Hear("banner", ad), ad => Hear("inters", ad));
        (sdk.OnVideoResult, sdk.OnNativeResult, sdk.OnFloatIconResult) = (ad => Hear("video", ad), ad => Hear("native", ad), ad => Hear("icon", ad));
        sdk.OnNativeLucencyResult = ad => Hear("lucency", ad);

        host.Say(FromAndroid.onAdResult, result);

        Assert.Equal(expected, string.Join('|', heard));
    }

    [Fact]
    public void A_host_that_fails_is_logged_once_a_call_and_answers_nothing()
    {
        using var game = host.Launch();
        var sdk = KelSDKManager._kelSDKInterface;
        var errorsBefore = game.LogLines.Count(line => line.Level == LogLevel.Error);
        host.Getters.Clear();
        host.Throws = true;

        sdk.Exit();
        var answers = (sdk.getVideoFlag(), sdk.isSupportExit(), sdk.requestChannelValue(), sdk.getNewTime(), sdk.requestDeviceID());

        Assert.Equal((false, false, 0, 0L, (string?)null), answers);
        Assert.Equal(errorsBefore + 6, game.LogLines.Count(line => line.Level == LogLevel.Error));
        game.ExpectError("The host is gone.");
        game.ExpectError(nameof(KeyNotFoundException));
    }

    [Fact]
    public void A_failed_load_fails_a_splash_but_not_an_interstitial_which_ends_once()
    {
        using var game = host.Launch();
        var heard = new List<string>();
        host.BecomeReady().Getters["getIntersFlag"] = true;
        Sdk.ShowSplash(onAdShowFailed: () => heard.Add("no splash"));
        ScriptedHost.Service.TryShowInterstitial(() => heard.Add("closed"), () => heard.Add("failed"));

        host.Report(1, 502).Report(3, 502).Report(2, 507).Report(3, 507).Report(3, 505);

        Assert.Equal(["no splash", "closed"], heard);
    }

    [Theory]
    [InlineData("Android", 1)]
    [InlineData("Desktop", 0)]
    public void Only_on_a_phone_does_the_back_key_ask_to_exit(string platform, int exits)
    {
        using var game = host.Launch(new SessionOptions { FirstScene = null, Device = new DeviceSetup { Platform = platform } });
        host.BecomeReady();

        game.World.Input.Send(Key.Escape, down: true);
        game.Step(2);

        Assert.Equal(exits, host.Payloads(SendAndroid.Exit).Length);
    }

    [Fact]
    public void The_dialog_asks_or_tells_and_the_toast_leaves_by_itself()
    {
        using var game = host.Launch();
        var answers = new List<bool>();

        Sdk.ShowKelCutomDialog(new KelCutomDialogData { title = "Sure?", confirmtxt = "Yes" }, answers.Add);
        Assert.Null(Scenes.FindNode("agree"));
        game.Click("cancel");
        Sdk.ShowKelCutomDialog(new KelCutomDialogData { agreetxt = "Fine" }, answers.Add);
        Assert.Null(Scenes.FindNode("confirm"));
        game.Click("agree");
        Assert.Equal([false, true], answers);
        Assert.Null(Scenes.Find<KelCustomDialog>());

        host.Getters["getVideoFlag"] = false;
        Sdk.ShowReward(null, () => answers.Add(false));
        game.Step();
        Assert.Equal((true, 3, 1f), (ToastMgr.Instance.panel!.Active, answers.Count, Time.Scale));
        game.WaitUntil(() => !ToastMgr.Instance.panel.Active);
    }
}
