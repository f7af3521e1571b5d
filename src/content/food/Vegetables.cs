/*
 * Models the whole vegetables by bending and painting spheres, domes and lathed outlines. Parts
 * are shaped and painted about their own centre and only then lifted to stand near height 0,
 * because the formulas for colour and dents read heights from that centre. Both tomatoes share
 * Calyx, and Lettuce wraps a ball in two rings of WrappingLeaf. The colours are public because
 * Slices paints with them too.
 */
namespace Quenlos.Content;

/// <summary>Tomato, onion and lettuce as they come out of the box.</summary>
internal static class Vegetables
{
    public static readonly Color TomatoRed = Color.Hex(0xE8392A);
    public static readonly Color TomatoPulp = Color.Hex(0xFF7A55);
    public static readonly Color TomatoSeed = Color.Hex(0xFFDD85);
    public static readonly Color OnionSkin = Color.Hex(0xA8468F);
    public static readonly Color OnionFlesh = Color.Hex(0xFBEFF6);
    public static readonly Gradient Leaf = Gradient.Of(Color.Hex(0xE6F5B0), Color.Hex(0x9BD650), Color.Hex(0x58B335));

    public static Model Tomato() => new Model()
        .Add(Shape.Sphere(0.15f, 15)
            .Deformed(point => point.Widened(1 + 0.03f * MathF.Cos(5 * point.Bearing())) with { Y = point.Y * Dimple(point) })
            .Painted(point => Color.Lerp(TomatoRed.Darker(0.1f), Palette.Tomato.Lighter(0.05f), point.Y * 5 + 0.3f)).At(0, 0.114f, 0))
        .Add(Calyx().At(0, 0.236f, 0));

    /// <summary>
    /// The dome is about 0.08 high, and its colour goes from pulp at the rim to red at about 0.045.
    /// Nine seeds, 0.7 radians apart, make nearly one round at the height of the skin there.
    /// </summary>
    public static Model SmashedTomato() => new Model()
        .Add(Shape.Dome(0.19f, 20).Scaled(1, 0.42f, 1).Deformed(point => point.Widened(1 + 0.16f * Grain.Lumps(point, 0.2f)))
            .Painted(point => Color.Lerp(TomatoPulp, TomatoRed, point.Y * 22)))
        .Add(Grain.Speck(0.014f, 0.008f, 0.008f)
            .Copies(9, (seed, i) => seed.At(Grain.Round(i * 0.7f, 0.14f + 0.02f * Grain.Chance(i), 0.048f))), TomatoSeed)
        .Add(Calyx().Turned(12, 0, 8).At(0.02f, 0.084f, 0));

    /// <summary>
    /// Nine stripes on 18 sides make light and dark alternate from one side to the next.
    /// </summary>
    public static Model Onion() => new Model()
        .Add(Shape.Lathe([(0, 0), (0.07f, 0.012f), (0.128f, 0.06f), (0.146f, 0.12f),
            (0.125f, 0.185f), (0.068f, 0.232f), (0.024f, 0.265f), (0.014f, 0.3f)], 18)
            .Painted(point =>
                Color.Lerp(OnionSkin.Darker(0.12f), OnionSkin.Lighter(0.22f), 0.3f + 0.3f * MathF.Cos(9 * point.Bearing()) + point.Y)))
        .Add(Shape.Cone(0.013f, 0, 0.07f, 0, 5).At(0, 0.03f, 0).Turned(22, 0, 0).Around(3).At(0, 0.288f, 0), Palette.PaleWood);

    /// <summary>
    /// The inner leaves climb 145 degrees and nearly close over the ball; the outer ones stop at
    /// 108, so the layers beneath show at the top.
    /// </summary>
    public static Model Lettuce() => new Model()
        .Add(Shape.Sphere(0.15f, 10).Painted(point => Leaf.Evaluate(0.45f - point.Y * 2)).At(0, 0.175f, 0))
        .Add(WrappingLeaf(0.166f, 145, shade: 0.7f).Around(3).At(0, 0.175f, 0))
        .Add(WrappingLeaf(0.182f, 108, shade: 1.1f).TwoSided().Around(4).Turned(0, 40, 0).At(0, 0.182f, 0));

    /// <summary>
    /// Flattens the ball to 0.88 of its height, and to 0.76 on the axis, which makes the hollow for
    /// the stalk. The pole ends at 0.15 * 0.76 = 0.114, the amount by which Tomato is lifted.
    /// </summary>
    private static float Dimple(Vector3 point) => 0.88f - 0.12f * Maths.InverseLerp(0.07f, 0, point.Radius());

    private static Model Calyx() => new Model()
        .Add(Shape.Polygon(Outline.Star(5, 0.08f, 0.36f)).Turned(90, 0, 0)
            .Deformed(point => point with { Y = point.Radius() * 0.06f }), Palette.Leaf)
        .Add(Shape.Tube([new(0, -0.01f, 0), new(0.002f, 0.025f, 0), new(0.016f, 0.045f, 0)], 0.011f, 5), Palette.Pine);

    /// <summary>A leaf that climbs a ball from below, by so many degrees, and ends in a frill.</summary>
    private static Shape WrappingLeaf(float radius, float degrees, float shade) => Shape
        .Surface(8, 4, (u, v) =>
        {
            var frill = v * v * v * MathF.Cos(u * MathF.Tau * 4);
            // Climb is the angle from the bottom of the ball. The sides of the leaf get only 0.72
            // of it, which rounds the tip.
            var climb = float.DegreesToRadians(degrees) * MathF.Sqrt(v) * (0.72f + 0.28f * MathF.Sin(u * MathF.PI));
            // The last term sets one side farther out than the other, so that overlapping
            // neighbours don't coincide: a leaf spans 2.3 radians, about 132 degrees, but three of
            // them stand 120 apart.
            var reach = radius * (1 + 0.1f * v * v + 0.06f * frill + 0.06f * u);
            return Grain.Round((0.5f - u) * 2.3f, reach * MathF.Sin(climb), -reach * MathF.Cos(climb));
        })
        .Edited(
            vertex =>
                vertex with { Color = Leaf.Evaluate(shade * (0.75f - 0.55f * vertex.Uv.Y + Math.Min(0.3f, Math.Abs(vertex.Uv.X - 0.5f) * 2))) });
}
