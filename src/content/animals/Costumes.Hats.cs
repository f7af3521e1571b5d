/*
 * Models what is worn on the head. ForHead sorts these functions into plain and dyed halves, and
 * Worn moves both to the centre of the skull, so a pair such as Propeller and Cap must line up by
 * its own numbers. Face pieces are bent onto a lump by Wrap, while the hairline and the tricorn's
 * brim are computed from formulas.
 */
namespace Quenlos.Content;

// Placed from the middle of the skull. What is left white gets dyed.
public static partial class Costumes
{
    private static readonly Lump OverFace = new(0.57f, 0.5f, 0.52f);

    /// <summary>
    /// Lifting by 0.4 before turning swings the beret around the skull, about 0.1 to the side.
    /// Helmet turns first and so tilts in place.
    /// </summary>
    private static Model Beret() => new Model()
        .Add(Felt.Ball(0.86f, 0.26f, 0.8f, 16).At(0, 0.07f, 0))
        .Add(Shape.Capsule(0.025f, 0.14f, 6).At(0, 0.22f, 0))
        .Add(Shape.Torus(0.33f, 0.04f, 16, 6), Color.White.Darker(0.3f))
        .At(0, 0.4f, 0).Turned(-4, 0, 14);

    private static Model Monocle() => new Model()
        .Add(OverFace.Wrap(Shape.Torus(0.145f, 0.02f, 18, 5).Turned(90, 0, 0).At(0.235f, 0.08f, 0.01f)), Palette.Gold)
        .Add(OverFace.Wrap(Felt.Stitch(0.014f, (0.37f, 0.02f), (0.43f, -0.18f), (0.42f, -0.4f), (0.3f, -0.56f))), Palette.Gold);

    private static Model Helmet() => new Model()
        .Add(Shape.Dome(1, 20).Scaled(0.57f, 0.46f, 0.53f))
        .Add(Shape.Torus(1, 0.06f, 20, 6).Scaled(0.56f, 0.6f, 0.52f), Color.White.Darker(0.35f))
        .Turned(-16, 0, 0).At(0, 0.16f, -0.02f);

    private static Model Goggles() => new Model()
        .Add(new Model()
            .Add(Shape.Torus(0.1f, 0.03f, 14, 6), Palette.Chrome)
            .Add(Felt.Ball(0.2f, 0.06f, 0.2f), Palette.Sky)
            .Turned(48, 16, 0).At(0.13f, 0.47f, 0.34f).Mirrored())
        .Add(Shape.Torus(0.5f, 0.025f, 14, 5, degrees: 180).Turned(-90, 0, 0).Scaled(1.08f, 0.98f, 1.6f).Turned(-8, 0, 0), Palette.Ink);

    private static Model WidowsPeak() => new Model().Add(
        Look.UsualSkull.Wrap(Shape.Surface(16, 6, (u, v) =>
        {
            var side = 1 - 2 * u;
            // The hairline is 0.25 in the middle, climbs to 0.40 where side is about 0.22, and
            // falls to 0.12. The limit of 4.2 holds the sine there, so the line stays level from
            // side 0.6 outwards.
            var hairline = 0.25f + 0.15f * MathF.Sin(Math.Min(MathF.Abs(side) * 7, 4.2f));
            // The first row is sunk by 0.01 to hide the edge of the hair in the skull.
            return new Vector3(side * 1.66f, float.Lerp(hairline, 0.722f, v), v == 0 ? -0.01f : 0.045f);
        })),
        Color.Hex(0x241C2E));

    private static Model Hood()
    {
        // Starts on the axis and ends at about (0.87, 0.5), which leaves the bowl open. The trim
        // reads the last point, so it follows a changed arc.
        var profile = Outline.Arc(0, 0, 1, -90, 30, 8);
        return new Model()
            .Add(Shape.Lathe(profile, 20).TwoSided())
            .Add(Shape.Torus(profile[^1].X, 0.1f, 20, 6).At(0, profile[^1].Y, 0), Color.White.Darker(0.12f))
            .Turned(90, 0, 0).Scaled(0.61f, 0.56f, 0.56f);
    }

    /// <summary>
    /// The seeds are set on a ball of the bun's radius, then squashed and raised by the bun's own
    /// numbers, so these must change together. Seeds i and i + 7 are 3 degrees apart in turn, but
    /// tilted by 22 and 50 degrees, so they don't overlap.
    /// </summary>
    private static Model BurgerHat() => new Model()
        .Add(Shape.Cylinder(0.4f, 0.12f, 0.05f), Color.Hex(0xE9A552))
        .Add(Shape.Cylinder(0.43f, 0.1f, 0.04f).At(0, 0.1f, 0), Color.Hex(0x6E3D25))
        .Add(Shape.Box(0.72f, 0.025f, 0.72f).Turned(0, 45, 0).At(0, 0.16f, 0), Palette.Gold)
        .Add(Shape.Cylinder(0.41f, 0.045f).At(0, 0.19f, 0), Palette.Tomato)
        .Add(Shape.Slab(Outline.Polar(36, angle => 0.44f + 0.035f * MathF.Sin(angle * 9)), 0.04f).At(0, 0.23f, 0), Palette.Lime)
        .Add(Shape.Dome(0.41f, 18).Scaled(1, 0.62f, 1).At(0, 0.25f, 0), Color.Hex(0xE9A552))
        .Add(Felt.Ball(0.035f, 0.025f, 0.06f, 5).Copies(14, (seed, i) => seed.At(0, 0.41f, 0).Turned(22 + i % 2 * 28, i * 51, 0)).Scaled(1, 0.62f, 1).At(0, 0.25f, 0), Palette.Cream)
        .At(0, 0.39f, 0).Turned(-6, 0, -6);

    /// <summary>
    /// The sign of the sine changes every 60 degrees, giving six panels in two shades of the dye.
    /// The peak is pushed forward before its 38 degree turn, so it swings around the head.
    /// </summary>
    private static Model Cap() => new Model()
        .Add(Shape.Dome(0.44f, 18).Scaled(1, 0.72f, 0.95f).PaintedFaces(point => MathF.Sin(MathF.Atan2(point.X, point.Z) * 3) > 0 ? Color.White : Color.White.Darker(0.35f)))
        .Add(Felt.Ball(0.56f, 0.05f, 0.5f, 12).Turned(-10, 0, 0).At(0, 0.03f, 0.4f).Turned(0, 38, 0))
        .At(0, 0.28f, 0);

    /// <summary>
    /// The rod's foot is at 0.72 - 0.14 = 0.58, just inside the top of Cap at about 0.597.
    /// Around(2) gives the blades opposite pitch, which mirroring would not.
    /// </summary>
    private static Model Propeller() => new Model()
        .Add(Shape.Rod(new(0, -0.14f, 0), default, 0.018f), Palette.Chrome)
        .Add(Felt.Ball(0.08f, 0.08f, 0.08f, 8), Palette.Tomato)
        .Add(Felt.Ball(0.3f, 0.025f, 0.12f).Turned(35, 0, 0).At(0.17f, 0, 0).Around(2), Palette.Gold)
        .At(0, 0.72f, 0);

    private static Model Tricorn()
    {
        var felt = Color.Hex(0x2F2A36);
        // The gold tube samples the rim at the surface's 30 steps, plus one that closes the
        // circle, so it follows the edge.
        return new Model()
            .Add(Shape.Dome(0.38f, 14).Scaled(1, 0.95f, 1).At(0, 0.32f, 0), felt)
            .Add(Shape.Surface(30, 3, Brim).TwoSided(), felt)
            .Add(Shape.Tube([.. Enumerable.Range(0, 31).Select(i => Brim(i / 30f, 1))], 0.022f, 5), Palette.Gold)
            .Add(new Model()
                .Add(Felt.Ball(0.15f, 0.14f, 0.06f), Palette.White)
                .Add(Shape.Capsule(0.016f, 0.27f, 6).Turned(0, 0, 60).At(0, -0.07f, 0).Mirrored(), Palette.White)
                .Add(Felt.Ball(0.035f, 0.04f, 0.03f, 6).At(0.032f, 0, 0.024f).Mirrored(), felt)
                .At(0, 0.52f, 0.465f))
            .Add(OverFace.Wrap(Felt.Patch(0.26f, 0.27f, 0.03f).At(-0.235f, 0.08f, 0)), felt)
            .Add(OverFace.Wrap(Felt.Stitch(0.03f, (-0.8f, -0.12f), (-0.5f, 0), (-0.2f, 0.16f), (0.25f, 0.38f)).At(0, 0, -0.035f)), felt);

        // Takes both arguments from 0 to 1. turnedUp is 1 at the front and a third of a turn to
        // either side, where the rim has radius 0.45 and height 0.67. Midway between it is 0, and
        // the rim reaches radius 0.71 at height 0.4, which forms the three corners.
        static Vector3 Brim(float around, float outward)
        {
            var (sin, cos) = MathF.SinCos(around * MathF.Tau);
            var turnedUp = 0.5f + 0.5f * MathF.Cos(around * MathF.Tau * 3);
            var radius = 0.37f + MathF.Sqrt(outward) * (0.34f - 0.26f * turnedUp);
            return new Vector3(sin * radius, 0.3f + outward * (0.1f + 0.27f * turnedUp), cos * radius);
        }
    }
}
