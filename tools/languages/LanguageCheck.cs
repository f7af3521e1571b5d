namespace Quenlos.Tools;

/// <summary>Runs every check of the language sheets and prints what they say.</summary>
public static class LanguageCheck
{
    /// <summary>The exit code: 0 when nothing was found.</summary>
    public static int Run(List<TextAsset> sheets, TextWriter output)
    {
        var findings = 0;
        using var world = new World(new WorldSetup
        {
            Log = (level, message) =>
            {
                findings += level == LogLevel.Error ? 1 : 0;
                output.WriteLine(message);
            },
        });

        var verifier = new LangVerifier { languageSheetsCSV = sheets, fontAssets = [Font.Default, Font.Japanese, Font.Korean] };
        verifier.VerifyLanguages();
        verifier.VerifyFonts();
        verifier.VerifyTags();
        verifier.VerifyLines();
        output.WriteLine($"Findings: {findings}");
        return findings == 0 ? 0 : 1;
    }
}
