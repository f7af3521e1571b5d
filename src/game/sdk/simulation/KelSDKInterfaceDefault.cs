/*
 * Answers the SDK's calls with a log line, and most advertisement calls also with a client event
 * that the simulation overlays listen for. No override here raises an SDK callback itself. A
 * reward takes the longer way: the event opens UiCanvas_RewardVideo, and closing that overlay
 * invokes OnRewardVideo.
 */
namespace Quenlos.Sdk;

/// <summary>Stands in for the SDK during development: it logs every call, and shows overlays in place of advertisements.</summary>
public sealed class KelSDKInterfaceDefault : LocalVariant
{
    public override void switchAccount() => Log.Info("切换账号");
    public override void Exit() => Log.Info("退出");

    /// <summary>
    /// Dispatches no event, so no overlay opens for the splash.
    /// </summary>
    public override void ShowSplash(string? data) => Log.Info("显示闪屏");
    /// <summary>
    /// msg reaches the log but not the event, so the overlay looks the same for every value.
    /// </summary>
    public override void ShowBanner(string? msg, string? data) => Announce("显示Banner:" + msg, ClientEventType.OpenBanner);
    public override void HideBanner() => Announce("隐藏 HideBanner", ClientEventType.HiddenBanner);
    /// <summary>
    /// Has no hiding event to match: UiCanvas_Inters goes away by its close button.
    /// </summary>
    public override void ShowInters(string? data) => Announce("显示插屏视频", ClientEventType.OpenInters);
    public override void ShowReward(string? data) => Announce("显示激励视频", ClientEventType.OpenRewardVideo);
    /// <summary>
    /// Sends the same event as ShowReward, so the same overlay opens and closing it also reports
    /// the reward as earned.
    /// </summary>
    public override void ShowHiddenVideo(string? data) => Announce("显示隐藏激励视频", ClientEventType.OpenRewardVideo);
    public override void showBigNative(string? data) => Announce("显示原生大图 showBigNative", ClientEventType.OpenBigNative);
    public override void hideBigNative() => Announce("关闭原生大图", ClientEventType.HidenBigNative);
    /// <summary>
    /// The order and type of the values matter, since UiCanvas_Icon casts the first two to float
    /// and multiplies its end marker's position by them: 0.9 and 0.5 with a marker at (1000, 400)
    /// put the icon at (900, 200).
    /// </summary>
    public override void ShowFloatIcon(float posx, float posy, string? data) => Announce("显示悬浮窗", ClientEventType.OpenIcon, [posx, posy]);
    public override void HideFloatIcon() => Withdraw(ClientEventType.HiddenIcon, "隐藏悬浮窗");
    public override void ShowNativeLucency(float posx, float posy, string? data) =>
        Announce("显示透明原生广告", ClientEventType.ShowNativeLucency, [posx, posy]);
    public override void HideNativeLucency() => Withdraw(ClientEventType.HideNativeLucency, "隐藏透明广告");
    public override void CentermutualPush(int valueType) => Log.Info("CentermutualPush");

    /// <summary>
    /// Stores nothing, so a later getGameArchive has no data to bring back.
    /// </summary>
    public override void setGameArchive(string GameArchiveVersion, string? data) => Log.Info($"设置游戏数据：{GameArchiveVersion}  {data}");
    public override void getGameArchive(string GameArchiveVersion) => Log.Info("获取游戏存档：" + GameArchiveVersion);
    public override void ClearGameArchive(string gameArchiveVersion) => Log.Info("ClearGameArchive");

    public override void UmCustomEvent(string eventId, string? eventData) => Log.Info($"打点事件：{eventId} {eventData}");
    public override void UmRegisterEvent(string eventdata) => Log.Info("注册事件：" + eventdata);
    public override void setUserProperty(string param) => Log.Info("设置第三方统计用户属性" + param);

    public override void getGameObbRes(string version) => Log.Info("查询游戏数据：" + version);
    public override void getBlockedWords(string words) => Log.Info("getBlockedWords:" + words);
    public override void Openforum() => Log.Info("打开论坛");
    public override void OpenMoreGame() => Log.Info("打开更多游戏");
    public override void setVibrator(long vibratorTime) => Log.Info("震动：" + vibratorTime);

    /// <summary>
    /// Logs first, so the line stands before what the listeners do. param stays null for an event
    /// without values, which suits only listeners that do not read it.
    /// </summary>
    private static void Announce(string logLine, ClientEventType type, object[]? param = null)
    {
        Log.Info(logLine);
        EventManager.Instance.DispatchClientEvent(type, param);
    }

    // What goes away is gone before the log says so.
    private static void Withdraw(ClientEventType type, string logLine)
    {
        EventManager.Instance.DispatchClientEvent(type);
        Log.Info(logLine);
    }
}
