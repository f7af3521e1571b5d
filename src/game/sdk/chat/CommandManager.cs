namespace Quenlos.Sdk;

/// <summary>The chat words of every language, and the command that each one stands for.</summary>
public static class CommandManager
{
    public static readonly Dictionary<string, ChatCommandKeys> cmdList = [];

    public static void AddCommand(string cmdLangKey, string langCmdList)
    {
        if (EnumNames.TryParse(cmdLangKey, out ChatCommandKeys command))
        {
            foreach (var word in langCmdList.ToLowerInvariant().SplitBy(","))
            {
                cmdList.TryAdd(word, command);
            }
        }
    }
}
