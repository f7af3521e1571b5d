namespace Quenlos.Content;

// Every text wraps, and shrinks when it must, so that a long language still fits.
public static partial class Widgets
{
    private const float SmallestShare = 0.5f;

    /// <summary>A text that is the same in every language, or that a component writes straight into the label.</summary>
    public static Node Label(
        string text = "", float size = Theme.BodySize, Color? color = null, Align align = Align.Center, bool bold = false) =>
        new Node("Label").Stretched().With(new Label(text)
        {
            FontSize = size,
            MinFontSize = size * SmallestShare,
            Color = color ?? Theme.Text,
            Align = align,
            Bold = bold,
            Sprites = InlineSprites.All,
        });

    /// <summary>The text of a key in the current language. Without a key it waits for its <see cref="TextController"/> to be told.</summary>
    public static Node Text(
        string key = "", float size = Theme.BodySize, Color? color = null, Align align = Align.Center, bool bold = false) =>
        Label("", size, color, align, bold).Named("Text").With(new TextController { currentLangId = key });

    /// <summary>The text of a key on a screen that comes before the kitchen.</summary>
    public static Node LaunchText(string key, float size = Theme.BodySize, Color? color = null, bool bold = false) =>
        Label(LaunchTexts.Get(key), size, color, bold: bold).Tuned<Label>(label => label.Font = LaunchTexts.Font);

    /// <summary>Gives a text a dark rim, so that it reads over the kitchen.</summary>
    public static Node Rimmed(this Node text, float width = 0.12f) =>
        text.Tuned<Label>(label => (label.OutlineColor, label.OutlineWidth) = (Theme.Text, width));
}
