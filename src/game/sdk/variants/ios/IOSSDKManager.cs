/*
 * Gives the iOS variant something to call where no native SDK exists: the operations do nothing,
 * and the queries return constants at once. Its one working part is the lazy Instance, which on
 * first use creates a lasting component and then the IosNativeCallBack receiver. Nothing here
 * raises an event, so a login or an advertisement gets its outcome only when the receiver's
 * methods are called.
 */
namespace Quenlos.Sdk;

/// <summary>The entry points of the native iOS SDK. No such SDK is linked into this build, so each is empty.</summary>
public sealed class IOSSDKManager : Component
{
    private static IOSSDKManager? _instance;

    /// <summary>
    /// The first read has a side effect: Create builds both this component and the callback
    /// receiver. Later reads return the stored one, which nothing in this class clears.
    /// </summary>
    public static IOSSDKManager Instance => _instance ?? Create();

    public void Login() { }
    public void Logout() { }
    public void switchAccount() { }
    public void submitExtraData(KELUserExtraData userExtraData) { }
    public void Exit() { }

    public void ShowSplash(string? data) { }
    public void ShowBanner(string? msg, string? data) { }
    public void HideBanner() { }
    /// <summary>
    /// The ready flags in this class are false, so a caller that asks before it shows an
    /// advertisement finds none ready.
    /// </summary>
    public bool getIntersFlag() => false;
    public void ShowInters(string? data) { }
    public bool getVideoFlag() => false;
    public void ShowReward(string? data) { }
    public bool getHiddenVideoFlag() => false;
    public void ShowHiddenVideo(string? data) { }
    public bool getBigNativeFlag() => false;
    public void showBigNative(string? data) { }
    public void hideBigNative() { }
    public bool getFloatIconFlag() => false;
    public void ShowFloatIcon(float posx, float posy, string? data) { }
    public void HideFloatIcon() { }
    public void ShowNativeLucency(float posx, float posy, string? data) { }
    public void HideNativeLucency() { }
    public void CentermutualPush(int valueType) { }
    public void CrossPushAction(int type) { }

    public void setGameArchive(string GameArchiveVersion, string? data) { }
    public string getGameArchive(string GameArchiveVersion) => "";
    public void ClearGameArchive(string gameArchiveVersion) { }

    public void UmCustomEvent(string eventId, string? eventData) { }
    public void UmRegisterEvent(string eventdata) { }
    public void setUserProperty(string param) { }

    public void ShowAchievementUI() { }
    public void SetAchievementProgress(string achievementId, float progress) { }
    public void HideAchievementUI() { }
    public void ShowLeaderboards() { }
    public void SetLeaderboardsProgress(string rankingId, float progress) { }
    public void HideLeaderboards() { }
    public void GameCenter() { }
    public void Rate(string appId) { }
    public void CopyCommentContent() { }

    public void getGameObbRes(string version) { }
    public void getBlockedWords(string words) { }
    public void Openforum() { }
    public void OpenURL(string urlStr) { }
    public int requestChannelValue() => 1;
    public string? requestDeviceID() => "";
    public bool isSingleGame() => true;
    public bool getCustomSwitch() => false;
    public long getNewTime() => 0;

    public void AddLocalNotification(string title, string message, int afterSeconds) { }
    public void ClearLocalNotifications() { }

    public void SetCloudValue(string key, string value) { }
    public string GetCloudValue(string key) => "";

    private static IOSSDKManager Create()
    {
        _instance = Lasting.Create<IOSSDKManager>(nameof(IOSSDKManager));
        // Makes the receiver along with the manager, so it exists before the first operation is
        // passed on. InitCallback returns the existing one if it was already made.
        IosNativeCallBack.InitCallback();
        return _instance;
    }
}
