/*
 * Paints the coloured half of Icons on a grid of 64 by 64. Shapes are laid from back to front, so
 * the order of the calls decides what covers what. The properties are painted once, when the class
 * is initialised, whereas KeyCap paints a new sprite at each call. Sticker does not set the name
 * that TintFor looks for, which is how these pictures keep their own colours.
 */
namespace Quenlos.Content;

// Little pictures in full colour, each with an ink rim so that it reads on any ground.
public static partial class Icons
{
    /// <summary>
    /// The gold disc sits 1.5 higher than the brass one, so the brass shows as a thick edge below
    /// (59 against 55.5) and a thin one above (5 against 5.5).
    /// </summary>
    public static Sprite Coin { get; } = Sticker(p => p
        .Circle(32, 32, 27, Rimmed(Palette.Brass))
        .Circle(32, 30.5f, 25, Palette.Gold)
        .Circle(32, 31, 18, Palette.Brass.Stroke(3))
        .Star(32, 32, 12, 6, 5, Palette.Brass.Darker(0.12f).Outlined(Palette.Brass.Darker(0.12f), 1))
        .Arc(32, 31, 22, 200, 50, Palette.White.Stroke(3)));

    /// <summary>
    /// The rim is a second star in ink underneath, whose wider outline of 5 shows around the gold
    /// one's 2.5.
    /// </summary>
    public static Sprite GoldStar { get; } = Sticker(p => p
        .Star(32, 34, 26, 13.5f, 5, Palette.Ink.Outlined(Palette.Ink, 5))
        .Star(32, 34, 26, 13.5f, 5, Palette.Gold.Outlined(Palette.Gold, 2.5f))
        .Line(27, 25, 31, 16, Palette.White.Stroke(3)));

    /// <summary>
    /// Everything is painted inside Turned, so the notches, the dashes and the star lean together
    /// by 12 degrees about the centre.
    /// </summary>
    public static Sprite Coupon { get; } = Sticker(p => p.Turned(-12, 32, 32, ticket => ticket
        .Path("M6 16h52v10a6 6 0 0 0 0 12v10H6V38a6 6 0 0 0 0-12z", Rimmed(Palette.Mint))
        .Line(45, 19, 45, 46, Palette.Teal.Stroke(2).Dashed(3, 4))
        .Star(27, 33, 11, 5.5f, 5, Palette.White.Outlined(Palette.White, 1))));

    /// <summary>
    /// Built from the bottom bun upwards, each layer overlapping the one beneath, so that no gap
    /// shows between them.
    /// </summary>
    public static Sprite Burger { get; } = Sticker(p => p
        .Path("M9 45h46q0 11-10 11H19Q9 56 9 45z", Rimmed(Palette.Wood.Lighter(0.2f)))
        .Box(7, 36, 50, 10, 5, Rimmed(Palette.DarkWood.Darker(0.2f)))
        .Path("M10 35h44L40 39l-6 6-8-6z", Palette.Gold)
        .Path("M6 31q2 7 8 4 5 4 10 0 4 3 8 0 5 3 9 0 5 4 10 0 6 2 7-4z", Rimmed(Palette.Lime))
        .Path("M8 29Q8 8 32 8t24 21z", Rimmed(Palette.Orange.Lighter(0.25f)))
        .Path("M20 20l2-1M31 14h2M41 19l2 1M30 22h2", Palette.White.Stroke(2.5f)));

    public static Sprite Pomodoro { get; } = Sticker(p => p
        .Oval(32, 36, 27, 23, Rimmed(Palette.Tomato))
        .Path("M7 37q25 12 50 0M16 41v-5M24 43v-4M32 43v-7M40 43v-4M48 41v-5", Palette.White.Stroke(2.2f))
        .Path("M32 47l4 6h-8z", Palette.White)
        .Path("M32 13 20 9l3 7-8 5 11 0 6 6 6-6h11l-8-5 3-7z", Rimmed(Palette.Leaf))
        .Line(32, 15, 33, 6, Palette.Pine.Stroke(4)));

    public static Sprite WallClock { get; } = Sticker(p => p
        .Circle(32, 32, 27, Rimmed(Palette.Terracotta))
        .Circle(32, 32, 20.5f, Palette.White)
        .Path("M32 15v2M49 32h-2M32 49v-2M15 32h2", Palette.Terracotta.Stroke(2.5f))
        .Path("M32 21v11l8 5", Palette.Ink.Stroke(4)));

    public static Sprite Practice { get; } = Sticker(p => p
        .Line(40, 44, 57, 56, Rimmed(Palette.Wood).Stroke(6))
        .Circle(27, 30, 22, Rimmed(Palette.Iron))
        .Path("M14 28q0-12 12-11 9-3 13 7 4 9-3 14-5 7-14 3-9-3-8-13z", Palette.White)
        .Circle(27, 29, 6.5f, Palette.Mustard));

    public static Sprite ChefHat { get; } = Sticker(p => p
        .Path("M17 38C1 36 4 14 20 16c4-12 20-12 24 0 16-2 19 20 3 22v17H17z", Rimmed(Palette.White))
        .Box(17, 46, 30, 9, 0, Palette.Mint)
        .Path("M26 40v-8M38 40v-8", Palette.Steel.Stroke(3)));

    /// <summary>
    /// The shackle comes first because its legs run down to 29, and the body, which starts at 28,
    /// has to cover their ends.
    /// </summary>
    public static Sprite Padlock { get; } = Sticker(p => p
        .Path("M21 29v-9a11 11 0 0 1 22 0v9", Rimmed(Palette.Steel).Stroke(5))
        .Box(12, 28, 40, 29, 7, Rimmed(Palette.Mustard))
        .Circle(32, 40, 4, Palette.Ink).Line(32, 41, 32, 48, Palette.Ink.Stroke(3.5f)));

    public static Sprite Gift { get; } = Sticker(p => p
        .Path("M32 20C14 22 14 0 26 9zM32 20C50 22 50 0 38 9z", Rimmed(Palette.Gold))
        .Box(12, 30, 40, 27, 4, Rimmed(Palette.Tomato))
        .Box(8, 20, 48, 12, 3, Rimmed(Palette.Tomato.Lighter(0.15f)))
        .Box(27, 20, 10, 37, 0, Palette.Gold));

    /// <summary>
    /// The path is the half of the mouse to be coloured, down to the seam at 30. Its curve spans
    /// 18, like the corner of the body in Mouse, and MouseRight mirrors it about x = 32.
    /// </summary>
    public static Sprite MouseLeft { get; } = Mouse("M32 6Q14 6 14 24v6h18z");

    public static Sprite MouseRight { get; } = Mouse("M32 6q18 0 18 18v6H32z");

    /// <summary>A key of the keyboard.</summary>
    public static Sprite KeyCap(string letters)
    {
        // One letter gives a square key of 64, and each further letter adds 18: "Esc" is 64 + 36 =
        // 100 wide.
        var width = Side + (18 * (letters.Length - 1));
        // The white face is 8 shorter than the box beneath, which leaves a strip showing as the
        // key's front edge. The letters are centred at 28, the middle of the face (4 + 24), not of
        // the whole key.
        return Picture.Sprite(width, Side, p => p
            .Box(4, 4, width - 8, 56, 12, Rimmed(Theme.Well))
            .Box(4, 4, width - 8, 48, 12, Palette.White)
            .Text(letters, width / 2f, 28, 30, Palette.Ink, maxWidth: width - 20));
    }

    private static Sprite Mouse(string pressedButton) => Sticker(p => p
        .Box(14, 6, 36, 52, 18, Rimmed(Palette.White))
        .Path(pressedButton, Palette.Tomato)
        .Path("M32 6v24M14 30h36", Palette.Ink.Stroke(2.5f)));

    private static Sprite Sticker(Action<Painter> paint) => Picture.Sprite(Side, Side, paint, detail: 4);

    private static Brush Rimmed(Color color) => color.Outlined(Palette.Ink, 2.5f);
}
