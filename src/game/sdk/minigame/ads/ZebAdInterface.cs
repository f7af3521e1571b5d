/*
 * Runs the life cycle of one advertisement unit: load, show, close, load again. Init copies the
 * ids and starts a repeating loadAD, which picks the next id and calls the subclass's load. The
 * subclass answers through OnLoad, OnShow, OnClose and OnClick, which update isload, isShow and
 * failnum and report through AdCallback. AdCallback turns the status into an AdParams for the
 * game's handlers and for analytics.
 */
using System.Globalization;

namespace Quenlos.Sdk;

/// <summary>One advertisement unit. A channel's subclass loads, shows and hides it, and reports how each went.</summary>
public abstract class ZebAdInterface : ZebAdIds
{
    public const string TAG = "KELSDK-Mini-AD:";

    private const float ReloadSeconds = 5;
    private const int MostFailuresInARow = 10;

    public bool isload;
    public bool isShow;
    public string adid = "";
    /// <summary>
    /// Counts load attempts rather than holding an index; loadAD reduces it by the length of the
    /// list.
    /// </summary>
    public int nextnum;
    public int failnum;
    public int adtype;
    public string? gamedata;

    private static string Platform => GameSetting.Instance.IsWeiXin ? "weixin" : GameSetting.Instance.IsTiKTok ? "tiktok" : "default";

    /// <summary>The unit's kind as results number it, which is what the facade's handlers go by.</summary>
    private int ResultType => adtype switch
    {
        ZebAdType.Splash or ZebAdType.NativeSplash => AdParams.AD_TYPE_SPLASH,
        ZebAdType.Banner or ZebAdType.NativeBanner => AdParams.AD_TYPE_BANNER,
        ZebAdType.Interst or ZebAdType.NativeInterst or ZebAdType.InterstVideo => AdParams.AD_TYPE_INTERSTITIAL,
        ZebAdType.Reward or ZebAdType.HiddenVideo => AdParams.AD_TYPE_VIDEO,
        ZebAdType.NativeBig => AdParams.AD_TYPE_NATIVEBIG,
        ZebAdType.FloatIcon => AdParams.AD_TYPE_FLOAT_ICON,
        ZebAdType.NativeLucency => AdParams.AD_TYPE_NATIVE_LUCENCY,
        _ => AdParams.AD_TYPE_UNKNOW,
    };

    /// <summary>
    /// The ids are those ZebControl holds at this moment; lists it reads later reach the unit at
    /// the next Init.
    /// </summary>
    public void Init(int type)
    {
        adtype = type;
        CopyIds(ZebControl.Instance);
        loadAD(type);
        HttpRequest.Instance.setDelayTime(ReloadSeconds, HttpRequest.Endless, () => loadAD(type));
    }

    public void loadAD(int type)
    {
        // The timer keeps calling, but nothing happens while a loaded unit waits or after ten
        // failures in a row. OnShow and OnClose set the count back to 0 and so let loading resume.
        if (isload || failnum >= MostFailuresInARow)
        {
            return;
        }

        if (IdsOf(type) is { Length: > 0 } ids)
        {
            // The hidden video shares the rewarded video's ids, and keeps one ahead of it.
            adid = ids[(type == ZebAdType.HiddenVideo ? nextnum + 1 : nextnum) % ids.Length];
            // With three ids and nextnum at 2, a rewarded video takes index 2 and a hidden one 3 %
            // 3 = 0.
            load(adid);
        }

        nextnum++;
    }

    public virtual void OnLoad(bool loads, string? msg)
    {
        isload = loads;
        failnum = loads ? 0 : failnum + 1;
        AdCallback(loads ? AdParams.AD_LOAD_SUCCESS : AdParams.AD_LOAD_FAILED);
    }

    public virtual void OnShow(bool show, string? msg)
    {
        isShow = show;
        failnum = 0;
        AdCallback(show ? AdParams.AD_SHOW_SUCCESS : AdParams.AD_SHOW_FAILED);
    }

    public virtual void OnClose()
    {
        failnum = 0;
        // Must precede loadAD, which returns at once while isload is set.
        isload = isShow = false;
        loadAD(adtype);
        AdCallback(AdParams.AD_CLOSE);
    }

    public virtual void OnClick() => AdCallback(AdParams.AD_CLICK);

    public virtual bool isLoad() => isload;

    public abstract void load(string adid);

    /// <summary>
    /// The three show overloads do nothing by default; a subclass overrides the one that callers
    /// use for its kind.
    /// </summary>
    public virtual void show() { }

    public virtual void show(string? msg) { }

    public virtual void show(float posx, float posy) { }

    public abstract void hide();

    public void setGameData(string? data) => gamedata = data;

    public void RewardCallBack(string code) => KelSDKManager._kelSDKInterface.OnRewardVideo?.Invoke(code);

    /// <summary>
    /// Exceptions from the game's handlers end here in the log and don't reach the channel's code.
    /// One thrown by Deliver also skips the banner count and the analytics below.
    /// </summary>
    public void AdCallback(int adStatus)
    {
        try
        {
            var result = new AdParams
            {
                platform = Platform,
                adCode = adid,
                adSource = adtype.ToString(CultureInfo.InvariantCulture),
                adStatus = adStatus,
                adType = ResultType,
                error = "",
                gamedata = gamedata,
            };
            KelSDKManager._kelSDKInterface.Deliver(result);
            // Native banners count as well, since ResultType gives them the same number as plain
            // ones.
            if (result is { adType: AdParams.AD_TYPE_BANNER, adStatus: AdParams.AD_CLOSE })
            {
                ZebControl.Instance.bannerCloseNum++;
            }

            AnalyticsManager.Instance.TrackAdEvent(result);
        }
        catch (Exception error)
        {
            Log.Error("KELSDK-Mini-SDK  AdCallback:" + error);
        }
    }
}
