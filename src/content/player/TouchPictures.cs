/*
 * Draws the pictures for the touch controls and the cuddle cursor. The properties draw theirs
 * once, when the class is first used, while Disc draws a new one at each call, so callers should
 * keep the result.
 */
namespace Quenlos.Content;

/// <summary>The artwork of the touch controls.</summary>
public static class TouchPictures
{
    private const int Side = 128;
    private const float Middle = Side / 2f;

    public static Sprite Crouch { get; } = Figure(41, 17, "M35 28 23 41l17 3-7 13h9M34 30l9 7 9-2");

    public static Sprite Run { get; } = Figure(42, 10, "M36 22 28 37l11 8-3 13M28 37l-6 11-12 1M36 22l7 9 10 1M35 22l-12-1-6 8");

    /// <summary>
    /// Shares the disc's centre, 2 above the middle, so the ring sits evenly on a button's rim.
    /// </summary>
    public static Sprite SwitchedOn { get; } = Picture.Sprite(Side, Side, p => p.Circle(Middle, Middle - 2, 55, Palette.Mustard.Stroke(10)));

    /// <summary>
    /// The circle is about 377 round and a dash with its gap takes 18.85, which gives 20 whole
    /// dashes with no odd one at the join.
    /// </summary>
    public static Sprite Outline { get; } =
        Picture.Sprite(Side, Side, p => p.Circle(Middle, Middle, 60, Palette.White.Stroke(4).Dashed(9, 9.85f)), detail: 3);

    /// <summary>
    /// One arrow at the top is turned by 0, 90, 180 and 270 degrees.
    /// </summary>
    public static Sprite StickBase { get; } = Picture.Sprite(Side, Side, detail: 4, paint: p =>
    {
        p.Circle(Middle, Middle, 60, Palette.Teal.WithAlpha(0.5f)).Circle(Middle, Middle, 60, Palette.Cream.Stroke(3));
        for (var degrees = 0; degrees < 360; degrees += 90)
        {
            p.Turned(degrees, Middle, Middle, arrow => arrow.Path("M57 21l7-7 7 7", Palette.Cream.Stroke(3.5f)));
        }
    });

    public static Sprite StickHandle { get; } = Disc(Palette.Cream);

    public static Texture CuddleCursor { get; } = Picture.Texture(32, 32, p => p
        .Draw(Icons.Hand, 0, 0, 32, 32, Palette.Ink)
        .Draw(Icons.Hand, 2, 2, 28, 28, Palette.White)
        .Draw(Icons.Heart, 12, 15, 13, 13, Palette.Tomato));

    /// <summary>A round face with a cream rim, raised over a darker edge.</summary>
    public static Sprite Disc(Color color) => Picture.Sprite(Side, Side, detail: 3, paint: p => p
        .Shadowed(Palette.Ink.WithAlpha(0.35f), 2.5f, 3, face => face.Circle(Middle, Middle - 2, 57, Palette.Cream))
        .Circle(Middle, Middle - 2, 52, color.Darker(0.22f))
        .Oval(Middle, Middle - 4.5f, 51, 49.5f, Brush.Vertical(color.Lighter(0.14f), color)));

    private static Sprite Figure(float headX, float headY, string limbs) =>
        Picture.Sprite(64, 64, p => p.Circle(headX, headY, 7, Color.White).Path(limbs, Color.White.Stroke(6.5f)));
}
