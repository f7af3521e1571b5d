/*
 * Models the stove, its vessels, the hook and the extractor, and holds the measures that place
 * them. StoveStation puts knobs, rings and food at these constants while the models draw dials,
 * burners and pan floor from the same ones, so they move together. GrillModels borrows Casing,
 * Dial and the panel's pose. Fronts are towards -Z, and the casing's slope, PanelTilt and
 * PanelCentre describe one surface between them.
 */
namespace Quenlos.Content;

/// <summary>The two-ring stove with its pan and pot, and the extractor above them.</summary>
public static class StoveModels
{
    public const float Width = 1.56f;
    public const float KnobOffset = 0.22f;
    public const float TopHeight = 0.2f;
    public const float BurnerOffset = 0.39f;
    public const float BurnerDepth = 0.1f;
    public const float PanFloor = 0.025f;
    public const float PotHeight = 0.36f;

    /// <summary>The tilt of the panel that carries the knobs, which turns their tops to the cook.</summary>
    public const float PanelTilt = -50;

    /// <summary>
    /// The middle of the casing's slope: halfway between (0.49, 0.032) and (0.35, 0.2) is (0.42,
    /// 0.116), with depth counted towards -Z.
    /// </summary>
    public static readonly Vector3 PanelCentre = new(0, 0.115f, -0.42f);

    private static readonly Color PanBlack = Color.Hex(0x3C3B42);

    /// <summary>
    /// The dials are repeated about the middle, so a distance of 2 * KnobOffset puts them at -0.22
    /// and 0.22, under the knobs. Each is tilted before it is moved, or the tilt would swing it
    /// about the stove's origin.
    /// </summary>
    public static Model Stove() => new Model()
        .Add(Casing(Width, Palette.Tomato))
        .Add(Shape.Box(1.48f, 0.03f, 0.78f, 0.012f).At(0, TopHeight - 0.01f, BurnerDepth - 0.02f), Palette.Cream)
        .Add(Shape.Cylinder(0.31f, 0.024f, 0.008f, 24).At(BurnerOffset, TopHeight + 0.006f, BurnerDepth).Mirrored(), Palette.Chrome)
        .Add(Shape.Disc(0.28f, 24).At(BurnerOffset, TopHeight + 0.019f, BurnerDepth).Mirrored(), Palette.Ink)
        .Add(Dial().Turned(PanelTilt, 0, 0).At(PanelCentre).Repeated(2, new Vector3(2 * KnobOffset, 0, 0)));

    /// <summary>A low body with a sloping front panel.</summary>
    public static Model Casing(float width, Color color) => new Model()
        .Add(Shape.Extrude(
            [(-0.48f, 0.02f), (0.49f, 0.02f), (0.49f, 0.032f), (0.35f, TopHeight), (-0.48f, TopHeight)], width, 0.018f, crease: 30)
            .Turned(0, 90, 0), color)
        .Add(Shape.Box(width - 0.08f, 0.03f, 0.88f, 0).At(0, 0.015f, 0), Palette.Ink);

    /// <summary>The ring round a knob: a dark dot where it is off, and a flame where it is on.</summary>
    public static Model Dial() => new Model()
        .Add(Shape.Cylinder(0.103f, 0.012f, 0.004f), Palette.Cream)
        .Add(Shape.Disc(0.014f, 8).At(0, 0.008f, 0.086f), Palette.Ink)
        .Add(Shape.Polygon(Outline.Symmetric((0, -0.04f), (0.026f, -0.028f), (0.028f, 0), (0, 0.055f)))
            .Turned(90, 0, 0).At(0.145f, 0.004f, 0), Palette.Gold);

    /// <summary>It points to -X, which is up the panel when it is off, and to the right when it is on.</summary>
    public static Model Knob() => new Model()
        .Add(Shape.Cone(0.074f, 0.064f, 0.04f, 0.008f).Standing(), Palette.Ink)
        .Add(Shape.Box(0.14f, 0.05f, 0.04f, 0.014f).At(0, 0.055f, 0), Palette.Iron)
        .Add(Shape.Box(0.055f, 0.008f, 0.018f, 0).At(-0.036f, 0.079f, 0), Palette.White);

    /// <summary>
    /// The radius grows from 0.04 to 0.04 + 57 * 0.0038, about 0.257. With the thicker tube of
    /// 0.021 it still fits the burner's dark disc of 0.28. Thickness is a parameter so that one
    /// coil can sheathe another.
    /// </summary>
    public static Model Coil(float thickness) => new Model()
        .Add(Shape.Tube([.. Enumerable.Range(0, 58).Select(i => Grain.Round(i * 0.42f, 0.04f + i * 0.0038f))], thickness, 4).Scaled(1, 0.6f, 1));

    /// <summary>
    /// Faces are coloured by where they lie. Above 0.086 is the chrome rim. The outer wall at
    /// height 0.0425 has radius 0.31, beyond the limit of 0.3055, and turns teal. The inner wall at
    /// 0.0565 has radius 0.3, short of 0.314, and stays black, as do both floors.
    /// </summary>
    public static Model PanBowl() => new Model()
        .Add(Shape.Lathe([(0, 0), (0.28f, 0), (0.345f, 0.085f), (0.338f, 0.097f), (0.325f, 0.088f), (0.275f, PanFloor), (0, PanFloor)], 24)
            .PaintedFaces(point =>
                point.Y > 0.086f ? Palette.Chrome : point.Radius() > 0.28f + point.Y * 0.6f ? Palette.Teal.Lighter(0.1f) : PanBlack));

    /// <summary>
    /// The handle is added to a bowl made for this call. The wooden grip overlaps the chrome neck
    /// by 0.01 and thickens from 0.029 to 0.037 towards its end.
    /// </summary>
    public static Model Pan() => PanBowl()
        .Add(Shape.Tube([new(0, 0.065f, -0.32f), new(0, 0.1f, -0.44f)], 0.022f, 6), Palette.Chrome)
        .Add(Shape.Tube([new(0, 0.097f, -0.43f), new(0, 0.115f, -0.54f), new(0, 0.122f, -0.68f)], t => 0.029f + 0.008f * t), Palette.Wood)
        .Add(Shape.Torus(0.032f, 0.008f, 10, 4).At(0, 0.122f, -0.72f), Palette.Chrome);

    /// <summary>
    /// The stew's disc is a little wider than the inner wall, 0.242 against 0.24, so no gap shows
    /// at its edge. The bits take turns in two colours and are set to the height of the stew, 0.3.
    /// </summary>
    public static Model Pot() => new Model()
        .Add(Shape.Lathe([(0, 0), (0.22f, 0), (0.255f, 0.04f), (0.255f, PotHeight), (0.24f, PotHeight), (0.24f, 0.28f)], 20), Palette.Mustard)
        .Add(Shape.Torus(0.25f, 0.018f, 20, 5).At(0, PotHeight, 0), Palette.White)
        .Add(Shape.Torus(0.07f, 0.017f, 8, 5, 200).Turned(0, 90, 0).At(-0.262f, 0.29f, 0).Mirrored(), Palette.Ink)
        .Add(Shape.Polygon(Outline.Circle(0.028f, 8)).At(0, 0.17f, -0.257f).Around(10), Palette.White)
        .Add(Shape.Disc(0.242f, 20).At(0, 0.3f, 0), Palette.Terracotta)
        .Add(Grain.Speck(0.03f, 0.026f, 0.014f).Copies(10, (bit, i) =>
            bit.Tinted(i % 2 == 0 ? Palette.Orange : Palette.Lime).At(Grain.Sprinkled(i, 10, 0.2f) with { Y = 0.3f })));

    /// <summary>
    /// The tip rises to 0.06 at its outer end, which keeps the pan's ring from sliding off.
    /// </summary>
    public static Model Hook() => new Model()
        .Add(Shape.Cylinder(0.075f, 0.03f).Turned(90, 0, 0).At(0, 0, -0.015f), Palette.Wood)
        .Add(Shape.Tube([new(0, 0, 0), new(0, -0.015f, -0.13f), new(0, 0.01f, -0.2f), new(0, 0.06f, -0.22f)], 0.014f, 6), Palette.Brass);

    /// <summary>Hung by the middle of its back. The fan turns behind the grille in its chimney.</summary>
    public static Model Extractor() => new Model()
        .Add(Shape.Box(2.8f, 0.42f, 0.94f, 0.02f).Deformed(Taper).At(0, -0.28f, -0.47f), Palette.Mint)
        .Add(Shape.Box(2.88f, 0.16f, 1, 0.04f, 2).At(0, -0.56f, -0.5f), Palette.Cream)
        .Add(Shape.Box(2.9f, 0.035f, 1.02f, 0.012f).At(0, -0.56f, -0.5f), Palette.Tomato)
        .Add(Shape.Box(0.95f, 0.76f, 0.56f, 0.04f).At(0, 0.28f, -0.28f), Palette.Mint)
        .Add(Shape.Box(0.78f, 0.02f, 0.62f, 0).Repeated(3, new Vector3(0.86f, 0, 0)).At(0, -0.64f, -0.5f), Palette.Iron)
        .Add(Shape.Box(0.035f, 0.02f, 0.56f, 0).Repeated(7, new Vector3(0.1f, 0, 0))
            .Repeated(3, new Vector3(0.86f, 0, 0)).At(0, -0.65f, -0.5f), Palette.Chrome)
        .Add(new Model().Add(Shape.Disc(0.25f), Palette.Ink)
            .Add(Shape.Torus(0.25f, 0.028f, 20, 6), Palette.Chrome).Turned(-90, 0, 0).At(0, 0.3f, -0.565f));

    /// <summary>
    /// A blade is flattened, pitched by 15 degrees and moved out from the hub before it is copied,
    /// so that the five copies turn about the hub, 72 degrees apart.
    /// </summary>
    public static Model Fan() => new Model()
        .Add(Shape.Sphere(0.1f, 8).Scaled(0.6f, 1, 0.08f).Turned(0, 15, 0).At(0, 0.12f, 0)
            .Copies(5, (blade, i) => blade.Turned(0, 0, 72 * i)), Palette.Cream)
        .Add(Shape.Sphere(0.05f, 8), Palette.Tomato);

    private static Vector3 Taper(Vector3 point)
    {
        // Goes from 0 at the bottom of the hood to 1 at its top. The limits are half the box's
        // height of 0.42 and must follow it.
        var rise = Maths.InverseLerp(-0.21f, 0.21f, point.Y);
        // At the top the half width shrinks from 1.4 to 1.4 * 0.45 = 0.63, and the front moves
        // from -0.47 to about -0.11. The back is already at 0.47 and stays flat against the wall.
        return new Vector3(point.X * (1 - 0.55f * rise), point.Y, float.Lerp(point.Z, 0.47f, 0.38f * rise));
    }
}
