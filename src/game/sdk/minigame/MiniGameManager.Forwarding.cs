/*
 * Passes calls with their arguments unchanged to the implementation that the constructor chose,
 * reached through the Channel property. Channel throws NotSupportedException when there is none,
 * so each of these calls then fails instead of being ignored. Results and callbacks travel
 * directly between the game and the implementation; nothing is cached or checked on the way.
 */
namespace Quenlos.Sdk;

// What the channel's implementation does unaided.
public sealed partial class MiniGameManager
{
    /// <summary>
    /// Returns no outcome: a successful login is reported through OnLoginSuccess, which the
    /// constructor links to the implementation.
    /// </summary>
    public override void Login() => Channel.Login();
    public override void Logout() => Channel.Logout();
    public override void switchAccount() => Channel.switchAccount();
    public override void submitExtraData(KELUserExtraData userExtraData) => Channel.submitExtraData(userExtraData);
    public override void Exit() => Channel.Exit();

    public override void ShowSplash(string? data) => Channel.ShowSplash(data);
    public override void HideBanner() => Channel.HideBanner();
    /// <summary>
    /// Asks the channel anew at each call. Without an implementation this throws rather than
    /// answering false, as do the other flag getters here.
    /// </summary>
    public override bool getIntersFlag() => Channel.getIntersFlag();
    public override void ShowInters(string? data) => Channel.ShowInters(data);
    public override bool getVideoFlag() => Channel.getVideoFlag();
    public override void ShowReward(string? data) => Channel.ShowReward(data);
    public override bool getHiddenVideoFlag() => Channel.getHiddenVideoFlag();
    public override void ShowHiddenVideo(string? data) => Channel.ShowHiddenVideo(data);
    public override bool getBigNativeFlag() => Channel.getBigNativeFlag();
    public override void showBigNative(string? data) => Channel.showBigNative(data);
    public override void hideBigNative() => Channel.hideBigNative();
    public override bool getFloatIconFlag() => Channel.getFloatIconFlag();
    /// <summary>
    /// The position goes on without conversion, so the caller must use the units and origin that
    /// the channel's implementation expects.
    /// </summary>
    public override void ShowFloatIcon(float posx, float posy, string? data) => Channel.ShowFloatIcon(posx, posy, data);
    public override void HideFloatIcon() => Channel.HideFloatIcon();
    public override bool getNativeLucencyFlag() => Channel.getNativeLucencyFlag();
    public override void ShowNativeLucency(float posx, float posy, string? data) => Channel.ShowNativeLucency(posx, posy, data);
    public override void HideNativeLucency() => Channel.HideNativeLucency();

    public override void CentermutualPush(int valueType) => Channel.CentermutualPush(valueType);
    public override void CrossPushAction(int type) => Channel.CrossPushAction(type);
    /// <summary>
    /// The four handlers are handed over as they are, null ones included, so an implementation must
    /// check each before invoking it.
    /// </summary>
    public override void showGridGame(
        int type, int sizeType, int top, int left, Action? Show, Action? Close, Action<string>? Error, Action? Click) =>
        Channel.showGridGame(type, sizeType, top, left, Show, Close, Error, Click);
    public override void hideGridGame(int type) => Channel.hideGridGame(type);
    public override void showSideBar(Action? onSuccess, Action<int, string>? onFail) => Channel.showSideBar(onSuccess, onFail);

    public override void setGameArchive(string GameArchiveVersion, string? data) => Channel.setGameArchive(GameArchiveVersion, data);
    /// <summary>
    /// Gives nothing back, so a caller can't read the archive from the return of this call.
    /// </summary>
    public override void getGameArchive(string GameArchiveVersion) => Channel.getGameArchive(GameArchiveVersion);
    public override void ClearGameArchive(string gameArchiveVersion) => Channel.ClearGameArchive(gameArchiveVersion);

    public override void showProtocol() => Channel.showProtocol();
    public override void showUserAgreement() => Channel.showUserAgreement();
    public override void getGameObbRes(string version) => Channel.getGameObbRes(version);
    public override void getBlockedWords(string words) => Channel.getBlockedWords(words);
    public override void Openforum() => Channel.Openforum();
    public override void CreateShortcut(Action<bool>? csCallback) => Channel.CreateShortcut(csCallback);
    public override void FollowUserProfile(Action<bool>? csCallback) => Channel.FollowUserProfile(csCallback);

    /// <summary>
    /// The limit is passed on without a range check. Start and stop report failure with a number
    /// and a text, whereas shareVRecorder reports a text alone, so one failure handler can't serve
    /// all three.
    /// </summary>
    public override void startVRecorder(int maxtime, Action<string>? onSuccess, Action<int, string>? onFail) =>
        Channel.startVRecorder(maxtime, onSuccess, onFail);
    public override void stopVRecorder(Action<string>? onSuccess, Action<int, string>? onFail) => Channel.stopVRecorder(onSuccess, onFail);
    public override void shareVRecorder(Action<Dictionary<string, object>>? onSuccess, Action<string>? onFail) =>
        Channel.shareVRecorder(onSuccess, onFail);
}
