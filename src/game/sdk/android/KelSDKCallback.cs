/*
 * Receives coded messages from the Android host and hands them to the delegates of the current
 * platform interface. A message enters as JSON text in recieveMessageFromAndroid, is split into a
 * number and a payload, and Dowork picks the handler by the number. Payloads with structure of
 * their own, the two flags and the ad result, are parsed inside their case; other payloads are
 * passed on as text. InitCallback creates the one component that listens.
 */
namespace Quenlos.Sdk;

/// <summary>Hears the host activity's messages, and turns each into a result of the platform interface.</summary>
public sealed class KelSDKCallback : Component
{
    public const string ReceiverName = "KelReceive";
    public const string Platform = "android";

    private const string LogPrefix = "[KelsSDK][NativeCallback][Android] event=";

    private static KelSDKCallback? _instance;

    /// <summary>
    /// Looked up on every use, so a message goes to whichever interface KelSDKManager holds at that
    /// moment.
    /// </summary>
    private static KelSDKInterface Sdk => KelSDKManager._kelSDKInterface;

    public static KelSDKCallback InitCallback() => _instance ??= Lasting.Create<KelSDKCallback>(ReceiverName);

    /// <summary>The host calls this by its name. A message that can't be read is dropped with one line of error.</summary>
    public void recieveMessageFromAndroid(string? data)
    {
        Log.Info($"{LogPrefix}MessageReceived dataLength={data?.Length ?? 0}");
        // TryRead covers just the parsing here. Dowork runs outside it, so an exception from a
        // listener isn't reported as a dropped message.
        if (HostText.TryRead(() => ReadMessage(data), $"{LogPrefix}MessageDropped", out var message))
        {
            Dowork(message.Type, message.Msg);
        }
    }

    public void Dowork(int Type, string? msg)
    {
        Log.Info($"{LogPrefix}Dispatch type={Type} payloadLength={msg?.Length ?? 0}");
        // A number without a case leaves nothing behind but the log line above.
        switch (Type)
        {
            case FromAndroid.InitSDKSuccessful:
                OnInitSDKSuccessful();
                break;
            case FromAndroid.InitSDKFail:
                OnInitSDKFail();
                break;
            case FromAndroid.LoginSuccess:
                // The flag changes before the listeners are called, so one that reads IsLogin
                // already sees the new state. LogOut keeps the same order.
                KelSDKManager.Instance.IsLogin = true;
                OnLoginSuccess(msg);
                break;
            case FromAndroid.LoginFail:
                OnLoginFail();
                break;
            case FromAndroid.onResult:
                OnRewardVideo(msg);
                break;
            case FromAndroid.onResourceResult:
                OnResourceResult(msg);
                break;
            case FromAndroid.LogOut:
                KelSDKManager.Instance.IsLogin = false;
                OnLoginOut();
                break;
            case FromAndroid.onSwitchAccount:
                OnSwitchAccount(msg);
                break;
            case FromAndroid.getGameArchive:
                Log.Info("msg::::::::::存档" + Secrets.Masked(msg));
                OnGetGameArchiveSuccessful(msg);
                break;
            case FromAndroid.OnSelectResult:
                // The payload is parsed before any listener is called; if that fails,
                // OnBlockedWordsResult isn't raised, and the log label carries the type number.
                if (HostText.TryRead(() => ReadTwoFlags(msg), Dropped(Type), out var flags))
                {
                    OnBlockedWordsResult(flags.ReqSuccess, flags.IsContain);
                }

                break;
            case FromAndroid.onAdResult:
                if (HostText.TryRead(() => ReadAdResult(msg), Dropped(Type), out var adParams))
                {
                    OnAdStatusResult(adParams);
                }

                break;
            case FromAndroid.ThirdResult:
                Sdk.OnThirdPartyResult?.Invoke(msg);
                break;
        }
    }

    /// <summary>
    /// Through the null-conditional call, a message that arrives while nobody listens is lost
    /// rather than kept, so listeners must be attached beforehand. The handlers below work the same
    /// way.
    /// </summary>
    public void OnInitSDKSuccessful() => Sdk.OnInitSDKSuccessful?.Invoke();
    public void OnInitSDKFail() => Sdk.OnInitSDKFail?.Invoke();
    public void OnLoginSuccess(string? msg) => Sdk.OnLoginSuccess?.Invoke(msg);
    public void OnLoginFail() => Sdk.OnLoginFail?.Invoke();
    public void OnLoginOut() => Sdk.OnLoginOut?.Invoke();
    public void OnSwitchAccount(string? msg) => Sdk.OnSwitchAccount?.Invoke(msg);
    public void OnResourceResult(string? msg) => Sdk.OnResourceResult?.Invoke(msg);
    public void OnRewardVideo(string? code) => Sdk.OnRewardVideo?.Invoke(code);
    public void OnGetGameArchiveSuccessful(string? msg) => Sdk.OnGameArchiveResult?.Invoke(msg);
    public void OnBlockedWordsResult(bool reqSuccess, bool isContain) => Sdk.OnBlockedWordsResult?.Invoke(reqSuccess, isContain);

    public void OnAdStatusResult(AdParams adParams)
    {
        // Results of this one ad type stop here and don't reach Deliver.
        if (adParams.adType != AdParams.AD_TYPE_NATIVE_LUCENCY)
        {
            Sdk.Deliver(adParams);
        }
    }

    private static string Dropped(int type) => $"{LogPrefix}MessageDropped type={type}";

    private static (int Type, string Msg) ReadMessage(string? data)
    {
        var message = HostText.Object(data);
        return (message.IntegerOf("type"), message.TextOf("msg"));
    }

    /// <summary>
    /// The text "true_false" gives (true, false), and parts after the second are ignored. A null
    /// text, a single part, or a part that bool.Parse refuses ends in a FormatException, which the
    /// caller's TryRead has to handle.
    /// </summary>
    private static (bool ReqSuccess, bool IsContain) ReadTwoFlags(string? msg) => msg?.Split('_') is [var first, var second, ..]
        ? (bool.Parse(first), bool.Parse(second))
        : throw new FormatException("Two flags were expected.");

    private static AdParams ReadAdResult(string? msg)
    {
        var result = HostText.Object(msg);
        // An empty adCode or error becomes null, so a null test is enough for those two. adSource
        // is passed on as it was read and may be empty.
        return new AdParams
        {
            platform = Platform,
            adCode = result.OptionalTextOf("adCode") is { Length: > 0 } code ? code : null,
            adSource = result.OptionalTextOf("adSource"),
            adType = result.OptionalIntegerOf("adType"),
            adStatus = result.OptionalIntegerOf("adStatus"),
            error = result.OptionalTextOf("error") is { Length: > 0 } error ? error : null,
        };
    }
}
