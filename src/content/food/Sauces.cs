/*
 * Models a sauce in three ways: Layer is the pool in a burger, Bottle the squeeze bottle, and
 * Recipe a mix shown as a bowl with its bottles behind. Recipe gets those bottles through
 * Food.Model, which leads back to Bottle for a plain sauce. ColorOf gives the sauce colour for all
 * three. BottleRadius and LabelHeight also place the printed labels, so they must go on describing
 * the bottle's outline.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Content;

/// <summary>Sauces: on a burger, in their squeeze bottles, and as the recipe of a mix.</summary>
internal static class Sauces
{
    public const float BottleRadius = 0.118f;
    public const float LabelHeight = 0.19f;

    /// <summary>The colour of its stain, except that mustard is brighter, or it would pass for honey.</summary>
    public static Color ColorOf(ItemId sauce) => sauce == MustardSauce ? Color.Hex(0xF7C21E) : ResourceLoader.sauceSplatColors[sauce];

    /// <summary>A swirl on a pool that runs over the edge in drips.</summary>
    public static Model Layer(ItemId sauce)
    {
        // The 28 points turn by 0.5 radians each, a little over two rounds, while the radius grows
        // from 0.02 to 0.16.
        Vector3[] swirl = [.. Enumerable.Range(0, 28).Select(i => Grain.Round(i * 0.5f, 0.02f + i * 0.0052f, 0.011f))];
        // The edge bulges in seven lobes, and the seven drips below hang from their crests: 0.216
        // * 1.055 is 0.228, the distance at which Drip falls. Change the two counts together.
        var pool = Shape.Lathe([(0.19f, -0.002f), (0.216f, 0.003f), (0.208f, 0.014f), (0.17f, 0.012f), (0, 0.01f)], 28, crease: 179)
            .Deformed(point => point.Widened(1 + 0.055f * MathF.Cos(7 * point.Bearing())));
        var drips = Shape.Join(Enumerable.Range(0, 7).Select(i => Drip(0.018f + 0.03f * Grain.Chance(i)).Turned(0, 360f * i / 7, 0)));
        return new Model().Add(Shape.Join(pool, drips, Shape.Tube(swirl, 0.013f, 5)), ColorOf(sauce));
    }

    /// <summary>
    /// The body is left open at the top because the cap overlaps it from 0.39. The white band has
    /// as many sides as the body, so its facets run parallel and the body doesn't poke through.
    /// LabelHeight is the middle of that band.
    /// </summary>
    public static Model Bottle(ItemId sauce) => new Model()
        .Add(Shape.Lathe([(0, 0), (0.098f, 0), (BottleRadius, 0.025f), (BottleRadius, 0.33f), (0.104f, 0.37f), (0.068f, 0.4f)], 14),
            ColorOf(sauce))
        .Add(Shape.Lathe([(0.074f, 0.39f), (0.074f, 0.44f), (0.036f, 0.452f), (0.012f, 0.56f), (0, 0.56f)], 10), CapColor(sauce))
        .Add(Shape.Lathe([(BottleRadius + 0.002f, 0.075f), (BottleRadius + 0.002f, 0.305f)], 14), Palette.White)
        .Add(Emblem(sauce).Around(2).At(0, LabelHeight, 0));

    /// <summary>The bottles that make a mix, behind a bowl of it.</summary>
    public static Model Recipe(ItemId mix)
    {
        var bottles = SauceMixing.BottlesFor(mix);
        var ramekin = Shape.Lathe([(0, 0), (0.13f, 0), (0.175f, 0.12f), (0.17f, 0.135f), (0.155f, 0.125f)]);
        // Bottles stand 0.24 apart, just over their width of 0.236, and centred: two at ±0.12,
        // three at -0.24, 0 and 0.24. The bowl goes in front, towards -Z.
        return new Model()
            .Add(bottles.Select((sauce, i) => Food.Model(sauce).At((i - (bottles.Length - 1) / 2f) * 0.24f, 0, 0.1f)))
            .Add(new Model().Add(ramekin, Palette.White).Add(Shape.Dome(0.158f, 16).Scaled(1, 0.2f, 1).At(0, 0.12f, 0), ColorOf(mix))
                .Turned(-28, 0, 0).At(0, 0.03f, -0.2f));
    }

    /// <summary>
    /// Built at bearing 0, where the pool has a crest, so that turning by sevenths keeps each drip
    /// on one. It thickens towards its end like a hanging drop.
    /// </summary>
    private static Shape Drip(float length) =>
        Shape.Tube([new(0, 0.004f, 0.2f), new(0, 0.001f, 0.221f), new(0, -length / 2, 0.228f), new(0, -length, 0.228f)],
            t => 0.011f + 0.003f * t, 5).Scaled(1.5f, 1, 1);

    private static Color CapColor(ItemId sauce) => sauce switch
    {
        MayoSauce => Palette.Blue,
        KetchupSauce or MustardSauce => ColorOf(sauce).Darker(0.15f),
        BbqSauce => Palette.Ink,
        HoneySauce => Palette.DarkWood,
        HerbsSauce => Palette.Mint,
        _ => Palette.Leaf,
    };

    /// <summary>
    /// Flattens a small model to 0.16 of its depth before moving it to the front of the bottle; the
    /// other way round, the distance would shrink too. Parts meant to be seen on top need a lower
    /// Z. Sauces without an arm get an empty model, which Bottle can add all the same.
    /// </summary>
    private static Model Emblem(ItemId sauce) => (sauce switch
    {
        KetchupSauce => Vegetables.Tomato().Scaled(0.5f).Turned(-25, 0, 0).At(0, -0.06f, 0),
        MustardSauce => new Model()
            .Add(Shape.Sphere(0.034f, 8).At(0, 0, 0.042f).Around(5).Turned(90, 0, 0), Palette.Mustard)
            .Add(Shape.Sphere(0.026f, 8).At(0, 0, -0.03f), Palette.DarkWood),
        MayoSauce => new Model()
            .Add(Shape.Extrude(Outline.Circle(0.075f), 0.06f), Palette.Blue)
            .Add(Shape.Polygon(Outline.Polar(18, angle => 0.055f + 0.007f * MathF.Sin(3 * angle))).At(0, 0, -0.04f), Palette.White)
            .Add(Shape.Sphere(0.027f, 8).At(0, 0, -0.05f), Palette.Gold),
        _ => new Model(),
    }).Scaled(1, 1, 0.16f).At(0, 0, -BottleRadius - 0.002f);
}
