/*
 * Meets the SDK's calls in a build without advertisements, mostly by doing nothing. Among these
 * overrides ShowReward alone raises a callback, and requestDeviceID alone returns a value.
 */
namespace Quenlos.Sdk;

/// <summary>The variant of a build without advertisements: a video's reward is granted at once, and nothing is shown.</summary>
public sealed class KelSDKInterfaceNoAd : LocalVariant
{
    /// <summary>
    /// The handler runs before this call returns, so it must be set beforehand; with none set,
    /// nothing happens.
    /// </summary>
    public override void ShowReward(string? data) => OnRewardVideo?.Invoke(RewardCode.Earned);

    /// <summary>
    /// The same value that KelsSdkService.DeviceRoleId falls back on when the SDK gives no ID.
    /// </summary>
    public override string? requestDeviceID() => Device.Id;

    public override void switchAccount() { }
    public override void Exit() { }

    public override void ShowSplash(string? data) { }
    public override void ShowBanner(string? msg, string? data) { }
    public override void HideBanner() { }
    public override void ShowInters(string? data) { }
    /// <summary>
    /// Unlike ShowReward, this does not invoke OnRewardVideo.
    /// </summary>
    public override void ShowHiddenVideo(string? data) { }
    public override void showBigNative(string? data) { }
    public override void hideBigNative() { }
    public override void ShowFloatIcon(float posx, float posy, string? data) { }
    public override void HideFloatIcon() { }
    public override void ShowNativeLucency(float posx, float posy, string? data) { }
    public override void HideNativeLucency() { }
    public override void CentermutualPush(int valueType) { }

    public override void setGameArchive(string GameArchiveVersion, string? data) { }
    /// <summary>
    /// Raises no answer, so a caller must not count on one arriving from here.
    /// </summary>
    public override void getGameArchive(string GameArchiveVersion) { }
    public override void ClearGameArchive(string gameArchiveVersion) { }

    public override void UmCustomEvent(string eventId, string? eventData) { }
    public override void UmRegisterEvent(string eventdata) { }
    public override void setUserProperty(string param) { }

    public override void getGameObbRes(string version) { }
    public override void getBlockedWords(string words) { }
    public override void Openforum() { }
}
