/*
 * Plants the trees of the street and the park in two separate models: Trunks, which stays the same
 * all year and includes the firs, and Leaves, which depends on the season. Both run through
 * Planted with the same Broadleaved list, so each crown gets the place, size and turn of its
 * trunk. Crowns and hedges are coloured by height before they are planted, so the shading is
 * measured in the plant's own space.
 */
namespace Quenlos.Content;

/// <summary>The trees and hedges of the street and the park, whose leaves turn with the season.</summary>
public static class Trees
{
    private static readonly (float X, float Z, float Scale)[] Broadleaved =
    [
        (-9.3f, 14.8f, 1), (9.9f, 14.8f, 0.95f), (-19, 14.8f, 1), (20, 14.8f, 1.05f), (-28, 14.8f, 1), (29, 14.8f, 1),
        (-2.6f, 22.5f, 1.1f), (9.2f, 27, 1.2f), (-6, 35, 1.3f), (13, 39, 1.3f), (-9, 7, 0.85f), (9.5f, 7, 0.85f),
    ];

    /// <summary>
    /// Firs keep their needles, so they are drawn whole with Trunks. The three tiers of each start
    /// at 0.55, 1.56 and 2.55, at scales 1, 0.78 and 0.56, before the spot's own scale.
    /// </summary>
    private static readonly (float X, float Z, float Scale)[] Firs =
        [(-4.5f, 29, 1.1f), (9.5f, 33, 1.2f), (-10, 44, 1.5f), (-7.5f, 47, 1.2f), (15, 50, 1.6f), (18, 46, 1.3f), (1, 56, 1)];

    public static Model Trunks() => new Model()
        .Add(Planted(Broadleaved, _ => Shape.Join(
            Shape.Lathe([(0.3f, 0), (0.19f, 0.35f), (0.14f, 2.8f)], 7),
            Shape.Rod(new(0, 1.7f, 0), new(0.7f, 2.7f, 0), 0.08f, 5))), Palette.DarkWood)
        .Add(Planted(Firs, _ => Fir()));

    public static Model Leaves(GameSeason season)
    {
        // Trees take these colours in turn, so an entry listed twice turns up twice as often:
        // outside the two feasts one tree in five is pink. The first entry also colours the
        // hedges, so the array must not be empty.
        Color[] colors = season switch
        {
            GameSeason.Halloween => [Palette.Orange, Palette.Tomato, Palette.Mustard],
            GameSeason.Christmas => [Color.Hex(0xBBD9E2)],
            _ => [Palette.Leaf, Color.Hex(0x7DBB4F), Color.Hex(0xF5A9B8), Palette.Leaf, Color.Hex(0x7DBB4F)],
        };
        // One bush for both hedges, which stand 1.4 inside the park's ends, at -3 and 4.8.
        var hedge = Shape.Join(Blob(0.7f), Blob(0.5f).At(0.75f, -0.1f, -0.1f).Mirrored());
        return new Model()
            .Add(Planted(Broadleaved, i => Crown(Scatter.Cycle(i, colors))))
            .Add(Shaded(hedge, colors[0], -0.3f, 0.7f).Copies(2, (bush, i) => bush.At(Scatter.Cycle(i, Park.Left + 1.4f, Park.Right - 1.4f), 0.45f, 19.4f)));
    }

    /// <summary>Three tiers, 3.6 high.</summary>
    public static Shape Fir() => Shape.Join(
        Shape.Cylinder(0.16f, 0.7f, 0, 6).Standing().Tinted(Palette.DarkWood),
        Shape.Lathe([(0, 0.1f), (1.1f, 0), (1.15f, 0.14f), (0.45f, 0.9f), (0, 1.7f)], 9).Copies(3, (tier, i) =>
            tier.Scaled(1 - i * 0.22f).At(0, 0.55f + i * 1.02f - i * i * 0.01f, 0).Tinted(Palette.Pine.Lighter(i * 0.06f))));

    /// <summary>
    /// The blobs reach from about 2.3 to 4.6, which is why the shading runs from 2.3 to 4.7. Change
    /// both together.
    /// </summary>
    private static Shape Crown(Color color) => Shaded(
        Shape.Join(Blob(1.15f).At(0, 3.6f, 0), Blob(0.85f).At(0.95f, 3.05f, -0.15f), Blob(0.8f).At(-0.85f, 3.1f, -0.3f)), color, 2.3f, 4.7f);

    private static Shape Blob(float radius) => Shape.Sphere(radius, 10).Scaled(1, 0.88f, 1);

    /// <summary>
    /// Blends from a darker shade at bottom to a lighter one at top. In a crown, a point at 3.5
    /// lies halfway.
    /// </summary>
    private static Shape Shaded(Shape leaves, Color color, float bottom, float top) =>
        leaves.Painted(at => Color.Lerp(color.Darker(0.12f), color.Lighter(0.25f), Maths.InverseLerp(bottom, top, at.Y)));

    /// <summary>
    /// Scaling and turning come before the move, so both act about the foot of the tree. Every
    /// second tree is turned by 170 degrees, so that equal shapes look less alike.
    /// </summary>
    private static Shape Planted((float X, float Z, float Scale)[] spots, Func<int, Shape> tree) =>
        Shape.Join(spots.Select((spot, i) => tree(i).Scaled(spot.Scale).Turned(0, i % 2 * 170, 0).At(spot.X, 0, spot.Z)));
}
