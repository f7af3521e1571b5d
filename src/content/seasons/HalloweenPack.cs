/*
 * Builds the Halloween scenery as one node: solid decorations, glowing faces and lanterns, halos
 * on the ground, webs, drifting leaves and a purple light. Build sorts the models by how they are
 * drawn, so one pumpkin is spread over three of them: its body in Decorations, its grin in
 * Luminous, its halo in Candlelit. The Pumpkins table keeps those together, so add or move a
 * pumpkin there.
 */
using static Quenlos.Content.FloorPlan;

namespace Quenlos.Content;

/// <summary>Pumpkins, cobwebs, bats and a witchy light, indoors and out.</summary>
public static class HalloweenPack
{
    /// <summary>
    /// Spooks.Pumpkin is one unit across, so Size is the width in the scene. A foot at height
    /// exactly 0 also earns the pumpkin a halo in Candlelit.
    /// </summary>
    private static readonly (Vector3 Foot, float Size, float Yaw)[] Pumpkins =
    [
        (Shopfront.Perches[0], 0.55f, -20), (Shopfront.Perches[1], 0.6f, 22), (CratePile.Top, 0.5f, 110),
        (Park.Lawn, 3.6f, 12), (new(-3.2f, 0, 14.2f), 1.3f, -10), (new(-4.6f, 0, 14), 0.9f, -15), (new(5.6f, 0, 14.2f), 1.2f, 15),
        (new(-8, 0, 13.8f), 1, -25), (new(8.6f, 0, 13.9f), 1, 25), (new(-4.4f, 0, 6.9f), 0.9f, -30), (new(4.6f, 0, 6.9f), 0.9f, 30),
    ];

    private static readonly ParticleEffect FallingLeaves = new()
    {
        Shape = ParticleShape.Chip,
        Rate = 7,
        Loops = true,
        Lifetime = 6,
        Size = (0.14f, 0.22f),
        Speed = (0.8f, 1.1f),
        Direction = new(0.5f, -1, 0),
        Area = new(12, 0.5f, 6),
        Sway = 0.5f,
        Spin = 120,
        StartColor = Gradient.Of(Palette.Orange, Palette.Tomato, Palette.Mustard),
    };

    public static Node Build() => new Node(nameof(HalloweenPack)).With(
        Scenery.Still(Decorations, Street.Backlit()),
        Scenery.Glowing(Luminous),
        Scenery.Haze(Candlelit),
        Model.Cached(Webs).ToNode(nameof(Webs)),
        new Node("Leaves").At(-1, 5.5f, 12).With(new ParticleSystem(FallingLeaves)),
        new Node("WitchLight").At(0, 5, 13).With(new Light { Color = Color.Hex(0xA24DF0), Intensity = 0.9f, Range = 17 }));

    /// <summary>
    /// Stones lean about their foot because they are turned before they are moved, and i % 2 sets
    /// them in two rows, at z = 20.6 and 22.2. The last flock has no wall: it is laid out at the
    /// default place, then enlarged and lifted into the sky.
    /// </summary>
    private static Model Decorations() => new Model()
        .Add(AtPumpkins(Spooks.Pumpkin()))
        .Add(Garlands.Bunting(Palette.Plum, Palette.Ink))
        .Add(Spooks.Gravestone().Copies(4, (stone, i) => stone.Turned(0, 0, Scatter.Between(i, -9, 9)).At(-2 + i * 1.15f, 0, 20.6f + i % 2 * 1.6f)), Palette.Steel)
        .Add(Flock(new(new(2.5f, 2.98f, Front), AtFront), 3), Palette.Ink)
        .Add(Flock(new(new(0.25f, 3.1f, Back), AtBack), 3), Palette.Ink)
        .Add(Flock(new(new(Left, 1.38f, -0.4f), AtLeft), 4), Palette.Ink)
        .Add(Flock(new(new(Right - 0.05f, 1.75f, -1.1f), AtRight), 5), Palette.Ink)
        .Add(Flock(default, 5).Scaled(3).At(-1, 7, 30), Palette.Ink);

    private static Model Luminous() => new Model()
        .Add(AtPumpkins(Spooks.Grin()))
        .Add(Garlands.Hung(Garlands.Indoors, 0.7f, _ => Spooks.Lantern().At(0, -0.1f, 0)))
        .Add(Spooks.Ghost().Scaled(1.5f).Turned(0, -10, 8).At(-2.6f, 1.6f, 19).ToShape().Tinted(Palette.Ice))
        .Add(Spooks.Ghost().Scaled(1.1f).Turned(0, 20, -10).At(2.3f, 2.4f, 17.5f).ToShape().Tinted(Palette.Ice));

    /// <summary>
    /// Halos lie flat on the ground, so raised pumpkins are left out. The lift of 0.06 keeps a halo
    /// from coinciding with the ground.
    /// </summary>
    private static Model Candlelit() => new Model().Add(Shape.Join(Pumpkins.Where(pumpkin => pumpkin.Foot.Y == 0).Select(pumpkin =>
        Scenery.Glow(pumpkin.Size * 1.6f, Palette.Orange.WithAlpha(0.6f)).At(pumpkin.Foot + new Vector3(0, 0.06f, 0)))));

    /// <summary>
    /// The web is shifted to one upper corner before mirroring, which reaches the other corner
    /// because the hatch is centred on x = 0. The small ghost's thread starts at 3.3, inside its
    /// head, which ends near 3.4; move both together.
    /// </summary>
    private static Model Webs() => new Model()
        .Add(Spooks.Cobweb(0.62f).At(-Hatch.Size.X / 2, Hatch.Bounds.Max.Y, Front - 0.04f).Mirrored(), Palette.White)
        .Add(Spooks.Cobweb(0.75f).At(0, 0, -0.06f).At(new Place(new(Left, 2.56f, Back), AtLeft)), Palette.White)
        .Add(Spooks.Spider(0.5f).Turned(0, 180, 0).At(-2.4f, 2.9f, Back + 0.35f))
        .Add(Spooks.Spider(0.75f).At(1.5f, Hatch.Bounds.Max.Y, Front - 0.06f))
        .Add(Spooks.Ghost().Scaled(0.5f).Turned(0, -25, 0).At(-2.25f, 2.95f, 2.6f))
        .Add(Shape.Tube([new(-2.25f, 3.3f, 2.6f), new(-2.25f, Ceiling, 2.6f)], 0.006f, 3), Palette.White);

    /// <summary>
    /// Body and grin both pass through here and so get the same transform. Scaling and turning come
    /// before the move, or the foot would be displaced too.
    /// </summary>
    private static Model AtPumpkins(Model part) =>
        new Model().Add(Pumpkins.Select(pumpkin => part.Scaled(pumpkin.Size).Turned(0, pumpkin.Yaw, 0).At(pumpkin.Foot)));

    /// <summary>Paper bats rising across a wall.</summary>
    private static Shape Flock(Place wall, int count) => Spooks.Bat().Copies(count, (bat, i) => bat
        .Scaled(Scatter.Between(i, 0.45f, 0.7f)).Turned(0, 0, Scatter.Between(i + 9, -25, 25))
        .At((i - (count - 1) / 2f) * 0.36f, i * 0.07f + i % 2 * 0.2f, -0.05f)).At(wall);
}
