namespace Quenlos.Player;

/// <summary>The mobile text table: texts that only a phone needs, and wordings that replace the sheets' own there.</summary>
public sealed class Text_Mobile : Component
{
    private const string Folder = "mobile";
    private const string EscKey = "global_esckey";

    public static Text_Mobile? Inst;

    public required SpriteSet sprAst;

    /// <summary>The table of a language.</summary>
    public Func<Languages, TextAsset> textAsset = ReadTable;

    private readonly Dictionary<string, string> dic = [];
    private Languages? parsedLanguage;
    private string escText = "";

    /// <summary>The table that ships for a language; the English one for a language without its own.</summary>
    public static TextAsset ReadTable(Languages language) => TextAsset.Read(
        Array.Find(DataFiles.List(Folder, ".txt"), path => path == $"{Folder}/{language}.txt") ?? $"{Folder}/{Languages.English}.txt");

    /// <summary>The table's text for a lower-cased key, or else <paramref name="v"/>.</summary>
    public static string GetText(string key, string v)
    {
        if (Inst is null)
        {
            return v;
        }

        Inst.FollowLanguage();
        var text = Inst.dic.GetValueOrDefault(key) is { Length: > 0 } entry ? entry : v;
        return text
            .Replace(">ESC<", $">{Inst.escText}<", StringComparison.Ordinal)
            .Replace("</color>菜单", "</color>", StringComparison.Ordinal);
    }

    public void BindEmoji(Node obj) => obj.Get<Label>()?.Sprites = sprAst;

    protected override void OnCreate()
    {
        Inst = this;
        FollowLanguage();
        var dialog = Scenes.Find<DialogDisplayer>(includeInactive: true)!;
        BindEmoji(dialog.missionText.Node);
        BindEmoji(dialog.dialogText.Node);
    }

    protected override void OnRemove() => Inst = null;

    private void FollowLanguage()
    {
        var language = LanguageManager.instance.currentLanguage;
        if (language != parsedLanguage)
        {
            parsedLanguage = language;
            Parse(textAsset(language));
        }
    }

    private void Parse(TextAsset table)
    {
        dic.Clear();
        foreach (var line in table.text.Split('\n'))
        {
            if (!line.StartsWith("//", StringComparison.Ordinal) && !string.IsNullOrWhiteSpace(line))
            {
                ParseLine(line, table.name);
            }
        }

        escText = dic.GetValueOrDefault(EscKey, "ESC");
    }

    private void ParseLine(string line, string tableName)
    {
        if (line.Split('|', StringSplitOptions.RemoveEmptyEntries) is [var key, var text, ..])
        {
            dic[key.ToLowerInvariant().Trim()] = LanguageManager.FormatString(text).Trim();
        }
        else
        {
            Log.Warning($"A line of {tableName} has no text and was skipped: {line}");
        }
    }
}
