/*
 * Shows a rewarded video and turns the SDK's callbacks into onReward or onFailed. TryShowRewarded
 * marks the show as in progress, starts a watch against silence and hands the callbacks to the
 * SDK. Success, failure, timeout and a close without a reward all end in CompleteReward, which
 * ignores anything that comes when no show is in progress. It also stops the watch and lets game
 * time run again.
 */
namespace Quenlos.Sdk;

// Rewarded videos. Whatever the SDK reports, and however often, a show has exactly one outcome.
public sealed partial class KelsSdkService
{
    private const float RewardGraceSeconds = 1;

    // Game time stands still during a video, so a silent SDK can't be waited for without end. Some hosts never report that the
    // video has begun, though it plays: time runs again after a while, and the video's reward or close still counts.
    private const float VideoStartTimeoutSeconds = 10;
    private const float VideoEndTimeoutSeconds = 300;

    private bool rewardInProgress;
    /// <summary>
    /// Tells a close or failure that arrives while the reward handler is still running that the
    /// reward has been given.
    /// </summary>
    private bool rewardGranted;
    /// <summary>
    /// The short wait after a close, kept apart from the watch in rewardTimeoutRoutine so that
    /// either can be stopped alone.
    /// </summary>
    private Routine? rewardCloseRoutine;
    private Routine? rewardTimeoutRoutine;

    public bool IsRewardedReady => IsReady && SafeGetAdReady(static () => Manager.IsVideoFlag());

    /// <summary>Answers whether the video was requested. If not, <paramref name="onFailed"/> has run already.</summary>
    public bool TryShowRewarded(Action? onReward, Action? onFailed)
    {
        // A show already under way is left untouched; only the new caller is told that it failed.
        if (rewardInProgress || !IsReady)
        {
            onFailed?.Invoke();
            return false;
        }

        if (!IsRewardedReady)
        {
            TipCanvas.instance.OrNull()?.Show("广告还在加载中，请稍后再试");
            onFailed?.Invoke();
            return false;
        }

        // A close timer left from the previous show would find this one in progress and
        // unrewarded, and would fail it.
        Stop(ref rewardCloseRoutine);
        (rewardInProgress, rewardGranted) = (true, false);
        // Started before the SDK is called, since the SDK may answer inside that call and the
        // answer must find a watch to stop or replace.
        Watch(AwaitUnreportedVideo(onFailed));
        Log.Info("调用sdk开始播放广告");
        var isRequested = Guard.Run(() => Manager.ShowReward(
            success: () => CompleteReward(true, onReward, onFailed, "success"),
            fail: () => CompleteReward(false, onReward, onFailed, "fail"),
            onAdShowSuccess: () => OnRewardShown(onFailed),
            onAdShowFailed: () => CompleteReward(false, onReward, onFailed, "onAdShowFailed"),
            onAdClicked: () => LogRewardCallback("onAdClick"),
            OnAdClosed: () => ScheduleRewardClose(onFailed)));
        if (!isRequested)
        {
            // Covers a call that threw. If a callback has already settled the show, this does
            // nothing.
            CompleteReward(false, onReward, onFailed, "catch");
        }

        return isRequested;
    }

    /// <summary>
    /// An exception from the query counts as not ready, so checking readiness can't break the
    /// caller.
    /// </summary>
    private static bool SafeGetAdReady(Func<bool> query)
    {
        try
        {
            return query();
        }
        catch (Exception error)
        {
            Log.Warning($"KelsSdkService: ad readiness query failed: {error.Message}");
            return false;
        }
    }

    private static void LogRewardCallback(string callBackName) => Log.Info($"广告回调RewardStatus,callBackName:{callBackName}");

    private void OnRewardShown(Action? onFailed)
    {
        LogRewardCallback("onAdShowSuccess");
        if (rewardInProgress)
        {
            // Replaces the start watch, so the full 300 seconds count from the moment the video
            // was shown.
            GiveUpAfter(VideoEndTimeoutSeconds, onFailed);
        }
    }

    private void GiveUpAfter(float seconds, Action? onFailed) => Watch(FailRewardAfterSilence(seconds, onFailed));

    private void Watch(IEnumerable<Wait> watch)
    {
        // There is one watch at a time; starting another without stopping the first would let the
        // old one fail the show early.
        Stop(ref rewardTimeoutRoutine);
        rewardTimeoutRoutine = StartRoutine(watch);
    }

    private IEnumerable<Wait> FailRewardAfterSilence(float seconds, Action? onFailed)
    {
        yield return Wait.RealSeconds(seconds);
        CompleteReward(false, null, onFailed, "timeout");
    }

    private IEnumerable<Wait> AwaitUnreportedVideo(Action? onFailed)
    {
        yield return Wait.RealSeconds(VideoStartTimeoutSeconds);
        Log.Warning($"KelsSdkService: the rewarded video has not reported its start after {VideoStartTimeoutSeconds} s; game time runs again while its result is awaited.");
        Time.Scale = 1;
        // The 10 seconds already waited are taken off, so an unreported video fails after 10 + 290
        // = 300 seconds in all. The show stays in progress meanwhile, and new requests are
        // refused.
        foreach (var wait in FailRewardAfterSilence(VideoEndTimeoutSeconds - VideoStartTimeoutSeconds, onFailed))
        {
            yield return wait;
        }
    }

    private void ScheduleRewardClose(Action? onFailed)
    {
        LogRewardCallback("onAdClosed");
        Stop(ref rewardCloseRoutine);
        rewardCloseRoutine = StartRoutine(FailRewardAfterClose(onFailed));
    }

    // Some networks report the close before the reward.
    private IEnumerable<Wait> FailRewardAfterClose(Action? onFailed)
    {
        // Gives a late reward one second to arrive. If it does, CompleteReward has cleared
        // rewardInProgress by then and the test below fails.
        yield return Wait.RealSeconds(RewardGraceSeconds);
        rewardCloseRoutine = null;
        if (rewardInProgress && !rewardGranted)
        {
            CompleteReward(false, null, onFailed, "onAdClosed");
        }
    }

    private void CompleteReward(bool earned, Action? onReward, Action? onFailed, string callBackName)
    {
        Log.Info($"广告回调CompleteReward,callBackName:{callBackName}");
        if (!rewardInProgress)
        {
            return;
        }

        Log.Info($"广告回调未被rewardInProgress挡住：earned{earned},{rewardGranted}");
        if (!earned && !rewardGranted)
        {
            Guard.Run(onFailed);
            Log.Info("获得奖励失败");
        }
        else if (!rewardGranted)
        {
            // Set before the handler runs, so a callback that arrives during it can neither grant
            // again nor report failure.
            rewardGranted = true;
            Guard.Run(onReward);
            Log.Info("获得奖励");
        }

        // Falls after the handler, so a show requested from inside onReward is refused. Guard.Run
        // keeps a failing handler from skipping this cleanup.
        rewardInProgress = false;
        Stop(ref rewardTimeoutRoutine);
        StartRoutine(RestoreTimeScaleNextFrame());
        Log.Info("恢复暂停");
    }

    private IEnumerable<Wait> RestoreTimeScaleNextFrame()
    {
        yield return Wait.NextFrame;
        Time.Scale = 1;
    }
}
