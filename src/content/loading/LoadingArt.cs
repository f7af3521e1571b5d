/*
 * Paints the loading screen's flat pictures in code and takes portraits of posed animals for its
 * guests. The pictures are static properties, made once and shared, while Guest makes a new sprite
 * at each call. Awning and CounterEdge are tiles, so their left and right ends have to match.
 */
namespace Quenlos.Content;

/// <summary>The pictures of the loading screen: a diner's front on a sunny day.</summary>
public static class LoadingArt
{
    public const int StripeWidth = 160;

    public static Sprite Sunshine { get; } = Picture.Sprite(960, 540, p =>
    {
        p.Fill(Brush.Radial(Palette.Butter.Lighter(0.55f), Palette.Butter, Palette.Mustard));
        // Eighteen rays, one every 20 degrees. Each is 700 long from the sun at (480, 205), while
        // the farthest corners are about 585 away, so no ray ends inside the picture.
        for (var degrees = 0; degrees < 360; degrees += 20)
        {
            p.Turned(degrees, 480, 205, ray => ray.Path("M480 205 1180 145V265z", Palette.White.WithAlpha(0.22f)));
        }
    }, detail: 1.5f);

    /// <summary>Two stripes of the awning, to be repeated.</summary>
    public static Sprite Awning { get; } = Picture.Sprite(2 * StripeWidth, 160, p =>
    {
        // Each stripe starts 80 above the picture, which cuts off its rounded top and leaves the
        // rounded lower end. The colour ends at 130 and the shade, painted first, at 146, so a rim
        // of 16 shows below.
        foreach (var (x, color) in new[] { (0, Palette.Tomato), (StripeWidth, Palette.White) })
        {
            p.Box(x, -80, StripeWidth, 226, 80, Palette.Ink.WithAlpha(0.14f))
                .Box(x, -80, StripeWidth, 210, 80, Brush.Vertical(color.Darker(0.25f), color, color))
                .Box(x, 44, StripeWidth, 5, 0, Palette.Ink.WithAlpha(0.1f));
        }
    }, detail: 1);

    /// <summary>A length of the counter's edge and its chequered trim, to be repeated.</summary>
    public static Sprite CounterEdge { get; } = Picture.Sprite(2 * StripeWidth, 100, p =>
    {
        const int Square = 20;
        p.Box(0, 0, p.Width, 22, 0, Palette.PaleWood).Box(0, 22, p.Width, 26, 0, Palette.Wood).Box(0, 48, p.Width, 2 * Square, 0, Palette.Cream);
        // The width of 320 gives 16 squares, alternately in the upper and the lower row. The
        // number must stay even, or two squares in the same row would meet where the tile repeats.
        for (var i = 0; i < p.Width / Square; i++)
        {
            p.Box(i * Square, 48 + (i % 2 * Square), Square, Square, 0, Palette.Tomato);
        }

        p.Box(0, 48, p.Width, 8, 0, Palette.Ink.WithAlpha(0.25f)).Box(0, 88, p.Width, 6, 0, Palette.Ink.WithAlpha(0.2f));
    }, detail: 1);

    public static Sprite AgeMark { get; } = Picture.Sprite(78, 101, p => p
        .Box(3, 3, 72, 95, 14, Palette.White.Outlined(Palette.Ink, 3))
        .Circle(39, 39, 29, Palette.Teal)
        .Text("8+", 39, 39, 34, Palette.White)
        .Text("适龄提示", 39, 82, 15, Palette.Ink), detail: 3);

    public static Sprite Guest(CustomerBreed breed, Gender gender) => new(Portrait.Of(
        () => new AnimalRig(breed, gender, Expression.Happy).Root,
        size: 480,
        new PortraitView { Yaw = 0, Pitch = 4, Margin = 0.02f }));
}
