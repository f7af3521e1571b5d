using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Quenlos.Tests;

/// <summary>Finds a missing or mismatched text before a player does.</summary>
public sealed class TextContentTests
{
    [Fact]
    public void Every_key_that_a_label_or_the_code_names_has_a_text()
    {
        using var game = new GameSession();
        var families = LanguageManager.instance.langDict.Keys.Select(key => key.SplitBackwards("_")).ToHashSet(StringComparer.OrdinalIgnoreCase);

        var onLabels = Scenes.FindAll<TextController>(includeInactive: true).Select(label => label.currentLangId).Where(key => key.Length > 0);
        var inCode = Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), """(?<!///.*)"(([A-Z][A-Za-z]+)_\w*[A-Za-z0-9])"(?! \+)"""))
            .Where(literal => families.Contains(literal.Groups[2].Value))
            .Select(literal => literal.Groups[1].Value);

        Assert.All(
            onLabels.Union(inCode).Where(key => !key.Contains("NoSteam")),
            key => Assert.NotEqual("", LanguageManager.instance.GetText(key, notifyErrors: false)));
    }

    [Fact]
    public void Every_key_is_written_once_in_English_and_Chinese_and_translations_keep_its_placeholders()
    {
        using var game = Services.Start(others: new LanguageManager { languageSheetsCSV = LanguageManager.ReadSheets() });

        var rows = LanguageManager.ReadSheets().SelectMany(sheet => sheet.text.Split('|')[2..]);
        Assert.Distinct(rows.Select(row => row.Split('\t')[1].ToLowerInvariant()));
        Assert.All(LanguageManager.instance.langDict.Values, row =>
        {
            Assert.True(row is { english.Length: > 0, chinese.Length: > 0 }, row.key);
            var written = Enum.GetValues<Languages>().Select(language => row[language]).Where(text => text.Length > 0);
            Assert.All(written, text => Assert.Equal(Placeholders(row.english), Placeholders(text)));
        });
    }

    private static HashSet<string> Placeholders(string text) => [.. Regex.Matches(text, @"\{\d+\}").Select(match => match.Value)];

    private static string SourceFolder([CallerFilePath] string thisFile = "") => Path.GetFullPath("../../../src", thisFile);
}
