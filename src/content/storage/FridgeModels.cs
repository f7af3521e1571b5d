/*
 * Builds the parts of a fridge, a platter and a cheese wheel, and gives the blocks that the
 * fridge's body fills. Y counts up from the floor and -Z points out of the front. Cabinet, Inside
 * and Walls share these coordinates and constants, so a changed constant moves what is seen and
 * what is blocked together. The door models have a Z of their own: 0 is the door's inner side and
 * -DoorThickness its face.
 */
namespace Quenlos.Content;

/// <summary>A round-shouldered sky-blue fridge, and what stands in it.</summary>
public static class FridgeModels
{
    public const float Width = 1.44f;
    public const float InnerWidth = 1.2f;
    public const float InnerDepth = 0.8f;
    public const float DoorThickness = 0.17f;
    public const float DishHeight = 0.035f;
    public const float DishOffset = -0.12f;

    /// <summary>The front of the cabinet, which the door closes against.</summary>
    public const float Mouth = -0.38f;
    public const float ShelfMiddle = Mouth + InnerDepth / 2;

    /// <summary>
    /// Heights of the shelves' upper surfaces, from which Walls and Inside measure down, so they
    /// must lie between DoorSill and Roof. The lowest shelf has 1.5 - 0.05 - 0.84 = 0.61 of clear
    /// height.
    /// </summary>
    public static readonly float[] Shelves = [0.84f, 1.5f, 2.14f];

    private const float Height = 3;
    private const float Rear = 0.53f;
    private const float Roof = 2.76f;
    private const float DoorSill = 0.76f;

    public static Material Enamel => new() { Gloss = 0.55f };

    /// <summary>
    /// The back block starts at Mouth + InnerDepth = 0.42, which leaves it 0.11 thick. The block
    /// below the door starts at Mouth - DoorThickness = -0.55, level with the face of the closed
    /// door; the others start at the mouth.
    /// </summary>
    public static IEnumerable<Bounds> Walls =>
    [
        Block(-Width / 2, -InnerWidth / 2, 0, Height),
        Block(InnerWidth / 2, Width / 2, 0, Height),
        Block(-Width / 2, Width / 2, Roof, Height),
        Block(-Width / 2, Width / 2, 0, Height, Mouth + InnerDepth),
        Block(-Width / 2, Width / 2, 0, DoorSill, Mouth - DoorThickness),
        .. Shelves.Select(top => Block(-InnerWidth / 2, InnerWidth / 2, top - 0.05f, top)),
    ];

    public static Model Cabinet()
    {
        (float, float)[] hollow = [(-InnerWidth / 2, 0.1f), (-InnerWidth / 2, Roof), (InnerWidth / 2, Roof), (InnerWidth / 2, 0.1f)];
        // Arch ends at the lower left, where hollow begins, so together they trace one upside-down
        // U. It is open from front to rear; the back wall one sees comes from Inside.
        return new Model()
            .Add(Shape.Extrude([.. Arch(0.1f), .. hollow], Rear - Mouth, 0.025f).At(0, 0, (Rear + Mouth) / 2), Palette.Sky)
            .Add(Shape.Box(Width, 0.62f, DoorThickness, 0.06f, 2).At(0, 0.42f, Mouth - DoorThickness / 2), Palette.Sky)
            .Add(Shape.Box(Width - 0.1f, DoorSill, 0.84f, 0.02f).Standing().At(0, 0, 0.05f), Palette.Teal.Darker(0.3f))
            .Add(Shape.Box(0.7f, 0.035f, 0.03f, 0.014f).Repeated(4, new(0, 0.08f, 0)).At(0, 0.4f, Mouth - DoorThickness), Palette.Chrome);
    }

    /// <summary>
    /// The box is turned inside out, and its front, at Z = -0.4, fails the test against -0.32 and
    /// is dropped, so that one can look in. The test must come before At, because it counts from
    /// the box's own middle.
    /// </summary>
    public static Model Inside() => new Model()
        .Add(Shape.Box(InnerWidth - 0.01f, Roof - DoorSill - 0.01f, InnerDepth, 0).Inverted().Where(at => at.Z > -InnerDepth * 0.4f)
            .At(0, (Roof + DoorSill) / 2, ShelfMiddle), Palette.Ice)
        .Add(Shape.Join(Shelves.Select(top => Shape.Box(InnerWidth, 0.04f, InnerDepth, 0).At(0, top - 0.02f, ShelfMiddle))), Palette.White)
        .Add(Shape.Join(Shelves.Select(top => Shape.Box(InnerWidth, 0.07f, 0.04f, 0.015f).At(0, top - 0.03f, Mouth + 0.025f))), Palette.Sky)
        .Add(Shape.Dome(0.1f, 10).Turned(180, 0, 0).At(0, Roof, 0), Palette.Butter);

    public static Model DoorSlab() =>
        new Model().Add(Shape.Extrude(Arch(DoorSill), DoorThickness, 0.055f).At(0, 0, -DoorThickness / 2), Palette.Sky);

    public static Model Door()
    {
        const float Face = -DoorThickness;
        var grip = Spline.Through([new(0, 1.42f, 0), new(0, 1.5f, -0.1f), new(0, 1.8f, -0.12f), new(0, 2.1f, -0.1f), new(0, 2.18f, 0)], 3);
        var note = new Model()
            .Add(Shape.Box(0.4f, 0.5f, 0.012f, 0), Palette.White)
            .Add(Shape.Sphere(0.045f, 8).At(0, 0.21f, -0.015f), Palette.Tomato);
        return new Model()
            .Add(DoorSlab())
            .Add(Shape.Tube(grip, 0.038f).At(-0.53f, 0, Face), Palette.Chrome)
            .Add(Shape.Box(Width - 0.2f, 0.035f, 0.02f, 0.009f).Repeated(2, new(0, 0.08f, 0)).At(0, 1.02f, Face), Palette.Chrome)
            .Add(Shape.Box(0.3f, 0.022f, 0.03f, 0.01f).Repeated(3, new(0, 0.045f, 0)).At(0.22f, 2.58f, Face).Mirrored(), Palette.Chrome)
            .Add(Shape.Star(6, 0.11f, 0.05f, 0.55f).Turned(-90, 0, 0).At(0, 2.58f, Face), Palette.Mustard)
            .Add(note.Turned(0, 0, 7).At(0.2f, 1.8f, Face))
            .Add(Shape.Star(5, 0.06f, 0.04f).Turned(-90, 0, 0).At(-0.2f, 2.12f, Face), Palette.Tomato)
            .Add(Shape.Dome(0.045f, 8).Turned(-90, 0, 0).At(-0.12f, 1.45f, Face), Palette.Pink)
            .Add(Shape.Box(InnerWidth - 0.06f, 1.82f, 0.03f, 0.012f).At(0, 1.78f, 0), Palette.Ice)
            .Add(Shape.Box(InnerWidth - 0.3f, 0.42f, 0.016f, 0.007f).Repeated(3, new(0, 0.56f, 0)).At(0, 1.78f, 0.015f), Palette.Sky)
            .Add(Shape.Box(InnerWidth - 0.24f, 0.12f, 0.06f, 0.02f).Repeated(3, new(0, 0.56f, 0)).At(0, 1.62f, 0.03f), Palette.White);
    }

    /// <summary>
    /// The white dish is 0.035 high and the coloured tray 0.03, so the dish shows 0.005 above it,
    /// and DishHeight is the top of the whole platter.
    /// </summary>
    public static Model Platter(Color color) => new Model()
        .Add(Shape.Slab(Outline.Rectangle(1.1f, 0.54f, 0.16f), 0.03f).Standing(), color)
        .Add(Shape.Slab(Outline.Rectangle(1, 0.46f, 0.13f), DishHeight, 0.003f).Standing(), Palette.White);

    /// <summary>A wheel with a wedge cut from its front. Stale, it sags and turns green.</summary>
    public static Model CheeseWheel(bool stale)
    {
        var flesh = stale ? Color.Lerp(Palette.Butter, Palette.Leaf, 0.4f) : Palette.Gold;
        var spots = stale ? Palette.Pine : Palette.Orange;
        // The arc covers 280 degrees, which leaves the wedge open. The five spots on top fan out
        // from -110 to 110 degrees around the back, clear of the cut. The other two are flattened
        // along X, turned by 38 degrees to lie on one cut face, and mirrored onto the other.
        var wheel = new Model()
            .Add(Shape.Slab([(0, 0.02f), .. Outline.Arc(0, 0, 0.27f, -50, 230, 14)], 0.27f, 0.03f).Standing(), flesh)
            .Add(Shape.Sphere(0.04f, 8).Copies(5, (hole, i) =>
                hole.Scaled(1 + i % 2 * 0.4f, 0.12f, 1 + i % 2 * 0.4f).At(0, 0.27f, 0.12f + i % 2 * 0.05f).Turned(0, i * 55 - 110, 0)), spots)
            .Add(Shape.Sphere(0.036f, 8).Scaled(0.2f, 1, 1).Copies(2, (hole, i) => hole.At(0, 0.09f + i * 0.09f, -0.1f - i * 0.09f))
                .Turned(0, -38, 0).At(0, 0, 0.018f).Mirrored(), spots)
            .Scaled(1.35f, 1, 0.9f);
        return stale ? wheel.Scaled(1.08f, 0.72f, 1.04f) : wheel;
    }

    /// <summary>The fridge's silhouette from some height up, starting at the lower right.</summary>
    private static (float X, float Y)[] Arch(float bottom) =>
    [
        (Width / 2, bottom),
        .. Outline.Arc(Width / 2 - 0.32f, Height - 0.32f, 0.32f, 0, 90, 5),
        .. Outline.Arc(0.32f - Width / 2, Height - 0.32f, 0.32f, 90, 180, 5),
        (-Width / 2, bottom),
    ];

    private static Bounds Block(float left, float right, float bottom, float top, float front = Mouth) =>
        Bounds.FromCorners(new(left, bottom, front), new(right, top, Rear));
}
