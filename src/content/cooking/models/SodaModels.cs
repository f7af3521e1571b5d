/*
 * Models the soda machine, its moving parts and the syrup bottle, and holds the spots that
 * SodaStation uses to place them. The front is towards -Z. Door, levers and stream have their
 * origin at the hinge, pivot or foot, so that a node can swing or stretch them from there. The
 * bottle comes as fittings, glass and syrup, since those take different materials. Blocks shapes
 * both the casing and its colliders.
 */
namespace Quenlos.Content;

/// <summary>The soda machine: a bay for the cup on the left, a cupboard for the syrup on the right, and the levers above the bay.</summary>
public static class SodaModels
{
    public const float DoorWidth = 0.46f;
    public const float DoorHeight = 0.86f;
    public const float LeverHeight = 0.3f;

    /// <summary>
    /// Its height of 0.09 is the top of the grating: bars centred at 0.084 and 0.012 thick.
    /// </summary>
    public static readonly Vector3 CupSpot = new(-0.25f, 0.09f, -0.22f);
    /// <summary>
    /// Taken from CupSpot so that the soda falls straight into the cup. Static fields are set in
    /// the order they are written, so this must stay below CupSpot or it would start from zeros.
    /// </summary>
    public static readonly Vector3 Nozzle = CupSpot with { Y = 0.78f };
    public static readonly Vector3 SyrupSpot = new(0.37f, 0.09f, -0.08f);
    public static readonly Vector3 DoorHinge = new(0.37f, 0.08f, -0.36f);
    public static readonly Vector3 MiddleLever = new(-0.25f, 0.96f, -0.43f);

    /// <summary>The casing, block by block. Its colliders are the same blocks.</summary>
    public static readonly (Bounds Block, Color Color)[] Blocks =
    [
        (Block(-0.65f, 0, -0.47f, 0.65f, 0.08f, 0.45f), Palette.Chrome),
        (Block(-0.64f, 0.06f, 0.16f, 0.64f, 0.98f, 0.44f), Palette.Teal),
        (Block(0.1f, 0.06f, -0.35f, 0.15f, 0.98f, 0.2f), Palette.Cream),
        (Block(0.59f, 0.06f, -0.35f, 0.645f, 0.98f, 0.2f), Palette.Cream),
        (Block(-0.65f, 0.94f, -0.36f, 0.65f, 1.42f, 0.45f), Palette.Tomato),
    ];

    /// <summary>
    /// A block between 0.3 and 0.5 high gets the large rounding of 0.07. That is the top one, 1.42
    /// - 0.94 = 0.48, while the others, at 0.08 and 0.92, get 0.02. A new block in that range would
    /// turn round as well.
    /// </summary>
    public static Model Machine() => new Model()
        .Add(Blocks.Select(part => new Model()
            .Add(Shape.Box(part.Block.Size, part.Block.Size.Y is > 0.3f and < 0.5f ? 0.07f : 0.02f, 2).At(part.Block.Center), part.Color)))
        .Add(Shape.Box(0.76f, 0.13f, 0.6f, 0.03f).At(-0.26f, 0.92f, -0.17f), Palette.Chrome)
        .Add(Shape.Cone(0.04f, 0.075f, 0.1f).At(Nozzle + new Vector3(0, 0.04f, 0)), Palette.Ink)
        .Add(Shape.Ground(0.62f, 0.48f).At(CupSpot.X, 0.082f, -0.17f), Palette.Ink)
        .Add(Shape.Box(0.025f, 0.012f, 0.48f, 0).Repeated(9, new Vector3(0.068f, 0, 0)).At(CupSpot.X, 0.084f, -0.17f), Palette.Steel)
        .Add(Shape.Box(0.62f, 0.7f, 0.02f, 0.008f).At(CupSpot.X, 0.48f, 0.155f), Palette.Cream)
        .Add(Shape.Box(1.31f, 0.04f, 0.82f, 0.012f).At(0, 1.33f, 0.045f), Palette.Cream)
        .Add(Bubbles(7, 0.13f).At(0.37f, 1.13f, -0.36f))
        .Add(Shape.Extrude([.. Outline.Arc(0, 0, 0.36f, 0, 180, 10)], 0.12f, 0.02f).Scaled(1.4f, 1, 1).At(0, 1.41f, -0.18f), Palette.Mustard)
        .Add(Shape.Polygon([.. Outline.Arc(0, 0, 0.3f, 0, 180, 10)]).Scaled(1.45f, 1, 1).At(0, 1.42f, -0.242f), Palette.Cream)
        .Add(Food.Model(ItemId.CupCola).Scaled(0.46f, 0.42f, 0.12f).Turned(0, 0, -10).At(-0.03f, 1.435f, -0.26f));

    /// <summary>A tap handle that stands on its pivot.</summary>
    public static Model Lever(ItemId flavor) => new Model()
        .Add(Shape.Sphere(0.045f, 8), Palette.Ink)
        .Add(Shape.Cone(0.016f, 0.026f, 0.17f, 0, 8).Standing(), Palette.Chrome)
        .Add(Shape.Extrude(Outline.Circle(0.112f), 0.04f).At(0, LeverHeight - 0.07f, 0), Palette.White)
        .Add(Tableware.FlavorEmblem(flavor).Scaled(0.9f, 0.9f, 0.6f).At(0, LeverHeight - 0.07f, -0.025f));

    /// <summary>The frame of the door, standing on its hinge.</summary>
    public static Model DoorFrame() => new Model()
        .Add(Shape.Box(0.045f, DoorHeight, 0.035f, 0.01f).At(DoorWidth / 2 - 0.02f, DoorHeight / 2, 0).Mirrored(), Palette.Mustard)
        .Add(Shape.Box(DoorWidth, 0.06f, 0.036f, 0.01f)
            .Repeated(2, new Vector3(0, DoorHeight - 0.06f, 0)).At(0, DoorHeight / 2, 0), Palette.Mustard)
        .Add(Shape.Torus(0.07f, 0.016f, 8, 5, 180).Scaled(1.5f, 1, 0.9f).At(0, DoorHeight - 0.03f, -0.01f), Palette.Ink);

    /// <summary>
    /// The pane is 0.04 smaller than the door, so its edges are hidden in the frame. It has two
    /// sides because an open door shows its back.
    /// </summary>
    public static Model DoorGlass() =>
        new Model().Add(Shape.Quad(DoorWidth - 0.04f, DoorHeight - 0.04f).At(0, DoorHeight / 2, 0).TwoSided(), Palette.Ice);

    /// <summary>A stream one unit long, standing on its foot.</summary>
    public static Model Stream() => new Model().Add(Shape.Cone(0.018f, 0.028f, 1, 0, 8).Standing());

    /// <summary>
    /// The cap spans 0.73 to 0.81 and so starts where the neck of SyrupGlass ends. The label is
    /// repeated at the back, and at z -0.183 it breaks through the glass, whose radius is 0.185.
    /// </summary>
    public static Model SyrupFittings() => new Model()
        .Add(Shape.Cylinder(0.19f, 0.05f, 0.015f).Standing(), Palette.Teal)
        .Add(Shape.Cylinder(0.075f, 0.08f, 0.012f, 12).At(0, 0.77f, 0), Palette.Tomato)
        .Add(new Model().Add(Shape.Extrude(Outline.Circle(0.1f), 0.02f, 0.004f), Palette.Teal)
            .Add(Bubbles(4, 0.06f).At(0, 0, -0.01f)).At(0, 0.36f, -0.183f).Around(2));

    public static Model SyrupGlass() =>
        new Model().Add(Shape.Lathe([(0.185f, 0.04f), (0.185f, 0.58f), (0.15f, 0.67f), (0.065f, 0.73f)]), Palette.Ice);

    /// <summary>
    /// The profile starts and ends on the axis, which closes the body. At radius 0.174 it keeps
    /// clear of the glass. It has no colour here, as the liquid material brings one.
    /// </summary>
    public static Model Syrup() =>
        new Model().Add(Shape.Lathe([(0, 0.05f), (0.174f, 0.05f), (0.174f, 0.58f), (0.14f, 0.67f), (0, 0.67f)], 12));

    /// <summary>
    /// The bubbles are scattered on the ground, then flattened and turned as a group to face -Z.
    /// Turning them one by one before scattering would leave them spread along the floor.
    /// </summary>
    private static Model Bubbles(int count, float radius) => new Model().Add(Shape.Dome(radius * 0.3f, 8)
        .Copies(count, (bubble, i) => bubble.Scaled(0.6f + 0.6f * Grain.Chance(i)).At(Grain.Sprinkled(i, count, radius * 1.15f)))
        .Scaled(1, 0.3f, 1).Turned(-90, 0, 0), Palette.White);

    private static Bounds Block(float x0, float y0, float z0, float x1, float y1, float z1) =>
        Bounds.FromCorners(new(x0, y0, z0), new(x1, y1, z1));
}
