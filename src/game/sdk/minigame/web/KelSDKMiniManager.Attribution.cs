using static Quenlos.Sdk.MiniTtrackConfig;

namespace Quenlos.Sdk;

// Install attribution: three requests, each sent when the one before it has been answered.
public sealed partial class KelSDKMiniManager
{
    private const int GameAppIdLength = 4;
    private const string OsType = "3";

    public void ascribeTrackLink()
    {
        LogStep(nameof(ascribeTrackLink));
        if (Lacks(nameof(ascribeTrackLink), trackParams, trackOpenId) || IsTrackChannelIdTooShort())
        {
            return;
        }

        var form = new WebForm { { "trackParams", trackParams }, { "openId", trackOpenId } };
        Web.HttpRequestPost(Web.trackLinkApi + Uri.EscapeDataString(trackChannelId), form, request =>
        {
            LogResult(nameof(ascribeTrackLink), WebLog.Dump(request));
            ascribeTrackActive();
        });
    }

    public void ascribeTrackActive()
    {
        LogStep(nameof(ascribeTrackActive));
        if (Lacks(nameof(ascribeTrackActive), trackChannelId, trackAppKey) || IsTrackChannelIdTooShort())
        {
            return;
        }

        var form = new WebForm
        {
            { "trackChannelId", trackChannelId },
            { "gameAppId", trackChannelId[..GameAppIdLength] },
            { "osType", OsType },
            { "sign", KelSDKMD5.EncryptMD5_32(trackChannelId + OsType + trackAppKey) },
        };
        Web.HttpRequestPost(Web.trackActivateMultiApi, form, Answered(nameof(ascribeTrackActive), answer =>
        {
            (deviceSource, trackDeviceId, trackToken) = (answer["deviceSource"], answer["trackDeviceId"], answer["trackToken"]);
            reportUserAscribeTrack();
        }));
    }

    public void reportUserAscribeTrack()
    {
        LogStep(nameof(reportUserAscribeTrack));
        if (MiniSDKConfig.channelId == 0 || string.IsNullOrEmpty(trackAppKey))
        {
            LogSkipped("login report");
            return;
        }

        var form = new WebForm
        {
            { "channelId", MiniSDKConfig.channelId },
            { "deviceSource", deviceSource },
            { "trackChannelId", trackChannelId },
            { "trackDeviceId", trackDeviceId },
            { "userId", MiniSDKConfig.userId },
        };
        Web.HttpRequestPost(Web.reportUser, form, request => LogResult(nameof(reportUserAscribeTrack), WebLog.Dump(request)));
    }

    private void StartAttribution()
    {
        if (string.IsNullOrEmpty(trackParams))
        {
            ascribeTrackActive();
        }
        else
        {
            ascribeTrackLink();
        }
    }

    private static bool Lacks(string step, params string?[] needed)
    {
        var lacks = needed.Any(string.IsNullOrEmpty);
        if (lacks)
        {
            LogSkipped(step);
        }

        return lacks;
    }

    private static bool IsTrackChannelIdTooShort()
    {
        var tooShort = trackChannelId.Length < GameAppIdLength;
        if (tooShort)
        {
            Log.Error($"{TAG}The tracking channel id '{trackChannelId}' has fewer than {GameAppIdLength} characters, so nothing is sent.");
        }

        return tooShort;
    }

    private static void LogSkipped(string step) => Log.Info(TAG + "sdkConfig is null , can not do " + step);
}
