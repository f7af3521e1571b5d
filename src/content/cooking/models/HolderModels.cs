/*
 * Models the holders that PlatingStation fills. The positions of the units are worked out there,
 * so the two heights below and the spacing of the rack's wires have to agree with that code.
 */
namespace Quenlos.Content;

/// <summary>What the plates, trays, cups and toothpicks wait in.</summary>
public static class HolderModels
{
    public const float MatHeight = 0.04f;
    public const float JarHeight = 0.26f;

    /// <summary>A wire rack for plates that stand on edge, one behind another.</summary>
    public static Model DishRack() => new Model()
        .Add(Shape.Box(0.72f, MatHeight, 0.82f, 0.018f).Standing(), Palette.Mint)
        .Add(Shape.Tube(Spline.Through(
            [new(-0.32f, 0.03f, 0), new(-0.3f, 0.24f, 0), new(0, 0.09f, 0), new(0.3f, 0.24f, 0), new(0.32f, 0.03f, 0)], 2), 0.011f, 4)
            .Repeated(7, new Vector3(0, 0, 0.11f)), Palette.Chrome);

    public static Model TrayStand() =>
        new Model().Add(Shape.Box(0.1f, MatHeight, 0.66f, 0.012f).Standing().At(0.36f, 0, 0).Mirrored(), Palette.Wood);

    /// <summary>
    /// The cream sheet is turned to face up and lies 0.001 above the mat.
    /// </summary>
    public static Model CupMat() => new Model()
        .Add(Shape.Slab(Outline.Rectangle(0.6f, 0.68f, 0.1f), MatHeight).Standing(), Palette.Tomato)
        .Add(Shape.Polygon(Outline.Rectangle(0.53f, 0.61f, 0.08f)).Turned(90, 0, 0).At(0, MatHeight + 0.001f, 0), Palette.Cream);

    /// <summary>
    /// The profile goes up the outside, over the rim and down to an inner floor at 0.19. Its points
    /// at 0.11 and 0.16 give the cream band faces of its own, so keep them equal to the limits in
    /// the colour test.
    /// </summary>
    public static Model ToothpickJar() => new Model()
        .Add(Shape.Lathe([(0, 0), (0.11f, 0), (0.14f, 0.05f), (0.14f, 0.11f), (0.14f, 0.16f),
            (0.12f, 0.22f), (0.13f, JarHeight), (0.11f, JarHeight), (0.1f, 0.19f), (0, 0.19f)], crease: 80)
            .PaintedFaces(point => point.Y is > 0.11f and < 0.16f ? Palette.Cream : Palette.Mint));

    public static Model Toothpicks()
    {
        Color[] colors = [Palette.Tomato, Palette.Mustard, Palette.Sky, Palette.Lime, Palette.Pink, Palette.Plum];
        // A pick is leaned, moved off the axis and then turned, so that the six fan out around the
        // jar. Pick 4 leans by -9, stands at 0.08 and turns to 255 degrees. The step of 60 suits
        // six colours.
        return new Model().Add(colors.Select((color, i) => Tableware.PennantPick(color)
            .Turned(0, 0, -9 - 4 * (i % 2)).At(0.02f, 0.05f + 0.03f * (i % 3), 0).Turned(0, 60 * i + 15, 0)));
    }
}
