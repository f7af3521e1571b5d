/*
 * Strings are kept as pairs of ends with a sag, and turned into shapes on request. Cords draws the
 * strings and Hung spreads things along them. Both send the same ends and sag through
 * Spline.Hanging, which is what keeps the things on their cord, so pass the same array to both, as
 * Bunting does.
 */
using static Quenlos.Content.FloorPlan;

namespace Quenlos.Content;

/// <summary>The strings that each season hangs with something of its own.</summary>
public static class Garlands
{
    private const float Height = 4.05f;

    /// <summary>Under the kitchen's ceiling.</summary>
    public static readonly (Vector3 From, Vector3 To, float Sag)[] Indoors =
    [
        (new(-4.9f, Height, 2.45f), new(-1.45f, Height, 2.85f), 0.15f),
        (new(1.45f, Height, 2.85f), new(4.9f, Height, 2.45f), 0.15f),
        (new(-4.85f, Height, 1.8f), new(-4.85f, Height, -1.1f), 0.15f),
        (new(-4.85f, Height, -1.1f), new(-4.85f, Height, -3.9f), 0.15f),
        (new(-4.85f, Height, -3.85f), new(-2, Height, -3.85f), 0.15f),
        (new(-2, Height, -3.85f), new(1.1f, Height, -3.85f), 0.15f),
        (new(2.2f, Height, -3.85f), new(4.85f, Height, -3.85f), 0.15f),
    ];

    /// <summary>
    /// Each string starts where the one before ends, so the three read as one line. Move a shared
    /// end in both entries.
    /// </summary>
    public static readonly (Vector3 From, Vector3 To, float Sag)[] Outdoors =
    [
        (new(-11.5f, 4.1f, 13.7f), new(-3.6f, 4.1f, 13.7f), 0.55f),
        (new(-3.6f, 4.1f, 13.7f), new(4.6f, 4.1f, 13.7f), 0.55f),
        (new(4.6f, 4.1f, 13.7f), new(12.5f, 4.1f, 13.7f), 0.55f),
    ];

    public static Shape Cords((Vector3 From, Vector3 To, float Sag)[] strings, float radius) =>
        Shape.Join(strings.Select(line => Shape.Tube(Spline.Hanging(line.From, line.To, line.Sag), radius, 4)));

    /// <summary>Things hung at even steps along the strings, facing across them.</summary>
    public static Shape Hung((Vector3 From, Vector3 To, float Sag)[] strings, float spacing, Func<int, Shape> thing) =>
        Shape.Join(strings.SelectMany(line =>
        {
            // The cast drops the fraction: the first outdoor string is 7.9 long, and at a spacing
            // of 0.55 that gives 14 steps, not 14.4.
            var points = Spline.Hanging(line.From, line.To, line.Sag, (int)(Vector3.Distance(line.From, line.To) / spacing));
            // The slice drops both ends, so nothing hangs on the fixings. It also shifts the
            // index: the point at i is points[i + 1], and the difference is taken between its two
            // neighbours, which gives the string's direction there.
            return points[1..^1].Select((point, i) =>
                thing(i).Turned(0, 90, 0).Turned(Rotations.Facing(points[i + 2] - points[i])).At(point));
        }));

    public static Model Bunting(params Color[] colors) => new Model()
        .Add(Cords(Indoors, 0.01f), Palette.DarkWood)
        .Add(Cords(Outdoors, 0.018f), Palette.Ink)
        .Add(Hung(Indoors, 0.25f, i => Pennant(0.2f).Tinted(Scatter.Cycle(i, colors))))
        .Add(Hung(Outdoors, 0.55f, i => Pennant(0.42f).Tinted(Scatter.Cycle(i, colors))));

    /// <summary>
    /// The top edge lies on the origin and the tip 1.1 sizes below, so that placing it on a point
    /// of the cord makes it hang from there.
    /// </summary>
    private static Shape Pennant(float size) => Shape.Polygon([(-size / 2, 0), (0, -size * 1.1f), (size / 2, 0)]).TwoSided();
}
