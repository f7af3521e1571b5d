/*
 * Runs the mini game's login, configuration download and attribution against a loopback web server
 * and checks what is sent, what is kept and what is logged. The constructor starts the server,
 * writes its address into the settings and only then builds the game. A test changes answers or
 * settings, starts a call on Mini and waits for a callback or a log line, since answers arrive
 * while the game is running. It then reads the received requests through SentTo and FormSentTo.
 * Secret values contain "hush", which Dispose looks for in the log after every test.
 */
using System.Web;

namespace Quenlos.Tests;

public sealed class MiniGameWebTests : IDisposable
{
    private const string LoginPath = "/api/tolvian-kelsdk-server/mobile/login/getMiniToken";
    private const string ConfigPath = "/api/tolvian-kelsdk-advert/mobile/advert/downAdConfigure";
    private const string ReportPath = "/api/tolvian-kelsdk-server/mobile/reportUserAscribeTrack";
    private const string ActivatePath = "/tracker/track/mobile/activateMulti";
    private const string Config = """{"advertSwitch":true,"adSwitch":{"customSwitch":true}}""";

    /// <summary>
    /// Answers by path, without the query. The login gives its status as a string and the others as
    /// a number, and both forms have to be understood.
    /// </summary>
    private readonly Dictionary<string, (int Status, string Body)> answers = new()
    {
        [LoginPath] = (200, """{"status":"200","data":{"token":"hush-token","userId":77,"nickName":null,"channelUserId":"open 1"}}"""),
        [ConfigPath] = (200, $$"""{"status":200,"data":{{Config}}}"""),
        [ActivatePath] = (200, """{"status":200,"data":{"deviceSource":"shop","trackDeviceId":"d9","trackToken":"hush-track"}}"""),
    };

    /// <summary>
    /// The server waits here before each answer. It starts open, and a test closes it to hold an
    /// answer back.
    /// </summary>
    private readonly ManualResetEventSlim mayAnswer = new(true);
    /// <summary>
    /// The game looks names up in this same dictionary whenever it asks, so removing an entry takes
    /// effect after launch.
    /// </summary>
    private readonly Dictionary<string, string> settings = [];
    private readonly List<string> heard = [];
    private readonly LoopbackServer server;
    private readonly ChannelBuild game;

    public MiniGameWebTests()
    {
        server = new LoopbackServer(request =>
        {
            mayAnswer.Wait();
            // An unknown path gets a 404 whose body holds a secret, so the log check also covers
            // refused requests.
            var (status, body) = answers.GetValueOrDefault(PathOf(request).Split('?')[0], (404, """{"token":"hush-echo"}"""));
            return LoopbackServer.Answer(status, body);
        });
        // One address ends in a slash and the other doesn't. The expected paths show that both are
        // joined with a single slash.
        settings[HttpRequest.SdkServerSetting] = server.Address + "/";
        settings[HttpRequest.TrackServerSetting] = server.Address + "/tracker";
        settings[MiniTtrackConfig.AppKeySetting] = "hush-key";
        game = new ChannelBuild(settings: settings);
        KelSDKManager._kelSDKInterface.OnLoginSuccess = _ => heard.Add("success");
        KelSDKManager._kelSDKInterface.OnLoginFail = () => heard.Add("fail");
        ZebControl.Instance.setZebManageAdInterface(new RecordingAds());
        MiniSDKConfig.channelId = 122048;
    }

    private static KelSDKMiniManager Mini => KelSDKMiniManager.Instance;

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
        Assert.DoesNotContain("hush", game.LogText);
    }

    [Fact]
    public void A_login_brings_the_token_the_configuration_and_the_attribution()
    {
        (MiniTtrackConfig.trackSwitch, MiniTtrackConfig.trackChannelId, MiniTtrackConfig.trackParams) = (true, "1234/../x", "a=b");
        // The ampersand and the equals sign would add a second channelId to a query if they
        // weren't escaped.
        MiniSDKConfig.gameVersion = "1.0&channelId=6";

        Mini.login("""{"code":"hush-code"}""");
        // The attribution and the configuration end in different log lines, so both are awaited
        // before anything is checked.
        game.AwaitLog("reportUserAscribeTrack------------------->result:");
        game.AwaitLog("InitAD");

        Assert.Equal(["success"], heard);
        Assert.True(KelSDKManager.Instance.IsLogin && KelSDKManager.Instance.getCustomSwitch());
        Assert.Equal((Config, "hush-track", null), (Prefs.GetString("AdConfigData"), MiniTtrackConfig.trackToken, MiniSDKConfig.nickName));
        Assert.Equal("""channelId=122048 extension={"code":"hush-code"} gameVersion=1.0&channelId=6 sdkVersionCode=0""", FormSentTo(LoginPath));
        Assert.StartsWith("GET", SentTo(ConfigPath + "?channelId=122048&gameVersion=1.0%26channelId%3D6"));
        // The slashes of the channel id are escaped, so it remains one segment of the path. The
        // openId comes from channelUserId in the login's answer.
        Assert.Equal("trackParams=a=b openId=open 1", FormSentTo("/tracker/track/link/1234%2F..%2Fx"));
        // The gameAppId is the first four characters of the channel id, which is why a shorter id
        // is refused in another test.
        Assert.Equal("trackChannelId=1234/../x gameAppId=1234 osType=3 sign=F0ECAF6D17913351BFA1821BE55EF701", FormSentTo(ActivatePath));
        // The report joins the userId from the login with the device values from the activation,
        // so it has to follow both.
        Assert.Equal("channelId=122048 deviceSource=shop trackChannelId=1234/../x trackDeviceId=d9 userId=77", FormSentTo(ReportPath));
        // The login itself goes out without a token, and the four later requests carry the one it
        // brought.
        Assert.Equal([false, true, true, true, true], server.Requests.Select(request => request.Contains("\nAuthorization: hush-token\n")));
        Assert.Contains("\"Authorization\":\"***\"", game.LogText);
    }

    [Theory]
    [InlineData(503, "", true)]
    [InlineData(200, """{"status":500}""", true)]
    [InlineData(200, "token=hush", false)]
    [InlineData(200, """{"status":200,"data":{"token":"hush"}}""", false)]
    public void A_refused_login_fails_and_an_unreadable_one_is_only_logged(int status, string body, bool fails)
    {
        answers[LoginPath] = (status, body);
        // Where a failure is expected the flag starts as true, so finding it false proves that it
        // was cleared.
        KelSDKManager.Instance.IsLogin = fails;

        Mini.login("{}");
        // A refusal ends in the callback and an unreadable answer only in the log, so either one
        // ends the wait.
        LoopbackServer.Await(game, () => heard.Count > 0 || game.LogText.Contains("Exception-login:"));

        Assert.Equal(fails ? ["fail"] : [], heard);
        Assert.Equal((false, null), (KelSDKManager.Instance.IsLogin, MiniSDKConfig.token));
        Assert.DoesNotContain("getAdConfigToApp", game.LogText);
        if (!fails)
        {
            game.ExpectError("Exception-login:");
        }
    }

    [Fact]
    public void A_late_answer_still_counts_and_a_game_without_ads_or_link_only_activates()
    {
        (MiniSDKConfig.gameType, MiniTtrackConfig.trackSwitch, MiniTtrackConfig.trackChannelId) = (2, true, "1234");
        mayAnswer.Reset();

        Mini.login("{}");
        // Two minutes of game time pass without a failure, so a slow answer is not taken for a
        // refused login.
        game.Wait(120);
        Assert.Empty(heard);
        mayAnswer.Set();
        game.AwaitLog("reportUserAscribeTrack------------------->result:");

        Assert.Equal(["success"], heard);
        Assert.Equal([LoginPath, ActivatePath, ReportPath], server.Requests.Select(PathOf));
    }

    [Theory]
    [InlineData(500, "")]
    [InlineData(200, """{"status":404,"data":{}}""")]
    public void A_failed_download_falls_back_on_the_stored_configuration(int status, string body)
    {
        answers[ConfigPath] = (status, body);
        // Stored before the call, because the failed download has to find it. It must also still
        // be there unchanged afterwards.
        Prefs.SetString("AdConfigData", Config);

        Mini.getAdConfigToApp();
        game.AwaitLog("InitAD");

        Assert.Equal((true, Config), (ZebControl.Instance.customSwitch, Prefs.GetString("AdConfigData")));
    }

    [Fact]
    public void Nothing_is_sent_with_a_short_channel_id_without_a_key_or_without_addresses()
    {
        (MiniTtrackConfig.trackChannelId, MiniTtrackConfig.trackParams, MiniTtrackConfig.trackOpenId) = ("123", "a", "b");
        Mini.ascribeTrackLink();
        game.ExpectError("fewer than 4 characters");
        Mini.ascribeTrackActive();
        game.ExpectError("fewer than 4 characters");

        settings.Remove(MiniTtrackConfig.AppKeySetting);
        // The id is long enough again, so the missing key is what stops the activation.
        MiniTtrackConfig.trackChannelId = "1234";
        Mini.ascribeTrackActive();
        Mini.reportUserAscribeTrack();

        settings.Clear();
        Mini.login("{}");
        game.Step(2);

        Assert.Equal(["fail"], heard);
        Assert.Contains("can not do ascribeTrackActive", game.LogText);
        Assert.Contains("can not do login report", game.LogText);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void Json_is_posted_as_utf8()
    {
        HttpRequest.Instance.HttpRequestPostJson(server.Address + "/json", "[\"汉堡\"]", request => heard.Add($"{request.StatusCode}"));
        LoopbackServer.Await(game, () => heard.Count > 0);

        // The (?s) lets the dot cross line ends, so the pattern reaches from the header to the
        // body at the very end.
        Assert.Matches("(?s)Content-Type: application/json; ?charset=utf-8\n.*\\[\"汉堡\"\\]$", SentTo("/json"));
    }

    [Theory]
    [InlineData(0, -1, 1)]
    [InlineData(1, 0, 1)]
    [InlineData(1, 3, 3)]
    [InlineData(1, -1, 5)]
    public void A_timer_runs_as_often_as_its_count_says(float time, int count, int expectedRuns)
    {
        HttpRequest.Instance.setDelayTime(time, count, () => heard.Add("run"));
        // Stops short of a sixth second, so an unlimited timer of one second gets five runs. A
        // count of 0 still gives one run, and so does an unlimited timer without a delay.
        game.Wait(5.8);

        Assert.Equal(expectedRuns, heard.Count);
    }

    /// <summary>
    /// The short form is the middle sixteen of MD5's 32 hex digits, and the other is base64 of its
    /// sixteen bytes.
    /// </summary>
    [Fact]
    public void The_short_and_the_base64_digest_match_known_values() =>
        Assert.Equal(("3CD24FB0D6963F7D", "kAFQmDzST7DWlj99KOF/cg=="), (KelSDKMD5.EncryptMD5_16("abc"), KelSDKMD5.EncryptMD5_64("abc")));

    private static string PathOf(string request) => request.Split(' ')[1];

    /// <summary>
    /// Assert.Single returns the match, so a request that is missing or sent twice fails here.
    /// </summary>
    private string SentTo(string path) => Assert.Single(server.Requests, request => PathOf(request) == path);

    /// <summary>
    /// Decodes the body after the blank line and lists the fields in the order sent, so the
    /// expected text shows plain values.
    /// </summary>
    private string FormSentTo(string path)
    {
        var form = HttpUtility.ParseQueryString(SentTo(path).Split("\n\n")[1]);
        return string.Join(' ', form.AllKeys.Select(name => $"{name}={form[name]}"));
    }
}
