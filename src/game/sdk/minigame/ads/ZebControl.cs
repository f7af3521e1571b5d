using System.Runtime.CompilerServices;

namespace Quenlos.Sdk;

/// <summary>Decides which advertisements a mini-game channel may show and how often, and passes requests on to its units.</summary>
public sealed partial class ZebControl : ZebAdIds
{
    public const string TAG = "KELSDK-Mini-Zeb:";

    private const string NativeBannerFirst = "nativeBanner";

    public ZebManageAdInterface? zebManageAd;
    public int bannerCloseNum;

    public static ZebControl Instance => field ??= new ZebControl();

    public void setZebManageAdInterface(ZebManageAdInterface factory)
    {
        zebManageAd = factory;
        Log.Info(TAG + "setZebManageAdInterface-----------" + factory);
    }

    /// <summary>Sets up a unit for every kind that is switched on.</summary>
    public void Init()
    {
        Trace("InitAD", isAdSwitch);
        if (!isAdSwitch || Factory() is not { } factory)
        {
            return;
        }

        (int Type, bool IsOn)[] kinds =
        [
            (ZebAdType.Splash, splashSwitch),
            (ZebAdType.NativeSplash, nativeSplashSwitch),
            (ZebAdType.Banner, bannerSwitch),
            (ZebAdType.NativeBanner, nativeBannerSwitch),
            (ZebAdType.Interst, intersSwitch),
            (ZebAdType.InterstVideo, intersVideoSwitch),
            (ZebAdType.NativeInterst, nativeIntersSwitch),
            (ZebAdType.Reward, videoSwitch),
            (ZebAdType.HiddenVideo, videoSwitch && videoEnableSwitch),
            (ZebAdType.NativeBig, nativeBigSwitch),
            (ZebAdType.FloatIcon, floatSwitch),
            (ZebAdType.NativeLucency, nativeLucencySwitch),
        ];
        foreach (var (type, _) in kinds.Where(kind => kind.IsOn))
        {
            factory.ZebAd(type)?.Init(type);
        }
    }

    public bool getVideoFlag() => IsReady(ZebAdType.Reward);

    public bool getHiddenVideoFlag() => IsReady(ZebAdType.HiddenVideo);

    public bool getBigNativeFlag() => IsReady(ZebAdType.NativeBig);

    public bool getFloatIconFlag() => IsReady(ZebAdType.FloatIcon);

    public bool getNativeLucencyFlag() => IsReady(ZebAdType.NativeLucency);

    public bool getNativeIntersFlag() => IsReady(ZebAdType.NativeInterst);

    public bool getIntersVideoFlag() => IsReady(ZebAdType.InterstVideo);

    public void showSplash(string? data) { }

    public void showNativeInters(string? data) => Primed(UnitIf(nativeIntersSwitch, ZebAdType.NativeInterst), data)?.show();

    public void showIntersVideo(string? data) => Primed(UnitIf(intersVideoSwitch, ZebAdType.InterstVideo), data)?.show();

    public void showReward(string? data) => Primed(UnitIf(videoSwitch, ZebAdType.Reward), data)?.show();

    public void showBigNative(string? data) => Primed(UnitIf(nativeBigSwitch, ZebAdType.NativeBig), data)?.show();

    public void hideBigNative() => UnitIf(nativeBigSwitch, ZebAdType.NativeBig)?.hide();

    public void checkBigNative() { }

    public void showFloatIcon(float posx, float posy, string? data) =>
        Primed(UnitIf(floatSwitch, ZebAdType.FloatIcon, Place(posx, posy)), data)?.show(posx, posy);

    public void hideFloatIcon() => UnitIf(floatSwitch, ZebAdType.FloatIcon)?.hide();

    public void showNativeLucency(float posx, float posy, string? data) =>
        Primed(UnitIf(nativeLucencySwitch, ZebAdType.NativeLucency, Place(posx, posy)), data)?.show(posx, posy);

    public void hideNativeLucency() => UnitIf(nativeLucencySwitch, ZebAdType.NativeLucency)?.hide();

    public void showBnner(string? msg, string? data)
    {
        if (AreBannersAllowed())
        {
            Primed(BannerUnit(), data)?.show(msg);
        }
    }

    public void hideBnner()
    {
        if (AreBannersAllowed())
        {
            bannerCloseNum++;
            BannerUnit()?.hide();
        }
    }

    // Showing and hiding stop at the same count, so that no banner is shown that couldn't be hidden.
    private bool AreBannersAllowed([CallerMemberName] string request = "")
    {
        Trace(request, priority);
        if (bannerCloseNum > bannermaxCloseNum)
        {
            Trace(request, $"End:{bannerCloseNum}=={bannermaxCloseNum}");
            return false;
        }

        return true;
    }

    private ZebAdInterface? BannerUnit() =>
        priority == NativeBannerFirst && nativeBannerSwitch ? Unit(ZebAdType.NativeBanner) : bannerSwitch ? Unit(ZebAdType.Banner) : null;

    private bool IsReady(int type, [CallerMemberName] string query = "") => Traced(query, Unit(type)?.isLoad() ?? false);

    private ZebAdInterface? UnitIf(bool isOn, int type, string details = "", [CallerMemberName] string request = "")
    {
        Trace(request, isOn + details);
        return isOn ? Unit(type) : null;
    }

    private ZebAdInterface? Unit(int type) => Factory()?.ZebAd(type);

    private ZebManageAdInterface? Factory()
    {
        if (zebManageAd is null)
        {
            Log.Error($"{TAG}The channel has registered no advertisement factory ({nameof(setZebManageAdInterface)}), so nothing is shown.");
        }

        return zebManageAd;
    }

    private static ZebAdInterface? Primed(ZebAdInterface? unit, string? data)
    {
        unit?.setGameData(data);
        return unit;
    }

    private static string Place(float posx, float posy) => FormattableString.Invariant($"==posx:{posx}==posy{posy}");

    private static bool Traced(string query, bool answer)
    {
        Trace(query, answer);
        return answer;
    }

    private static void Trace(string operation, object? details) => Log.Info(TAG + operation + "--------->" + details);
}
