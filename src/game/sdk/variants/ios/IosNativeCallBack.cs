/*
 * Turns messages from the native iOS side into the game's own SDK events. Login and logout go
 * through SetLoggedIn, which keeps the saved mark and the manager's IsLogin flag in step;
 * advertisement results are parsed into AdParams and handed to the current SDK interface. One
 * instance, made by InitCallback, lives across scenes under a fixed node name. Since the methods
 * are found by name, renaming one breaks its callback without a compile error.
 */
using System.Globalization;

namespace Quenlos.Sdk;

/// <summary>Hears the native iOS SDK, which calls these methods by their names.</summary>
public sealed class IosNativeCallBack : Component
{
    public const string ReceiverName = "OSEvent";

    private const string LogPrefix = "[KelsSDK][NativeCallback][iOS] event=";
    private const string LoginMarkKey = "Logo";
    private const int LoggedInMark = 100;

    private static IosNativeCallBack? _instance;

    private static KelSDKInterface Sdk => KelSDKManager._kelSDKInterface;

    public static IosNativeCallBack InitCallback() => _instance ??= Lasting.Create<IosNativeCallBack>(ReceiverName);

    public void OnInitSDKSuccessful(string? msg)
    {
        Log.Info($"{LogPrefix}InitSuccess payloadLength={msg?.Length ?? 0}");
        Sdk.OnInitSDKSuccessful?.Invoke();
    }

    public void LogoInCallBack(string? msg)
    {
        Log.Info($"{LogPrefix}LoginSuccess payloadLength={msg?.Length ?? 0}");
        // The state is written before the event, so that login handlers already see IsLogin as
        // true.
        SetLoggedIn(true);
        Sdk.OnLoginSuccess?.Invoke(msg);
    }

    public void LogoOutCallBack(string? msg)
    {
        SetLoggedIn(false);
        Log.Info("回调登出");
    }

    public void ShowVideoCallBack(string? msg)
    {
        Sdk.OnRewardVideo?.Invoke(RewardCode.Earned);
        Log.Info("播放激励视频回调");
    }

    /// <summary>
    /// Only the exact text "0" is logged as failure; null or any other text is logged as success.
    /// </summary>
    public void GameCenterCallBack(string? msg) => Log.Info(msg == "0" ? "失败" : "成功");

    public void ShowOnLoginSuccessful(string? msg) => Sdk.OnLoginSuccess?.Invoke(msg);

    public void ShowOnLoginFailed(string? msg = null) => Sdk.OnLoginFail?.Invoke();

    public bool IsLogin() => true;

    /// <summary>A message that can't be read is dropped with one line of error.</summary>
    public void OnAdStatusResult(string? msg)
    {
        if (!HostText.TryRead(() => ReadAdResult(msg), $"{LogPrefix}AdResultDropped", out var result))
        {
            return;
        }

        if (result.adType <= AdParams.AD_TYPE_NATIVEBIG)
        {
            Sdk.Deliver(result);
        }

        // A video that failed to load can't earn its reward, so the reward listener is told
        // NotEarned here. Other statuses leave that listener alone.
        if (result is { adType: AdParams.AD_TYPE_VIDEO, adStatus: AdParams.AD_LOAD_FAILED })
        {
            Sdk.OnRewardVideo?.Invoke(RewardCode.NotEarned);
        }
    }

    protected override void OnCreate() => Node.KeepAcrossScenes();

    private static void SetLoggedIn(bool loggedIn)
    {
        Prefs.SetInt(LoginMarkKey, loggedIn ? LoggedInMark : 0);
        Prefs.Save();
        KelSDKManager.Instance.IsLogin = loggedIn;
    }

    /// <summary>
    /// The platform is fixed, not read. A numeric adSource of 3 becomes the text "3" in any
    /// culture, and an absent or empty msg leaves error null.
    /// </summary>
    private static AdParams ReadAdResult(string? msg)
    {
        var result = HostText.Object(msg);
        return new AdParams
        {
            platform = "ios",
            adCode = result.Member("adCode").TextOrNull,
            adSource = result.IntegerOf("adSource").ToString(CultureInfo.InvariantCulture),
            adType = result.IntegerOf("adType"),
            adStatus = result.IntegerOf("adStatus"),
            error = result.TryGetProperty("msg", out var error) && error.TextOrNull is { Length: > 0 } text ? text : null,
        };
    }
}
