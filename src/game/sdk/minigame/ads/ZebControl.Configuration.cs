/*
 * Reads the server's advertisement configuration into the fields that the rest of ZebControl works
 * from. analysisZebControlData parses the text, then takes the switches, the pacing and the ids in
 * that order, and calls Init once all are in place. Parsing, a missing adSwitch or a later step
 * may throw; the exception is logged, and what was taken before it stays. Pacing sections are
 * optional, and each one that is present replaces its group of values together.
 */
namespace Quenlos.Sdk;

// The server's configuration. A section that it leaves out keeps its earlier values.
public sealed partial class ZebControl
{
    public AdvertParams? advertParams;
    public bool isAdSwitch;

    public bool splashSwitch, nativeSplashSwitch, bannerSwitch, nativeBannerSwitch, intersSwitch, intersVideoSwitch, nativeIntersSwitch;
    public bool nativeBigSwitch, videoSwitch, floatSwitch, nativeLucencySwitch, customSwitch;

    public int refreshRate = 30;
    public int loadIntervalTime, bannermaxCloseNum;
    public string? priority;

    /// <summary>
    /// interstStartNum is the number of requests to let pass before the first interstitial, and
    /// interstIntervalTime is the rest between two in seconds.
    /// </summary>
    public int interstStartNum, interstIntervalNum, interstIntervalTime;

    public bool interstEnableSwitch;
    public int intersRatio, nativeIntersRatio, intersVideoRatio, incentiveVideoRatio, splashAdvertRatio;

    public bool delayedSwitch;
    /// <summary>
    /// ejectionTime and ejectionEndTime bound a random delay in milliseconds, which showInterst
    /// converts to seconds. An end of 0 means that no delay is drawn.
    /// </summary>
    public int ejectionTime, ejectionEndTime, ejectionInterval;

    public bool videoEnableSwitch;
    /// <summary>
    /// A videolimitNum of 0 means no limit; videoIntervalTime is in seconds.
    /// </summary>
    public int videoStartNum, videolimitNum, videoIntervalTime;

    public void analysisZebControlData(string? jsonstr)
    {
        if (string.IsNullOrEmpty(jsonstr))
        {
            return;
        }

        try
        {
            Log.Info(TAG + "ZebControl" + jsonstr);
            advertParams = SdkJson.Read<AdvertParams>(jsonstr);
            // Also true when the text reads as null. advertParams has been replaced by then, but
            // switches, pacing and ids keep their earlier values and Init is not called.
            if (advertParams is not { advertSwitch: true })
            {
                Log.Info(TAG + "Adall--------No");
                return;
            }

            // The one section that must be present. Its absence throws before any switch is
            // changed, and the catch below logs it.
            TakeSwitches(advertParams.adSwitch ?? throw new FormatException("The configuration has no member 'adSwitch'."));
            TakePacing(advertParams);
            TakeIds(advertParams.advertIdMini ?? new AdvertIdMini());
            // Has to follow TakeIds, because a unit copies the id lists from here when it is
            // initialised.
            Init();
        }
        catch (Exception error)
        {
            Log.Error(TAG + "Exception-analysisZebControlData:" + error);
        }
    }

    /// <summary>
    /// Shuffles the given array in place and returns that same array, so the caller's own order is
    /// lost. Lists of none or one are left alone.
    /// </summary>
    public string[] shuffleIds(string[] ids)
    {
        for (var i = 0; ids.Length > 1 && i < ids.Length; i++)
        {
            var other = Rng.Range(0, ids.Length);
            (ids[i], ids[other]) = (ids[other], ids[i]);
        }

        return ids;
    }

    /// <summary>
    /// Unlike the pacing, the switches are replaced as a whole, and isAdSwitch is turned on merely
    /// by getting this far.
    /// </summary>
    private void TakeSwitches(AdSwitch switches)
    {
        isAdSwitch = true;
        splashSwitch = switches.splashSwitch;
        nativeSplashSwitch = switches.nativeSplashSwitch;
        bannerSwitch = switches.bannerSwitch;
        nativeBannerSwitch = switches.nativeBannerSwitch;
        intersSwitch = switches.intersSwitch;
        intersVideoSwitch = switches.intersVideoSwitch;
        nativeIntersSwitch = switches.nativeIntersSwitch;
        nativeBigSwitch = switches.nativeBigSwitch;
        videoSwitch = switches.videoSwitch;
        floatSwitch = switches.floatSwitch;
        nativeLucencySwitch = switches.nativeLucencyAdvertSwitch;
        customSwitch = switches.customSwitch;
    }

    private void TakePacing(AdvertParams configuration)
    {
        if (configuration.adBannerControl is { } banner)
        {
            (refreshRate, loadIntervalTime) = (banner.refreshRate, banner.loadIntervalTime);
            (priority, bannermaxCloseNum) = (banner.priority, banner.maxCloseNum);
        }

        if (configuration.adIntersControl is { } inters)
        {
            (interstStartNum, interstIntervalNum, interstIntervalTime) = (inters.startNum, inters.intervalNum, inters.intervalTime);
        }

        if (configuration.adCombineControl is { } mix)
        {
            (interstEnableSwitch, intersRatio, nativeIntersRatio) = (mix.enableSwitch, mix.intersRatio, mix.nativeIntersRatio);
            (intersVideoRatio, incentiveVideoRatio, splashAdvertRatio) = (mix.intersVideoRatio, mix.incentiveVideoRatio, mix.splashAdvertRatio);
        }

        if (configuration.adCombineDelayed is { } delay)
        {
            (delayedSwitch, ejectionInterval) = (delay.delayedSwitch, delay.ejectionInterval);
            (ejectionTime, ejectionEndTime) = (delay.ejectionTime, delay.ejectionEndTime);
        }

        if (configuration.adIncentiveVideoControl is { } video)
        {
            (videoEnableSwitch, videoStartNum) = (video.enableSwitch, video.startNum);
            (videolimitNum, videoIntervalTime) = (video.limitNum, video.intervalTime);
        }
    }

    /// <summary>
    /// ReadIds gives null for a missing or empty list, and the ?? then keeps the ids already held.
    /// </summary>
    private void TakeIds(AdvertIdMini ids)
    {
        bannerAdvertId = ReadIds(ids.bannerAdvertId) ?? bannerAdvertId;
        intersAdvertId = ReadIds(ids.intersAdvertId) ?? intersAdvertId;
        incentiveVideoAdvertId = ReadIds(ids.incentiveVideoAdvertId) ?? incentiveVideoAdvertId;
        nativeBannerAdvertId = ReadIds(ids.nativeBannerAdvertId) ?? nativeBannerAdvertId;
        nativeIntersAdvertId = ReadIds(ids.nativeIntersAdvertId) ?? nativeIntersAdvertId;
        nativeBigPictureAdvertId = ReadIds(ids.nativeBigPictureAdvertId) ?? nativeBigPictureAdvertId;
        floatIconAdvertId = ReadIds(ids.floatIconAdvertId) ?? floatIconAdvertId;
    }

    /// <summary>
    /// "a;b;c" becomes three ids in random order. As loadAD walks a list in order, the shuffle
    /// decides which id is tried first.
    /// </summary>
    private string[]? ReadIds(string? list) => string.IsNullOrEmpty(list) ? null : shuffleIds(list.Split(';'));
}
