/*
 * Carries out the platform interface on Android by talking to the host activity in two ways.
 * Commands go out as a number from SendAndroid with one string, and all pass through
 * SendMessageToAndroid; small helpers first turn objects, numbers and screen positions into that
 * string. Getters call a host method by its name through SDKCall and return its value at once.
 * Neither way lets a failure of the host call reach the game: a command ends in a log entry, and a
 * getter also falls back to the default value.
 */
using System.Globalization;

namespace Quenlos.Sdk;

/// <summary>Reaches the SDK through the host activity, by coded messages and named getters. <see cref="KelSDKCallback"/> hears the answers.</summary>
public sealed class KelSDKInterfaceAndroid : KELSDKInterfaceManager
{
    /// <summary>
    /// Without a host the constructor throws, so an existing object has a host and the methods
    /// below use it without a null test.
    /// </summary>
    private readonly IHostActivity jo = Device.Host ?? throw new InvalidOperationException("There is no host activity.");

    public override void Login()
    {
        Log.Info($"[KelsSDK][NativeBridge][Android] action=Login type={SendAndroid.Login}");
        SendMessageToAndroid(SendAndroid.Login);
    }

    /// <summary>
    /// Commands that carry no data send the empty string, the default of SendMessageToAndroid,
    /// rather than null.
    /// </summary>
    public override void Logout() => SendMessageToAndroid(SendAndroid.onLogout);
    public override void switchAccount() => SendMessageToAndroid(SendAndroid.switchAccount);
    public override void submitExtraData(KELUserExtraData userExtraData) => SendJson(SendAndroid.submitExtraData, userExtraData);
    public override void Exit() => SendMessageToAndroid(SendAndroid.Exit);

    public override void ShowSplash(string? data) => SendMessageToAndroid(SendAndroid.ShowSplash, data);
    /// <summary>
    /// The member names of the anonymous object become the JSON keys, so "postion" is part of the
    /// message format and can't be respelled on this side alone.
    /// </summary>
    public override void ShowBanner(string? msg, string? data) => SendJson(SendAndroid.ShowBanner, new { postion = msg, data });
    public override void HideBanner() => SendMessageToAndroid(SendAndroid.HideBanner);
    public override void ShowInters(string? data) => SendMessageToAndroid(SendAndroid.ShowInter, data);
    public override void ShowReward(string? data) => SendMessageToAndroid(SendAndroid.ShowRewardedVideo, data);
    public override void ShowHiddenVideo(string? data) => SendMessageToAndroid(SendAndroid.showHiddenVideo, data);
    public override void showBigNative(string? data) => SendMessageToAndroid(SendAndroid.showBigNative, data);
    public override void hideBigNative() => SendMessageToAndroid(SendAndroid.hideBigNative);
    public override void ShowFloatIcon(float posx, float posy, string? data) => SendPlaced(SendAndroid.ShowFloatIcon, posx, posy, data);
    public override void HideFloatIcon() => SendMessageToAndroid(SendAndroid.HideFloatIcon);
    public override void ShowNativeLucency(float posx, float posy, string? data) => SendPlaced(SendAndroid.ShowNativeLucency, posx, posy, data);
    public override void HideNativeLucency() => SendMessageToAndroid(SendAndroid.HideNativeLucency);
    public override void CentermutualPush(int valueType) => SendNumber(SendAndroid.SelectmutualPush, valueType);
    public override void CrossPushAction(int type) => SendNumber(SendAndroid.SelectCrossPush, type);

    /// <summary>
    /// The version and the data travel in one string with an underscore between them: version "1"
    /// with data "abc" is sent as "1_abc", and null data as "1_".
    /// </summary>
    public override void setGameArchive(string GameArchiveVersion, string? data) =>
        SendMessageToAndroid(SendAndroid.setGameArchive, $"{GameArchiveVersion}_{data}");

    public override void getGameArchive(string GameArchiveVersion) => SendMessageToAndroid(SendAndroid.getGameArchive, GameArchiveVersion);
    public override void ClearGameArchive(string gameArchiveVersion) => SendMessageToAndroid(SendAndroid.ClearGameArchive, gameArchiveVersion);

    /// <summary>
    /// The event data is parsed first so that it is nested as JSON and not as a quoted string:
    /// "start" with {"level":3} gives {"eventId":"start","data":{"level":3}}. Null or empty data
    /// leaves the key out altogether. Parsing happens before the guarded send, so the text has to
    /// be valid JSON.
    /// </summary>
    public override void UmCustomEvent(string eventId, string? eventData) =>
        SendJson(SendAndroid.UmCustomEvent, string.IsNullOrEmpty(eventData) ? new { eventId } : new { eventId, data = SdkJson.Parse(eventData) });

    public override void UmRegisterEvent(string eventdata) => SendMessageToAndroid(SendAndroid.UmRegisterEvent, eventdata);
    public override void setUserProperty(string param) => SendMessageToAndroid(SendAndroid.setUserProperty, param);
    public override void setUserSetOnce(string param) => SendMessageToAndroid(SendAndroid.setUserSetOnce, param);
    public override void setTrackUserAdd(string param) => SendMessageToAndroid(SendAndroid.setTrackUserAdd, param);

    public override void showProtocol() => SendMessageToAndroid(SendAndroid.showProtocol);
    public override void showUserAgreement() => SendMessageToAndroid(SendAndroid.showUserAgreement);
    public override void getGameObbRes(string version) => SendMessageToAndroid(SendAndroid.getGameObbRes, version);
    public override void getBlockedWords(string words) => SendMessageToAndroid(SendAndroid.getBlockedWords, words);
    /// <summary>
    /// The code sent is OpenMoment, although the method's name speaks of a forum.
    /// </summary>
    public override void Openforum() => SendMessageToAndroid(SendAndroid.OpenMoment);
    public override void OpenMoreGame() => SendMessageToAndroid(SendAndroid.OpenMoreGame);
    public override void setVibrator(long vibratorTime) => SendNumber(SendAndroid.setVibrator, vibratorTime);
    public override void updateApk() => SendMessageToAndroid(SendAndroid.updateApk);

    /// <summary>
    /// Built like the payload of UmCustomEvent: the JSON argument is nested under "data", and the
    /// key is absent when the argument is null or empty.
    /// </summary>
    public override void callSpecialFinc(string funname, string? json) =>
        SendJson(SendAndroid.callSpecialFinc, string.IsNullOrEmpty(json) ? new { funname } : new { funname, data = SdkJson.Parse(json) });

    /// <summary>
    /// The string has to match the name of the host's method. For this and the other flags, false
    /// can mean either that the host said no or that the call failed; the log tells them apart.
    /// </summary>
    public override bool getIntersFlag() => SDKCall<bool>("getIntersFlag");
    public override bool getVideoFlag() => SDKCall<bool>("getVideoFlag");
    public override bool getHiddenVideoFlag() => SDKCall<bool>("getHiddenVideoFlag");
    public override bool getBigNativeFlag() => SDKCall<bool>("getBigNativeFlag");
    public override bool getFloatIconFlag() => SDKCall<bool>("getFloatIconFlag");
    public override bool getNativeLucencyFlag() => SDKCall<bool>("getNativeLucencyFlag");
    public override bool isSupportExit() => SDKCall<bool>("isSupportExit");
    public override bool isSingleGame() => SDKCall<bool>("isSingleGame");
    public override bool getCustomSwitch() => SDKCall<bool>("getCustomSwitch");
    /// <summary>
    /// A failed call gives 0, which the caller can't tell from a 0 sent by the host.
    /// </summary>
    public override int requestChannelValue() => SDKCall<int>("requestChannelValue");
    /// <summary>
    /// Null when the call fails, so callers must be ready for it.
    /// </summary>
    public override string? requestDeviceID() => SDKCall<string>("requestDeviceID");
    public override long getNewTime() => SDKCall<long>("getNewTime");

    /// <summary>An error of the host is logged, and the caller isn't told.</summary>
    public void SendMessageToAndroid(int Type, string? msg = "") => Guard.Run(() => jo.Send(Type, msg));

    /// <summary>
    /// The default stands in for a failed call: false for bool, 0 for the numbers, null for string.
    /// T has no constraint, so T? on a value type is the plain type and not a Nullable.
    /// </summary>
    private T? SDKCall<T>(string method)
    {
        try
        {
            return jo.Call<T>(method);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return default;
        }
    }

    private void SendJson(int code, object payload) => SendMessageToAndroid(code, SdkJson.Write(payload));

    /// <summary>
    /// The invariant culture keeps the text the same whatever language the device is set to,
    /// including the minus sign. The int arguments of the callers widen to long without loss.
    /// </summary>
    private void SendNumber(int code, long number) => SendMessageToAndroid(code, number.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The float coordinates are widened to double before they are written, so 0.5 stays 0.5 but
    /// 0.1 goes out as 0.10000000149011612.
    /// </summary>
    private void SendPlaced(int code, double x, double y, string? data) => SendJson(code, new { PosX = x, PosY = y, data });
}
