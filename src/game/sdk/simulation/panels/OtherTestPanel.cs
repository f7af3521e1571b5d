/*
 * Wires its buttons to SDK calls on the first frame, then chooses the first page by an event. Page
 * and BtnPage compare the number in that event with their own Index, so no page state is held
 * here. What the SDK answers goes to the log.
 */
namespace Quenlos.Sdk;

/// <summary>Tries everything else, page by page: lookups, the cloud archive, events and cross promotion.</summary>
public sealed class OtherTestPanel : SdkTestPanel
{
    /// <summary>
    /// Must equal the Index of some Page, or the opening event leaves them all hidden.
    /// </summary>
    public const int FirstPage = 1;

    /// <summary>
    /// Saving, loading and clearing share it, so the three buttons act on the same archive.
    /// </summary>
    private const string Slot = "1";
    private const string EventName = "eventname";

    public required Button resourceAddress;
    public required Button blockedWords;
    public required Button channelValue;
    public required Button saveArchive;
    public required Button loadArchive;
    public required Button clearArchive;
    public required Button plainEvent;
    public required Button dictionaryEvent;
    public required Button centerPush;
    public required Button selectPush;
    public required Button hidePush;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        resourceAddress.Clicked = () => Sdk.getGameObbRes("1.0.1", address => Log.Info("url地址：" + address));
        blockedWords.Clicked = () => Sdk.GetBlockedWords("sb", LogBlockedWords);
        channelValue.Clicked = () => Log.Info($"Channel value: {Sdk.RequestChannelValue()}");
        saveArchive.Clicked = () => Sdk.SetGameArchive(Slot, "存档的游戏数据/Game data to be archived", answer => Log.Info("存档数据" + answer));
        loadArchive.Clicked = () => Sdk.GetGameArchive(Slot, answer => Log.Info("读档数据" + answer));
        clearArchive.Clicked = () => Sdk.ClearGameArchive(Slot, answer => Log.Info("删除存档数据" + answer));
        plainEvent.Clicked = () => Sdk.UmCustomeEvent(EventName);
        dictionaryEvent.Clicked = () => Sdk.UmCustomeEventDictionary(EventName, new() { ["order"] = "burger", ["stars"] = "5" });
        centerPush.Clicked = Sdk.CentermutualPush;
        selectPush.Clicked = Sdk.SelectmutualPush;
        hidePush.Clicked = Sdk.HiddenMutualPush;
        // Waits for the first frame because each Page hides itself in OnCreate, which would undo
        // an earlier choice. The number must be an int, as the listeners unbox it as one.
        EventManager.Instance.DispatchClientEvent(ClientEventType.ShowPagePanel, [FirstPage]);
    }

    private static void LogBlockedWords(bool succeeded, bool contains) => Log.Info($"查询是否成功：{succeeded}      是否包括敏感词：{contains}");
}
