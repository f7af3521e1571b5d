/*
 * Drives ZebControl with JSON configurations and checks which advertisement unit is asked to show,
 * how often and when. The constructor hands it a RecordingAds factory, the configuration then
 * makes the units, and each unit keeps the requests that reach it in Shows. Configure supplies the
 * common switches, so a test writes only the sections it is about. Waits and clock advances stand
 * for the time between requests.
 */
namespace Quenlos.Tests;

public sealed class MiniGameAdTests : IDisposable
{
    private readonly ChannelBuild game = new();
    private readonly RecordingAds ads = new();

    public MiniGameAdTests() => Control.setZebManageAdInterface(ads);

    private static ZebControl Control => ZebControl.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_configuration_makes_a_unit_for_each_kind_that_is_on_and_a_bad_one_changes_nothing()
    {
        Control.analysisZebControlData("""{"advertSwitch":false,"adSwitch":{"floatSwitch":true}}""");
        Assert.Empty(ads.Units);

        Configure("""{ "advertIdMini":{"bannerAdvertId":"a;b;;d"}, "adIncentiveVideoControl":{"enableSwitch":true} }""");
        // Units is an ordered dictionary, so this checks the order of creation as well as the
        // kinds.
        Assert.Equal([1, 8, 2, 9, 3, 4], ads.Units.Keys);
        // The empty piece between the two semicolons of "a;b;;d" is kept as an id. Sorting makes
        // the check independent of the order in which the ids are stored.
        Assert.Equal(["", "a", "b", "d"], ads.Units[ZebAdType.Banner].bannerAdvertId!.Order());

        // The first text is cut short, while the second is well-formed but fails too. Its
        // refreshRate of 1 must not get through, so 30 has to remain.
        foreach (var broken in new[] { "{", """{"advertSwitch":true,"adBannerControl":{"refreshRate":1}}""" })
        {
            Control.analysisZebControlData(broken);
            game.ExpectError("Exception-analysisZebControlData:");
            Assert.Equal((true, 30), (Control.videoSwitch, Control.refreshRate));
        }
    }

    [Fact]
    public void A_missing_factory_is_named_in_the_log()
    {
        Control.zebManageAd = null;

        Configure("""{"ip":""}""");
        game.ExpectError("no advertisement factory");
        Control.showReward("");
        Assert.False(Control.getVideoFlag());
        game.ExpectError("no advertisement factory");
    }

    [Fact]
    public void Interstitials_skip_the_first_requests_keep_their_interval_and_come_after_the_delay()
    {
        Configure("""
            { "adIntersControl":{"startNum":2,"intervalTime":30},
              "adCombineDelayed":{"delayedSwitch":true,"ejectionTime":1000,"ejectionEndTime":1500} }
            """);
        var shows = ads.Units[ZebAdType.Interst].Shows;

        // With a startNum of 2 the first two requests are swallowed, and "third" is accepted but
        // waits for the delay.
        Array.ForEach(["first", "second", "third"], Control.showInterst);
        game.Wait(0.9);
        Assert.Empty(shows);
        game.Wait(28);
        // Comes 28.9 seconds after "third", inside the interval of 30. The request two seconds
        // later, at 30.9, is past it.
        Control.showInterst("too soon");
        game.Wait(2);
        Control.showInterst("rested");
        game.Wait(2);

        Assert.Equal(["third", "rested"], shows);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 2, 200)]
    [InlineData(0, 1, 1000)]
    public void The_ratios_decide_which_kind_stands_in_for_an_interstitial(int inters, int native, int expectedNative)
    {
        Configure($$"""{ "adCombineControl":{"enableSwitch":true,"intersRatio":{{inters}},"nativeIntersRatio":{{native}} } }""");
        // Marks only this unit as loaded, so getIntersFlag also tells whether the native kind has
        // been chosen.
        ads.Units[ZebAdType.NativeInterst].isload = true;

        for (var i = 0; i < 1000; i++)
        {
            // Arguments are evaluated from left to right, so getIntersFlag runs before interstFalg
            // is read.
            Assert.Equal(Control.getIntersFlag(), Control.interstFalg == "nativeInters");
            Control.showInterst("");
            game.Clock.Advance(1);
        }

        // The choice varies from run to run, hence the margin of a fifth: 200 allows 160 to 240,
        // while 0 allows nothing but 0.
        Assert.InRange(ads.Units[ZebAdType.NativeInterst].Shows.Count, expectedNative * 0.8, expectedNative * 1.2);
        Assert.Equal(1000, ads.Units.Values.Sum(unit => unit.Shows.Count));
    }

    [Fact]
    public void A_hidden_video_that_is_too_early_too_soon_or_one_too_many_earns_nothing()
    {
        Configure("""{ "adIncentiveVideoControl":{"enableSwitch":true,"startNum":1,"limitNum":2,"intervalTime":15} }""");
        var codes = new List<string?>();
        KelSDKManager._kelSDKInterface.OnRewardVideo = codes.Add;

        foreach (var request in "abcdef")
        {
            Control.showHiddenVideo($"{request}");
            game.Clock.Advance(10);
        }

        // Requests come at 0, 10, 20, 30, 40 and 50 seconds. The first falls to startNum, "c" and
        // "e" come only 10 seconds after a shown video, and "f" is rested but exceeds the limit of
        // two. Each of these four reports "0".
        Assert.Equal(["b", "d"], ads.Units[ZebAdType.HiddenVideo].Shows);
        Assert.Equal(["0", "0", "0", "0"], codes);
    }

    [Fact]
    public void The_preferred_banner_stops_once_it_has_been_closed_too_often()
    {
        Configure("""{ "adBannerControl":{"priority":"nativeBanner","maxCloseNum":1} }""");
        var banner = ads.Units[ZebAdType.NativeBanner];

        Control.showBnner("top", "");
        banner.OnClose();
        // One close is still within maxCloseNum, so "bottom" reaches the unit, but "again" no
        // longer does.
        Control.showBnner("bottom", "");
        Control.hideBnner();
        Control.showBnner("again", "");

        Assert.Equal(["top", "bottom", "hidden"], banner.Shows);
    }

    [Fact]
    public void A_unit_rotates_its_ids_gives_up_after_ten_failures_and_reports_to_the_handler_of_its_kind()
    {
        var results = new List<AdParams>();
        KelSDKManager._kelSDKInterface.OnVideoResult = results.Add;
        Control.incentiveVideoAdvertId = ["a", "b", "c"];
        RecordingAds.Unit video = new() { FailsToLoad = true }, hidden = new();

        hidden.Init(ZebAdType.HiddenVideo);
        video.Init(ZebAdType.Reward);
        game.Wait(100);
        // Ten failed loads go three times round the ids and end on "a", and the long wait shows
        // that no eleventh follows.
        Assert.Equal(("abcabcabca", "b"), (string.Concat(video.Loads), string.Concat(hidden.Loads)));

        video.FailsToLoad = false;
        // Closing starts a new load even after the unit had given up. It takes "b", the id that
        // follows the last one tried.
        video.OnClose();
        Assert.True(video.isLoad());
        Assert.Equal([502, 501, 507], results[^3..].Select(result => result.adStatus));
        Assert.Equal(("tiktok", "b", "3"), (results[^1].platform, results[^1].adCode, results[^1].adSource));
    }

    /// <summary>
    /// Drops the opening brace of the sections and appends the rest to the common head, which ends
    /// in a comma. The sections must therefore begin with "{" and hold at least one member.
    /// </summary>
    private static void Configure(string sections) => Control.analysisZebControlData("""
        { "advertSwitch":true,
          "adSwitch":{"bannerSwitch":true,"nativeBannerSwitch":true,"intersSwitch":true,"nativeIntersSwitch":true,"videoSwitch":true},
        """ + sections[1..]);
}
