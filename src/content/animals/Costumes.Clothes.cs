/*
 * Models garments as functions returning a Model, which ForBody hands to Worn either as trim with
 * fixed colours or as cloth to be dyed. Many build on one lump, Dressed: Shirt cuts the fabric
 * from it, and Wrap bends flat decoration onto it. Pieces added without Wrap use heights from the
 * feet, such as 1.36.
 */
namespace Quenlos.Content;

// Placed from between the feet. What is left white gets dyed.
public static partial class Costumes
{
    /// <summary>
    /// Reaches from y = 0.32 to 1.84. Shirts and wrapped decoration follow a change of its size,
    /// but pieces placed by hand, such as the notepad or the cloak, do not.
    /// </summary>
    private static readonly Lump Dressed = new Lump(0.505f, 0.76f, 0.46f, 2.7f).At(0, 1.08f, 0);

    /// <summary>
    /// Dropping the points up to y = 0.62 cuts the lump open and forms the hem.
    /// </summary>
    private static Model Shirt(Color color) => new Model().Add(Dressed.Solid(24).Where(point => point.Y > 0.62f), color);

    private static Model ShirtFront() => new Model().Add(Dressed.Wrap(Felt.Patch(0.3f, 0.8f).At(0, 0.45f, 0)), Palette.White);

    /// <summary>
    /// The notepad is layered by depth before it is tilted as one piece: the paper's face is at
    /// 0.03 and the lines reach 0.036, so they stay visible.
    /// </summary>
    private static Model DinnerJacket() => Shirt(Palette.Navy).Add(ShirtFront()).Add(new Model()
        .Add(Shape.Box(0.27f, 0.35f, 0.04f, 0.01f), Palette.Cherry)
        .Add(Shape.Box(0.23f, 0.3f, 0.02f, 0.005f).At(0, -0.01f, 0.02f), Palette.White)
        .Add(Shape.Box(0.16f, 0.014f, 0.01f, 0).Repeated(4, new Vector3(0, 0.055f, 0)).At(0, -0.02f, 0.031f), Palette.DarkSteel)
        .Add(Shape.Torus(0.025f, 0.007f, 8, 4).Turned(0, 0, 90).Repeated(4, new Vector3(0.055f, 0, 0)).At(0, 0.165f, 0.01f), Palette.Ink)
        .Add(Shape.Capsule(0.018f, 0.36f, 6).Turned(0, 0, -12).At(0.17f, 0.04f, 0.02f), Palette.Mustard)
        .Turned(-14, -18, 8).At(-0.27f, 1.36f, 0.45f));

    /// <summary>
    /// Has to match the chrome band in Straps, which is 0.02 wider and deeper so that it shows
    /// around the bag.
    /// </summary>
    private static Model DeliveryBag() => Shirt(Color.White).Add(Shape.Box(1.25f, 1, 0.62f, 0.07f, 2).At(0, 1.45f, -0.8f));

    private static Model Straps() => new Model()
        .Add(Dressed.Wrap(Felt.Stitch(0.09f, (0.42f, 0.9f), (0.29f, 0.5f), (0.27f, 0.1f), (0.45f, -0.2f)).Scaled(1, 1, 0.4f).Mirrored()), Palette.Ink)
        .Add(Dressed.Wrap(Felt.Stitch(0.06f, (-0.27f, 0.3f), (0, 0.3f), (0.27f, 0.3f)).Scaled(1, 1, 0.4f)), Palette.Chrome)
        .Add(Shape.Box(1.27f, 0.1f, 0.64f).At(0, 1.72f, -0.8f), Palette.Chrome);

    private static Model Cape()
    {
        // The lathe stops at 200 degrees to leave the front open. The surface is added twice
        // below, the second time Inverted, so that the inside shows a cherry lining.
        var cloak = Shape.Lathe([(0.78f, 0.3f), (0.68f, 1), (0.6f, 1.48f), (0.4f, 1.66f), (0.64f, 1.82f), (0.86f, 2.3f)], 12, degrees: 200);
        return Shirt(Color.Hex(0x241C2E)).Add(ShirtFront())
            .Add(cloak, Color.Hex(0x241C2E))
            .Add(cloak.Inverted(), Palette.Cherry)
            .Add(Shape.Torus(0.06f, 0.02f, 10, 5).Turned(70, 0, 0).At(0, 1.46f, 0.45f), Palette.Gold)
            .Add(Felt.Ball(0.11f, 0.11f, 0.07f, 8).At(0, 1.46f, 0.455f), Palette.Cherry);
    }

    private static Model Drawstrings() => new Model()
        .Add(Dressed.Wrap(Felt.Stitch(0.03f, (0.1f, 0.55f), (0.12f, 0.38f), (0.11f, 0.2f)).At(0, 0, 0.015f).Mirrored()), Palette.White);

    private static Model Bib() => Shirt(Palette.Mustard).Add(Dressed.Wrap(new Model()
        .Add(Felt.Patch(0.58f, 0.62f), Palette.White)
        .Add(Felt.Patch(0.14f, 0.24f).Turned(0, 0, -42).At(0.04f, 0, 0.012f).Mirrored(), Palette.Cherry)
        .At(0, 0.3f, 0)));

    /// <summary>
    /// The darkened white becomes a deeper shade of whichever dye is applied, and the offset of
    /// 0.008 lifts the stripes clear of the fabric.
    /// </summary>
    private static Model StripedShirt() => Shirt(Color.White)
        .Add(Dressed.Wrap(Shape.Quad(3.18f, 0.1f, 24).Turned(0, 180, 0).Repeated(4, new Vector3(0, 0.2f, 0)).At(0, 0.14f, 0.008f)), Color.White.Darker(0.5f));

    private static Model Slingshot() => new Model()
        .Add(Shape.Capsule(0.03f, 0.26f, 6).At(0, -0.11f, 0), Palette.PaleWood)
        .Add(Felt.Horn(0.03f, 0.025f, default, new(0.08f, 0.07f, 0), new(0.1f, 0.2f, 0)).Mirrored(), Palette.PaleWood)
        .Add(Felt.Stitch(0.02f, (-0.1f, 0.18f), (0, 0.1f), (0.1f, 0.18f)).At(0, 0, 0.03f), Palette.Ink)
        .Turned(-8, 20, -18).At(0.24f, 1.34f, 0.46f);

    private static Model CaptainsCoat() => Shirt(Palette.Cherry).Add(ShirtFront())
        .Add(Dressed.Wrap(Felt.Ball(0.07f, 0.07f, 0.05f, 6).Repeated(3, new Vector3(0, 0.15f, 0)).At(0.23f, 0.27f, 0).Mirrored()), Palette.Gold)
        .Add(Felt.Ball(0.26f, 0.09f, 0.22f).Turned(0, 0, -25).At(0.43f, 1.58f, 0).Mirrored(), Palette.Gold);
}
