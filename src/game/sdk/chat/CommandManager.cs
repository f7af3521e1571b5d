namespace Quenlos.Sdk;

/// <summary>The words of a stream's chat that mean something to the game, in every language at once.</summary>
public static class CommandManager
{
    private const char CommandMark = '!';

    public static readonly OrderedDictionary<string, ChatCommandKeys> cmdList = [];

    /// <summary>Adds a comma-separated list of words. A word keeps the first command it was given.</summary>
    public static void AddCommand(string cmdLangKey, string langCmdList)
    {
        if (!EnumNames.TryParse(cmdLangKey, out ChatCommandKeys command))
        {
            return;
        }

        foreach (var word in Words(langCmdList, ","))
        {
            if (!cmdList.TryAdd(word, command) && cmdList[word] != command)
            {
                Log.Error(">>> Error. This command is already for other EnumCmd. "
                    + $"PreviousEnum: {cmdList[word]} - CurrentEnum: {command} - ChatEntry: {cmdLangKey}");
            }
        }
    }

    /// <summary>The command that a message starts with; after a burger, also every command word anywhere in it.</summary>
    public static List<ChatCommandKeys> GetCommandsFromChatMessage(string rawChat)
    {
        var message = rawChat.ToLowerInvariant();
        if (!message.StartsWith(CommandMark) || !cmdList.TryGetValue(message[1..].Split(' ')[0].Trim(), out var command))
        {
            return [];
        }

        var wishes = string.Join(' ', message.Split(['!', ',', '.', '-', ':', ';', '\'']));
        return command == ChatCommandKeys.Burger
            ? [command, .. cmdList.Where(entry => wishes.Contains(entry.Key, StringComparison.Ordinal)).Select(entry => entry.Value)]
            : [command];
    }

    public static HashSet<CookingFail> GetComplainsFromChatMessage(string chatInput) =>
    [
        .. Words(chatInput, " .,-:_'")
            .Select(word => cmdList.GetValueOrDefault(word))
            .Where(command => command is >= ChatCommandKeys.Floor and <= ChatCommandKeys.Warehouse)
            .Select(command => Enum.Parse<CookingFail>(command.ToString())),
    ];

    private static string[] Words(string text, string separators) =>
        text.ToLowerInvariant().Split(separators.ToCharArray(), StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
}
