/*
 * Turns a string into a list of characters, each with its code, its style and a glyph or sprite.
 * Read walks the text from the front, offers whatever stands between angle brackets to ReadTag,
 * and adds the rest rune by rune through Letter. Tags change the one current style, which later
 * characters take on. Colours and sizes nest, so their former values go on stacks for the closing
 * tags; bold and underline are plain switches.
 */
using System.Globalization;
using System.Text;

namespace Quenlos.Engine;

/// <summary>
/// Reads rich text: <c>color=#RRGGBB[AA]</c>, <c>size=N</c>, <c>size=N%</c>, <c>b</c>, <c>u</c>, <c>br</c> and
/// <c>sprite name=NAME</c> between angle brackets. Anything else is shown as it is written.
/// </summary>
internal sealed class Markup
{
    private readonly Stack<Color?> colors = new();
    private readonly Stack<(float Scale, float FixedSize)> sizes = new();
    private TextStyle style;

    public void Read(string text, TextOptions options, List<TextCharacter> characters)
    {
        characters.Clear();
        colors.Clear();
        sizes.Clear();
        style = new TextStyle(null, 1, 0, options.Bold, false);
        ReadOnlySpan<char> rest = text;
        while (!rest.IsEmpty)
        {
            // A bracket that is never closed gives -1 and is shown as a letter. When a tag is
            // refused, just its '<' is shown and reading goes on behind it, so "<x<b>" shows "<x"
            // and still turns bold on.
            int end = options.Rich && rest[0] == '<' ? rest.IndexOf('>') : -1;
            if (end > 0 && ReadTag(rest[1..end], options, characters))
            {
                rest = rest[(end + 1)..];
                continue;
            }

            // A broken surrogate decodes to the replacement character with a length of at least 1,
            // so the loop moves on.
            Rune.DecodeFromUtf16(rest, out Rune rune, out int length);
            characters.Add(Letter(rune, options.Font));
            rest = rest[length..];
        }
    }

    private TextCharacter Letter(Rune rune, Font font)
    {
        // Tabs and no-break spaces borrow the glyph of a space, but Code keeps the real character,
        // so a line may break after a tab and not after a no-break space.
        int shown = rune.Value is '\t' or '\u00A0' ? ' ' : rune.Value;
        // Other control characters and zero-width spaces get no glyph and so no width. A character
        // that the font lacks becomes a question mark.
        bool hasShape = shown == ' ' || !(Rune.IsControl(rune) || shown == '\u200B');
        Glyph? glyph = hasShape ? font.Find(shown, style.Bold) ?? font.Find('?', style.Bold) : null;
        return new TextCharacter { Code = rune.Value, Style = style, Glyph = glyph };
    }

    private bool ReadTag(ReadOnlySpan<char> tag, TextOptions options, List<TextCharacter> characters)
    {
        int equals = tag.IndexOf('=');
        ReadOnlySpan<char> value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "b" or "/b":
                // In a label that is bold as a whole, the closing tag leaves the text bold.
                style = style with { Bold = tag[0] != '/' || options.Bold };
                return true;
            case "u" or "/u":
                style = style with { Underline = tag[0] != '/' };
                return true;
            case "color":
                return OpenColor(value);
            case "/color":
                // A closing tag without an opening one falls back to null, which stands for the
                // label's own colour.
                style = style with { Color = colors.TryPop(out Color? color) ? color : null };
                return true;
            case "size":
                return OpenSize(value);
            case "/size":
                (float scale, float fixedSize) = sizes.TryPop(out var size) ? size : (1, 0);
                style = style with { Scale = scale, FixedSize = fixedSize };
                return true;
            case "br":
                characters.Add(new TextCharacter { Code = '\n', Style = style });
                return true;
            case "sprite name":
                Sprite? sprite = options.Sprites?.Find(value);
                // An unknown name still adds a character, without picture or width, so it counts
                // among the visible characters.
                characters.Add(new TextCharacter { Code = TextCharacter.SpriteCode, Style = style, Sprite = sprite });
                return true;
            default:
                return false;
        }
    }

    private bool OpenColor(ReadOnlySpan<char> value)
    {
        if (value is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits))
        {
            return false;
        }

        // Six digits get full alpha: FF8000 becomes FF8000FF.
        uint rgba = digits.Length == 6 ? (bits << 8) | 0xFF : bits;
        colors.Push(style.Color);
        style = style with { Color = new Color(Channel(rgba, 24), Channel(rgba, 16), Channel(rgba, 8), Channel(rgba, 0)) };
        return true;
    }

    private bool OpenSize(ReadOnlySpan<char> value)
    {
        // An empty value or a lone percent sign fails here, so the value has a last character to
        // look at below.
        if (!float.TryParse(value.TrimEnd('%'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float size))
        {
            return false;
        }

        sizes.Push((style.Scale, style.FixedSize));
        // Each tag replaces the size outright, so nested percentages don't multiply. In a label of
        // size 32, 150% gives 48, while a plain 20 gives 20 and doesn't shrink when the label's
        // text is fitted.
        style = value[^1] == '%' ? style with { Scale = size / 100, FixedSize = 0 } : style with { Scale = 0, FixedSize = size };
        return true;
    }

    private static float Channel(uint rgba, int shift) => ((rgba >> shift) & 0xFF) / 255f;
}

/// <summary>What the reading of a text depends on besides the text.</summary>
internal readonly record struct TextOptions(Font Font, SpriteSet? Sprites, bool Bold, bool Rich);
