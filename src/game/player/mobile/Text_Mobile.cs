namespace Quenlos.Player;

/// <summary>
/// The mobile text table: texts that only a phone needs, and wordings that replace the sheets' own there. While the screen is the
/// only control, a text's "Touch_" entry replaces it, and button pictures show the touch button alone.
/// </summary>
public sealed class Text_Mobile : Component
{
    private const string Folder = "mobile";
    private const string EscKey = "global_esckey";
    private const string TouchPrefix = "touch_";

    private static readonly (string Either, string Touch)[] ButtonPictures =
    [
        ("<sprite name=M_Left>", "<sprite name=T_Left>"),
        ("<sprite name=M_Right>", "<sprite name=T_Right>"),
    ];

    public static Text_Mobile? Inst;

    public required SpriteSet sprAst;

    /// <summary>The table of a language.</summary>
    public Func<Languages, TextAsset> textAsset = ReadTable;

    private readonly Dictionary<string, string> dic = [];
    private Languages? parsedLanguage;
    private bool wordedForMouse;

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
        var text = Inst.Entry(key) is { Length: > 0 } entry ? entry : v;
        if (!MouseFingers.IsInUse)
        {
            text = ButtonPictures.Aggregate(text, (worded, picture) => worded.Replace(picture.Either, picture.Touch, StringComparison.Ordinal));
        }

        return text
            .Replace(">ESC<", $">{Inst.Entry(EscKey) ?? "ESC"}<", StringComparison.Ordinal)
            .Replace("</color>菜单", "</color>", StringComparison.Ordinal);
    }

    public void BindEmoji(Node obj) => obj.Get<Label>()?.Sprites = sprAst;

    protected override void OnCreate()
    {
        Inst = this;
        wordedForMouse = MouseFingers.IsInUse;
        FollowLanguage();
        var dialog = Scenes.Find<DialogDisplayer>(includeInactive: true)!;
        BindEmoji(dialog.missionText.Node);
        BindEmoji(dialog.dialogText.Node);
    }

    protected override void OnRemove() => Inst = null;

    /// <summary>A player may put the mouse down and tap the screen, or the other way round; the texts follow.</summary>
    protected override void Tick()
    {
        if (wordedForMouse != MouseFingers.IsInUse)
        {
            wordedForMouse = MouseFingers.IsInUse;
            LanguageManager.instance.OrNull()?.callbackOnLanguageChange?.Invoke();
        }
    }

    private string? Entry(string key) =>
        !MouseFingers.IsInUse && dic.GetValueOrDefault(TouchPrefix + key) is { Length: > 0 } forTouch ? forTouch : dic.GetValueOrDefault(key);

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
