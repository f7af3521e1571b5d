using System.Collections.Concurrent;
using SkiaSharp;

namespace Quenlos.Engine;

/// <summary>One character of one face. Measures are in ems from the pen's place on the baseline, with y up.</summary>
internal sealed class Glyph(FontFace face, ushort id, float advance, Rect ink)
{
    public FontFace Face => face;

    public ushort Id => id;

    public float Advance => advance;

    public Rect Ink => ink;
}

/// <summary>One installed typeface at one weight. Safe to use from any thread.</summary>
internal sealed class FontFace(SKTypeface typeface, bool thickened)
{
    private const float MeasuringSize = 128;
    private readonly ConcurrentDictionary<int, Glyph?> glyphs = new();

    /// <summary>The glyph of a character, or null when this face lacks it.</summary>
    public Glyph? Find(int character) => glyphs.GetOrAdd(character, static (c, face) => face.Measure(c), this);

    public SKPath Outline(Glyph glyph, float size)
    {
        using SKFont font = Open(size);
        return font.GetGlyphPath(glyph.Id) ?? new SKPath();
    }

    private SKFont Open(float size) => new(typeface, size)
    {
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        Embolden = thickened,
    };

    private Glyph? Measure(int character)
    {
        using SKFont font = Open(MeasuringSize);
        ushort id = font.GetGlyph(character);
        if (id == 0)
        {
            return null;
        }

        float advance = font.MeasureText([id], out SKRect ink);
        var min = new Vector2(ink.Left, -ink.Bottom) / MeasuringSize;
        var max = new Vector2(ink.Right, -ink.Top) / MeasuringSize;
        return new Glyph(this, id, advance / MeasuringSize, Rect.FromCorners(min, max));
    }
}
