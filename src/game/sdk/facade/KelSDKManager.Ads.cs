/*
 * Shows and hides splash, banner, interstitial, big native, float icon and native lucency ads.
 * Each show first hangs its callbacks on the SDK's result slot for that kind, then hands the
 * pending data to the SDK through Show, or through ShowIf where a flag tells whether an ad is
 * ready. The overloads that take data store it in the kind's field and call the overload without
 * it, which reads the field. AdCallbacks sorts the results that come back, and lets through just
 * those of its own ad type.
 */
namespace Quenlos.Sdk;

// The advertisements that earn nothing. A show's callbacks replace those of the last show of its kind.
public sealed partial class KelSDKManager
{
    /// <summary>
    /// Data for the next show of each kind. It waits here from the overload that takes it until
    /// Show has passed it on.
    /// </summary>
    private string? splashData;
    private string? bannerData;
    private string? intersData;
    private string? bigNativeData;
    private string? floatIconData;
    private string? nativeLucencyData;

    public bool IsInterFlag() => Sdk.getIntersFlag();
    public bool IsBigNativeFlag() => Sdk.getBigNativeFlag();
    public bool getFloatIconFlag() => Sdk.getFloatIconFlag();
    public bool getNativeLucencyFlag() => Sdk.getNativeLucencyFlag();

    public void HidenBanner() => Sdk.HideBanner();
    public void HidenBigNative() => Sdk.hideBigNative();
    public void HidenFloatIcon() => Sdk.HideFloatIcon();
    public void HideNativeLucency() => Sdk.HideNativeLucency();

    public void ShowSplash(
        Action? onAdShowSuccess = null, Action? onAdShowFailed = null, Action? onAdClicked = null, Action? OnAdClosed = null)
    {
        // No flag is asked before a splash, so a failed load is reported as a failed show;
        // otherwise the caller would hear nothing of it.
        var callbacks = new AdCallbacks(AdParams.AD_TYPE_SPLASH, onAdShowSuccess, onAdShowFailed, onAdClicked, OnAdClosed)
        {
            FailsWithLoad = _ => true,
        };
        // The slot is filled before the show starts, so that a result arriving during the call
        // already finds these callbacks.
        Sdk.OnSplashResult = callbacks.OnResult;
        Show(Sdk.ShowSplash, ref splashData);
    }

    public void ShowSplash(
        string? data,
        Action? onAdShowSuccess = null, Action? onAdShowFailed = null, Action? onAdClicked = null, Action? OnAdClosed = null)
    {
        splashData = data;
        ShowSplash(onAdShowSuccess, onAdShowFailed, onAdClicked, OnAdClosed);
    }

    public void ShowBanner(
        string msg,
        Action? onAdShowSuccess = null, Action? onAdShowFailed = null, Action? onAdClicked = null, Action? OnAdClosed = null)
    {
        var callbacks = new AdCallbacks(AdParams.AD_TYPE_BANNER, onAdShowSuccess, onAdShowFailed, onAdClicked, OnAdClosed)
        {
            FailsWithLoad = _ => true,
        };
        Sdk.OnBannerResult = callbacks.OnResult;
        // The lambda carries msg along, since Show hands over the data alone.
        Show(data => Sdk.ShowBanner(msg, data), ref bannerData);
    }

    public void ShowBanners(
        string msg, string? data,
        Action? onAdShowSuccess = null, Action? onAdShowFailed = null, Action? onAdClicked = null, Action? OnAdClosed = null)
    {
        bannerData = data;
        ShowBanner(msg, onAdShowSuccess, onAdShowFailed, onAdClicked, OnAdClosed);
    }

    public void ShowInters(
        Action? onAdShowSuccess = null, Action? onAdShowFailed = null, Action? onAdClicked = null, Action? OnAdClosed = null)
    {
        // FailsWithLoad keeps its default here: a failed load is ignored, and a missing ad is
        // reported by ShowIf instead. The slot is replaced even when no ad turns out to be ready.
        Sdk.OnIntersResult = new AdCallbacks(AdParams.AD_TYPE_INTERSTITIAL, onAdShowSuccess, onAdShowFailed, onAdClicked, OnAdClosed).OnResult;
        ShowIf(IsInterFlag(), Sdk.ShowInters, ref intersData, onAdShowFailed);
    }

    public void ShowInters(
        string? data,
        Action? onAdShowSuccess = null, Action? onAdShowFailed = null, Action? onAdClicked = null, Action? OnAdClosed = null)
    {
        intersData = data;
        ShowInters(onAdShowSuccess, onAdShowFailed, onAdClicked, OnAdClosed);
    }

    public void ShowBigNative(
        Action? onAdShowSuccess = null, Action? onAdShowFailed = null, Action? onAdClicked = null, Action? OnAdClosed = null)
    {
        Sdk.OnNativeResult = new AdCallbacks(AdParams.AD_TYPE_NATIVEBIG, onAdShowSuccess, onAdShowFailed, onAdClicked, OnAdClosed).OnResult;
        ShowIf(IsBigNativeFlag(), Sdk.showBigNative, ref bigNativeData, onAdShowFailed);
    }

    public void ShowBigNative(
        string? data,
        Action? onAdShowSuccess = null, Action? onAdShowFailed = null, Action? onAdClicked = null, Action? OnAdClosed = null)
    {
        bigNativeData = data;
        ShowBigNative(onAdShowSuccess, onAdShowFailed, onAdClicked, OnAdClosed);
    }

    public void ShowFloatIcon(
        float x, float y,
        Action? onAdShowSuccess = null, Action? onAdShowFailed = null, Action? onAdClicked = null, Action? OnAdClosed = null)
    {
        Sdk.OnFloatIconResult = new AdCallbacks(AdParams.AD_TYPE_FLOAT_ICON, onAdShowSuccess, onAdShowFailed, onAdClicked, OnAdClosed).OnResult;
        ShowIf(getFloatIconFlag(), data => Sdk.ShowFloatIcon(x, y, data), ref floatIconData, onAdShowFailed);
    }

    public void ShowFloatIcon(
        float x, float y, string? data,
        Action? onAdShowSuccess = null, Action? onAdShowFailed = null, Action? onAdClicked = null, Action? OnAdClosed = null)
    {
        floatIconData = data;
        ShowFloatIcon(x, y, onAdShowSuccess, onAdShowFailed, onAdClicked, OnAdClosed);
    }

    public void ShowNativeLucency(
        float x, float y,
        Action? onAdShowSuccess = null, Action? onAdShowFailed = null, Action? onAdClicked = null, Action? OnAdClosed = null)
    {
        Sdk.OnNativeLucencyResult =
            new AdCallbacks(AdParams.AD_TYPE_NATIVE_LUCENCY, onAdShowSuccess, onAdShowFailed, onAdClicked, OnAdClosed).OnResult;
        ShowIf(getNativeLucencyFlag(), data => Sdk.ShowNativeLucency(x, y, data), ref nativeLucencyData, onAdShowFailed);
    }

    public void ShowNativeLucency(
        float x, float y, string? data,
        Action? onAdShowSuccess = null, Action? onAdShowFailed = null, Action? onAdClicked = null, Action? OnAdClosed = null)
    {
        nativeLucencyData = data;
        ShowNativeLucency(x, y, onAdShowSuccess, onAdShowFailed, onAdClicked, OnAdClosed);
    }

    /// <summary>
    /// Data serves one show. With bannerData "a", the SDK gets "a" and the field is then emptied,
    /// so the next ShowBanner without data doesn't send "a" again. If show throws, the field keeps
    /// its value.
    /// </summary>
    private static void Show(Action<string?> show, ref string? data)
    {
        show(data);
        data = "";
    }

    /// <summary>
    /// When no ad is ready, notReady runs before the method returns, and the data stays in its
    /// field for the next show of that kind.
    /// </summary>
    private static void ShowIf(bool ready, Action<string?> show, ref string? data, Action? notReady)
    {
        if (ready)
        {
            Show(show, ref data);
        }
        else
        {
            notReady?.Invoke();
        }
    }
}
