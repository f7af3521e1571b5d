/*
 * Builds small props out of turned profiles and simple solids. Each call makes a new model that
 * rests at height zero, with fronts such as a tin's badge or a book's bands towards -Z, so a
 * caller need only give the spot on the shelf. Herb is a pot full of leaves, and Flowers and Ivy
 * start from one and add to it. Labels and bands sit a few thousandths outside the body they wrap,
 * so as not to flicker against it.
 */
namespace Quenlos.Content;

/// <summary>Small things that stand on shelves, each on the origin.</summary>
public static class Knickknacks
{
    /// <summary>
    /// Filling and glass share the ring at 0.72 of the height, so no gap opens between them. The
    /// lid comes on top of 0.92, which makes a jar of 0.4 stand 0.428 high.
    /// </summary>
    public static Model Jar(Color filling, Color lid, float height = 0.4f) => new Model()
        .Add(Shape.Lathe([(0.12f, 0), (0.15f, 0.04f), (0.15f, height * 0.72f)], 10), filling)
        .Add(Shape.Lathe([(0.15f, height * 0.72f), (0.145f, height * 0.84f), (0.11f, height * 0.92f)], 10), Palette.Ice)
        .Add(Shape.Cylinder(0.13f, 0.06f, 0, 10).At(0, height * 0.92f + 0.03f, 0), lid)
        .Add(Label(0.154f, height * 0.25f, height * 0.55f, 110), Palette.Cream);

    /// <summary>
    /// The label stops short of both ends to leave steel rims, and the round badge sits 0.004
    /// further out than the label.
    /// </summary>
    public static Model Tin(Color color, float radius = 0.14f, float height = 0.28f) => new Model()
        .Add(Shape.Cylinder(radius, height, 0, 10).Standing(), Palette.Steel)
        .Add(Label(radius + 0.004f, height * 0.12f, height * 0.88f, 360), color)
        .Add(Shape.Polygon(Outline.Circle(height * 0.2f, 8)).At(0, height / 2, -radius - 0.008f), Palette.Cream);

    public static Model Bottle(Color color) => new Model()
        .Add(Shape.Lathe([(0.09f, 0), (0.1f, 0.03f), (0.1f, 0.28f), (0.04f, 0.39f), (0.04f, 0.5f)], 8), color)
        .Add(Shape.Cylinder(0.046f, 0.07f, 0, 6).At(0, 0.52f, 0), Palette.Wood)
        .Add(Label(0.105f, 0.08f, 0.22f, 360), Palette.Cream);

    public static Model Teapot(Color color) => new Model()
        .Add(Shape.Sphere(0.2f, 10).Scaled(1, 0.85f, 1).Standing(), color)
        .Add(Shape.Tube([new(0.15f, 0.12f, 0), new(0.26f, 0.18f, 0), new(0.32f, 0.31f, 0)], t => 0.055f - t * 0.025f, 6), color)
        .Add(Shape.Torus(0.1f, 0.025f, 8, 4).Turned(90, 0, 0).At(-0.21f, 0.19f, 0), color)
        .Add(Shape.Dome(0.1f, 8).Scaled(1, 0.5f, 1).At(0, 0.32f, 0), Palette.Cream)
        .Add(Shape.Sphere(0.03f, 6).At(0, 0.39f, 0), color);

    public static Model Books(params Color[] covers) => new Model().Add(covers.Select((cover, i) =>
    {
        // Adding the count to the index gives sets of different sizes different heights.
        var height = Scatter.Between(i + covers.Length, 0.38f, 0.52f);
        // Books are 0.105 thick and 0.11 apart, centred on the origin: four stand from -0.165 to
        // 0.165. Dividing by 2f keeps the half step that an even count needs.
        return new Model()
            .Add(Shape.Box(0.105f, height, 0.3f, 0.015f).Standing(), cover)
            .Add(Shape.Quad(0.08f, 0.025f).Repeated(2, new(0, height * 0.55f, 0)).At(0, height / 2, -0.152f), Palette.Butter)
            .At((i - (covers.Length - 1) / 2f) * 0.11f, 0, 0);
    }));

    /// <summary>
    /// Each leaf turns 137 degrees on from the last, so that they don't line up, while the tilt
    /// eases from -75 to -9 degrees. They spring from 0.22, the height of the soil in Pot.
    /// </summary>
    public static Model Herb(Color pot) => Pot(pot).Add(Leaf(0.17f).Copies(13, (leaf, i) =>
        leaf.Turned(-75 + i * 5.5f, i * 137, 0).At(0, 0.22f, 0).Scaled(1, 1.1f, 1).Tinted(LeafColor(i))));

    public static Model Flowers(Color petals)
    {
        // The cosine runs five times round, which makes five petals between 0.04 and 0.076 long.
        // The stem is added after the head is tilted and raised, so that it stays upright from the
        // origin.
        var flower = new Model()
            .Add(Shape.Polygon(Outline.Polar(20, angle => 0.058f + MathF.Cos(angle * 5) * 0.018f)).TwoSided(), petals)
            .Add(Shape.Sphere(0.027f, 5), Palette.Gold)
            .Turned(35, 0, 0).At(0, 0.36f, 0)
            .Add(Shape.Tube([default, new(0, 0.35f, 0.01f)], 0.008f, 3), Palette.Leaf);
        return Herb(Palette.Terracotta).Add(flower.Copies(6, (bloom, i) =>
            bloom.Scaled(Scatter.Between(i, 0.9f, 1.15f)).Turned(i % 2 * -30, 0, (i - 2.5f) * 14).At(0, 0.24f, 0)));
    }

    /// <summary>A pot plant that trails over the front edge of its shelf.</summary>
    public static Model Ivy(Color pot)
    {
        // Add changes the model it is called on, and the loop below relies on that by dropping its
        // result.
        var ivy = Herb(pot);
        foreach (var (x, leaves) in new[] { (-0.15f, 6), (0.02f, 9), (0.17f, 4) })
        {
            // Leaves step forward to -0.25 over the first three, then drop straight down. By the
            // time they sink below the pot's foot, at the fourth, they have cleared the edge of a
            // shelf 0.42 deep. The longest trail ends near -0.49, so it needs open space
            // underneath.
            ivy.Add(Leaf(0.075f).Copies(leaves, (leaf, i) => leaf.Turned(80, 180, 0).Turned(0, 0, i % 2 == 0 ? 42 : -42)
                .At(x + MathF.Sin(i * 0.8f) * 0.025f, 0.27f - i * 0.095f, -0.14f - Math.Min(i, 2) * 0.055f).Tinted(LeafColor(i + leaves))));
        }

        return ivy;
    }

    /// <summary>
    /// The band follows the slope of the body between 0.24 and 0.4, about 0.005 outside it. Change
    /// the profile and the band has to follow.
    /// </summary>
    public static Model Sack(Color color, Color band) => new Model()
        .Add(Shape.Lathe([(0.26f, 0), (0.37f, 0.12f), (0.39f, 0.4f), (0.3f, 0.66f), (0.1f, 0.8f), (0.19f, 0.95f), (0, 0.9f)], 10, 80), color)
        .Add(Shape.Torus(0.11f, 0.03f, 8, 4).At(0, 0.8f, 0), Palette.DarkWood)
        .Add(Shape.Lathe([(0.383f, 0.24f), (0.396f, 0.4f)], 10), band);

    /// <summary>A leaf that grows from the origin along +Z.</summary>
    private static Shape Leaf(float size) => Shape.Surface(2, 3, (u, v) =>
    {
        // Zero at the stalk and at the tip. The power moves the widest point from the middle to
        // about 0.56 of the length.
        var width = MathF.Sin(MathF.Pow(v, 1.2f) * MathF.PI) * size;
        return new Vector3((u - 0.5f) * width * 1.15f, Math.Abs(u - 0.5f) * width * 0.4f - v * v * size * 0.5f, v * size * 2);
    }).TwoSided();

    private static Color LeafColor(int index) => Color.Lerp(Palette.Leaf, Palette.Lime, Scatter.Share(index) * 0.7f);

    /// <summary>
    /// The last point closes the pot with soil at 0.22, a little below the rim at 0.24.
    /// </summary>
    private static Model Pot(Color color) => new Model()
        .Add(Shape.Lathe([(0.1f, 0), (0.14f, 0.17f), (0.16f, 0.17f), (0.165f, 0.24f), (0, 0.22f)], 10, 40), color);

    /// <summary>
    /// A full ring gets ten sides to match the body of a Tin, and a partial one makes do with four.
    /// </summary>
    private static Shape Label(float radius, float bottom, float top, float degrees) =>
        Shape.Lathe([(radius, bottom), (radius, top)], degrees < 360 ? 4 : 10, degrees: degrees);
}
