/*
 * Wires each button to one call of the SDK manager on the first frame. Both kinds of video log
 * their reward through LogReward and pass no handler for failure.
 */
namespace Quenlos.Sdk;

/// <summary>Shows and hides each kind of advertisement.</summary>
public sealed class AdTestPanel : SdkTestPanel
{
    /// <summary>
    /// KelsSdkService.ShowBanner sends the same text for any position but Top.
    /// </summary>
    private const string AtTheBottom = "0";

    /// <summary>
    /// Fractions rather than pixels: the simulated icon overlay scales its end marker's position by
    /// them.
    /// </summary>
    private static readonly Vector2 IconPlace = new(0.9f, 0.5f);

    public required Button splash;
    public required Button interstitial;
    public required Button banner;
    public required Button hideBanner;
    public required Button bigNative;
    public required Button hideBigNative;
    public required Button rewardVideo;
    public required Button hiddenVideo;
    public required Button floatIcon;
    public required Button hideIcon;

    protected override void OnFirstFrame()
    {
        // The base wires the back button; without this call it would not close the panel.
        base.OnFirstFrame();
        splash.Clicked = () => Sdk.ShowSplash();
        interstitial.Clicked = () => Sdk.ShowInters();
        banner.Clicked = () => Sdk.ShowBanner(AtTheBottom);
        hideBanner.Clicked = Sdk.HidenBanner;
        bigNative.Clicked = () => Sdk.ShowBigNative();
        hideBigNative.Clicked = Sdk.HidenBigNative;
        rewardVideo.Clicked = () => Sdk.ShowReward(LogReward, fail: null);
        hiddenVideo.Clicked = () => Sdk.ShowHidenVideo(LogReward, fail: null);
        floatIcon.Clicked = () => Sdk.ShowFloatIcon(IconPlace.X, IconPlace.Y);
        hideIcon.Clicked = Sdk.HidenFloatIcon;
    }

    private static void LogReward() => Log.Info("激励视频播放成功");
}
