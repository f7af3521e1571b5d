namespace Quenlos.Engine;

/// <summary>How a stretch of text is written. A size is <c>Scale</c> times the label's, plus <c>FixedSize</c>.</summary>
internal readonly record struct TextStyle(Color? Color, float Scale, float FixedSize, bool Bold, bool Underline)
{
    public float SizeAt(float fontSize) => (Scale * fontSize) + FixedSize;
}

/// <summary>One character or inline sprite of a text, and the place that the layout gave it.</summary>
internal struct TextCharacter
{
    public const int SpriteCode = 0xFFFC;
    public const float SpriteHeight = 1.25f;
    private const float SpriteGap = 0.06f;

    /// <summary>Height above the baseline, in ems, on which capitals, Han characters and sprites are centred.</summary>
    public const float Middle = 0.38f;

    public int Code;
    public TextStyle Style;
    public Glyph? Glyph;
    public Sprite? Sprite;

    /// <summary>The pen's place on the baseline, from the top-left corner of the text's box.</summary>
    public Vector2 Pen;

    public readonly float Advance => Sprite is null ? Glyph?.Advance ?? 0 : (SpriteHeight * Sprite.Aspect) + (2 * SpriteGap);

    public readonly bool IsVisible => Sprite is not null || Glyph is { Ink.Width: > 0 };

    /// <summary>What is drawn, in ems from the pen; glyphs get a margin for their soft edge and outline.</summary>
    public readonly Rect Box(float margin) => Sprite is null
        ? Glyph?.Ink.Grown(margin) ?? default
        : new Rect(SpriteGap, Middle - (SpriteHeight / 2), SpriteHeight * Sprite.Aspect, SpriteHeight);
}
