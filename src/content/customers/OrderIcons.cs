/*
 * Draws the small signs of an order as vector pictures. Most are a symbol on a round ground, made
 * by Badge; the sauces share the bottle from Bottle, and the flames lie on a strip that widens
 * with their number. Badge and Bottle draw their ground first and hand the same painter on, so the
 * symbol lands on top and uses the coordinates of the 64 by 64 picture.
 */
namespace Quenlos.Content;

/// <summary>The badges on the cells of an order, and the signs for the faults that a customer has noticed.</summary>
public static class OrderIcons
{
    /// <summary>
    /// Drawn around the origin, from 20 above it to 19 below and 13 to either side, so that it can
    /// be placed and scaled by its middle.
    /// </summary>
    private const string FlameOutline = "M0-20C4-10 13-5 13 6A13 13 0 0 1-13 6Q-13-1-7-7-6-2-3-2-5-11 0-20z";

    public static Sprite Yes { get; } = Badge(Theme.Go, p => p.Path("M19 33 28 42 45 23", Palette.White.Stroke(8)));

    public static Sprite No { get; } = Badge(Theme.Stop, p => p.Path("M22 22 42 42M42 22 22 42", Palette.White.Stroke(8)));

    public static Sprite Double { get; } = Badge(Palette.Teal, p => p.Text("×2", 32, 32, 33, Palette.White));

    public static Sprite Vegan { get; } = Badge(Palette.White, p => p
        .Path("M18 44C12 24 28 15 48 15 49 36 40 49 22 46z", Palette.Leaf)
        .Path("M16 49Q26 33 39 24", Palette.Pine.Stroke(3.5f)));

    public static Sprite Smashed { get; } = Badge(Palette.White, p => p
        .Box(11, 42, 42, 6, 3, Palette.DarkWood)
        .Box(15, 32, 34, 7, 2, Palette.Iron)
        .Line(32, 20, 32, 33, Palette.Iron.Stroke(5))
        .Box(22, 12, 20, 9, 4.5f, Palette.Tomato));

    public static Sprite Floor { get; } = Badge(Palette.White, p => p
        .Path("M12 40q0-8 10-7 4-8 14-4 14-3 15 7 4 9-9 10-8 6-17 1-13 2-13-7z", Palette.Cherry)
        .Circle(23, 21, 4, Palette.Cherry).Circle(39, 18, 3, Palette.Cherry));

    /// <summary>
    /// At 1.1 times its size the flame reaches from about 11 to 54 in height, inside the disc,
    /// which runs from 4 to 60.
    /// </summary>
    public static Sprite Fire { get; } = Badge(Palette.White, p => p.At(32, 33, Flame, 1.1f));

    public static Sprite Bell { get; } = Badge(Palette.White, p => p
        .Path("M15 41a17 17 0 0 1 34 0z", Palette.Gold.Outlined(Palette.Ink, 2))
        .Path("M14 45h36M32 23v-5M28 17h8", Palette.Ink.Stroke(4)));

    public static Sprite Shutter { get; } = Badge(Palette.White, p => p
        .Box(15, 15, 34, 33, 3, Palette.Teal.Stroke(3))
        .Path("M17 21h30M17 28h30M17 35h30", Palette.Teal.Stroke(4.5f)));

    public static Sprite Throw { get; } = Badge(Palette.White, p => p
        .Path("M12 40q4-11 13-15M19 47q3-7 10-10", Palette.Ink.Stroke(3))
        .Circle(39, 28, 12, Palette.Tomato).Star(42, 19, 7, 3, 5, Palette.Leaf));

    public static Sprite Door { get; } = Badge(Palette.White, p => p
        .Box(20, 13, 24, 38, 3, Palette.Wood.Outlined(Palette.Ink, 2))
        .Circle(32, 24, 5, Palette.Ice).Circle(39, 36, 2, Palette.Ink));

    /// <summary>The star that the right toothpick has saved.</summary>
    public static Sprite ToothpickStar { get; } = Picture.Sprite(64, 64, detail: 4, paint: p => p
        .Draw(Icons.GoldStar, 0, 0, 64, 64)
        .Line(33, 40, 45, 5, Palette.PaleWood.Outlined(Palette.Ink, 1.5f).Stroke(2.5f))
        .Path("M45 4 62 14 41 17z", Palette.Tomato.Outlined(Palette.Ink, 1.5f)));

    /// <summary>A bottle with a heart: whichever sauce this animal loves.</summary>
    public static Sprite FavouriteSauce { get; } = Bottle(Palette.Plum.Lighter(0.2f), p => p.Draw(Icons.Heart, 22, 30, 20, 20, Palette.Cherry));

    /// <summary>
    /// A grey bottle with a plain drop, to stand apart from the coloured bottle with the heart.
    /// </summary>
    public static Sprite AnySauce { get; } = Bottle(Palette.Steel, p => p.Path("M32 31q8 10 4 15-4 4-8 0-4-5 4-15z", Palette.DarkSteel));

    /// <summary>One to three flames, for how dark a patty is to be.</summary>
    public static Sprite Flames(int count)
    {
        // Closer than the width of a single badge, so that several flames read as one sign. The
        // width is 64, 94 or 124 for one, two or three.
        const int Step = 30;
        var width = 64 + (count - 1) * Step;
        return Picture.Sprite(width, 64, p =>
        {
            // The corner radius of 27 is half the height of 54, which makes the ends fully round.
            p.Box(3, 5, width - 6, 54, 27, Palette.Ink.Outlined(Palette.White, 3));
            for (var i = 0; i < count; i++)
            {
                // The first flame is 32 from the left and the last is 32 from the right, for with
                // three it stands at 32 + 60 = 92 of 124.
                p.At(32 + i * Step, 33, Flame, 1.05f);
            }
        });
    }

    /// <summary>
    /// The inner flame is the same outline at half size, moved down by 8. Its foot is then at 8 +
    /// 9.5 = 17.5, just within the outer one's 19.
    /// </summary>
    private static void Flame(Painter p) => p
        .Path(FlameOutline, Brush.Vertical(Palette.Tomato, Palette.Orange))
        .At(0, 8, core => core.Path(FlameOutline, Palette.Butter), 0.5f);

    /// <summary>
    /// A white ground gets a dark outline, since a white one would not show against it; other
    /// grounds get a white outline.
    /// </summary>
    private static Sprite Badge(Color ground, Action<Painter> paint) =>
        Picture.Sprite(64, 64, p => paint(p.Circle(32, 32, 28, ground.Outlined(ground == Palette.White ? Palette.Ink : Palette.White, 3))));

    /// <summary>
    /// The neck and cap are a darker shade of the bottle's own colour. The emblem belongs on the
    /// white label, a disc of radius 12 around (32, 40), so its drawing should be centred there.
    /// </summary>
    private static Sprite Bottle(Color color, Action<Painter> emblem) => Picture.Sprite(64, 64, detail: 3, paint: p => emblem(p
        .Path("M30 4h4l3 11H27z", color.Darker(0.3f))
        .Box(23, 13, 18, 8, 2, color.Darker(0.3f))
        .Box(18, 19, 28, 41, 8, color)
        .Circle(32, 40, 12, Palette.White)));
}
