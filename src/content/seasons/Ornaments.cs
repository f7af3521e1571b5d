/*
 * Models the Christmas ornaments from primitive shapes, at a size and origin that suit the
 * ornament, leaving callers to scale, turn and place them. The methods hold no state and take
 * colours only where a caller varies them. Several numbers depend on another shape: the tree
 * lights follow the tiers of the fir, and the snowman's coal follows its spheres.
 */
namespace Quenlos.Content;

/// <summary>Christmas things. They face -Z.</summary>
public static class Ornaments
{
    public static Color BulbColor(int index) => Scatter.Cycle(index, Palette.Gold, Color.Hex(0xFF6B5E), Color.Hex(0x8BE8FF), Color.Hex(0xA6F27A));

    /// <summary>The lights and the star of a <see cref="Trees.Fir"/>.</summary>
    public static Model TreeLights() => new Model()
        .Add(Shape.Star(5, 0.36f, 0.1f).Turned(-90, 0, 0).At(0, 3.62f, 0), Palette.Gold)
        .Add(Shape.Sphere(0.11f, 6).Copies(21, (bulb, i) =>
        {
            // Seven bulbs on each of three tiers, which shrink by 0.22 as they go up. A bulb
            // higher on its tier sits closer to the trunk: on tier 1 with rise 0.3, scale is 0.78,
            // height 1.79 and distance 0.80. The extra 25 degrees per tier staggers the bulbs.
            var (tier, rise) = (i / 7, Scatter.Between(i, 0.15f, 0.5f));
            var scale = 1 - tier * 0.22f;
            return bulb.At(0, 0.55f + tier * 1.01f + rise * scale, -(1.3f - rise * 0.92f) * scale).Turned(0, i * 360f / 7 + tier * 25, 0).Tinted(BulbColor(i));
        }));

    public static Model Present(Color paper, Color ribbon) => new Model()
        .Add(Shape.Box(1, 0.8f, 1, 0.05f).Standing(), paper)
        .Add(Shape.Box(1.03f, 0.82f, 0.2f, 0).Standing().Around(4), ribbon)
        .Add(Shape.Torus(0.16f, 0.06f, 7, 4).Turned(90, 0, 0).At(0.17f, 0.94f, 0).Mirrored(), ribbon);

    public static Model Wreath() => new Model()
        .Add(Shape.Torus(0.3f, 0.1f, 18, 5).Swollen(at => MathF.Cos(MathF.Atan2(at.X, at.Z) * 9) * 0.022f).Turned(90, 0, 0), Palette.Pine)
        .Add(Shape.Sphere(0.04f, 6).At(0, 0.31f, -0.1f).Copies(7, (berry, i) => berry.Turned(0, 0, i * 360f / 7)), Palette.Gold)
        .Add(Bow().At(0, -0.28f, -0.12f));

    public static Model Bow() => new Model()
        .Add(Shape.Extrude([(0, 0), (0.17f, -0.08f), (0.17f, 0.1f)], 0.06f, 0.015f).Mirrored(), Palette.Cherry)
        .Add(Shape.Extrude([(0, 0), (0.04f, -0.22f), (0.12f, -0.18f)], 0.03f, 0).Mirrored(), Palette.Cherry)
        .Add(Shape.Sphere(0.045f, 6), Palette.Cherry.Lighter(0.15f));

    /// <summary>Hangs from the origin.</summary>
    public static Model Stocking(Color color) => new Model()
        .Add(Shape.Tube([new(0, -0.1f, 0), new(0, -0.3f, 0), new(0.03f, -0.38f, 0), new(0.16f, -0.43f, 0)], 0.08f, 7).Scaled(1, 1, 0.6f), color)
        .Add(Shape.Box(0.21f, 0.11f, 0.13f, 0.04f).At(0, -0.07f, 0), Palette.White);

    /// <summary>
    /// The shaft's points and the arc meet at (0, 2). Stripes are 0.25 long on the shaft and 0.7
    /// radians on the hook, whose angle starts at 0 on the shaft side. So the last shaft stripe,
    /// number 7, is white and the hook begins in cherry.
    /// </summary>
    public static Shape CandyCane() => Shape
        .Tube([.. Enumerable.Range(0, 8).Select(i => new Vector3(0, i * 0.25f, 0)),
            .. Outline.Arc(0.32f, 2, 0.32f, 180, -20, 5).Select(at => new Vector3(at.X, at.Y, 0))], 0.11f, 6)
        .PaintedFaces(at => (at.Y < 2 ? (int)(at.Y / 0.25f) : (int)(MathF.Atan2(at.Y - 2, 0.32f - at.X) / 0.7f)) % 2 == 0 ? Palette.Cherry : Palette.White);

    /// <summary>
    /// The lower ball sinks 0.15 below the origin to stand broadly. Each coal's centre lies just
    /// under the snow's surface, so a new ball radius needs new z values.
    /// </summary>
    public static Model Snowman() => new Model()
        .Add(Shape.Join(Shape.Sphere(0.7f, 10).At(0, 0.55f, 0), Shape.Sphere(0.5f, 10).At(0, 1.45f, 0)), Palette.White)
        .Add(Shape.Torus(0.36f, 0.11f, 10, 5).At(0, 1.12f, 0), Palette.Cherry)
        .Add(Shape.Lathe([(0, 0), (0.48f, 0), (0.48f, 0.05f), (0.3f, 0.06f), (0.32f, 0.5f), (0, 0.5f)], 10, 40).Turned(0, 0, 8).At(0, 1.82f, 0), Palette.Ink)
        .Add(Shape.Cone(0.08f, 0, 0.4f, 0, 6).Turned(-90, 0, 0).At(0, 1.45f, -0.65f), Palette.Orange)
        .Add(Shape.Join(Coal().At(0.17f, 1.6f, -0.43f).Mirrored(), Coal().At(0, 0.8f, -0.64f), Coal().At(0, 0.55f, -0.69f)), Palette.Ink)
        .Add(Shape.Rod(new(0.5f, 0.85f, 0), new(1.2f, 1.35f, 0), 0.035f, 4).Mirrored(), Palette.DarkWood);

    private static Shape Coal() => Shape.Sphere(0.06f, 5);
}
