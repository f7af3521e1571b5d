/*
 * Gives every abstract operation of KelSDKInterface a body that throws NotImplementedException, so
 * a platform variant can derive from this class and compile with just the overrides it needs. Each
 * member calls Unsupported, which builds the exception, and throws it itself. The virtual extras
 * of KelSDKInterface keep their quiet defaults here, with OpenURL as the exception. Calling an
 * operation that a variant left out therefore fails loudly, while calling a missing extra does
 * nothing.
 */
using System.Runtime.CompilerServices;

namespace Quenlos.Sdk;

/// <summary>The base of every variant: it refuses each operation, so that a variant overrides only what it supports.</summary>
public class KELSDKInterfaceManager : KelSDKInterface
{
    public override void Login() => throw Unsupported();
    public override void Logout() => throw Unsupported();
    public override void switchAccount() => throw Unsupported();
    public override void submitExtraData(KELUserExtraData userExtraData) => throw Unsupported();
    public override void Exit() => throw Unsupported();

    public override void ShowSplash(string? data) => throw Unsupported();
    public override void ShowBanner(string? msg, string? data) => throw Unsupported();
    public override void HideBanner() => throw Unsupported();
    /// <summary>
    /// The readiness questions throw as well; they don't answer false. A variant without this kind
    /// of advertisement must override the question if its callers are to get a plain no.
    /// </summary>
    public override bool getIntersFlag() => throw Unsupported();
    public override void ShowInters(string? data) => throw Unsupported();
    public override bool getVideoFlag() => throw Unsupported();
    public override void ShowReward(string? data) => throw Unsupported();
    public override bool getHiddenVideoFlag() => throw Unsupported();
    public override void ShowHiddenVideo(string? data) => throw Unsupported();
    public override bool getBigNativeFlag() => throw Unsupported();
    public override void showBigNative(string? data) => throw Unsupported();
    public override void hideBigNative() => throw Unsupported();
    public override bool getFloatIconFlag() => throw Unsupported();
    public override void ShowFloatIcon(float posx, float posy, string? data) => throw Unsupported();
    public override void HideFloatIcon() => throw Unsupported();
    public override bool getNativeLucencyFlag() => throw Unsupported();
    public override void ShowNativeLucency(float posx, float posy, string? data) => throw Unsupported();
    public override void HideNativeLucency() => throw Unsupported();

    public override void CentermutualPush(int valueType) => throw Unsupported();
    public override void CrossPushAction(int type) => throw Unsupported();

    public override void setGameArchive(string GameArchiveVersion, string? data) => throw Unsupported();
    public override void getGameArchive(string GameArchiveVersion) => throw Unsupported();
    public override void ClearGameArchive(string gameArchiveVersion) => throw Unsupported();

    public override void UmCustomEvent(string eventId, string? eventData) => throw Unsupported();
    public override void UmRegisterEvent(string eventdata) => throw Unsupported();
    public override void setUserProperty(string param) => throw Unsupported();
    public override void setUserSetOnce(string param) => throw Unsupported();
    public override void setTrackUserAdd(string param) => throw Unsupported();

    public override void showProtocol() => throw Unsupported();
    public override void showUserAgreement() => throw Unsupported();
    public override void getGameObbRes(string version) => throw Unsupported();
    public override void getBlockedWords(string words) => throw Unsupported();
    public override int requestChannelValue() => throw Unsupported();
    public override string? requestDeviceID() => throw Unsupported();
    public override bool isSingleGame() => throw Unsupported();
    public override bool getCustomSwitch() => throw Unsupported();
    public override void Openforum() => throw Unsupported();
    public override long getNewTime() => throw Unsupported();

    /// <summary>
    /// The base gives this one an empty body, so the override turns a silent no-op into an
    /// exception. A variant that doesn't override it can't be asked to open a page.
    /// </summary>
    public override void OpenURL(string urlStr) => throw Unsupported();

    /// <summary>
    /// The compiler fills in operation with the calling member's name, so callers pass nothing.
    /// GetType gives the runtime type, so the message names the variant and not this base: a
    /// variant class called Demo without Login reports "Demo has no Login."
    /// </summary>
    private NotImplementedException Unsupported([CallerMemberName] string operation = "") => new($"{GetType().Name} has no {operation}.");
}
