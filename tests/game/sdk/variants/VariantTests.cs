/*
 * Checks how the build's channel selects a platform implementation, and how logins, rewards,
 * analytics and iOS messages travel through it. Each test builds a ChannelBuild, hangs handlers on
 * the platform or registers a factory in an Implementations table, then calls KelSDKManager, a
 * variant or a scene message. What the handlers receive lands in the shared heard list, whose
 * order is part of the expectation. Factories have to be registered before the call that looks
 * them up.
 */
namespace Quenlos.Tests;

public sealed class VariantTests
{
    /// <summary>
    /// The test framework makes a new instance for each case, so the list starts empty every time.
    /// </summary>
    private readonly List<string?> heard = [];

    private static KelSDKInterface Platform => KelSDKManager._kelSDKInterface;

    [Theory]
    [InlineData(ChannelType.NoAd, nameof(KelSDKInterfaceNoAd))]
    [InlineData(ChannelType.TiKTok, nameof(MiniGameManager))]
    [InlineData(ChannelType.Ios, nameof(KelSDKInterfaceAndroid))]
    [InlineData(ChannelType.HuaWei, nameof(KelSDKInterfaceAndroid))]
    [InlineData(ChannelType.Honor, nameof(KelSDKInterfaceAndroid))]
    public void The_channel_of_the_build_picks_the_platform_once_and_for_all(ChannelType channel, string variant)
    {
        using var game = new ChannelBuild(channel, host: new ScriptedHost());

        // This first read settles the platform. The channel is changed only afterwards, so a
        // second lookup by channel would show up as a different object or a second
        // "KelSDKInterface: " log line.
        var first = Platform;
        GameSetting.Instance.appChannelType = channel == ChannelType.NoAd ? ChannelType.Android : ChannelType.NoAd;

        Assert.Same(first, Platform);
        Assert.Equal(variant, first.GetType().Name);
        Assert.Single(game.LogLines, line => line.Message.StartsWith("KelSDKInterface: ", StringComparison.Ordinal));
        Assert.Contains(game.LogLines, line => line.Message == "KelSDKInterface: " + variant);
    }

    [Fact]
    public void Without_advertisements_login_and_reward_come_at_once()
    {
        using var game = new ChannelBuild(ChannelType.NoAd);
        Platform.OnLoginOut = () => heard.Add("out");

        KelSDKManager.Instance.Login();
        KelSDKManager.Instance.ShowReward(() => heard.Add("reward"), () => heard.Add("fail"));
        KelSDKManager.Instance.ShowHidenVideo(() => heard.Add("hidden"), () => heard.Add("fail"));
        KelSDKManager.Instance.LogOut();

        // The hidden video calls neither of its callbacks, and the login leaves no trace because
        // no success handler is set. "out" in last place shows that it came from LogOut and not
        // from an earlier call.
        Assert.Equal(["reward", "out"], heard);
        Assert.Equal(Device.Id, KelSDKManager.Instance.RequestDeviceID());
    }

    [Theory]
    [InlineData(ChannelType.HuaWei, 122048)]
    [InlineData(ChannelType.Harmony, 0)]
    public void A_mini_game_takes_its_channels_id_and_logs_in_through_the_implementation(ChannelType channel, int expectedId)
    {
        using var game = new ChannelBuild(channel);
        // Both channels are served by this one key. It is filled before the variant is
        // constructed, since the constructor itself can throw when an implementation is lacking.
        MiniGameManager.Implementations["KelSDK.HuaWeiInterfaceMini"] = () => new KelSDKInterfaceNoAd();
        // A value that differs from both expected ids, so the result can't simply be this setting
        // handed back.
        MiniSDKConfig.gameId = 12;
        var variant = new MiniGameManager { OnLoginSuccess = _ => heard.Add("in") };

        variant.Login();
        variant.Exit();

        Assert.Equal(["in"], heard);
        Assert.Equal(expectedId, variant.requestChannelValue());
        Assert.Equal(channel == ChannelType.Harmony, game.LogText.Contains("退出"));
    }

    [Fact]
    public void A_channel_without_an_implementation_says_so()
    {
        using var game = new ChannelBuild(ChannelType.Honor);
        // The constructor runs before Assert.Throws is entered, so for Honor construction has to
        // succeed and only Login may throw. For Oppo below, the constructor is what throws, hence
        // the lambda.
        Assert.Contains("Honor has no implementation", Assert.Throws<NotSupportedException>(new MiniGameManager().Login).Message);
        game.ExpectError("Honor has no implementation");

        GameSetting.Instance.appChannelType = ChannelType.Oppo;
        Assert.Contains("OppoInterfaceMini", Assert.Throws<NotSupportedException>(() => new MiniGameManager()).Message);
    }

    [Fact]
    public void Analytics_reach_an_implementation_only_when_it_is_selected_and_present()
    {
        using var game = new ChannelBuild();
        KelSDKManager.Instance.UmCustomeEvent("unselected");
        GameSetting.Instance.analyticsType = AnalyticsType.GravityEngine;
        // Selected but not registered: the failure ends as one log line and doesn't reach the
        // caller. Registering the factory afterwards is enough for the next event, so the failed
        // lookup isn't final.
        KelSDKManager.Instance.UmCustomeEvent("absent");
        AnalyticsManager.Implementations["KelGravityEngine"] = () => new EventRecorder(heard);
        KelSDKManager.Instance.UmCustomeEvent("present");

        Assert.Equal(["present"], heard);
        Assert.Single(game.LogLines, line => line.Message.Contains("_analyticsInterface Exception:"));
        // Called on AnalyticsManager directly, the exception does reach the caller.
        Assert.Throws<NotImplementedException>(() => AnalyticsManager.Instance.TrackAdEvent(new AdParams()));
    }

    /// <summary>
    /// Numbers may arrive as text: "07" is read as 7 and "4" as type 4. Type 4 goes to the video
    /// handler, and status 502 also gives "reward 0", while 504 doesn't. Type 6 is dropped
    /// silently. A missing adSource is dropped too, but with an error, which is why that case
    /// expects null instead of an empty string.
    /// </summary>
    [Theory]
    [InlineData("""{"adCode":"c","adSource":"07","adType":4,"adStatus":502,"msg":"empty"}""", "ios c 7 502 empty|reward 0")]
    [InlineData("""{"adCode":"c","adSource":7,"adType":"4","adStatus":504}""", "ios c 7 504 ")]
    [InlineData("""{"adCode":"c","adSource":7,"adType":6,"adStatus":504}""", "")]
    [InlineData("""{"adCode":"c","adType":4,"adStatus":502}""", null)]
    public void An_ios_advertisement_result_reaches_its_handler_or_is_dropped(string message, string? expected)
    {
        using var game = new ChannelBuild(ChannelType.NoAd);
        // The handlers sit on the build's own platform, not on the iOS object created below; the
        // receiver has to pass its results on to that platform.
        Platform.OnVideoResult = ad => heard.Add($"{ad.platform} {ad.adCode} {ad.adSource} {ad.adStatus} {ad.error}");
        Platform.OnFloatIconResult = _ => heard.Add("icon");
        Platform.OnRewardVideo = code => heard.Add("reward " + code);
        new KelSDKInterfaceIOS().ShowReward("");

        Scenes.SendMessage("OSEvent", "OnAdStatusResult", message);

        Assert.Equal(expected ?? "", string.Join('|', heard));
        if (expected is null)
        {
            game.ExpectError("adSource");
        }
    }

    [Fact]
    public void The_ios_receiver_keeps_the_login_flag_and_its_mark()
    {
        using var game = new ChannelBuild(ChannelType.NoAd);
        (Platform.OnLoginSuccess, Platform.OnLoginFail, Platform.OnLoginOut) = (heard.Add, () => heard.Add("fail"), () => heard.Add("out"));
        new KelSDKInterfaceIOS().Login();

        Scenes.SendMessage("OSEvent", "ShowOnLoginFailed", "");
        Scenes.SendMessage("OSEvent", "LogoInCallBack", "me");
        // A login is recorded twice, as the flag in memory and as the value 100 in the
        // preferences; logging out has to clear both.
        Assert.Equal((true, 100), (KelSDKManager.Instance.IsLogin, Prefs.GetInt("Logo")));
        Scenes.SendMessage("OSEvent", "LogoOutCallBack", "");

        Assert.Equal((false, 0), (KelSDKManager.Instance.IsLogin, Prefs.GetInt("Logo")));
        // The logout message resets the state without calling OnLoginOut, so "out" is absent.
        Assert.Equal(["fail", "me"], heard);
    }

    /// <summary>
    /// Writes into the test's own list, and keeps only the event id.
    /// </summary>
    private sealed class EventRecorder(List<string?> events) : AnalyticsInterfaceManager
    {
        public override void setCustom(string eventId, string? eventData) => events.Add(eventId);
    }
}
