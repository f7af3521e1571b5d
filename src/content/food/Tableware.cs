using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Content;

/// <summary>What a meal is served on and in.</summary>
internal static class Tableware
{
    /// <summary>The height of the surface on which the food stands.</summary>
    public const float Floor = 0.028f;

    private const float PickLength = 0.5f;
    private const float CupHeight = 0.5f;
    private const float CupFoot = 0.108f;
    private const float CupMouth = 0.145f;

    public static readonly Vector3 TrayBurger = new(-0.2f, Floor, 0);

    public static Model Plate() => new Model().Add(Shape
        .Lathe([(0, 0), (0.22f, 0), (0.325f, 0.046f), (0.322f, 0.058f), (0.304f, 0.055f), (0.286f, 0.048f), (0.245f, Floor), (0, Floor)],
            24, crease: 75)
        .PaintedFaces(point => point.Y > 0.048f && point.Radius() is > 0.284f and < 0.302f ? Palette.Teal.Lighter(0.2f) : Palette.White));

    public static Model Tray()
    {
        Vector3[] rim = [.. Outline.Rectangle(1.04f, 0.66f, 0.1f).Select(point => new Vector3(point.X, 0.04f, point.Y))];
        var liner = Shape.Ground(0.56f, 0.56f, 8, 8).PaintedFaces(point =>
            (MathF.Floor(point.X / 0.07f) + MathF.Floor(point.Z / 0.07f)) % 2 == 0 ? Palette.White : Palette.Teal.Lighter(0.25f));
        return new Model()
            .Add(Shape.Slab(Outline.Rectangle(1.04f, 0.66f, 0.1f), Floor - 0.002f).Standing(), Palette.Tomato)
            .Add(Shape.Tube([.. rim, rim[0]], 0.026f, 6), Palette.Tomato.Lighter(0.1f))
            .Add(liner.At(TrayBurger));
    }

    /// <summary>The parts of a cup that can't be seen through: foot, rim, straw, and the line to fill it to.</summary>
    public static Model CupFittings() => CupEnds()
        .Add(Shape.Torus(CupMouth - 0.006f, 0.004f, 16, 3).At(0, 0.42f, 0), Palette.Tomato)
        .Add(Shape.Tube([new(0.03f, 0.09f, 0), new(0.115f, 0.58f, 0), new(0.135f, 0.605f, 0), new(0.2f, 0.625f, 0)], 0.013f, 6),
            Palette.Mint);

    /// <summary>A cup without its straw, as it waits in a stack.</summary>
    public static Model BareCup() => CupEnds().Add(CupWall());

    public static Model CupWall() =>
        new Model().Add(Shape.Lathe([(CupFoot + 0.008f, 0.095f), (CupMouth, CupHeight)], 16).TwoSided(), Palette.Ice);

    /// <summary>A column of drink, one unit deep, that hangs from its fizzy surface.</summary>
    public static Model Drink() => new Model()
        .Add(Shape.Lathe([(0.098f, -0.98f), (CupMouth - 0.006f, 0), (0, 0)], 16).Painted(point => Color.White.Darker(-point.Y * 0.2f)))
        .Add(Grain.Speck(0.016f, 0.016f, 0.025f).Copies(9, (bubble, i) => bubble.At(Grain.Sprinkled(i, 9, 0.12f))), Color.White);

    /// <summary>A cup as one solid model, for pictures. A wedge of fruit or a pair of ice cubes tells the flavours apart.</summary>
    public static Model ServedCup(ItemId flavor) => new Model()
        .Add(CupFittings())
        .Add(flavor == CupEmpty ? CupWall() : new Model()
            .Add(Drink().ToShape().Scaled(1.03f, 0.48f, 1.03f).At(0, 0.48f, 0), Sauces.ColorOf(flavor)))
        .Add(FlavorEmblem(flavor).At(-0.1f, CupHeight, -0.12f));

    /// <summary>The sign of a flavour, upright and about 0.2 across.</summary>
    public static Model FlavorEmblem(ItemId flavor) => flavor switch
    {
        CupCola => new Model()
            .Add(Shape.Extrude(Outline.Star(14, 0.1f, 0.86f), 0.03f, 0.004f), Palette.Cherry)
            .Add(Shape.Polygon(Outline.Star(5, 0.062f)).At(0, 0, -0.017f), Palette.White),
        CupLemon => new Model()
            .Add(Shape.Lathe([(0, -0.125f), (0.024f, -0.1f), (0.065f, -0.06f), (0.078f, 0), (0.065f, 0.06f), (0.024f, 0.1f), (0, 0.125f)], 10)
                .Scaled(1, 1, 0.5f).Turned(0, 0, 60), Color.Hex(0xFFE23D))
            .Add(Shape.Sphere(0.04f, 8).Scaled(1.2f, 0.5f, 0.3f).At(0.03f, 0.075f, -0.02f), Palette.Leaf),
        CupOrange => new Model()
            .Add(Shape.Extrude(Outline.Circle(0.1f), 0.03f, 0.004f), Palette.Orange)
            .Add(Shape.Polygon(Outline.Circle(0.086f)).At(0, 0, -0.016f), Palette.Cream)
            .Add(Shape.Polygon([(0, 0.012f), (0.028f, 0.072f), (-0.028f, 0.072f)]).Copies(7, (wedge, i) => wedge.Turned(0, 0, 360f * i / 7))
                .At(0, 0, -0.018f), Palette.Orange),
        _ => new Model(),
    };

    public static Model Pick() => new Model()
        .Add(Shape.Lathe([(0, 0), (0.011f, 0.05f), (0.011f, PickLength - 0.1f), (0, PickLength - 0.09f)], 6), Palette.PaleWood);

    /// <summary>A pick with a plain pennant, for the jar and the shop.</summary>
    public static Model PennantPick(Color color) =>
        Pick().Add(Shape.Extrude([(0, 0.3f), (0.15f, 0.35f), (0, 0.41f)], 0.008f, 0), color);

    private static Model CupEnds() => new Model()
        .Add(Shape.Lathe([(0, 0), (CupFoot, 0), (CupFoot + 0.01f, 0.095f), (0, 0.095f)], 16).PaintedFaces(Stripe))
        .Add(Shape.Torus(CupMouth, 0.011f, 16, 4).At(0, CupHeight, 0), Palette.White);

    private static Color Stripe(Vector3 point) => MathF.Sin(point.Bearing() * 8) > 0 && point.Y < 0.09f ? Palette.Tomato : Palette.White;
}
