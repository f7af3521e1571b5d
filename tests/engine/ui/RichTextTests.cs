/*
 * Checks how labels parse tags, colour characters, break lines and shrink text, and also the
 * font's coverage and the picture painter. The label tests go through Shown, which puts a label of
 * font size 20 on a canvas, and then read the label's own measurements or the drawn vertices. No
 * test steps a frame, so those readings must be up to date when asked for.
 */
namespace Quenlos.Tests;

public sealed class RichTextTests : IDisposable
{
    private readonly GameSession game = GameSession.Bare();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A sprite tag counts as one character. In the third row "1 &lt; 2 " gives 6 and the unknown
    /// tag another 6; in the last, a colour given by name is not recognised, so its 11 characters
    /// stay.
    /// </summary>
    [Theory]
    [InlineData("a<color=#FF8484>b</color><u>c</u>", 3)]
    [InlineData("<size=50%>a<sprite name=Coin>", 2)]
    [InlineData("1 < 2 <nope>", 12)]
    [InlineData("<color=red>", 11)]
    public void Known_tags_are_not_characters_and_anything_else_is_shown_as_written(string text, int characters) =>
        Assert.Equal(characters, Shown(text).CharacterCount);

    [Fact]
    public void A_colour_lasts_until_its_closing_tag_and_a_typewriter_shows_only_the_first_characters()
    {
        Shown("a<color=#FF0000>b</color>cd").VisibleCharacters = 3;

        // Four vertices make one character's quad, so three colours also prove that the fourth
        // character, d, was not drawn.
        Assert.Equal([Color.White, new Color(1, 0, 0), Color.White], game.Drawn().Vertices.Chunk(4).Select(quad => quad[0].Color));
    }

    [Theory]
    [InlineData("mmm mmm", 4)]
    [InlineData("汉堡汉堡汉堡", 5)]
    [InlineData("汉堡汉堡汉。", 4)]
    [InlineData("햄버거 햄버거", 4)]
    public void Lines_break_at_spaces_or_between_han_characters_but_not_before_a_full_stop(string text, int firstOfSecondLine)
    {
        // The line is 5.2 font sizes wide, enough for five Han characters. The sixth moves down
        // alone, unless it is a full stop: then the fifth goes with it and the second line starts
        // at index 4.
        var label = Shown(text, width: 5.2f * 20);

        Assert.Equal(2, label.LineCount);
        // These two checks put the character below the first one, with 5 units of leeway, and left
        // of the second one, so at the start of a line.
        Assert.True(label.CharacterQuads[firstOfSecondLine][1].Y < label.CharacterQuads[0][0].Y + 5);
        Assert.True(label.CharacterQuads[firstOfSecondLine][0].X < label.CharacterQuads[1][0].X);
    }

    [Fact]
    public void A_long_text_shrinks_until_it_fits_without_cutting_a_word()
    {
        var label = Shown("Schnellrestaurant", width: 150);
        label.MinFontSize = 8;

        // The upper bound shows that the text shrank from 20, the lower one that it stopped before
        // the minimum of 8.
        Assert.InRange(label.FittedFontSize, 10, 19);
        Assert.Equal((1, false), (label.LineCount, label.Overflows));
    }

    [Fact]
    public void The_fonts_cover_every_script_of_the_thirteen_languages() =>
        Assert.All("ñãèœßłЖİğїґ汉あア한↓".EnumerateRunes(), rune => Assert.True(Font.Default.HasCharacter(rune.Value), $"{rune}"));

    [Fact]
    public void A_picture_is_painted_top_row_first_with_premultiplied_colours_and_survives_a_png()
    {
        var picture = Picture.Texture(4, 4, p => p.Box(0, 0, 4, 2, 0, new Color(1, 0, 0, 0.5f)).Path("M0 0h2v2H0z", Brush.Eraser));

        var pixels = Picture.Decode(Picture.EncodePng(picture))!.Pixels.Chunk(4).ToArray();

        // The box fills the top two rows and the eraser clears their left half. Pixel 0 is thus
        // empty, pixel 3 is half-transparent red with its red already multiplied by alpha (255 *
        // 0.5, rounded to 128), and pixel 15 in the bottom row was never painted.
        Assert.Equal([[0, 0, 0, 0], [128, 0, 0, 128], [0, 0, 0, 0]], new[] { pixels[0], pixels[3], pixels[15] });
        // Bytes that are no picture give null, not an exception.
        Assert.Null(Picture.Decode([1, 2, 3]));
    }

    private static Label Shown(string text, float width = 600)
    {
        var label = new Label(text) { FontSize = 20, Align = Align.TopLeft, Sprites = InlineSprites.All };
        Fingers.Show(new Node().Sized(width, 100).With(label));
        return label;
    }
}
