/*
 * Models the sliced and fried fillings, each about a burger's axis with its underside near height
 * 0. Tomato and Onion tilt one piece, move it off centre and repeat it three times, so that
 * neighbours overlap without lying in one plane. Lettuce stacks two ruffled sheets, FriedOnion
 * heaps rings on a glaze, and Cheese is a thin box that can melt. Colours for the vegetables come
 * from Vegetables, so slices match the whole ones.
 */
using static Quenlos.Content.Vegetables;

namespace Quenlos.Content;

/// <summary>What the board and the fridge give for a burger. Each sticks out past the bun, so that it shows from the side.</summary>
internal static class Slices
{
    private const float TomatoThickness = 0.028f;
    private const float CheeseSide = 0.385f;
    private const float CheeseThickness = 0.013f;

    /// <summary>
    /// Reaches 0.112 + 0.128 = 0.24 from the axis, past the bun's 0.215.
    /// </summary>
    public static Model Tomato() => TomatoSlice(0.128f).Turned(0, 0, 6).At(0, 0.01f, 0.112f).Around(3);

    /// <summary>
    /// Everything is laid out for a radius of 1 and then scaled sideways only, so the thickness is
    /// the same for any radius. Measures across the slice are therefore shares of the radius, while
    /// heights are real.
    /// </summary>
    public static Model TomatoSlice(float radius)
    {
        (float, float)[] chamber = Outline.Rounded([(0, 0.16f), (0.46f, 0.68f), (0, 0.86f), (-0.46f, 0.68f)], 0.16f, 1);
        var seeds = Grain.Speck(0.09f, 0.045f, 0.003f).At(0, 0, 0.58f).Turned(0, 13, 0).Mirrored();
        return new Model()
            .Add(Shape.Lathe([(0, 0), (0.96f, 0), (1, TomatoThickness / 2), (0.96f, TomatoThickness),
                (0.88f, TomatoThickness), (0, TomatoThickness)], 16, crease: 179)
                .Painted(point => point.Radius() > 0.9f ? TomatoRed : TomatoPulp))
            .Add(Shape.Polygon(chamber).Turned(90, 0, 0).Around(5).At(0, TomatoThickness + 0.001f, 0), TomatoRed.Darker(0.12f))
            .Add(seeds.Around(5).At(0, TomatoThickness + 0.001f, 0), TomatoSeed)
            .Scaled(radius, 1, radius);
    }

    public static Model Lettuce() => new Model().Add(Ruffle(0.262f, 11, 0.018f)).Add(Ruffle(0.215f, 9, 0.03f).Turned(0, 50, 0));

    public static Model Onion() => new Model()
        .Add(Shape.Join(OnionRing(0.115f), OnionRing(0.075f)).Turned(0, 0, 5).At(0, 0.008f, 0.122f).Around(3));

    /// <summary>
    /// The outline ends where it began, which closes the ring. The radius must be more than 0.023,
    /// the width of the flesh.
    /// </summary>
    public static Shape OnionRing(float radius) => Shape
        .Lathe([(radius - 0.002f, 0), (radius, 0.011f), (radius - 0.002f, 0.022f), (radius - 0.008f, 0.022f),
            (radius - 0.023f, 0.022f), (radius - 0.023f, 0), (radius - 0.002f, 0)], 14)
        .Painted(point => point.Radius() > radius - 0.004f ? OnionSkin : OnionFlesh);

    public static Model FriedOnion(bool burnt)
    {
        const int Rings = 12;
        var shades = burnt ? Gradient.Of(Color.Hex(0x1B1617), Color.Hex(0x43302A)) : Gradient.Of(Color.Hex(0xC9741F), Color.Hex(0xF7C566));
        var ring = Shape.Lathe([(0.076f, 0), (0.07f, 0.017f), (0.054f, 0.017f), (0.046f, 0)], 10, crease: 179)
            .Painted(point => point.Radius() > 0.072f ? Color.Hex(0xB98A6A) : Color.White);
        var glaze = Shape.Dome(0.19f, 16).Scaled(1, 0.07f, 1).Deformed(point => point.Widened(1 + 0.08f * Grain.Lumps(point, 0.2f)));
        // Later rings lie farther out and 0.0012 lower each, from 0.02 down to about 0.007, so the
        // heap is highest in the middle. Adding Rings to the index draws a fresh number, or width
        // and shade would go together.
        return new Model().Add(glaze, shades.Evaluate(0).Darker(0.25f)).Add(ring.Copies(Rings, (copy, i) => copy
            .Tinted(shades.Evaluate(Grain.Chance(i)))
            .Scaled(0.9f + 0.35f * Grain.Chance(i + Rings), 1, 0.9f)
            .Turned(8, 137 * i, 0)
            .At(Grain.Sprinkled(i, Rings, 0.178f) with { Y = 0.02f - 0.0012f * i })));
    }

    /// <summary>A square of cheese. On a burger its corners melt down over what lies below.</summary>
    public static Model Cheese(bool stale, bool melted)
    {
        // Melting moves existing points only, so it needs a finer grid. Sheet and edge take the
        // same count, or their points wouldn't meet once bent.
        var cells = melted ? 12 : 2;
        var sheet = Shape.Ground(CheeseSide, CheeseSide, cells, cells);
        var edge = Shape.Quad(CheeseSide, CheeseThickness, cells).At(0, CheeseThickness / 2, -CheeseSide / 2).Around(4);
        var color = stale ? Color.Hex(0xD8C77A) : Color.Hex(0xFFC22E);
        // Spots aren't melted with the slice, so they must stay where it is flat: the farthest
        // reaches about 0.193, and the bend starts at 0.195.
        var spots = Shape.Disc(0.024f, 10).Copies(7, (spot, i) =>
            spot.Scaled(0.6f + 0.8f * Grain.Chance(i)).At(Grain.Sprinkled(i, 7, 0.165f) with { Y = CheeseThickness + 0.001f }));
        var slice = Shape.Join(sheet.At(0, CheeseThickness, 0), sheet.Inverted(), edge).Tinted(color);
        return new Model().Add(melted ? slice.Deformed(Melt) : slice).Add(spots, stale ? Color.Hex(0x7C9A6A) : Color.Hex(0xF2A31C));

        static Vector3 Melt(Vector3 point)
        {
            // The middle of a side is 0.1925 from the axis and stays put; a corner, at 0.272,
            // gives an overhang of about 0.97 and drops by 0.045 while drawing inwards.
            var overhang = Maths.InverseLerp(0.195f, 0.275f, point.Radius());
            return point.Widened(1 - 0.07f * overhang * overhang) - Vector3.UnitY * 0.048f * MathF.Pow(overhang, 1.6f);
        }
    }

    /// <summary>
    /// v runs from the rim at 0 to the centre at 1, and the fifth power keeps the waves near the
    /// rim. A whole number of waves makes the sheet close on itself. Crests are painted paler than
    /// troughs.
    /// </summary>
    private static Shape Ruffle(float radius, int waves, float height) => Shape
        .Surface(waves * 4, 3, (u, v) =>
        {
            var (angle, outward) = (-u * MathF.Tau, MathF.Sqrt(1 - v));
            var wave = MathF.Sin(angle * waves + MathF.Sin(angle * 3)) * MathF.Pow(outward, 5);
            return Grain.Round(angle, radius * outward * (1 + 0.04f * wave + 0.04f * MathF.Sin(angle * 4)), height + 0.018f * wave);
        })
        .Painted(point => Leaf.Evaluate(point.Radius() / radius * 0.9f - (point.Y - height) * 9))
        .TwoSided();
}
