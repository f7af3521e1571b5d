namespace Quenlos.Sdk;

/// <summary>The web client and the timers of the mini-game channels. A request to a server that isn't set fails unsent.</summary>
public sealed class HttpRequest : Component
{
    public const string SdkServerSetting = "QUENLOS_SDK_SERVER";
    public const string TrackServerSetting = "QUENLOS_TRACK_SERVER";
    public const string TokenHeader = "Authorization";

    /// <summary>The count of a timer that never stops.</summary>
    public const int Endless = -1;

    private const int TimeoutSeconds = 5000;

    public static HttpRequest Instance =>
        field = field.OrNull() ?? Scenes.Find<HttpRequest>() ?? Lasting.Create<HttpRequest>("HttpRequest");

    public string loginApi => SdkServer + "/api/tolvian-kelsdk-server/mobile/login/getMiniToken";

    public string reportUser => SdkServer + "/api/tolvian-kelsdk-server/mobile/reportUserAscribeTrack";

    public string adConfig => SdkServer + "/api/tolvian-kelsdk-advert/mobile/advert/downAdConfigure";

    public string trackLinkApi => TrackServer + "/track/link/";

    public string trackActivateMultiApi => TrackServer + "/track/mobile/activateMulti";

    private static string SdkServer => Device.Setting(SdkServerSetting).TrimEnd('/');

    private static string TrackServer => Device.Setting(TrackServerSetting).TrimEnd('/');

    public void HttpRequestGet(string url, Action<WebCall>? callback) => StartRoutine(Exchange(WebCall.Get(url), callback));

    public void HttpRequestPost(string url, WebForm form, Action<WebCall>? callback) =>
        StartRoutine(Exchange(WebCall.PostForm(url, form), callback));

    public void HttpRequestPostJson(string url, string json, Action<WebCall>? callback) =>
        StartRoutine(Exchange(WebCall.PostJson(url, json, "application/json;charset=utf-8"), callback));

    /// <summary>Runs the action every <paramref name="time"/> seconds, at least once. With no time, it runs once and at once.</summary>
    public void setDelayTime(float time, int count, Action action)
    {
        if (time == 0)
        {
            action();
        }
        else
        {
            StartRoutine(Repeat(time, count, action));
        }
    }

    private static IEnumerable<Wait> Repeat(float time, int count, Action action)
    {
        var runs = 0;
        do
        {
            yield return Wait.Seconds(time);
            action();
        }
        while (count < 0 || ++runs < count);
    }

    private static IEnumerable<Wait> Exchange(WebCall request, Action<WebCall>? callback)
    {
        using (request)
        {
            request.Timeout = TimeSpan.FromSeconds(TimeoutSeconds);
            if (!string.IsNullOrEmpty(MiniSDKConfig.token))
            {
                request.SetRequestHeader(TokenHeader, MiniSDKConfig.token);
            }

            yield return request.Send();
            callback?.Invoke(request);
        }
    }
}
