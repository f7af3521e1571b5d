/*
 * Checks the language tables against their users: keys named by labels and source code must have a
 * text, translations must carry the same marks as the English, and texts must fit their labels.
 * Most layout tests bring a screen up, then go through the languages with AssertEveryLanguageFits,
 * which switches, lets a frame pass and looks for overflowing labels. The loading screen starts a
 * new session for each language instead, as there the language comes from the device.
 */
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
        // Takes quoted literals such as "Menu_Start" outside doc comments: group 1 is the whole
        // key, group 2 the part before the underscore, which must be a known family. A literal
        // followed by ' +' is only the start of a key and is passed over.
        var inCode = Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), """(?<!///.*)"(([A-Z][A-Za-z]+)_\w*[A-Za-z0-9])"(?! \+)"""))
            .Where(literal => families.Contains(literal.Groups[2].Value))
            .Select(literal => literal.Groups[1].Value);

        Assert.All(
            onLabels.Union(inCode).Where(key => !key.Contains("NoSteam")),
            key => Assert.NotEqual("", LanguageManager.instance.GetText(key, notifyErrors: false)));
    }

    [Fact]
    public void Every_key_is_written_once_and_in_every_language_with_the_same_placeholders_markup_and_wordings()
    {
        using var game = Services.Start(others: new LanguageManager { languageSheetsCSV = LanguageManager.ReadSheets() });

        // Reads the raw rows, because a dictionary can't show that a key was written twice. Keys
        // are lowered first, so two that differ only in case count as duplicates.
        var rows = LanguageManager.ReadSheets().SelectMany(sheet => sheet.text.Split('|')[2..]);
        Assert.Distinct(rows.Select(row => row.Split('\t')[1].ToLowerInvariant()));
        var cells =
            from row in LanguageManager.instance.langDict.Values
            from language in Enum.GetValues<Languages>()
            select (row.key, language, row.english, text: row[language]);
        Assert.All(cells, cell =>
        {
            Assert.NotEmpty(cell.text);
            Assert.Equal(Marks(cell.english), Marks(cell.text));
        });
    }

    [Fact]
    public void Every_language_has_a_mobile_table_of_its_own_with_every_key()
    {
        Assert.All(Enum.GetValues<Languages>(), language =>
        {
            Assert.Contains($"mobile/{language}.txt", DataFiles.List("mobile", ".txt"));
            // Keys matches only those with text right after the bar, so a key left empty in one
            // language is missing from its list. The order must agree too.
            Assert.Equal(Keys(Languages.English), Keys(language));
        });

        static string[] Keys(Languages language) =>
            [.. Regex.Matches(Text_Mobile.ReadTable(language).text, @"(?m)^\w+(?=\|\S)").Select(key => key.Value)];
    }

    [Theory]
    [InlineData(Gamemode.Frenetic, "GraphicsHeaderButton")]
    [InlineData(Gamemode.Normal, "SoundHeaderButton")]
    [InlineData(Gamemode.Pomodoro, "GraphicsHeaderButton")]
    public void The_options_and_the_boards_have_room_for_every_language(Gamemode mode, string section)
    {
        using var game = new TestKitchen(new SessionOptions { Save = Saves.Playing(Gamemode.Pomodoro) });
        game.Cook.ChooseMode(mode).TapOption(section).Wait(1.1);

        AssertEveryLanguageFits(game);
    }

    [Fact]
    public void The_review_card_has_room_for_a_long_list_of_grievances_in_every_language()
    {
        using var game = Visits.Kitchen();
        game.Receive(new Guest(ItemId.DarkMeat, ItemId.SlicedTomato, ItemId.QuenlinezaSauce) { Avoids = [ItemId.SlicedOnion] });
        Array.ForEach(Enum.GetValues<CookingFail>(), game.Customers.ReceiveCookingFail);
        // The burger strays from the order in each part: another patty, no tomato or sauce, and
        // the onion that the guest avoids.
        game.HandOver(ItemId.LightMeat, ItemId.SlicedOnion);
        game.Cook.AwaitReview();
        string[] grievances = [.. Enum.GetNames<CookingFail>(), "LowCooked", "Unfresh", "MissIngredient", "ExtraIngredient"];

        // Run again after each language switch, so that the longest sentence of each pool is
        // picked anew.
        AssertEveryLanguageFits(game, () => UIReviewPanel.instance.reviewText.SetGlobalText(
            string.Join(' ', grievances.Select(id => Visits.Pool(id).MaxBy(sentence => sentence.Length)))));
    }

    [Fact]
    public void The_loading_screen_and_its_age_notice_have_room_for_every_language() => Assert.All(Enum.GetNames<Languages>(), language =>
    {
        var options = new SessionOptions { FirstScene = GameScenes.Loading, Device = new DeviceSetup { LaunchLanguage = language } };
        using var game = new GameSession(options.WithLocalChannel());
        game.Wait(1);
        game.Click("AgeRatingButton");
        game.Wait(0.5);

        AssertNothingOverflows();
    });

    private static void AssertEveryLanguageFits(GameSession game, Action? rewrite = null) => Assert.All(Enum.GetNames<Languages>(), language =>
    {
        LanguageManager.instance.SetNewLanguage(language);
        rewrite?.Invoke();
        game.Step();
        AssertNothingOverflows();
    });

    private static void AssertNothingOverflows()
    {
        World.Current.Ui.Layout();
        Assert.Empty(Scenes.FindAll<Label>().Where(label => label.Overflows).Select(label => label.Text));
    }

    /// <summary>
    /// Sorted, since a translation may put its placeholders in another order: '{1} of {0}' matches
    /// '{0} / {1}'.
    /// </summary>
    private static string[] Marks(string text) => [.. Regex.Matches(text, @"\{\d+\}|<[^>]+>|•").Select(mark => mark.Value).Order()];

    /// <summary>
    /// The compiler fills in this source file's path, and the first '..' only takes off its name:
    /// /repo/tests/content/TextContentTests.cs leads to /repo/src.
    /// </summary>
    private static string SourceFolder([CallerFilePath] string thisFile = "") => Path.GetFullPath("../../../src", thisFile);
}
