/*
 * Paints both sides of a card on a canvas of 100 by 140 units, which CardAtlases repeats cell by
 * cell over its sheets. Face finds the sitter by id, picks frame and trim by rarity, and paints in
 * layers: frame, backdrop and portrait within the window, trim, star plate, stars, glints. Later
 * shapes cover earlier ones, so the order of the calls is part of the picture.
 */
namespace Quenlos.Content;

/// <summary>What is printed on the cards. Rarity shows three ways: in the frame, the pattern behind the sitter, and the stars.</summary>
public static class CardArt
{
    public const int Width = 100;
    public const int Height = 140;

    /// <summary>
    /// Runs clockwise from (15, 7) round a box from x 7 to 93 and y 7 to 115. It both bounds the
    /// picture and carries the trim, which keeps the two aligned.
    /// </summary>
    private const string Window = "M15 7 h70 q8 0 8 8 v92 q0 8 -8 8 h-70 q-8 0 -8 -8 v-92 q0 -8 8 -8 z";

    /// <summary>
    /// A card's id is its place here plus one, so reordering changes what existing ids show, and an
    /// id without an entry throws.
    /// </summary>
    private static readonly Subject[] Subjects =
    [
        new(Tailo.Portrait(TailoEmotions.Cool), Palette.Mint, Size: 122),
        new(Sitters.Burger, Palette.Sky, Size: 88, Lift: 8),
        new(Sitters.Cheering(CustomerBreed.YellowDuck, Gender.Male), Palette.Blue.Lighter(0.25f)),
        new(Sitters.Cheering(CustomerBreed.Fox, Gender.Female), Palette.Lime),
        new(Sitters.Cheering(CustomerBreed.Panda, Gender.Female), Palette.Pink),
        new(Sitters.Cheering(CustomerBreed.Robot, Gender.Male), Palette.Orange.Lighter(0.15f)),
    ];

    public static Texture[] Portraits => [.. Subjects.Select(subject => subject.Portrait)];

    public static void Face(Painter p, int id, CardRarity rarity)
    {
        var subject = Subjects[id - 1];
        var (frame, trim) = rarity switch
        {
            CardRarity.Golden => (Foil(Palette.Brass, Palette.Butter, Palette.Gold, Palette.Brass, Palette.Butter), Palette.DarkWood),
            CardRarity.Rare => (Foil(Palette.Plum, Palette.Blue, Palette.Sky, Palette.Plum.Lighter(0.3f), Palette.Plum), Palette.Navy),
            _ => (Palette.White, Palette.Teal),
        };
        p.Box(0, 0, Width, Height, 0, frame)
            .Inside(Window, window =>
            {
                Backdrop(window, subject.Ground, rarity);
                // The portrait's foot lies at 116 less the lift, one unit below the window's edge
                // when there is no lift, so no gap shows. A size of 122 gives x = -11 and y = -6,
                // past the window on all sides.
                window.Draw(new Sprite(subject.Portrait), (Width - subject.Size) / 2, 116 - subject.Size - subject.Lift, subject.Size, subject.Size);
            })
            .Path(Window, trim.Stroke(2))
            .Box(17, 109, 66, 24, 12, trim.Outlined(Palette.White, 1.5f));

        var stars = (int)rarity + 1;
        for (var star = 0; star < stars; star++)
        {
            // Centred on x = 50 for any count: two stars land on 40.5 and 59.5, three on 31, 50
            // and 69.
            p.Star(50 + (star - (stars - 1) / 2f) * 19, 121.5f, 8.5f, 4.2f, 5, rarity == CardRarity.Common ? Palette.White : Palette.Gold);
        }

        foreach (var (x, y, size) in new[] { (84, 17, 10), (14, 92, 8), (15, 19, 6), (88, 78, 6) }.Take((int)rarity * 2))
        {
            p.Star(x, y, size, size * 0.25f, 4, Color.White);
        }
    }

    public static void Back(Painter p, Color rim, Color ground) => p.Box(0, 0, Width, Height, 0, rim)
        .Box(7, 7, 86, 126, 7, ground).Box(13, 13, 74, 114, 4, rim.Stroke(1.5f).Dashed(4, 4))
        .Star(50, 70, 33, 27, 14, rim)
        .Path("M32 66 q0 -15 18 -15 t18 15 z", ground).Box(30, 69, 40, 7, 3.5f, ground).Box(32, 79, 36, 8, 4, ground);

    /// <summary>Rays from a point, as behind a hero.</summary>
    public static Painter Sunburst(this Painter p, float x, float y, float radius, Color color, int rays = 12)
    {
        // Half of a ray's outer width, chosen so that rays and gaps come out about equal. Radius
        // 100 with 12 rays gives about 13.1, with a ray every 30 degrees.
        var halfWidth = radius * MathF.PI / rays / 2;
        for (var ray = 0; ray < rays; ray++)
        {
            p.At(x, y, turned => turned.Polygon(color, default, new(-halfWidth, radius), new(halfWidth, radius)), degrees: 360f * ray / rays);
        }

        return p;
    }

    private static Brush Foil(params Color[] sheen) => Brush.Linear(Vector2.Zero, new Vector2(Width, Height), sheen);

    private static void Backdrop(Painter p, Color ground, CardRarity rarity)
    {
        switch (rarity)
        {
            case CardRarity.Golden:
                p.Box(0, 0, Width, Height, 0, Palette.Mustard).Sunburst(50, 58, 100, Palette.Butter);
                break;
            case CardRarity.Rare:
                p.Box(0, 0, Width, Height, 0, Brush.Vertical(Palette.Navy, Palette.Plum, ground));
                for (var radius = 30; radius < 80; radius += 14)
                {
                    p.Circle(50, 58, radius, ground.WithAlpha(0.55f).Stroke(5));
                }

                break;
            default:
                p.Box(0, 0, Width, Height, 0, ground).Circle(50, 58, 39, ground.Lighter(0.4f));
                break;
        }
    }

    private sealed record Subject(Texture Portrait, Color Ground, float Size = 112, float Lift = 0);
}
