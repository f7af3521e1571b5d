/*
 * Settles the player's language at creation, then parses the sheets into langDict, from which
 * GetText answers. The language comes from the saved preference if it is usable, else from the
 * system, and both pass through KnownLanguage. SetNewLanguage stores a new choice, switches to it
 * and then notifies listeners; the parsed rows hold all languages, so nothing is read again.
 * ParseLanguageSheet uses only the sheets and delimiters of its object, which lets LaunchTexts
 * call it on one that was never created as a component.
 */
using System.Globalization;

namespace Quenlos.Ui;

/// <summary>Holds every text of the game in all languages, and answers in the player's.</summary>
public sealed partial class LanguageManager : Component
{
    private const string LanguageKey = "savedLanguage";
    /// <summary>
    /// Passed to Prefs as the length limit when the saved name is read.
    /// </summary>
    private const int LongestLanguageName = 64;
    private const int SecondsPerHour = 3600;

    public static LanguageManager instance = null!;

    public List<TextAsset> languageSheetsCSV = [];
    public Action? callbackOnLanguageChange;

    public IReadOnlyDictionary<string, Translation> langDict { get; private set; } = new Dictionary<string, Translation>();

    public string lineStartingCharacter { get; init; } = "|";

    public string fieldDelimiter { get; init; } = "\t";

    public string stringDelimiter { get; init; } = "\"";

    public Languages currentLanguage { get; private set; }

    public string lastSavedLanguage { get; private set; } = "";

    /// <summary>The sheets that ship with the game.</summary>
    public static List<TextAsset> ReadSheets() => [.. DataFiles.List("languages", ".tsv").Select(TextAsset.Read)];

    /// <summary>The interface language for a language's English name; English when there is none.</summary>
    public static Languages LanguageNamed(string name) => KnownLanguage(name) ?? Languages.English;

    /// <summary>
    /// Hours appear only from 3600 seconds on: 125 gives 02:05, and 3725 gives 1:02:05.
    /// </summary>
    public static string FormatSecondsIntoString(int rawSeconds)
    {
        var minutesAndSeconds = $"{TwoDigits(rawSeconds % SecondsPerHour / 60)}:{TwoDigits(rawSeconds % 60)}";
        return rawSeconds < SecondsPerHour ? minutesAndSeconds : $"{rawSeconds / SecondsPerHour}:{minutesAndSeconds}";
    }

    /// <summary>
    /// Exactly 60 still counts as minutes. 90 fills the hours text with 1 and 30, 5 fills the
    /// minutes text with 05, and zero or less gives a single 0.
    /// </summary>
    public static string FormatMinutesIntoString(int minutes) => minutes <= 60
        ? string.Format(CultureInfo.InvariantCulture, instance.GetText("Time_FormatedMinutes"), minutes <= 0 ? "0" : TwoDigits(minutes))
        : string.Format(CultureInfo.InvariantCulture, instance.GetText("Time_FormatedHours"), minutes / 60, TwoDigits(minutes % 60));

    /// <summary>The text of a key in any letter case; empty when there is none.</summary>
    public string GetText(string key, bool notifyErrors = true)
    {
        // Answered before the lookup, so these keys log no error.
        if (key.Contains("NoSteam", StringComparison.Ordinal))
        {
            return "";
        }

        // Such keys are looked up in the mobile table alone, under their lower-case form; the
        // sheets are not asked.
        if (key.StartsWith("PM_", StringComparison.Ordinal))
        {
            return Text_Mobile.GetText(key.ToLowerInvariant(), "");
        }

        if (langDict.TryGetValue(key, out var row))
        {
            return row.GetTranslation(currentLanguage);
        }

        if (notifyErrors)
        {
            Log.Error($">>> Dicts doesn't contains the key [{key.ToLowerInvariant()}] for English nor {currentLanguage}. "
                + $"PC is in {Device.SystemLanguage}. It contains {langDict.Count} dict entries.");
        }

        return "";
    }

    public void SetNewLanguage(string newLang)
    {
        Prefs.SetString(LanguageKey, newLang);
        Prefs.Save();
        Speak(newLang);
        // Comes last, so that listeners asking for texts already get the new language.
        callbackOnLanguageChange?.Invoke();
    }

    protected override void OnCreate()
    {
        instance = this;
        if (languageSheetsCSV.Count == 0)
        {
            Log.Error(">>> There is no CSV sheet for languages assigned in the controller inspector.");
            // Leaves langDict empty and the language at its default, English.
            return;
        }

        Speak(SavedLanguage());
        langDict = ParseLanguageSheet();
    }

    private static string TwoDigits(int number) => number.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>
    /// Ignores letter case and sends some languages to a close relative. Null means unknown, which
    /// SavedLanguage needs in order to drop a stored name, while LanguageNamed turns it into
    /// English.
    /// </summary>
    private static Languages? KnownLanguage(string name) => name.ToLowerInvariant() switch
    {
        "catalan" or "basque" => Languages.Spanish,
        "chinesesimplified" or "chinesetraditional" => Languages.Chinese,
        _ => EnumNames.TryParse(name, out Languages language) ? language : null,
    };

    /// <summary>The player's choice, else the system's language. A stored name that the game knows no language by counts as none.</summary>
    private static string SavedLanguage()
    {
        var saved = Prefs.GetString(LanguageKey, "", LongestLanguageName);
        if (saved.Length > 0 && KnownLanguage(saved) is null)
        {
            Prefs.Discard(LanguageKey);
            saved = "";
        }

        return saved.Length > 0 ? saved : Device.SystemLanguage;
    }

    /// <summary>
    /// Keeps the name as given beside the language it leads to: for basque, lastSavedLanguage stays
    /// basque while the texts are Spanish.
    /// </summary>
    private void Speak(string name)
    {
        lastSavedLanguage = name;
        currentLanguage = LanguageNamed(name);
    }

    internal Dictionary<string, Translation> ParseLanguageSheet()
    {
        var rows = new Dictionary<string, Translation>(StringComparer.OrdinalIgnoreCase);
        foreach (var sheet in languageSheetsCSV)
        {
            // Removing empty entries drops the piece before the first starting character, so that
            // Skip(1) hits the header and not that piece.
            foreach (var record in sheet.text.Split(lineStartingCharacter, StringSplitOptions.RemoveEmptyEntries).Skip(1))
            {
                switch (record.Split(fieldDelimiter, StringSplitOptions.TrimEntries))
                {
                    // A row with a blank key is skipped without a message, unlike one with too few
                    // texts.
                    case [_, "", ..]:
                        break;
                    case [_, var key, .. var texts] when texts.Length >= Translation.LanguageCount:
                        var row = new Translation(key.ToLowerInvariant(), texts);
                        // Changes the row's texts in place, and must precede the commands, which
                        // would otherwise be registered with quotation marks and raw tags.
                        row.FormatAllStrings(stringDelimiter);
                        row.TryAddToCommands();
                        // For a key that occurs twice, in one sheet or across several, the later
                        // row wins.
                        rows[row.key] = row;
                        break;
                    default:
                        Log.Error($">>> A row of {sheet.name} has too few fields and was skipped: {record.Trim()}");
                        break;
                }
            }
        }

        return rows;
    }
}
