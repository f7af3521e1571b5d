/*
 * Forwards the game's SDK calls to the single IOSSDKManager, nearly one to one. Queries return the
 * manager's answer directly, while results that come later arrive through IosNativeCallBack. A few
 * operations are answered here without the manager, by fixed flags, log lines or empty bodies.
 * FixFromIOS stands apart and keeps no state: it turns each character back into one byte and
 * decodes the bytes as UTF-8, so "Ã©" (C3 A9) becomes "é". Text that is already right must not go
 * through it, as characters above U+00FF have no Latin-1 byte and are lost.
 */
using System.Text;

namespace Quenlos.Sdk;

/// <summary>The iOS variant: it passes each operation to the native SDK, whose answers come to <see cref="IosNativeCallBack"/>.</summary>
public sealed class KelSDKInterfaceIOS : KELSDKInterfaceManager
{
    /// <summary>
    /// Read anew on each call rather than stored, so the first operation to run is what creates the
    /// manager and its callback receiver.
    /// </summary>
    private static IOSSDKManager Native => IOSSDKManager.Instance;

    /// <summary>
    /// Returns without a result; the outcome is reported by LogoInCallBack or ShowOnLoginFailed in
    /// IosNativeCallBack.
    /// </summary>
    public override void Login() => NativeAfter("[KelsSDK][NativeBridge][iOS] action=Login").Login();
    public override void Logout() => Native.Logout();
    public override void switchAccount() => Native.switchAccount();
    public override void submitExtraData(KELUserExtraData userExtraData) => Native.submitExtraData(userExtraData);
    public override void Exit() => Native.Exit();

    public override void ShowSplash(string? data) => Native.ShowSplash(data);
    public override void ShowBanner(string? msg, string? data) => Native.ShowBanner(msg, data);
    public override void HideBanner() => Native.HideBanner();
    public override bool getIntersFlag() => Native.getIntersFlag();
    public override void ShowInters(string? data) => Native.ShowInters(data);
    public override bool getVideoFlag() => Native.getVideoFlag();
    public override void ShowReward(string? data) => Native.ShowReward(data);
    public override bool getHiddenVideoFlag() => Native.getHiddenVideoFlag();
    public override void ShowHiddenVideo(string? data) => Native.ShowHiddenVideo(data);
    public override bool getBigNativeFlag() => Native.getBigNativeFlag();
    public override void showBigNative(string? data) => Native.showBigNative(data);
    public override void hideBigNative() => Native.hideBigNative();
    public override bool getFloatIconFlag() => Native.getFloatIconFlag();
    public override void ShowFloatIcon(float posx, float posy, string? data) => Native.ShowFloatIcon(posx, posy, data);
    public override void HideFloatIcon() => NativeAfter("关闭图标/Hide Float Icon").HideFloatIcon();
    public override void ShowNativeLucency(float posx, float posy, string? data) => Native.ShowNativeLucency(posx, posy, data);
    public override void HideNativeLucency() => NativeAfter("关闭透明原生/Hide Native Lucency").HideNativeLucency();
    public override void CentermutualPush(int valueType) => Native.CentermutualPush(valueType);
    public override void CrossPushAction(int type) => Native.CrossPushAction(type);

    public override void setGameArchive(string GameArchiveVersion, string? data) => Native.setGameArchive(GameArchiveVersion, data);
    public override void ClearGameArchive(string gameArchiveVersion) => Native.ClearGameArchive(gameArchiveVersion);

    public override void UmCustomEvent(string eventId, string? eventData) => Native.UmCustomEvent(eventId, eventData);
    public override void UmRegisterEvent(string eventdata) => Native.UmRegisterEvent(eventdata);
    /// <summary>
    /// The whole param is written to the log ahead of the call, so whatever it holds ends up there
    /// too.
    /// </summary>
    public override void setUserProperty(string param) => NativeAfter("设置第三方统计用户属性" + param).setUserProperty(param);

    public override void ShowAchievementUI() => Native.ShowAchievementUI();
    public override void SetAchievementProgress(string achievementId, float progress) =>
        Native.SetAchievementProgress(achievementId, progress);
    public override void HideAchievementUI() => Native.HideAchievementUI();
    public override void ShowLeaderboards() => Native.ShowLeaderboards();
    public override void SetLeaderboardsProgress(string rankingId, float progress) => Native.SetLeaderboardsProgress(rankingId, progress);
    public override void HideLeaderboards() => Native.HideLeaderboards();
    public override void GameCenter() => Native.GameCenter();
    public override void Rate(string appId) => Native.Rate(appId);
    public override void CopyCommentContent() => Native.CopyCommentContent();

    public override void getGameObbRes(string version) => Native.getGameObbRes(version);
    public override void getBlockedWords(string words) => Native.getBlockedWords(words);
    public override void Openforum() => Native.Openforum();
    public override void OpenURL(string urlStr) => Native.OpenURL(urlStr);
    public override int requestChannelValue() => Native.requestChannelValue();
    public override bool isSingleGame() => Native.isSingleGame();
    public override bool getCustomSwitch() => Native.getCustomSwitch();
    public override long getNewTime() => Native.getNewTime();

    /// <summary>
    /// Answered here without asking the manager, although ShowNativeLucency is still passed on. A
    /// caller that checks this flag first never gets to show one.
    /// </summary>
    public override bool getNativeLucencyFlag() => false;
    public override bool isSupportExit() => true;
    /// <summary>
    /// Neither this nor setVibrator reaches the manager; a call leaves only a log line.
    /// </summary>
    public override void OpenMoreGame() => Log.Info("ios端SDK未实现更多游戏接口");
    public override void setVibrator(long vibratorTime) => Log.Info("ios端SDK未实现振动功能：vibratorTime" + vibratorTime);
    public override void setUserSetOnce(string param) { }
    public override void setTrackUserAdd(string param) { }
    public override void showProtocol() { }
    public override void showUserAgreement() { }

    /// <summary>
    /// The method returns nothing, so the archive goes out through OnGameArchiveResult, raised
    /// before this call ends. A listener must be attached beforehand.
    /// </summary>
    public override void getGameArchive(string GameArchiveVersion)
    {
        // A null or empty archive raises no event, so a caller can't wait for one to learn that
        // nothing is saved.
        if (Native.getGameArchive(GameArchiveVersion) is { Length: > 0 } archive)
        {
            OnGameArchiveResult?.Invoke(archive);
        }
    }

    /// <summary>Repairs a UTF-8 text that was read as Latin-1.</summary>
    public static string FixFromIOS(string text) => Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(text));

    /// <summary>
    /// Logs first and fetches the manager second, so on the very first call the line appears before
    /// the manager is created.
    /// </summary>
    private static IOSSDKManager NativeAfter(string logLine)
    {
        Log.Info(logLine);
        return Native;
    }
}
