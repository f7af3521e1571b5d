/*
 * Checks how LanguageManager picks a language, turns tab-separated sheets into texts and formats
 * durations, and how LanguageCheck reports bad translations. Sheet and Row write small sheets in
 * memory, Start runs a session with them, and the tests read the results through GetText.
 * LanguageCheck.Run works without a session and gives back an exit code and a written report.
 */
using System.Globalization;

namespace Quenlos.Tests;

public sealed class LanguageTests
{
    private static LanguageManager Texts => LanguageManager.instance;

    /// <summary>
    /// The saved name is matched regardless of case. A name without a matching language, and a bare
    /// number such as "5", count as not saved, so the system's language decides; Basque then maps
    /// to Spanish.
    /// </summary>
    [Theory]
    [InlineData("", "Basque", Languages.Spanish)]
    [InlineData("", "ChineseTraditional", Languages.Chinese)]
    [InlineData("ITALIAN", "German", Languages.Italian)]
    [InlineData("Dutch", "German", Languages.German)]
    [InlineData("5", "German", Languages.German)]
    public void The_saved_language_goes_before_the_systems(string saved, string system, Languages expected)
    {
        var options = new SessionOptions
        {
            Device = new() { SystemLanguage = system },
            BeforeFirstFrame = () => Prefs.SetString("savedLanguage", saved),
        };
        using var game = Services.Start(options, new LanguageManager { languageSheetsCSV = [Sheet()] });

        Assert.Equal(expected, Texts.currentLanguage);
    }

    [Theory]
    [InlineData("\"Hello [red]world[/color]…\"", "Hello <color=#FF8484>world</color>...")]
    [InlineData(@" a\nb\u00A0c ", "a\nb\u00A0c")]
    [InlineData("[75][PM_Left][TI_Lock][Red]", "<size=75%><sprite name=M_Left><sprite name=TI_Lock>[Red]")]
    [InlineData("\"", "\"")]
    public void A_cell_is_turned_into_markup(string cell, string expected)
    {
        using var game = Start(Sheet(Row("Key", cell)));

        Assert.Equal(expected, Texts.GetText("Key"));
    }

    [Fact]
    public void Later_rows_win_gaps_are_filled_in_English_and_bad_rows_skipped()
    {
        using var game = Start(Sheet(Row("Yes", "old"), "|\tShort\tone\n", Row("", "ignored"), Row("No", "no")), Sheet(Row("Yes", "yes", "sí")));
        game.ExpectError("Short");
        var heard = "";
        Texts.callbackOnLanguageChange += () => heard = $"{Texts.GetText("Yes")} {Texts.GetText("No")}";

        Texts.SetNewLanguage("Spanish");

        Assert.Equal("sí no", heard);
        // None of these three missing keys may log an error, which the next line confirms before
        // the noisy lookup of "Short".
        Assert.Equal("", Texts.GetText("PM_Absent") + Texts.GetText("Yes_NoSteam") + Texts.GetText("Quiet", notifyErrors: false));
        game.ThrowIfErrorsLogged();
        Assert.Equal("", Texts.GetText("Short"));
        // The two entries are Yes and No: the short row and the row without a key were skipped,
        // and the second Yes replaced the first.
        game.ExpectError("the key [short] for English nor Spanish. PC is in English. It contains 2 dict entries.");
    }

    [Fact]
    public void Keys_match_on_a_Turkish_system()
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        try
        {
            using var game = Start(Sheet(Row(" Ingredient_Onion ", "onion")));
            Assert.Equal(["onion", "onion"], new[] { "INGREDIENT_ONION", "ingredient_onion" }.Select(key => Texts.GetText(key)));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Durations_are_written_out()
    {
        using var game = Start(Sheet(Row("Time_FormatedMinutes", "{0}m"), Row("Time_FormatedHours", "{0}h{1}")));

        Assert.Equal(["00:59", "59:59", "1:00:00", "1:02:05"], new[] { 59, 3599, 3600, 3725 }.Select(LanguageManager.FormatSecondsIntoString));
        // Negative minutes count as zero. Hours begin only above 60, so 60 stays "60m" and 61
        // becomes 1 hour and 01 minute.
        Assert.Equal(["0m", "05m", "60m", "1h01"], new[] { -3, 5, 60, 61 }.Select(LanguageManager.FormatMinutesIntoString));
    }

    /// <summary>
    /// The English cell holds one [u] and one {0}. Each bad case departs from it in one respect:
    /// the tag, the placeholder number, the count of line breaks, or a character that the fonts
    /// lack.
    /// </summary>
    [Theory]
    [InlineData("[u]{0} 汉 한", "Findings: 0", 0)]
    [InlineData("[red]{0}", "Square bracket tags mismatch in ID 'key' for lang 'Spanish'", 1)]
    [InlineData("[u]{1}", "Curly bracket tags mismatch in ID 'key' for lang 'Spanish'", 1)]
    [InlineData("[u]\n{0}", "Key Spanish - key. Expected 0, actually 1.", 1)]
    [InlineData("[u]{0}\uFDD0", "completed with 1 missing chars", 1)]
    public void The_sheet_check_finds_a_translation_that_would_show_wrong(string spanish, string report, int exitCode)
    {
        using var output = new StringWriter();
        var sheet = new TextAsset("test", $"|\tKey\tEnglish\tSpanish\n|\tKey\t[u]{{0}}\t{spanish}\n");

        Assert.Equal(exitCode, LanguageCheck.Run([sheet], output));
        Assert.Contains(report, output.ToString());
    }

    /// <summary>
    /// The trailing tabs pad the row to 15 cells. The handwritten "Short" row has only three, which
    /// makes it a bad one.
    /// </summary>
    private static string Row(string key, string english, string spanish = "") => $"|\t{key}\t{english}\t{spanish}{new string('\t', 11)}\n";

    private static TextAsset Sheet(params string[] rows) => new("test", Row("Key", "English", "Spanish") + string.Concat(rows));

    private static GameSession Start(params TextAsset[] sheets) =>
        Services.Start(others: new LanguageManager { languageSheetsCSV = [.. sheets] });
}
