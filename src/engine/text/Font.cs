using System.Collections.Concurrent;
using SkiaSharp;

namespace Quenlos.Engine;

/// <summary>The game's rounded typeface, with the system's faces as fallbacks for every script it lacks.</summary>
public sealed class Font
{
    private const string Family = "Comfortaa";
    private static readonly ConcurrentDictionary<(string Family, bool Bold), FontFace> Faces = new();

    private readonly ConcurrentDictionary<(int Character, bool Bold), Glyph?> glyphs = new();
    private readonly string[] locales;

    private Font(string locale) => locales = [locale];

    /// <summary>Writes Han characters in their simplified Chinese forms.</summary>
    public static Font Default { get; } = new("zh-CN");

    public static Font Japanese { get; } = new("ja");

    public static Font Korean { get; } = new("ko");

    public bool HasCharacter(int character) => Find(character, bold: false) is not null;

    internal Glyph? Find(int character, bool bold) =>
        glyphs.GetOrAdd((character, bold), static (key, font) => font.Search(key.Character, key.Bold), this);

    private Glyph? Search(int character, bool bold)
    {
        Glyph? glyph = IsLetteredByFallback(character) ? null : Face(Family, bold).Find(character);
        if (glyph is not null)
        {
            return glyph;
        }

        // Asking the system takes milliseconds, so its answer for the script as a whole is tried first.
        if (LineBreaks.IsIdeographic(character) && character != '国' && Find('国', bold)?.Face.Find(character) is { } sibling)
        {
            return sibling;
        }

        SKTypeface? match = SKFontManager.Default.MatchCharacter("", SKFontStyle.Normal, locales, character);
        return match is null ? null : Face(match.FamilyName, bold).Find(character);
    }

    private static bool IsLetteredByFallback(int character) => character >= 0x2E80;

    // The rounded face is so light that its bold cut serves as the ordinary weight.
    private static FontFace Face(string family, bool bold) => Faces.GetOrAdd((family, bold), static key =>
    {
        if (key.Family == Family && SKFontManager.Default.MatchFamily(Family, SKFontStyle.Bold) is { } rounded)
        {
            return new FontFace(rounded, thickened: key.Bold);
        }

        SKFontStyle style = key.Bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        return new FontFace(SKTypeface.FromFamilyName(key.Family, style) ?? SKTypeface.Default, thickened: false);
    });
}
