/*
 * Models the Halloween figures from primitive shapes, with no state. The pumpkin is a turned
 * profile whose ribs come from Groove, and Grin is drawn flat and then pressed onto it by
 * OnPumpkin. Lantern wears the same grin, so its ball is built around the same radius and middle
 * before the whole is scaled down. HalloweenPack places body and grin separately, so the two must
 * keep a common origin.
 */
namespace Quenlos.Content;

/// <summary>Halloween's figures. They face -Z.</summary>
public static class Spooks
{
    /// <summary>
    /// Must match the widest point of the profile in Pumpkin, or the grin sinks in or floats.
    /// </summary>
    private const float PumpkinRadius = 0.5f;
    private const float PumpkinMiddle = 0.38f;

    /// <summary>One across, standing on the origin.</summary>
    public static Model Pumpkin() => new Model()
        .Add(Shape.Lathe([(0, 0.05f), (0.3f, 0), (0.47f, 0.18f), (0.5f, 0.4f), (0.44f, 0.62f), (0.26f, 0.76f), (0, 0.68f)], 20, 89)
            .Painted(at => Color.Lerp(Palette.Orange, Palette.Tomato.Darker(0.1f), Groove(at) * 0.7f))
            .Deformed(at => at * new Vector3(1 - Groove(at) * 0.08f, 1, 1 - Groove(at) * 0.08f)))
        .Add(Shape.Tube([new(0, 0.66f, 0), new(0.01f, 0.82f, 0), new(0.09f, 0.92f, 0)], t => 0.075f - t * 0.03f, 5), Palette.Pine);

    /// <summary>The candlelit face of a <see cref="Pumpkin"/>.</summary>
    public static Model Grin()
    {
        var eye = Shape.Polygon([(0.07f, 0.42f), (0.26f, 0.42f), (0.17f, 0.58f)]);
        var mouth = Shape.Surface(8, 1, (u, v) =>
        {
            // side runs from 0 in the middle to 1 at the corners, and odd columns raise the upper
            // lip by a tooth. In the middle the mouth spans 0.15 to 0.27; at the corners 0.34 to
            // 0.35, nearly closed. Rounding keeps float error from flipping a column's parity.
            var (side, tooth) = (Math.Abs(u - 0.5f) * 2, MathF.Round(u * 8) % 2 * 0.045f);
            return new Vector3((u - 0.5f) * 0.6f, float.Lerp(0.15f + side * side * 0.19f, 0.27f + side * side * 0.08f + tooth, v), 0);
        });
        return new Model().Add(Shape.Join(eye.Mirrored(), mouth).Deformed(OnPumpkin), Color.Hex(0xFFE873));
    }

    /// <summary>A paper pumpkin with a face on both sides, lit from within. It hangs from the origin.</summary>
    public static Shape Lantern() => Shape.Join(
            Shape.Sphere(PumpkinRadius, 8).Scaled(1, 0.82f, 1).Painted(at => Color.Lerp(Palette.Gold, Palette.Orange, Math.Abs(at.Y) * 3)).At(0, PumpkinMiddle, 0),
            Shape.Cylinder(0.1f, 0.45f, 0, 4).At(0, 0.95f, 0).Tinted(Palette.Ink),
            Grin().Around(2).ToShape().Tinted(Palette.Ink))
        .At(0, -0.85f, 0).Scaled(0.34f);

    /// <summary>A flat cut-out, about 0.7 from tip to tip.</summary>
    public static Shape Bat() => Shape.Polygon(Outline.Symmetric(
        (0, -0.14f), (0.07f, -0.04f), (0.14f, -0.09f), (0.19f, 0), (0.26f, -0.04f), (0.28f, 0.05f), (0.36f, 0.06f), (0.2f, 0.16f),
        (0.07f, 0.06f), (0.055f, 0.16f), (0.02f, 0.1f))).TwoSided();

    /// <summary>
    /// Profile points at the hem, below 0.01, are replaced by seven waves, so the hem dips 0.05
    /// under the origin. The face is copied to the back.
    /// </summary>
    public static Model Ghost() => new Model()
        .Add(Shape.Lathe([(0, 0.15f), (0.38f, 0), (0.31f, 0.3f), .. Outline.Arc(0, 0.62f, 0.29f, 0, 90, 4)], 14, 89)
            .Deformed(at => at.Y < 0.01f ? at with { Y = MathF.Cos(MathF.Atan2(at.X, at.Z) * 7) * 0.05f } : at), Palette.White)
        .Add(Shape.Capsule(0.075f, 0.32f, 6).Turned(0, 0, -50).At(0.36f, 0.48f, 0).Mirrored(), Palette.White)
        .Add(Shape.Join(Spot().At(0.1f, 0.66f, -0.265f).Mirrored(), Spot().At(0, 0.5f, -0.285f)).Copies(2, (face, i) => face.Turned(0, i * 180, 0)), Palette.Ink);

    /// <summary>A quarter web, hanging down and to the right from a corner at the origin.</summary>
    public static Shape Cobweb(float size)
    {
        var spokes = Outline.Arc(0, 0, size, -86, -4, 4).Select(end => new Vector3(end.X, end.Y, 0)).ToArray();
        // Threads join neighbouring spokes at 0.3, 0.6 and 0.9 of their length. The middle point
        // uses 0.135 of the sum, or 0.27 of the mean, so it is drawn a tenth towards the corner.
        var rings = Enumerable.Range(1, 3).SelectMany(ring => spokes.Zip(spokes[1..], (a, b) =>
            Shape.Tube([a * ring * 0.3f, (a + b) * ring * 0.135f, b * ring * 0.3f], 0.007f, 3)));
        return Shape.Join(spokes.Select(end => Shape.Tube([default, end], 0.007f, 3)).Concat(rings));
    }

    /// <summary>
    /// The origin is the top of the thread; the body hangs its length below. Four legs fan from 25
    /// to -47 degrees and are mirrored.
    /// </summary>
    public static Model Spider(float thread) => new Model()
        .Add(Shape.Tube([default, new(0, -thread, 0)], 0.005f, 3), Palette.White)
        .Add(new Model()
            .Add(Shape.Sphere(0.085f, 8), Palette.Ink)
            .Add(Shape.Tube([default, new(0.14f, 0.06f, 0), new(0.2f, -0.03f, 0)], 0.011f, 3).Copies(4, (leg, i) => leg.Turned(0, 0, 25 - i * 24)).Mirrored(), Palette.Ink)
            .Add(Shape.Sphere(0.028f, 6).At(0.033f, 0, -0.07f).Mirrored(), Palette.White)
            .Add(Shape.Sphere(0.013f, 4).At(0.03f, 0, -0.093f).Mirrored(), Palette.Ink)
            .At(0, -thread, 0));

    public static Shape Gravestone() => Shape.Extrude([(0.45f, 0), .. Outline.Arc(0, 1.1f, 0.45f, 0, 180), (-0.45f, 0)], 0.22f, 0.04f);

    private static Shape Spot() => Shape.Sphere(0.045f, 6).Scaled(1, 1.4f, 0.6f);

    /// <summary>
    /// Goes from 0 on a rib to 1 in a groove, ten times around. It is 0 straight towards -Z, so the
    /// grin sits centred on a rib.
    /// </summary>
    private static float Groove(Vector3 at) => (1 - MathF.Cos(MathF.Atan2(at.X, at.Z) * 10)) / 2;

    /// <summary>
    /// Keeps x and y and solves for the depth of the rounded front, plus 0.022 to stand clear of
    /// it. The eye's tip at (0.17, 0.58) lands at z = -0.45. Points further than about 0.5 from the
    /// middle would make the root negative and yield NaN.
    /// </summary>
    private static Vector3 OnPumpkin(Vector3 at) =>
        at with { Z = -0.022f - MathF.Sqrt(PumpkinRadius * PumpkinRadius - at.X * at.X - MathF.Pow(at.Y - PumpkinMiddle, 2) * 0.9f) };
}
