namespace Quenlos.Ui;

/// <summary>The few texts that are needed before the kitchen, and with it the <see cref="LanguageManager"/>, exists.</summary>
public static class LaunchTexts
{
    private const string Sheet = "languages/loading.tsv";

    private static readonly Dictionary<string, Translation> Rows =
        new LanguageManager { languageSheetsCSV = [TextAsset.Read(Sheet)] }.ParseLanguageSheet();

    /// <summary>The name of the language that the game starts in.</summary>
    public static string Language => Device.LaunchLanguage ?? nameof(Languages.Chinese);

    public static Font Font => TextController.FontOf(Current);

    private static Languages Current => LanguageManager.instance.OrNull()?.currentLanguage ?? LanguageManager.LanguageNamed(Language);

    public static string Get(string key) => Rows[key].GetTranslation(Current);
}
