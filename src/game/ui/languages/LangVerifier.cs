/*
 * Checks the translations for characters that the fonts lack, for tags and line breaks that differ
 * between languages, and for the number of entries. Every public check first calls
 * LoadLanguageData, which refills the shared languageDictionary, and then walks its cells through
 * Cells. The tag and line checks measure each cell against the first text of its own row, so that
 * column is the reference for the others.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Quenlos.Ui;

/// <summary>A developer's checks of the language sheets. Each reads the sheets afresh, and logs its findings as errors.</summary>
public sealed class LangVerifier : Component
{
    /// <summary>
    /// Takes an optional slash, then word characters or equals signs: [u], [/color] and [75] all
    /// match, while a bracket holding a space does not.
    /// </summary>
    private const string SquareTag = @"\[/?[\w=]*\]";
    /// <summary>
    /// Matches plain placeholders such as {0} or {12}, but not one with a format, such as {0:00}.
    /// </summary>
    private const string CurlyTag = @"\{\d+\}";

    public readonly Dictionary<string, Dictionary<string, string>> languageDictionary = [];

    public List<TextAsset> languageSheetsCSV = [];
    public List<Font?> fontAssets = [];
    public string lineStartingCharacter = "|";
    public string fieldDelimiter = "\t";
    public string stringDelimiter = "\"";

    public void VerifyLanguages()
    {
        LoadLanguageData();
        foreach (var language in Cells().GroupBy(cell => cell.Language))
        {
            Log.Info($"Language '{language.Key}' has {language.Count(cell => cell.Text.Length > 0)} entries.");
        }

        Log.Info($"Total entries: {languageDictionary.Count}");
    }

    public void VerifyFonts()
    {
        LoadLanguageData();
        // A set, so the summary names each character once, though an error is logged for every
        // place it occurs in.
        var missing = new HashSet<Rune>();
        foreach (var (key, language, text) in Cells())
        {
            foreach (var character in text.EnumerateRunes().Where(character => !IsCharacterInAnyFont(character)))
            {
                Log.Error($"[Font missing character] '{character}' in {language} not found. Key: {key}. Content: {text}");
                missing.Add(character);
            }
        }

        Log.Info($"Font verification completed with {missing.Count} missing chars: '{string.Concat(missing)}'");
    }

    public void VerifyTags()
    {
        LoadLanguageData();
        CompareTags(SquareTag, "Square");
        Log.Info("Tags [x]: Verified");
        CompareTags(CurlyTag, "Curly");
        Log.Info("Tags {0}: Verified");
    }

    public void VerifyLines()
    {
        LoadLanguageData();
        foreach (var (key, language, text) in Cells())
        {
            var (expected, actual) = (CountOccurrences(FirstText(key), "\n"), CountOccurrences(text, "\n"));
            if (actual != expected)
            {
                Log.Error($"[Line break error] Key {language} - {key}. Expected {expected}, actually {actual}. Content: '{text}'");
            }
        }

        Log.Info("Line breaks verified.");
    }

    /// <summary>
    /// Compared as sets, tags may change their order or number between languages; only a tag that
    /// one side lacks altogether is a mismatch.
    /// </summary>
    private static HashSet<string> ExtractTags(string text, string pattern) => [.. Regex.Matches(text, pattern).Select(tag => tag.Value)];

    private static int CountOccurrences(string text, string substring) => text.AsSpan().Count(substring);

    /// <summary>
    /// An empty slot in the font list counts as a font without the character.
    /// </summary>
    private static bool FontHasCharacterRecursive(Font? font, Rune character) => font?.HasCharacter(character.Value) ?? false;

    /// <summary>
    /// A line feed is let through because it needs no glyph.
    /// </summary>
    private bool IsCharacterInAnyFont(Rune character) =>
        character.Value == '\n' || fontAssets.Exists(font => FontHasCharacterRecursive(font, character));

    private IEnumerable<(string Key, string Language, string Text)> Cells() =>
        languageDictionary.SelectMany(row => row.Value.Select(cell => (row.Key, cell.Key, cell.Value)));

    /// <summary>
    /// Needs a key that has at least one cell, which holds for keys taken from Cells. It also
    /// counts on the dictionary yielding cells in the order they were added, as it does in practice
    /// while none is removed.
    /// </summary>
    private string FirstText(string key) => languageDictionary[key].Values.First();

    private void CompareTags(string pattern, string kind)
    {
        foreach (var (key, language, text) in Cells())
        {
            if (!ExtractTags(text, pattern).SetEquals(ExtractTags(FirstText(key), pattern)))
            {
                Log.Error($"[Tag Mismatch] {kind} bracket tags mismatch in ID '{key}' for lang '{language}'");
            }
        }
    }

    private void LoadLanguageData()
    {
        languageDictionary.Clear();
        foreach (var sheet in languageSheetsCSV)
        {
            // The first record is the header. Its first two fields, the lead-in and the key
            // column, are dropped and the rest name the languages; a sheet without such a header
            // is passed over.
            if (sheet.text.Split(lineStartingCharacter, StringSplitOptions.RemoveEmptyEntries) is [var header, .. var records]
                && header.Split(fieldDelimiter) is [_, _, .. var languages])
            {
                Array.ForEach(records, record => LoadRow(record, languages));
            }
        }
    }

    // The line end that closes a row is no part of its last text.
    private void LoadRow(string record, string[] languages)
    {
        if (record.TrimEnd('\r', '\n').Split(fieldDelimiter) is not [_, var keyField, .. var texts] || string.IsNullOrWhiteSpace(keyField))
        {
            return;
        }

        var key = keyField.Trim().ToLowerInvariant();
        // Keeps the row when the key is already known, so a repeated key overwrites it cell by
        // cell.
        languageDictionary.TryAdd(key, []);
        // Zip ends with the shorter side: three languages and two texts give two cells. A column
        // without a name is left out.
        foreach (var (language, text) in languages.Zip(texts).Where(cell => !string.IsNullOrWhiteSpace(cell.First)))
        {
            languageDictionary[key][language.Trim()] = text.Trim(stringDelimiter.ToCharArray());
        }
    }
}
