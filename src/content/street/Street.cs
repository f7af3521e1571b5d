/*
 * Assembles the outdoor scene from its own road, pavements and furniture and from the models of
 * Shopfront, Terraces, Park, Trees and Traffic. AddTo passes the building methods themselves to
 * the finishing helpers and hangs the resulting nodes under one Street node. It adds neither the
 * night lights nor the seasonal leaves, which a caller gets from NightLights and Trees.Leaves.
 * Posts, lit globes and pools of light are all placed from LampPosts, so they stay together when a
 * lamp moves.
 */
using static Quenlos.Content.FloorPlan;

namespace Quenlos.Content;

/// <summary>Everything still that is seen through the hatch: the road, the pavements and what stands on them.</summary>
public static class Street
{
    /// <summary>
    /// Half the length of the road: surfaces and kerbs run from -70 to 70.
    /// </summary>
    private const float End = 70;
    private const float LanternHeight = 4.45f;
    private const float Middle = (NearKerb + FarKerb) / 2;

    private static readonly Color Lamplight = Color.Hex(0xFFD98A);

    /// <summary>
    /// One post stands at the start of each garland and one at the end of the last, so three
    /// garlands give four posts, plus the four fixed ones. This counts on each garland starting
    /// where the one before it ended, and on at least one garland, since [^1] fails on an empty
    /// list. Y is dropped to 0 because these are the feet of the posts.
    /// </summary>
    private static readonly Vector3[] LampPosts =
    [
        .. Garlands.Outdoors.Select(line => line.From with { Y = 0 }), Garlands.Outdoors[^1].To with { Y = 0 },
        new(-23, 0, 13.7f), new(24, 0, 13.7f), new(-5.6f, 0, 7.2f), new(5.9f, 0, 7.2f),
    ];

    public static void AddTo(SceneParts scene) => scene.Add(new Node(nameof(Street))).With(
        Finishes.Paving.On(Pavements),
        Finishes.Bricks.On(Shopfront.Brickwork),
        Scenery.Still(Shopfront.Trimmings),
        Scenery.Still(Road),
        Scenery.Still(Furniture, Backlit()).With(new AlleyObstacles()),
        Scenery.Still(Terraces.Houses, Backlit()),
        Scenery.Still(Park.Buildings, Backlit()),
        Scenery.Still(Trees.Trunks, Backlit()),
        Prints.On(Signs),
        Traffic.Pedestrians(),
        Traffic.Roads());

    /// <summary>The cook looks into the sun, so what faces the hatch is in its own shade. This lifts it.</summary>
    public static Material Backlit() => new() { Color = new Color(1.16f, 1.13f, 1.06f) };

    /// <summary>
    /// Kept apart from AddTo so that the lights can be added or shown on their own. The glowing
    /// shapes lie over the daytime models and do not replace them.
    /// </summary>
    public static Node NightLights() => new Node(nameof(NightLights)).With(
        Scenery.Glowing(Terraces.LitWindows),
        Scenery.Glowing(Lanterns),
        Scenery.Haze(Lamplit));

    /// <summary>
    /// The far pavement runs 0.4 past FarHouses, because Terraces sets every second house back by
    /// 0.3 and the park fence stands 0.3 back as well.
    /// </summary>
    public static Model Pavements() => new Model()
        .Add(Scenery.Top(Between(-End, -1, Facade, End, 0, NearKerb)), Color.Hex(0xF1DCC0))
        .Add(Scenery.Top(Between(-End, -1, FarKerb, End, 0, FarHouses + 0.4f)), Color.Hex(0xF1DCC0));

    public static Model Furniture() => new Model()
        .Add(LampPosts.Select(foot => LampPost().At(foot)))
        .Add(Bench().At(-1.9f, 0, 17.6f))
        .Add(PostBox().At(6.9f, 0, 14.1f))
        .Add(Hydrant().At(-6.2f, 0, 13.6f));

    private static Model Signs() => Terraces.Signs().Add(Shopfront.Signs());

    /// <summary>
    /// Repeated centres its copies, so two kerbs spaced a road's width apart around Middle land on
    /// NearKerb and FarKerb. The centre dashes lie 3 apart, and those within 3 of Park.Gate are
    /// left out for the crossing: the dashes at 0 and 3 go, those at -3 and 6 stay. Paint lies
    /// 0.015 above the road so that it does not flicker.
    /// </summary>
    private static Model Road() => new Model()
        .Add(Scenery.Top(Between(-End, -1, NearKerb, End, RoadLevel, FarKerb)), Color.Hex(0x8C93A8))
        .Add(Shape.Box(End * 2, 0.3f, 0.3f, 0.05f).Repeated(2, new(0, 0, FarKerb - NearKerb)).At(0, -0.13f, Middle), Palette.Cream)
        .Add(Shape.Ground(1.4f, 0.18f).Repeated(29, new(3, 0, 0)).Where(at => Math.Abs(at.X - Park.Gate) > 3).At(0, RoadLevel + 0.015f, Middle), Palette.Butter)
        .Add(Shape.Ground(2.6f, 0.46f).Repeated(5, new(0, 0, 0.95f)).At(Park.Gate, RoadLevel + 0.015f, Middle), Palette.White);

    private static Model LampPost() => new Model()
        .Add(Shape.Lathe([(0.22f, 0), (0.18f, 0.6f), (0.08f, 0.8f), (0.06f, 4.1f), (0.2f, 4.2f), (0, 4.2f)], 7), Palette.Teal)
        .Add(Globe(0.27f), Palette.White)
        .Add(Shape.Lathe([(0, 0), (0.36f, 0), (0.08f, 0.24f), (0, 0.42f)], 8).At(0, LanternHeight + 0.17f, 0), Palette.Teal);

    /// <summary>
    /// Shared by the white glass of LampPost and the lit shell of Lanterns, so both have the same
    /// centre.
    /// </summary>
    private static Shape Globe(float radius) => Shape.Sphere(radius, 8).At(0, LanternHeight, 0);

    /// <summary>
    /// The radius of 0.285 is a little more than the 0.27 of the glass, so the lit shell encloses
    /// it and hides it.
    /// </summary>
    private static Model Lanterns() => new Model().Add(Shape.Join(LampPosts.Select(Globe(0.285f).At)), Lamplight.Lighter(0.5f));

    /// <summary>
    /// Each lamp gets two glows: a wide one flat on the ground, raised 0.1, and a small one turned
    /// upright and moved 0.4 towards the hatch, which clears the globe's radius of 0.285.
    /// </summary>
    private static Model Lamplit() => new Model()
        .Add(Shape.Join(LampPosts.Select(Scenery.Glow(3.6f, Lamplight.WithAlpha(0.5f)).At(0, 0.1f, 0).At)))
        .Add(Shape.Join(LampPosts.Select(Scenery.Glow(1.3f, Lamplight.WithAlpha(0.8f)).Turned(-90, 0, 0).At(0, LanternHeight, -0.4f).At)));

    private static Model Bench() => new Model()
        .Add(Shape.Box(2.2f, 0.1f, 0.7f).At(0, 0.62f, 0), Palette.Wood)
        .Add(Shape.Box(2.2f, 0.2f, 0.08f).Repeated(2, new(0, 0.28f, 0.04f)).At(0, 1.08f, 0.36f), Palette.Wood)
        .Add(Shape.Box(0.12f, 0.6f, 0.6f, 0).Standing().At(0.9f, 0, 0).Mirrored(), Palette.Teal)
        .Add(Shape.Box(0.1f, 1.3f, 0.08f, 0).Standing().At(0.9f, 0, 0.44f).Mirrored(), Palette.Teal);

    /// <summary>
    /// Slot and label reach to -0.35, just beyond the body's radius of 0.33, so they stand out on
    /// the side facing the hatch.
    /// </summary>
    private static Model PostBox() => new Model()
        .Add(Shape.Lathe([(0.38f, 0), (0.33f, 0.2f), (0.33f, 1.3f), (0.41f, 1.34f), (0.3f, 1.55f), (0, 1.63f)], 10), Palette.Cherry)
        .Add(Shape.Box(0.36f, 0.08f, 0.1f, 0).At(0, 1.12f, -0.3f), Palette.Ink)
        .Add(Shape.Box(0.26f, 0.3f, 0.1f, 0).At(0, 0.76f, -0.3f), Palette.Cream);

    private static Model Hydrant() => new Model()
        .Add(Shape.Lathe([(0.26f, 0), (0.17f, 0.12f), (0.17f, 0.62f), (0.24f, 0.66f), (0.14f, 0.85f), (0, 0.93f)], 8), Palette.Mustard)
        .Add(Shape.Rod(new(-0.29f, 0.45f, 0), new(0.29f, 0.45f, 0), 0.08f, 6), Palette.Tomato);
}
