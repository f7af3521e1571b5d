/*
 * Turns the arranged characters into textured quads and writes them to a QuadWriter. Draw first
 * settles the scale that glyphs are painted for, then goes over the characters once for the
 * outline, if there is one, and once for the fill. The quads are kept between draws;
 * CharacterQuads rebuilds them when the corner or the glyph margin has changed, or when a new
 * arrangement has cleared quadsBuiltFor. What a caller writes into that span shows in later draws
 * until such a rebuild.
 */
namespace Quenlos.Engine;

// The label's quads, and how they get their glyph pictures.
public partial class Label
{
    private const float SoftEdge = 0.08f;
    private const int InWorldGlyphSize = 56;
    private const float UnderlineDepth = 0.17f;
    private const float UnderlineThickness = 0.07f;

    private Quad[] quads = [];
    private (Vector2 Corner, float Margin)? quadsBuiltFor;
    private float lastScale;
    private float glyphScale;

    /// <summary>One quad a character, in the label's own space. Changes to them last until the mesh is rebuilt.</summary>
    public Span<Quad> CharacterQuads
    {
        get
        {
            // Must come before the check below: counting arranges the text if need be, and that
            // clears quadsBuiltFor.
            int count = CharacterCount;
            if (quadsBuiltFor != (TopLeft, GlyphMargin))
            {
                RebuildMesh();
            }

            return quads.AsSpan(0, count);
        }
    }

    private float GlyphMargin => SoftEdge + OutlineWidth;

    private Vector2 TopLeft => new Quad(Margins.Shrink(Placement.BoundsOf(Node)))[1];

    /// <summary>False for spaces, line feeds and characters beyond <see cref="VisibleCharacters"/>.</summary>
    public bool IsCharacterVisible(int index) => index < VisibleCharacters && layout.Characters[index].IsVisible;

    /// <summary>Puts every character's quad where the text has it.</summary>
    public void RebuildMesh()
    {
        Span<TextCharacter> characters = Arranged().Characters;
        Vector2 corner = TopLeft;
        // Doubling spares a text that grows letter by letter from allocating each time. Entries
        // past the character count are stale, so readers slice the array.
        quads = quads.Length < characters.Length ? new Quad[2 * characters.Length] : quads;
        for (int i = 0; i < characters.Length; i++)
        {
            quads[i] = Place(characters[i], characters[i].Box(GlyphMargin), corner);
        }

        quadsBuiltFor = (corner, GlyphMargin);
    }

    internal override void Draw(QuadWriter quads, Rect bounds)
    {
        FollowScale(quads);
        if (OutlineWidth > 0)
        {
            // The whole outline goes in before any fill, so that no outline is written after a
            // neighbour's fill.
            DrawCharacters(quads, OutlineWidth);
        }

        DrawCharacters(quads, rim: 0);
    }

    // Glyphs are painted for the scale that the label rests at, not for each step of a pop or a punch.
    private void FollowScale(QuadWriter writer)
    {
        float scale = writer.Placement.Scale;
        // A scale seen in two draws running is at rest and is taken; while it changes, the former
        // one stays. Scales of 1, 1, 1.2, 1.1, 1.1 on a canvas of scale 1 give 1, 1, 1, 1, 1.1.
        glyphScale = scale == lastScale ? scale : glyphScale > 0 ? glyphScale : Math.Max(scale, writer.Canvas.Scale);
        lastScale = scale;
    }

    private void DrawCharacters(QuadWriter writer, float rim)
    {
        Span<Quad> shown = CharacterQuads;
        Vector2 corner = TopLeft;
        for (int i = 0; i < shown.Length && i < VisibleCharacters; i++)
        {
            ref TextCharacter character = ref layout.Characters[i];
            Color color = rim > 0 ? OutlineColor : character.Style.Color ?? Color.WithAlpha(1);
            color = color.WithAlpha(color.A * Alpha) * Tint;
            // Sprites keep their own colours and take only the alpha; the outline pass skips them.
            if (character is { Sprite: { } sprite } && rim == 0)
            {
                writer.Add(sprite.Texture, shown[i], new Quad(QuadWriter.WholeTexture), Color.White.WithAlpha(color.A));
            }
            else if (character is { Glyph: { } glyph, IsVisible: true })
            {
                float pixels = writer.Canvas.InWorld ? InWorldGlyphSize : character.Style.SizeAt(layout.FontSize) * glyphScale;
                int size = Math.Clamp((int)MathF.Round(pixels), 6, GlyphAtlas.LargestSize);
                (Texture page, Rect uv) = writer.Glyphs.Find(glyph, size, GlyphMargin, rim);
                writer.Add(page, OnWholePixels(writer, shown[i], corner.Y + character.Pen.Y), new Quad(uv), color);
            }

            // Placed from the layout, not from the quad, so the line stays put when a caller moves
            // the character. Spaces get it too, which leaves no gaps between words.
            if (character.Style.Underline && rim == 0)
            {
                var line = new Rect(0, -UnderlineDepth, character.Advance, UnderlineThickness);
                writer.Add(null, Place(character, line, corner), default, color);
            }
        }
    }

    /// <summary>
    /// Scales a box in ems by the character's own size and sets it at its pen: at size 50, 0.1 em
    /// becomes 5 units.
    /// </summary>
    private Quad Place(in TextCharacter character, Rect ems, Vector2 corner)
    {
        float size = character.Style.SizeAt(layout.FontSize);
        Vector2 pen = corner + character.Pen;
        return new Quad(Engine.Rect.FromCorners(pen + (ems.Min * size), pen + (ems.Max * size)));
    }

    private static Quad OnWholePixels(QuadWriter writer, Quad quad, float baseline)
    {
        Matrix3x2 toScreen = writer.Placement.Matrix;
        // M12 is 0 when a point's height on screen doesn't depend on its X; on a tilted label the
        // baseline has no single pixel row.
        if (!writer.Canvas.InWorld && toScreen.M12 == 0)
        {
            float row = (baseline * toScreen.M22) + toScreen.M32;
            foreach (ref Vector2 point in quad)
            {
                // Dividing by M22 turns the pixel shift back into label units: with M22 at 2, a
                // row of 20.4 moves by -0.4 / 2 = -0.2.
                point.Y += (MathF.Round(row) - row) / toScreen.M22;
            }
        }

        return quad;
    }
}
