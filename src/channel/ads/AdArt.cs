/*
 * Draws the advertisements' artwork in code, as sprites that AdCards shares between its cards. The
 * public colours also tint the cards' images and labels, while the private ones serve the drawings
 * alone. Static initialisers run from top to bottom, so keep colours above the sprites that use
 * them, and Megaphone above Poster, which draws it.
 */
namespace Quenlos.Channel;

/// <summary>The colours and pictures of the placeholder advertisements.</summary>
internal static class AdArt
{
    public static readonly Color Paper = Color.Hex(0xFFFBF4);
    public static readonly Color Ink = Color.Hex(0x33292B);
    public static readonly Color QuietInk = Color.Hex(0x7A655D);
    public static readonly Color Teal = Color.Hex(0x1F5F66);
    public static readonly Color Sand = Color.Hex(0xE3D1BA);
    public static readonly Color Shade = Color.Hex(0x16292E, 0.92f);

    private static readonly Color Yellow = Color.Hex(0xF3B63A);
    private static readonly Color Red = Color.Hex(0xE4572E);
    private static readonly Color Mint = Color.Hex(0x7CC6A6);

    /// <summary>
    /// The border of 39 on each side contains the corners of 32 and leaves 80 - 2 * 39 = 2 units to
    /// stretch, so one sprite serves cards of every size.
    /// </summary>
    public static Sprite Card { get; } = Picture.Sprite(80, 80, p => p.Box(0, 0, 80, 80, 32, Paper)) with { Border = Insets.All(39) };

    /// <summary>
    /// White, so that the image's own colour decides the tint: the video's clock shows it once in
    /// Sand and once in Teal.
    /// </summary>
    public static Sprite Ring { get; } = Picture.Sprite(128, 128, p => p.Circle(64, 64, 56, Color.White.Stroke(14)));

    public static Sprite Cross { get; } = Picture.Sprite(64, 64, p => p
        .Circle(32, 32, 31, Sand)
        .Path("M22 22 42 42M42 22 22 42", Ink.Stroke(6)));

    public static Sprite Megaphone { get; } = Picture.Sprite(200, 200, p => p.Turned(-14, 100, 100, cone => cone
        .Box(52, 112, 28, 58, 12, Yellow.Darker(0.2f))
        .Box(14, 76, 58, 52, 18, Red)
        .Path("M62 78Q104 70 132 38V166Q104 134 62 126z", Paper)
        .Oval(134, 102, 15, 66, Yellow)
        .Path("M166 70 184 58M170 102H193M166 134 184 146", Yellow.Stroke(9))));

    public static Sprite Poster { get; } = Picture.Sprite(880, 380, p => p.Layer(poster =>
    {
        poster.Box(0, 0, 880, 380, 24, Brush.Vertical(Teal.Lighter(0.12f), Teal));
        // Gives 360 / 24 = 15 rays. Each is 500 long from the centre, enough to pass the corners,
        // which lie about 479 away.
        for (var degrees = 0; degrees < 360; degrees += 24)
        {
            poster.Turned(degrees, 440, 190, ray => ray.Path("M440 190 940 140V240z", Mint.WithAlpha(0.16f).OnTop()));
        }

        poster.Star(170, 110, 34, 16, 5, Yellow).Star(730, 280, 40, 19, 5, Yellow)
            .Star(250, 290, 20, 9, 5, Paper).Star(690, 84, 22, 10, 5, Paper)
            .Draw(Megaphone, 290, 40, 300, 300);
    }), detail: 1.25f);
}
