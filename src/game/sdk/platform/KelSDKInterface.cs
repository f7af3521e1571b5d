/*
 * Sets out the operations that the game calls on whichever platform variant is in use. The
 * abstract members must be given a body by a concrete variant, while the virtual ones do nothing
 * or answer false until a variant overrides them. Most operations return nothing and leave their
 * outcome to the result fields or to callbacks passed in; the flag questions and the request
 * methods answer directly. KELSDKInterfaceManager fills in the abstract part with exceptions, so
 * variants usually need not implement it whole.
 */
namespace Quenlos.Sdk;

/// <summary>What the game can ask of the publisher's SDK, whatever the platform. Answers come later, through the result fields.</summary>
public abstract partial class KelSDKInterface
{
    public abstract void Login();
    public abstract void Logout();
    public abstract void switchAccount();
    public abstract void submitExtraData(KELUserExtraData userExtraData);
    public abstract void Exit();

    public abstract void ShowSplash(string? data);
    public abstract void ShowBanner(string? msg, string? data);
    public abstract void HideBanner();
    /// <summary>
    /// The flag questions return their answer at once, unlike the Show calls, so a caller can ask
    /// before it shows something.
    /// </summary>
    public abstract bool getIntersFlag();
    public abstract void ShowInters(string? data);
    public abstract bool getVideoFlag();
    public abstract void ShowReward(string? data);
    public abstract bool getHiddenVideoFlag();
    public abstract void ShowHiddenVideo(string? data);
    public abstract bool getBigNativeFlag();
    public abstract void showBigNative(string? data);
    public abstract void hideBigNative();
    public abstract bool getFloatIconFlag();
    public abstract void ShowFloatIcon(float posx, float posy, string? data);
    public abstract void HideFloatIcon();
    public abstract bool getNativeLucencyFlag();
    public abstract void ShowNativeLucency(float posx, float posy, string? data);
    public abstract void HideNativeLucency();

    public abstract void CentermutualPush(int valueType);
    public abstract void CrossPushAction(int type);

    public abstract void setGameArchive(string GameArchiveVersion, string? data);
    public abstract void getGameArchive(string GameArchiveVersion);
    public abstract void ClearGameArchive(string gameArchiveVersion);

    public abstract void UmCustomEvent(string eventId, string? eventData);
    public abstract void UmRegisterEvent(string eventdata);
    public abstract void setUserProperty(string param);
    public abstract void setUserSetOnce(string param);
    public abstract void setTrackUserAdd(string param);

    public abstract void showProtocol();
    public abstract void showUserAgreement();
    public abstract void getGameObbRes(string version);
    public abstract void getBlockedWords(string words);
    /// <summary>
    /// This and the other members with a return type must have the value at hand when called, since
    /// no result field delivers it later.
    /// </summary>
    public abstract int requestChannelValue();
    public abstract string? requestDeviceID();
    public abstract bool isSingleGame();
    public abstract bool getCustomSwitch();
    public abstract void Openforum();
    public abstract long getNewTime();

    // Extras that only some platforms have.
    public virtual void OpenMoreGame() { }
    /// <summary>
    /// False by default, so a variant that has its own way out must say so by overriding this along
    /// with Exit.
    /// </summary>
    public virtual bool isSupportExit() => false;
    public virtual void setVibrator(long vibratorTime) { }
    public virtual void updateApk() { }
    public virtual void callSpecialFinc(string funname, string? json) { }

    public virtual void ShowAchievementUI() { }
    public virtual void SetAchievementProgress(string achievementId, float progress) { }
    public virtual void HideAchievementUI() { }
    public virtual void ShowLeaderboards() { }
    public virtual void SetLeaderboardsProgress(string rankingId, float progress) { }
    public virtual void HideLeaderboards() { }

    public virtual void Rate(string appId) { }
    public virtual void CopyCommentContent() { }
    public virtual void GameCenter() { }
    /// <summary>
    /// Does nothing here, but variants built on KELSDKInterfaceManager inherit an override that
    /// throws.
    /// </summary>
    public virtual void OpenURL(string urlStr) { }
    /// <summary>
    /// The default body never invokes the callback. A caller that waits for the answer would wait
    /// without end on a platform that lacks the feature, and the same goes for the callbacks of the
    /// methods below.
    /// </summary>
    public virtual void CreateShortcut(Action<bool>? csCallback) { }
    public virtual void FollowUserProfile(Action<bool>? csCallback) { }

    public virtual void showGridGame(
        int type, int sizeType, int top, int left, Action? Show, Action? Close, Action<string>? Error, Action? Click)
    { }
    public virtual void hideGridGame(int type) { }

    /// <summary>
    /// Neither onSuccess nor onFail runs by default, so silence means that the platform has no
    /// recorder, not that recording has begun.
    /// </summary>
    public virtual void startVRecorder(int maxtime, Action<string>? onSuccess, Action<int, string>? onFail) { }
    public virtual void stopVRecorder(Action<string>? onSuccess, Action<int, string>? onFail) { }
    public virtual void shareVRecorder(Action<Dictionary<string, object>>? onSuccess, Action<string>? onFail) { }
    public virtual void showSideBar(Action? onSuccess, Action<int, string>? onFail) { }
}
