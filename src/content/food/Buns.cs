/*
 * Lathes the halves of a bun, and the whole one, from outlines. Whole, Bottom and the public Top
 * assemble a heel, a crown and cut faces, and the halloween flag swaps the crust colours and sends
 * the crown through Pumpkin instead of seeding it. The crown is half an ellipsoid above Shoulder,
 * and OnCrown repeats that equation to seat seeds, eyes and teeth, so the two must change
 * together. Heel, crown and cut face also share a rim radius of Radius - 0.018; changing it in one
 * alone opens a gap.
 */
namespace Quenlos.Content;

/// <summary>Sesame buns, whole and halved. At Halloween they are baked as pumpkins.</summary>
internal static class Buns
{
    public const float BottomHeight = 0.068f;
    public const float TopHeight = 0.15f;

    private const float Radius = 0.215f;
    private const float Shoulder = 0.032f;
    private const int Segments = 24;
    private const int Ribs = 8;

    private static readonly Color Crumb = Color.Hex(0xFFF0CC);
    private static readonly Color Toast = Color.Hex(0xF4CF8C);
    private static readonly Color Sesame = Color.Hex(0xFFF5DA);
    private static readonly Gradient Crust = Gradient.Of(Color.Hex(0xF9D994), Color.Hex(0xF0AE4E), Color.Hex(0xE08E34), Color.Hex(0xCF7526));
    private static readonly Gradient PumpkinCrust = Gradient.Of(Color.Hex(0xFFB55A), Color.Hex(0xF98A22), Color.Hex(0xEC6C16));

    /// <summary>
    /// The squashed heel ends at 0.051 and the crown starts at 0.0408, so they overlap and need no
    /// cut faces between them.
    /// </summary>
    public static Model Whole(bool halloween) => new Model()
        .Add(Heel(halloween, segments: 16).Scaled(1, 0.75f, 1))
        .Add(Top(halloween, halloween ? Segments : 16, seeds: 16).At(0, BottomHeight * 0.6f, 0));

    public static Model Bottom(bool halloween) => new Model().Add(Heel(halloween, Segments)).Add(CutFace().At(0, BottomHeight, 0));

    public static Model Top(bool halloween) => Top(halloween, Segments, seeds: 38).Add(CutFace().Turned(180, 0, 0));

    private static Model Top(bool halloween, int segments, int seeds)
    {
        // Clamping X keeps a rounding error at the end of the arc from putting a point across the
        // axis.
        var dome = Outline.Arc(0, 0, 1, 0, 90, 5)
            .Select(point => (Math.Max(0, point.X) * Radius, Shoulder + point.Y * (TopHeight - Shoulder)));
        var crown = Shape.Lathe([(Radius - 0.018f, 0), (Radius - 0.004f, 0.011f), .. dome], segments)
            .Painted(point => (halloween ? PumpkinCrust : Crust).Evaluate(point.Y / TopHeight + Grain.Lumps(point, 0.3f) * 0.05f));
        return halloween ? Pumpkin(crown) : new Model().Add(crown).Add(Grain.Speck(0.016f, 0.009f, 0.007f).Copies(seeds, Seed), Sesame);

        Shape Seed(Shape seed, int index) =>
            OnCrown(seed.Turned(0, Grain.Chance(index) * 360, 0), Grain.Sprinkled(index, seeds, Radius * 0.9f));
    }

    private static Shape Heel(bool halloween, int segments) => Shape
        .Lathe([(0, 0), (Radius - 0.045f, 0), (Radius - 0.014f, 0.011f), (Radius - 0.002f, 0.036f),
            (Radius - 0.004f, 0.056f), (Radius - 0.018f, BottomHeight)], segments)
        .Painted(point => (halloween ? PumpkinCrust : Crust).Evaluate(0.75f * (1 - point.Y / BottomHeight)));

    private static Shape CutFace() => Shape.Lathe([(Radius - 0.018f, 0), (0.175f, 0), (0.11f, 0), (0, 0)], Segments)
        .Painted(point => Color.Lerp(Crumb, Toast, point.Radius() > 0.19f ? 0.9f : 0.3f + 0.4f * Grain.Lumps(point, 0.13f)));

    /// <summary>
    /// Needs a point at Y 0 within Radius, or the root below is of a negative number. The outermost
    /// seeds lie at almost 0.9 of Radius, where share is still about 0.44.
    /// </summary>
    private static Shape OnCrown(Shape part, Vector3 at)
    {
        const float Rise = TopHeight - Shoulder;
        var share = MathF.Sqrt(1 - at.LengthSquared() / (Radius * Radius));
        // The direction is the ellipsoid's normal at that spot, and the 0.002 sinks the part so
        // that no gap shows under it.
        return part.Pointing(at / (Radius * Radius) + Vector3.UnitY * share / Rise).At(at with { Y = Shoulder + Rise * share - 0.002f });
    }

    private static Model Pumpkin(Shape crown)
    {
        var eye = OnCrown(Shape.Slab([(-0.032f, -0.02f), (0.032f, -0.02f), (0, 0.035f)], 0.014f, 0.002f), new Vector3(0.066f, 0, -0.125f));
        var tooth = Shape.Slab([(-0.025f, 0), (0, -0.02f), (0.025f, 0), (0, 0.02f)], 0.014f, 0.002f);
        // The outer teeth stand nearer the axis, 0.186 against 0.198, and so higher on the dome,
        // about 0.089 against 0.076: that bends the row into a smile.
        var grin = tooth.Copies(5, (copy, i) => OnCrown(copy, Grain.Round(MathF.PI + (i - 2) * 0.21f, 0.198f - 0.003f * (i - 2) * (i - 2))));
        return new Model()
            .Add(crown.Edited(vertex => vertex with { Color = vertex.Color.Darker(0.16f * Groove(vertex.Position)) })
                .Deformed(point => point.Widened(1 - 0.06f * Groove(point))))
            .Add(Shape.Join(eye.Mirrored(), grin), Palette.Ink)
            .Add(Shape.Tube([new(0, 0.14f, 0), new(0.004f, 0.175f, 0), new(0.026f, 0.2f, 0)], t => 0.024f - 0.011f * t, 6), Palette.Pine);

        // Gives 1 within about 3 degrees of every 45. It leaves out the rim, which must stay round
        // to meet the cut face, and the axis, where a bearing means nothing.
        static float Groove(Vector3 point) => point.Y > 0.02f && point.Radius() > 0.01f && MathF.Cos(point.Bearing() * Ribs) > 0.9f ? 1 : 0;
    }
}
