using System.Text.Json.Nodes;

namespace Quenlos.Channel;

/// <summary>The codes of the channel's messages to the game.</summary>
internal enum Reply
{
    Initialised = 0,
    LoggedIn = 2,
    RewardCode = 7,
    Resources = 8,
    LoggedOut = 9,
    AccountSwitched = 10,
    Archive = 12,
    WordsChecked = 13,
    AdResult = 14,
}

/// <summary>Sends replies as a host activity does: to the game's receiver by name, on a later frame.</summary>
internal static class Replies
{
    public static void Send(this Reply type, string text = "")
    {
        var message = new JsonObject { ["type"] = (int)type, ["msg"] = text }.ToJsonString();
        World.Current.Post(() => Scenes.SendMessage("KelReceive", "recieveMessageFromAndroid", message));
    }

    public static void Send(this Reply type, JsonObject content) => type.Send(content.ToJsonString());
}
