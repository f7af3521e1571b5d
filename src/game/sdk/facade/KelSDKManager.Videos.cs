/*
 * Plays the reward video and the hidden video, both of which answer with ad results and with a
 * reward code. Each show builds one AdCallbacks and hangs it on OnVideoResult and OnRewardVideo;
 * the two kinds share these slots, so starting either replaces the callbacks of the other. If the
 * flag says that no video is there, ReportNoVideo answers at once in the SDK's place.
 */
namespace Quenlos.Sdk;

// The videos that end in a reward code.
public sealed partial class KelSDKManager
{
    private string? rewardData;
    private string? hidenVideoData;

    public bool IsVideoFlag() => Sdk.getVideoFlag();

    public bool IsHiddenVideoFlag() => Sdk.getHiddenVideoFlag();

    /// <summary>Game time stands still from the start of the video until its reward code.</summary>
    public void ShowReward(
        Action? success, Action? fail,
        Action? onAdShowSuccess = null, Action? onAdShowFailed = null, Action? onAdClicked = null, Action? OnAdClosed = null)
    {
        // A failed load counts as a failed show only when the result's platform is
        // KelSDKCallback.Platform.
        var callbacks = new AdCallbacks(AdParams.AD_TYPE_VIDEO, onAdShowSuccess, onAdShowFailed, onAdClicked, OnAdClosed)
        {
            success = success,
            fail = fail,
            FailsWithLoad = result => result.platform == KelSDKCallback.Platform,
        };
        Sdk.OnVideoResult = callbacks.OnResult;
        Sdk.OnRewardVideo = code =>
        {
            // The success or fail callback runs while time still stands. The scale then returns to
            // 1 for any code, known or not.
            callbacks.OnRewardCode(code);
            Time.Scale = 1;
        };

        // This path leaves before the time scale is touched, so the game runs on.
        if (!IsVideoFlag())
        {
            ReportNoVideo(callbacks);
            return;
        }

        Show(Sdk.ShowReward, ref rewardData);
        Time.Scale = 0;
    }

    public void ShowReward(
        string? data, Action? success, Action? fail,
        Action? onAdShowSuccess = null, Action? onAdShowFailed = null, Action? onAdClicked = null, Action? OnAdClosed = null)
    {
        rewardData = data;
        ShowReward(success, fail, onAdShowSuccess, onAdShowFailed, onAdClicked, OnAdClosed);
    }

    public void ShowHidenVideo(
        Action? success, Action? fail,
        Action? onAdShowSuccess = null, Action? onAdShowFailed = null, Action? onAdClicked = null, Action? OnAdClosed = null)
    {
        var callbacks = new AdCallbacks(AdParams.AD_TYPE_VIDEO, onAdShowSuccess, onAdShowFailed, onAdClicked, OnAdClosed)
        {
            success = success,
            fail = fail,
        };
        Sdk.OnVideoResult = callbacks.OnResult;
        Sdk.OnRewardVideo = callbacks.OnRewardCode;
        ShowIf(IsHiddenVideoFlag(), Sdk.ShowHiddenVideo, ref hidenVideoData, () => ReportNoVideo(callbacks));
    }

    public void ShowHidenVideo(
        string? data, Action? success, Action? fail,
        Action? onAdShowSuccess = null, Action? onAdShowFailed = null, Action? onAdClicked = null, Action? OnAdClosed = null)
    {
        hidenVideoData = data;
        ShowHidenVideo(success, fail, onAdShowSuccess, onAdShowFailed, onAdClicked, OnAdClosed);
    }

    /// <summary>
    /// Two callbacks hear of it: onAdShowFailed before the toast, and fail after it.
    /// </summary>
    private static void ReportNoVideo(AdCallbacks callbacks)
    {
        callbacks.onAdShowFailed?.Invoke();
        ToastMgr.Instance.Show("暂时没有广告！");
        callbacks.fail?.Invoke();
    }
}
