/*
 * Holds either a translation key with its parameters or a composed text, and writes it to the
 * label through UpdateText. That happens only while the node is active in the scene; a text set
 * earlier is stored and appears when OnActivate runs OnLanguageChange. A language change takes the
 * same route: a key is looked up again, while a composed text is redrawn in the new language's
 * font.
 */
using System.Globalization;

namespace Quenlos.Ui;

/// <summary>Keeps the label on its node showing the text of a key in the current language, or a text that was composed for it.</summary>
public sealed class TextController : Component
{
    private const string Ellipsis = "...";
    private const int ShortestText = 3;

    public string currentLangId = "";
    /// <summary>
    /// Null marks a composed text when there is no key. The empty array at the start means that
    /// nothing was set yet, and the label then keeps its own words.
    /// </summary>
    public string?[]? parameters = [];
    public bool applyEllipsis;
    public bool initialized;

    public string currentRawString { get; private set; } = "";

    /// <summary>On a screen canvas or an in-world one alike.</summary>
    public Label? textUI => Node.Get<Label>();

    // True for an empty text too, or a label that was emptied while hidden would come back with its old words.
    private bool IsComposed => parameters is null;

    /// <summary>Chinese, Japanese and Korean each draw the characters they share in a form of their own.</summary>
    public static Font FontOf(Languages? language) => language switch
    {
        Languages.Japanese => Font.Japanese,
        Languages.Korean => Font.Korean,
        _ => Font.Default,
    };

    public void SetText(string newLangId, params string?[]? parameters)
    {
        // Without a live manager the call is dropped: the key isn't remembered, and the former
        // text stays.
        if (!LanguageManager.instance.IsAlive())
        {
            return;
        }

        if (string.IsNullOrEmpty(newLangId))
        {
            Log.Error($">>> This object's text has no translation set [{Node.Name}]");
            return;
        }

        (currentLangId, this.parameters) = (newLangId, parameters);
        currentRawString = LanguageManager.instance.GetText(newLangId, true);
        if (currentRawString.Length == 0)
        {
            // A missing text is logged but still applied, so the label goes blank. The key is kept
            // and is looked up again at the next language change or activation.
            Log.Error($">>> Lang error: [{newLangId}] not found for [{Node.Name}]");
        }

        UpdateText();
    }

    public void SetGlobalText(string newText)
    {
        (currentLangId, parameters, currentRawString) = ("", null, newText);
        UpdateText();
    }

    public void SetTextColor(Color color) => textUI?.Color = color;

    public void SetAsBold(bool bold) => textUI?.Bold = bold;

    protected override void OnActivate()
    {
        Initialize();
        OnLanguageChange();
    }

    protected override void OnFirstFrame()
    {
        LanguageManager.instance.OrNull()?.callbackOnLanguageChange += OnLanguageChange;
        // Activation is run again because a language change before the subscription above would
        // otherwise go unnoticed.
        OnActivate();
    }

    protected override void OnRemove() => LanguageManager.instance?.callbackOnLanguageChange -= OnLanguageChange;

    private void Initialize()
    {
        // Only reports a missing label; setting initialized beforehand silences the message.
        if (textUI is null && !initialized)
        {
            Log.Error($"Text component not assigned at {Node.Name}");
        }
    }

    private void OnLanguageChange()
    {
        if (currentLangId.Length > 0)
        {
            SetText(currentLangId, parameters);
        }
        else if (IsComposed)
        {
            UpdateText();
        }
    }

    private void UpdateText()
    {
        if (Node.IsActiveInScene && textUI is { } label)
        {
            label.Font = FontOf(LanguageManager.instance.OrNull()?.currentLanguage);
            label.Text = WithParameters();
            UpdateWithEllipsis(label);
        }
    }

    private string WithParameters()
    {
        try
        {
            // Without parameters the string isn't formatted, so braces in it appear as written.
            return parameters is [_, ..] ? string.Format(CultureInfo.InvariantCulture, currentRawString, parameters) : currentRawString;
        }
        catch (FormatException)
        {
            Log.Error($">>> Error on parameter quantity in this key: {currentRawString}. Should be {parameters!.Length}");
            return currentRawString;
        }
    }

    private void UpdateWithEllipsis(Label label)
    {
        if (applyEllipsis)
        {
            label.Text = GetTextWithEllipsis(label, label.Text, label.Rect.Width);
        }
    }

    /// <summary>
    /// Measures by writing each attempt into the label, so the label's text changes along the way.
    /// If "Tomato" is too wide it tries "Tomat...", "Toma..." and "Tom...", taking the first that
    /// fits. It stops at three characters even if those are still too wide.
    /// </summary>
    private static string GetTextWithEllipsis(Label label, string text, float maxWidth)
    {
        label.Text = text;
        if (maxWidth >= label.PreferredWidth)
        {
            return text;
        }

        while (maxWidth < label.PreferredWidth && text.Length > ShortestText)
        {
            text = text[..^1];
            label.Text = text + Ellipsis;
        }

        return text + Ellipsis;
    }
}
