namespace Quenlos.Ui;

/// <summary>For a label that its component writes itself, with no <see cref="TextController"/> of its own.</summary>
public static class TranslatedLabel
{
    /// <summary>Shows a text of the current language in that language's letters, as a controlled text would be.</summary>
    public static void ShowTranslated(this Label label, string text)
    {
        label.Font = TextController.FontOf(LanguageManager.instance.OrNull()?.currentLanguage);
        label.Text = text;
    }
}
