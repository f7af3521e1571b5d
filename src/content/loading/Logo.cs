/*
 * Paints the emblem, a burger with the game's name across its patty, and the studio's mark. Emblem
 * is painted once through Burger, which stacks the layers from the lower bun upwards, and Show
 * wraps it in a node with a fixed place. LoadingScreen and IntroCurtain both take their logo from
 * Show, so a change of size or anchor there moves both.
 */
namespace Quenlos.Content;

/// <summary>The game's name, served as the filling of a burger.</summary>
public static class Logo
{
    private const int Width = 860, Height = 560;

    /// <summary>
    /// Static fields are set in the order they are written, so the colours and Seeds must stay
    /// above Emblem, whose painting reads them.
    /// </summary>
    private static readonly Color Crust = Color.Hex(0xE9963E);
    private static readonly Color Patty = Color.Hex(0x6B3A26);

    private static readonly (float X, float Y, float Degrees)[] Seeds =
    [
        (235, 140, -38), (305, 92, -24), (330, 150, 14), (400, 68, -6), (425, 128, -18),
        (495, 80, 16), (520, 148, -8), (575, 104, 28), (632, 148, 40),
    ];

    public static Sprite Emblem { get; } = Picture.Sprite(
        Width, Height, p => p.Shadowed(Palette.Ink.WithAlpha(0.3f), 14, 14, Burger), detail: 1.25f);

    /// <summary>The makers' mark: a toque and their name.</summary>
    public static Sprite Studio(string name) => Picture.Sprite(720, 90, p => p
        .Box(0, 0, 720, 90, 45, Palette.Teal)
        .Draw(Icons.ChefHat, 30, 11, 68, 68)
        .Text(name, 395, 45, 38, Palette.Cream, maxWidth: 560), detail: 1);

    /// <summary>It hangs in the same place on the loading screen and on the intro, so that the one turns into the other.</summary>
    public static Node Show()
    {
        // The picture of 860 by 560 is shown at 88 percent, about 757 by 493, with its anchor at
        // five eighths of the screen's height.
        var logo = new Node("Logo").With(new Image(Emblem)).Sized(Width * 0.88f, Height * 0.88f);
        logo.Rect.AnchorMin = logo.Rect.AnchorMax = new Vector2(0.5f, 0.625f);
        return logo;
    }

    private static void Burger(Painter p)
    {
        // Later pieces cover earlier ones, so the order of these calls is the order of the layers.
        Piece(p, "M130 430H730Q742 520 640 522H220Q118 520 130 430z", Brush.Vertical(Crust.Lighter(0.25f), Crust.Darker(0.08f)));
        Piece(p, Ruffle(y: 436), Brush.Vertical(Palette.Leaf, Palette.Lime));
        p.Box(34, 246, 792, 186, 84, Brush.Vertical(Patty.Lighter(0.1f), Patty.Darker(0.15f)).Outlined(Palette.Ink, 9));
        Piece(p, "M78 228H782Q800 262 760 266L722 296Q712 302 704 294L680 266H190L156 294Q146 300 138 292L108 266Q62 262 78 228z", Palette.Gold);
        p.Box(104, 192, 652, 44, 22, Palette.Tomato.Outlined(Palette.Ink, 9));
        Piece(p, "M128 172C140 70 270 22 430 22S720 70 732 172Q734 204 698 204H162Q126 204 128 172z", Brush.Vertical(Crust.Lighter(0.35f), Crust));
        p.Path("M178 136Q210 82 290 58", Palette.White.WithAlpha(0.45f).Stroke(14));
        foreach (var (x, y, degrees) in Seeds)
        {
            p.Turned(degrees, x, y, seed => seed.Oval(x, y + 3, 16, 8, Crust.Darker(0.12f)).Oval(x, y, 16, 8, Palette.White));
        }

        // The name is drawn twice: a dark copy with a thick outline, then a white one 8 higher,
        // which leaves a heavier edge below the letters.
        p.Text("Quenlos", Width / 2, 350, 140, Palette.Ink.Outlined(Palette.Ink, 9), maxWidth: 620)
            .Text("Quenlos", Width / 2, 342, 140, Palette.White.Outlined(Palette.White, 4), maxWidth: 620);
    }

    private static void Piece(Painter p, string outline, Brush brush) => p.Path(outline, brush.Outlined(Palette.Ink, 9));

    /// <summary>
    /// Nine scallops of 76 make 684, so the lettuce runs from x 88 to 772. Each curve dips three
    /// quarters of 38, or 28.5, below y. Changing the count or the width moves the right end only.
    /// </summary>
    private static string Ruffle(int y) => $"M88 {y - 30}V{y}" + string.Concat(Enumerable.Repeat("c8 38 68 38 76 0", 9)) + "v-30z";
}
