/*
 * Decides whether and when an interstitial or hidden video may appear, and which kind of
 * interstitial it is. The game first calls getIntersFlag, which draws a kind into interstFalg and
 * tells whether it is ready, then showInterst, which shows that kind. Both show methods count each
 * request, let the first few pass without showing, and demand a rest since the last one. The
 * counts and times live in this object's fields and the limits come from the configuration.
 */
namespace Quenlos.Sdk;

// The two kinds that the player doesn't ask for, interstitials and hidden videos, are rationed.
public sealed partial class ZebControl
{
    private const string Inters = "inters";
    private const string NativeInters = "nativeInters";
    private const string IntersVideo = "intersVideo";
    private const string IncentiveVideo = "incentiveVideo";
    private const string SplashAdvert = "splashAdvert";
    private const long MillisecondsPerSecond = 1000;

    /// <summary>The kind that the next interstitial will be.</summary>
    public string interstFalg = Inters;

    /// <summary>
    /// Seconds. When showInterst draws no new delay it uses the value it finds here, which is 0 at
    /// first.
    /// </summary>
    public float delayedtime;

    /// <summary>How many interstitials and hidden videos have been asked for.</summary>
    public int InStartNum, VdStartNum;

    /// <summary>How many hidden videos have been shown.</summary>
    public int VdCount;

    /// <summary>When the last interstitial and the last hidden video were shown, or 0.</summary>
    public long Inlasttime, Vdlasttime;

    /// <summary>Now, in Unix milliseconds.</summary>
    public long getTimeLong()
    {
        try
        {
            // DateTimeOffset treats a DateTime of unspecified kind as local time, so the result
            // depends on UtcNow being marked as UTC.
            return new DateTimeOffset(Device.UtcNow).ToUnixTimeMilliseconds();
        }
        catch (ArgumentException error)
        {
            Log.Error($"getTimeLong Error = {error}");
            return 0;
        }
    }

    public string getInterstControl()
    {
        var kind = interstEnableSwitch ? DrawInterstitialKind() : Inters;
        Trace(nameof(getInterstControl), $"{interstEnableSwitch}=={kind}");
        return kind;
    }

    /// <summary>Draws the kind of the next interstitial, and tells whether that kind is ready.</summary>
    public bool getIntersFlag()
    {
        // Each call draws anew, so asking twice can change the kind that showInterst will use.
        interstFalg = getInterstControl();
        return Traced(nameof(getIntersFlag), interstFalg switch
        {
            Inters => Unit(ZebAdType.Interst)?.isLoad() ?? false,
            NativeInters => getNativeIntersFlag(),
            IntersVideo => getIntersVideoFlag(),
            IncentiveVideo => getHiddenVideoFlag(),
            var other => other == SplashAdvert,
        });
    }

    public void showInterst(string? data)
    {
        Trace(nameof(showInterst), interstFalg);
        // The count is compared before it is raised: with interstStartNum at 2, the first two
        // requests show nothing and the third may. Refused requests count too.
        if (InStartNum >= interstStartNum && HasRested(Inlasttime, interstIntervalTime))
        {
            Trace(nameof(showInterst), "Success:" + interstFalg);
            // Taken when the request is accepted, so the delay below is part of the rest period.
            Inlasttime = getTimeLong();
            if (delayedSwitch && ejectionEndTime != 0)
            {
                // Bounds of 500 and 1500 give between 0.5 and 1.5 seconds. The cast comes before
                // the division, which would otherwise drop the fraction.
                delayedtime = (float)Rng.Range(ejectionTime, ejectionEndTime) / MillisecondsPerSecond;
            }

            HttpRequest.Instance.setDelayTime(delayedtime, 1, () => ShowDrawnInterstitial(data));
        }

        InStartNum++;
    }

    public void showHiddenVideo(string? data)
    {
        Trace(nameof(showHiddenVideo), videoEnableSwitch);
        var isWithinLimit = videolimitNum == 0 || VdCount < videolimitNum;
        if (videoSwitch && videoEnableSwitch && VdStartNum >= videoStartNum && isWithinLimit && HasRested(Vdlasttime, videoIntervalTime))
        {
            Trace(nameof(showHiddenVideo), "Success:" + videoEnableSwitch);
            Primed(Unit(ZebAdType.HiddenVideo), data)?.show();
            VdCount++;
            Vdlasttime = getTimeLong();
        }
        else
        {
            // A refused request still answers the reward handler, so a game waiting for the
            // outcome hears that nothing was earned.
            Unit(ZebAdType.HiddenVideo)?.RewardCallBack(RewardCode.NotEarned);
        }

        VdStartNum++;
    }

    /// <summary>
    /// A time of 0 means not shown yet and passes at once. The comparison is strict: with 30
    /// seconds, 30000 ms is still too soon and 30001 is enough.
    /// </summary>
    private bool HasRested(long lastShown, int seconds) => lastShown == 0 || getTimeLong() - lastShown > seconds * MillisecondsPerSecond;

    private string DrawInterstitialKind()
    {
        (string Kind, int Ratio)[] shares =
        [
            (Inters, intersRatio),
            (NativeInters, nativeIntersRatio),
            (IntersVideo, intersVideoRatio),
            (IncentiveVideo, incentiveVideoRatio),
            (SplashAdvert, splashAdvertRatio),
        ];
        // Kinds with a ratio of 0 or less are left out and can't be drawn. If none remains, the
        // loop is skipped and the result is Inters.
        var offered = Array.FindAll(shares, share => share.Ratio > 0);
        var draw = Rng.Range(0, offered.Sum(share => share.Ratio));
        foreach (var (kind, ratio) in offered)
        {
            // Walks the shares, taking each passed ratio off the draw. With ratios 30 and 70, a
            // draw of 45 exceeds 30, becomes 15, and falls in the second share.
            if (draw <= ratio)
            {
                return kind;
            }

            draw -= ratio;
        }

        return Inters;
    }

    /// <summary>
    /// Reads interstFalg when the delay is over. A hidden video shown from here goes straight to
    /// its unit, so the counts and limits of showHiddenVideo don't apply.
    /// </summary>
    private void ShowDrawnInterstitial(string? data)
    {
        switch (interstFalg)
        {
            case Inters:
                Primed(Unit(ZebAdType.Interst), data)?.show();
                break;
            case NativeInters:
                showNativeInters(data);
                break;
            case IntersVideo:
                showIntersVideo(data);
                break;
            case IncentiveVideo:
                Primed(Unit(ZebAdType.HiddenVideo), data)?.show();
                break;
        }
    }
}
