/*
 * Offers cloud archives, word checks, the custom dialog, statistics, achievements, leaderboards,
 * recording and other platform services. Archives, resources and blocked words are answered
 * through a result slot on the SDK: the slot is filled first and the request sent after, so a
 * second request of the same kind replaces the handler of the first. Other requests hand their
 * callbacks over with the call. The custom dialog goes through EventManager instead of the SDK
 * variant.
 */
namespace Quenlos.Sdk;

// Everything that is neither account nor advertisement. Most of it goes straight to the platform.
public sealed partial class KelSDKManager
{
    /// <summary>
    /// The three requests that share the SDK's CentermutualPush; the number passed is all that
    /// tells them apart.
    /// </summary>
    private const int CenterPush = 1;
    private const int SelectPush = 2;
    private const int HiddenPush = 3;

    /// <summary>
    /// AwaitArchive runs before the request is sent, since it yields the SDK object on which the
    /// request is called. Saving, loading and clearing share one slot, so the latest call's
    /// callback hears the next answer.
    /// </summary>
    public void SetGameArchive(string id, string data, Action<string>? callback) => AwaitArchive(callback).setGameArchive(id, data);
    public void GetGameArchive(string id, Action<string>? callback) => AwaitArchive(callback).getGameArchive(id);
    public void ClearGameArchive(string id, Action<string>? callback) => AwaitArchive(callback).ClearGameArchive(id);

    public void getGameObbRes(string version, Action<string?>? callback)
    {
        // The address is passed on as it comes, null included; with a null callback the answer is
        // dropped.
        Sdk.OnResourceResult = address => callback?.Invoke(address);
        Sdk.getGameObbRes(version);
    }

    /// <param name="callback">Hears whether the request worked, and whether the text holds a blocked word.</param>
    public void GetBlockedWords(string? str, Action<bool, bool>? callback)
    {
        Sdk.OnBlockedWordsResult = (reqSuccess, isContain) => callback?.Invoke(reqSuccess, isContain);
        // Null or empty text is sent as the word "default", so the answer is then about that word.
        Sdk.getBlockedWords(string.IsNullOrEmpty(str) ? "default" : str);
    }

    public void ShowKelCutomDialog(KelCutomDialogData? data, Action<bool>? callback)
    {
        // Without data nothing is announced, and the callback isn't called.
        if (data is not null)
        {
            // KelCustomDialog reads this array by position, data at 0 and callback at 1, so both
            // sides must change together.
            EventManager.Instance.DispatchClientEvent(ClientEventType.CustomDialog, [data, callback]);
        }
    }

    public void UmCustomeEvent(string eventId) => Sdk.UmCustomEvent(eventId, null);
    /// <summary>
    /// The event's ID doubles as the key of its label: ("level", "3") is sent as {"level":"3"}.
    /// </summary>
    public void UmCustomeEvents(string eventId, string label) => UmCustomeEventDictionary(eventId, new() { [eventId] = label });
    public void UmCustomeEventDictionary(string eventId, Dictionary<string, string> data) => Sdk.UmCustomEvent(eventId, SdkJson.Write(data));
    public void SetUserProperty(string param) => Sdk.setUserProperty(param);
    public void setUserSetOnce(string param) => Sdk.setUserSetOnce(param);
    public void setTrackUserAdd(string param) => Sdk.setTrackUserAdd(param);

    public int RequestChannelValue() => Sdk.requestChannelValue();
    public string? RequestDeviceID() => Sdk.requestDeviceID();
    public bool isSingleGame() => Sdk.isSingleGame();
    public bool getCustomSwitch() => Sdk.getCustomSwitch();
    public bool isSupportExit() => Sdk.isSupportExit();
    public long getNewTime() => Sdk.getNewTime();

    public void setOpenforum() => Sdk.Openforum();
    public void OpenMoreGame() => Sdk.OpenMoreGame();
    public void setVibrator(long milliseconds) => Sdk.setVibrator(milliseconds);
    public void updateApk() => Sdk.updateApk();
    public void callSpecialFinc(string funname, string? json) => Sdk.callSpecialFinc(funname, json);
    public void showProtocol() => Sdk.showProtocol();
    public void showUserAgreement() => Sdk.showUserAgreement();
    public void OpenURL(string urlStr) => Sdk.OpenURL(urlStr);

    public void CrossPushAction(int type) => Sdk.CrossPushAction(type);
    public void CentermutualPush() => Sdk.CentermutualPush(CenterPush);
    public void SelectmutualPush() => Sdk.CentermutualPush(SelectPush);
    public void HiddenMutualPush() => Sdk.CentermutualPush(HiddenPush);

    public void ShowAchievementUI() => Sdk.ShowAchievementUI();
    public void SetAchievementProgress(string id, float progress) => Sdk.SetAchievementProgress(id, progress);
    public void HideAchievementUI() => Sdk.HideAchievementUI();
    public void ShowLeaderboards() => Sdk.ShowLeaderboards();
    public void SetLeaderboardsProgress(string id, float progress) => Sdk.SetLeaderboardsProgress(id, progress);
    public void HideLeaderboards() => Sdk.HideLeaderboards();

    public void Rate(string appId) => Sdk.Rate(appId);
    public void CopyCommentContent() => Sdk.CopyCommentContent();
    public void GameCenter() => Sdk.GameCenter();
    public void CreateShortcut(Action<bool>? csCallback) => Sdk.CreateShortcut(csCallback);
    public void FollowUserProfile(Action<bool>? csCallback) => Sdk.FollowUserProfile(csCallback);
    public void showSideBar(Action? onSuccess, Action<int, string>? onFail) => Sdk.showSideBar(onSuccess, onFail);

    public void showGridGame(int type, int sizeType, int top, int left, Action? Show, Action? Close, Action<string>? Error, Action? Click) =>
        Sdk.showGridGame(type, sizeType, top, left, Show, Close, Error, Click);

    public void hideGridGame(int type) => Sdk.hideGridGame(type);

    public void startVRecorder(int maxtime, Action<string>? onSuccess, Action<int, string>? onFail) =>
        Sdk.startVRecorder(maxtime, onSuccess, onFail);

    public void stopVRecorder(Action<string>? onSuccess, Action<int, string>? onFail) => Sdk.stopVRecorder(onSuccess, onFail);
    public void shareVRecorder(Action<Dictionary<string, object>>? onSuccess, Action<string>? onFail) => Sdk.shareVRecorder(onSuccess, onFail);

    private static KelSDKInterface AwaitArchive(Action<string>? callback)
    {
        Sdk.OnGameArchiveResult = answer =>
        {
            // TextOf throws when the member is missing or null, and TryRead turns that, or
            // unreadable JSON, into one log line; the callback then isn't called.
            // {"gameArchive":"abc"} gives abc, and {"gameArchive":{"a":1}} gives the text {"a":1}.
            if (HostText.TryRead(() => HostText.Object(answer).TextOf("gameArchive"), "KelSDKManager: archive answer dropped", out var archive))
            {
                // Called outside TryRead, so an error thrown by the callback isn't taken for a bad
                // answer.
                callback?.Invoke(archive);
            }
        };
        return Sdk;
    }
}
