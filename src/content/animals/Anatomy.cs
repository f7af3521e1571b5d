/*
 * Builds body parts that are already in place, so a breed only picks sizes and colours. Ears,
 * ruffs, crests and beaks are measured from the middle of the skull, because Animals moves the
 * finished head to SkullCentre afterwards. Tails and neckwear are measured from the ground between
 * the feet, and wings hang from the shoulder joint. Forward is +Z, and paired pieces are made on
 * the +X side and then mirrored.
 */
namespace Quenlos.Content;

/// <summary>Ears, tails and other pieces that several breeds share.</summary>
internal static class Anatomy
{
    /// <summary>
    /// The inner ball is smaller but moved forward by 0.14 of the size, so that its colour shows at
    /// the front.
    /// </summary>
    public static Model RoundEars(Color outer, Color inner, float size = 0.3f, float x = 0.37f, float y = 0.37f) => new Model()
        .Add(Felt.Ball(size, size, size * 0.5f, 14), outer)
        .Add(Felt.Ball(size * 0.6f, size * 0.6f, size * 0.3f).At(0, 0, size * 0.14f), inner)
        .At(x, y, -0.03f).Mirrored();

    /// <summary>
    /// The ear is raised first and leaned afterwards, so it swings round the skull instead of
    /// tipping at its base: with a lean of 22 it ends near (0.29, 0.32). The tip is painted before
    /// any move, while height is still measured from the ear's own base; without a tip colour, all
    /// of it is outer.
    /// </summary>
    public static Model PointedEars(Color outer, Color inner, float width = 0.3f, float height = 0.42f, float lean = 22, Color? tip = null) => new Model()
        .Add(Felt.Tuft(width, height, width * 0.5f, 10).Painted(point => point.Y > height * 0.7f ? tip ?? outer : outer))
        .Add(Felt.Tuft(width * 0.6f, height * 0.68f, width * 0.3f).At(0, height * 0.08f, width * 0.13f), inner)
        .At(0, 0.42f, -0.03f).Turned(0, 0, -lean).At(0.13f, -0.07f, 0).Mirrored();

    /// <summary>Fur that sticks out sideways from both cheeks.</summary>
    public static Shape Ruff(Color color) => Felt.Tuft(0.17f, 0.26f, 0.16f, 6)
        .Copies(2, (tuft, i) => tuft.Turned(0, 0, -98 - i * 24).At(0.43f - i * 0.05f, -0.12f - i * 0.1f, 0.13f)).Mirrored().Tinted(color);

    /// <summary>
    /// The three feathers fan out at -32, 0 and 32 degrees, all tilted back by 15.
    /// </summary>
    public static Shape Crest(Color color, float height = 0.24f) => Felt.Tuft(0.09f, height, 0.08f, 6)
        .Copies(3, (feather, i) => feather.Turned(-15, 0, (i - 1) * 32)).At(0, 0.43f, 0.05f).Tinted(color);

    /// <summary>The pale lower half of a face.</summary>
    public static Model Cheeks(Color color) => new Model().Add(Felt.Patch(0.56f, 0.42f).Turned(0, 0, 10).At(0.22f, -0.22f, 0).Mirrored(), color);

    /// <summary>
    /// The bend lifts the sides with the square of X and the rear in proportion to its depth, so
    /// the bill is dished and rises towards the face. It must come before the move, as it is
    /// measured from the bill's own centre.
    /// </summary>
    public static Model FlatBill(Color color, float width = 0.42f, float length = 0.46f) => new Model()
        .Add(new Lump(width / 2, 0.062f, length / 2, 2.6f).Solid()
            .Deformed(point => point + Vector3.UnitY * (point.X * point.X * 0.7f + Math.Max(0, -point.Z) * 0.35f)).At(0, -0.13f, 0.32f + length * 0.4f), color)
        .Add(Felt.Ball(width * 0.82f, 0.11f, length * 0.85f, 12).At(0, -0.195f, 0.3f + length * 0.34f), color.Darker(0.14f))
        .Add(Felt.Ball(0.028f, 0.02f, 0.045f, 6).At(0.045f, -0.066f, 0.33f + length * 0.42f).Mirrored(), color.Darker(0.45f));

    /// <summary>
    /// The tube thins to 15% of its thickness at the end, such as 0.13 to about 0.02. The last
    /// stretch goes hardly any further forward but drops by 0.2, which makes the hook.
    /// </summary>
    public static Model HookedBeak(Color color, Color tip, float thickness, float length) => new Model().Add(Shape
        .Tube(
            Spline.Through([new(0, -0.08f, 0.36f), new(0, -0.06f, 0.36f + length * 0.55f), new(0, -0.14f, 0.36f + length * 0.9f), new(0, -0.34f, 0.36f + length * 0.95f)]),
            along => thickness * (1 - along * along * 0.85f),
            10)
        .PaintedFaces(point => point.Z > 0.36f + length * 0.8f ? tip : color));

    /// <summary>
    /// Takes the place of the whole arm, paw included. The tip feathers point down, at 162, 180 and
    /// 198 degrees, to spread from front to back.
    /// </summary>
    public static Model Wing(Color color, Color tips) => new Model()
        .Add(Felt.Ball(0.17f, 0.56f, 0.3f, 12).At(0, -0.22f, 0), color)
        .Add(Felt.Tuft(0.1f, 0.32f, 0.13f, 6).Copies(3, (feather, i) => feather.Turned(180 + (i - 1) * 18, 0, 0)).At(0, -0.38f, 0), tips);

    public static Model StubTail(Color color, float size = 0.24f) => new Model().Add(Felt.Ball(size, size, size).At(0, 0.72f, -0.42f), color);

    /// <summary>
    /// The sine makes the tail thickest a little before the middle, at about 0.44 of its length,
    /// and thin at the end. The tip colour goes by height above the ground, which works because the
    /// path climbs from 0.66 to 1.5.
    /// </summary>
    public static Model BushyTail(Color color, Color tip, float thickness = 0.19f) => new Model().Add(Shape
        .Tube(
            Spline.Through([new(0, 0.66f, -0.3f), new(0.14f, 0.72f, -0.66f), new(0.42f, 1.05f, -0.8f), new(0.56f, 1.5f, -0.68f)]),
            along => 0.03f + thickness * MathF.Sin(MathF.PI * (0.12f + along * 0.86f)))
        .PaintedFaces(point => point.Y > 1.2f ? tip : color));

    public static Model FeatherTail(Color color, float length = 0.4f) => new Model()
        .Add(Felt.Tuft(0.17f, length, 0.1f, 6).Copies(3, (feather, i) => feather.Turned(-55, (i - 1) * 28, 0)).At(0, 0.7f, -0.32f), color);

    /// <summary>A ring round the neck: a collar, a scarf.</summary>
    public static Shape Collar(Color color, float thickness = 0.05f) =>
        Shape.Torus(0.35f, thickness, 20, 6).Scaled(1, 1.2f, 0.92f).Turned(8, 0, 0).At(0, 1.63f, 0).Tinted(color);

    public static Model Pendant(Color strap) => new Model().Add(Collar(strap)).Add(Felt.Ball(0.13f, 0.13f, 0.08f).At(0, 1.49f, 0.385f), Palette.Gold);

    /// <summary>
    /// The loose end is shaped flat and then wrapped, so that it follows the curve of the chest.
    /// </summary>
    public static Model Scarf(Color color) => new Model()
        .Add(Collar(color, 0.085f))
        .Add(Look.Torso.Wrap(Shape.Box(0.16f, 0.4f, 0.06f, 0.025f).At(0.17f, 0.33f, 0.035f)), color);

    public static Model BowTie(Color color) => new Model()
        .Add(Felt.Tuft(0.17f, 0.17f, 0.08f).Turned(0, 0, 90).At(0.16f, 0, 0).Mirrored(), color)
        .Add(Felt.Ball(0.08f, 0.09f, 0.09f, 8), color.Darker(0.15f))
        .Turned(-20, 0, 0).At(0, 1.53f, 0.35f);
}
