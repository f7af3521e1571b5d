namespace Quenlos.Ui;

/// <summary>One row of a language sheet: a lower-case key, and its texts in the order of <see cref="Languages"/>.</summary>
public readonly struct Translation(string key, string[] cells)
{
    public const int LanguageCount = 13;

    private const string ChatCommandPrefix = "twcmd";

    private readonly string[] texts = cells[..LanguageCount];

    public string key { get; } = key;

    public string english => this[Languages.English];

    public string spanish => this[Languages.Spanish];

    public string portuguese => this[Languages.Portuguese];

    public string italian => this[Languages.Italian];

    public string french => this[Languages.French];

    public string german => this[Languages.German];

    public string polish => this[Languages.Polish];

    public string russian => this[Languages.Russian];

    public string turkish => this[Languages.Turkish];

    public string ukrainian => this[Languages.Ukrainian];

    public string chinese => this[Languages.Chinese];

    public string japanese => this[Languages.Japanese];

    public string korean => this[Languages.Korean];

    /// <summary>The sheet's own text, which may be empty.</summary>
    public string this[Languages language] => texts[Enum.IsDefined(language) ? (int)language : 0];

    /// <summary>Takes a cell out of its quotation marks, and resolves its escapes and bracket tags.</summary>
    public static string FormatString(string text, string stringDelimiter)
    {
        var isQuoted = text.Length >= 2
            && text.StartsWith(stringDelimiter, StringComparison.Ordinal)
            && text.EndsWith(stringDelimiter, StringComparison.Ordinal);
        var unescaped = (isQuoted ? text[1..^1] : text).Replace(@"\u00A0", "\u00A0").Replace(@"\n", "\n");
        return LanguageManager.FormatString(unescaped).Replace("…", "...");
    }

    /// <summary>The mobile table's wording if it has one, else the sheet's, else the English.</summary>
    public string GetTranslation(Languages lang) => Text_Mobile.GetText(key, this[lang]) is { Length: > 0 } text ? text : english;

    public void FormatAllStrings(string stringDelimiter = "\"")
    {
        for (var i = 0; i < texts.Length; i++)
        {
            texts[i] = FormatString(texts[i], stringDelimiter);
        }
    }

    public void TryAddToCommands()
    {
        if (key.StartsWith(ChatCommandPrefix, StringComparison.Ordinal))
        {
            foreach (var words in texts.Where(text => text.Length > 0))
            {
                CommandManager.AddCommand(key.SplitForward("_"), words);
            }
        }
    }
}
