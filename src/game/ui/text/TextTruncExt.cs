namespace Quenlos.Ui;

/// <summary>A plain label that ends its text with three dots when the text is wider than its rectangle.</summary>
public sealed class TextTruncExt : Label
{
    private const int DroppedCharacters = 4;

    public TextTruncExt() => RichText = false;

    public string updatedText { get; private set; } = "";

    protected override void Tick()
    {
        if (updatedText.Length > 0)
        {
            Text = updatedText;
        }
    }

    // Measured anew each frame, so that a shortened text never takes the place of a later one that fits.
    protected override void LateTick() => updatedText = PreferredWidth > Rect.Width && FittingCharacterCount >= DroppedCharacters
        ? string.Concat(Text.AsSpan(0, FittingCharacterCount - DroppedCharacters), "...")
        : "";
}
