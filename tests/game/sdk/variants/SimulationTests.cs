/*
 * Clicks through the SDK's test panels and checks the overlays, the time scale and the log lines
 * that follow. The constructor spawns the language sheets, then creates the overlays and the
 * panels, and runs two frames before a test begins. Click presses buttons by node name, and
 * ShownOverlays searches the scene anew each time it is read, so it reflects the moment of the
 * check.
 */
namespace Quenlos.Tests;

/// <summary>The test panels and overlays, worked by the mouse, over the simulated SDK.</summary>
public sealed class SimulationTests : IDisposable
{
    private readonly ChannelBuild game = new();

    public SimulationTests()
    {
        new Node().With(new LanguageManager { languageSheetsCSV = LanguageManager.ReadSheets() }).Spawn();
        SimulationOverlays.Template.Create();
        SdkTestPanels.Template.Create();
        game.Step(2);
    }

    private static IEnumerable<string> ShownOverlays => Scenes.FindAll<SimulationOverlay>().Select(overlay => overlay.Node.Name);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_simulated_video_holds_time_until_it_is_closed_and_then_rewards()
    {
        Click("SdkTest_Ads", "SdkTest_RewardVideo");
        // Assert.Single returns the one name it finds, so this also fails if a second overlay is
        // showing.
        Assert.Equal((0, "UiCanvas_RewardVideo"), (Time.Scale, Assert.Single(ShownOverlays)));
        Assert.DoesNotContain("激励视频播放成功", game.LogText);

        Click("Close");

        Assert.Equal(1, Time.Scale);
        Assert.Empty(ShownOverlays);
        Assert.Contains("激励视频播放成功", game.LogText);
    }

    [Fact]
    public void Ticking_the_video_offer_brings_out_a_claim_button_that_plays_it()
    {
        // The claim button comes only with the tick before it, so the order of the names matters.
        Click("SdkTest_Ads", "SdkTest_WatchVideo", "SdkTest_Claim");

        Assert.Equal("UiCanvas_RewardVideo", Assert.Single(ShownOverlays));
    }

    /// <summary>
    /// The two banner rows differ in the closer: one uses the panel's hide button, the other the
    /// Close button.
    /// </summary>
    [Theory]
    [InlineData("Banner", "SdkTest_HideBanner", "UiCanvas_Banner")]
    [InlineData("Banner", "Close", "UiCanvas_Banner")]
    [InlineData("BigNative", "SdkTest_HideBigNative", "UiCanvas_BigNative")]
    [InlineData("Interstitial", "Close", "UiCanvas_Inters")]
    public void An_overlay_comes_and_goes(string kind, string closer, string overlay)
    {
        Click("SdkTest_Ads", "SdkTest_" + kind);
        Assert.Equal([overlay], ShownOverlays);

        Click(closer);
        Assert.Empty(ShownOverlays);
    }

    [Fact]
    public void The_icon_stands_where_it_was_asked_for()
    {
        KelSDKManager._kelSDKInterface.ShowFloatIcon(0.5f, 0, null);
        var overlay = Scenes.Find<UiCanvas_Icon>()!;
        // The position is a fraction of the way to endMarker, so 0.5 gives half its X and 0 stays
        // at the origin.
        Assert.Equal(new Vector2(overlay.endMarker.X / 2, 0), overlay.icon.AnchoredPosition);

        KelSDKManager.Instance.HidenFloatIcon();
        Assert.Empty(ShownOverlays);
    }

    [Fact]
    public void One_page_shows_at_a_time_under_its_marked_tab()
    {
        Click("SdkTest_Other");
        Assert.Equal(1, Assert.Single(Scenes.FindAll<Page>()).Index);

        Click("SdkTest_Archive", "SdkTest_Load");

        Assert.Equal(2, Assert.Single(Scenes.FindAll<Page>()).Index);
        // Exactly one tab may be marked, and its index has to match that of the visible page.
        Assert.Equal(2, Assert.Single(Scenes.FindAll<BtnPage>(), tab => tab.ObjSelected.Active).Index);
        Assert.Contains("获取游戏存档：1", game.LogText);
    }

    [Fact]
    public void The_sample_start_up_shows_one_splash_and_reports_its_role_after_the_login()
    {
        new Node().With(new FirstIn()).Spawn();
        // A second copy is spawned on purpose. Only one may remain, and the splash line must
        // appear once.
        new Node().With(new FirstIn()).Spawn();

        Click("SdkTest_Account", "SdkTest_Login", "SdkTest_Login");

        Assert.Single(Scenes.FindAll<FirstIn>());
        Assert.Single(game.LogLines, line => line.Message == "显示闪屏");
        Assert.Single(game.LogLines, line => line.Message.Contains("\"professionName\":\"圣骑士\""));
    }

    private void Click(params string[] buttons)
    {
        foreach (var name in buttons)
        {
            game.Click(name);
            // Two frames after each press let the next button appear before it is looked for.
            game.Step(2);
        }
    }
}
