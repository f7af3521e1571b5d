namespace Quenlos.Sdk;

/// <summary>Trades a mini-game channel's login for the publisher's token, and then fetches the advertisement configuration.</summary>
public sealed partial class KelSDKMiniManager
{
    public const string TAG = "KELSDK-Mini-SDK:";
    public const string AdKey = "AdConfigData";

    public static KelSDKMiniManager Instance => field ??= new KelSDKMiniManager();

    private static HttpRequest Web => HttpRequest.Instance;

    /// <param name="json">The channel's own login result, which is as good as a password.</param>
    public void login(string json)
    {
        Log.Info(TAG + "login------------------->" + Secrets.Mask);
        var form = new WebForm
        {
            { "channelId", MiniSDKConfig.channelId },
            { "extension", json },
            { "gameVersion", MiniSDKConfig.gameVersion },
            { "sdkVersionCode", MiniSDKConfig.sdkVersionCode },
        };
        Web.HttpRequestPost(Web.loginApi, form, Answered(nameof(login), AcceptLogin, RefuseLogin));
    }

    public void getAdConfigToApp()
    {
        LogStep(nameof(getAdConfigToApp));
        var version = Uri.EscapeDataString(MiniSDKConfig.gameVersion);
        var url = FormattableString.Invariant($"{Web.adConfig}?channelId={MiniSDKConfig.channelId}&gameVersion={version}");
        Web.HttpRequestGet(url, Answered(nameof(getAdConfigToApp), StoreAdConfig, ApplyStoredAdConfig));
    }

    private void AcceptLogin(ServerAnswer answer)
    {
        (MiniSDKConfig.token, MiniSDKConfig.userId, MiniSDKConfig.nickName, MiniSDKConfig.openId) =
            (answer["token"], answer["userId"], answer["nickName"], answer["channelUserId"]);
        MiniTtrackConfig.trackOpenId = MiniSDKConfig.openId;
        KelSDKManager.Instance.IsLogin = true;
        KelSDKManager._kelSDKInterface.OnLoginSuccess?.Invoke(null);
        AnalyticsManager.Instance.Login(MiniSDKConfig.userId);

        if (MiniSDKConfig.gameType != MiniSDKConfig.GameTypeWithoutAds)
        {
            getAdConfigToApp();
        }

        if (MiniTtrackConfig.trackSwitch)
        {
            StartAttribution();
        }
    }

    private static void RefuseLogin()
    {
        KelSDKManager.Instance.IsLogin = false;
        KelSDKManager._kelSDKInterface.OnLoginFail?.Invoke();
    }

    private static void StoreAdConfig(ServerAnswer answer)
    {
        Prefs.SetString(AdKey, answer.Data.Text);
        Prefs.Save();
        ApplyStoredAdConfig();
    }

    private static void ApplyStoredAdConfig() => ZebControl.Instance.analysisZebControlData(Prefs.GetString(AdKey, "", Prefs.LongestText));

    /// <summary>A callback that logs a step's outcome and takes one of two roads. An answer that can't be read takes neither.</summary>
    private static Action<WebCall> Answered(string step, Action<ServerAnswer> accepted, Action? failed = null) => request =>
    {
        try
        {
            if (request.Error is { } error)
            {
                Log.Warning(TAG + step + "------------------->error:" + error);
                failed?.Invoke();
                return;
            }

            LogResult(step, WebLog.Masked(request.Text));
            if (new ServerAnswer(request.Text) is { IsOk: true } answer)
            {
                accepted(answer);
            }
            else
            {
                failed?.Invoke();
            }
        }
        catch (Exception error)
        {
            Log.Error(TAG + "Exception-" + step + ":" + error);
        }
    };

    private static void LogStep(string step) => Log.Info(TAG + step + "-------------------");

    private static void LogResult(string step, string result) => Log.Info(TAG + step + "------------------->result:" + result);
}
