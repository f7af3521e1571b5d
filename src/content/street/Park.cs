/*
 * Builds the green across the road from coloured shapes: ground and hills, fence and windmill, and
 * a fountain. The three public methods each make a fresh Model and keep nothing between calls. The
 * constants tie this place to its neighbours: Terraces starts its rows of houses at Left and
 * Right, and Street centres its crossing on Gate. Z grows away from the hatch, so larger values
 * lie farther off.
 */
namespace Quenlos.Content;

/// <summary>The green opposite the hatch, through which the cook sees hills and sky.</summary>
public static class Park
{
    public const float Left = -4.4f;
    public const float Right = 6.2f;
    public const float Gate = 1.2f;

    /// <summary>Where each season puts its showpiece: beside a waiting customer, as the cook sees it.</summary>
    public static readonly Vector3 Lawn = new(4.2f, 0, 21.5f);

    /// <summary>
    /// Height is what rises above ground level: Land sets each dome at -2 and adds 2 to its height,
    /// so 6.5 becomes 8.5 and still peaks at 6.5.
    /// </summary>
    private static readonly (float X, float Z, float Width, float Height, uint Color)[] Hills =
    [
        (-16, 66, 24, 6.5f, 0x8BC765), (20, 70, 26, 7.5f, 0x79BD68), (0, 96, 42, 8, 0x8CC9A0), (-52, 84, 36, 11, 0x86C58C), (58, 90, 36, 12, 0x86C58C),
    ];

    /// <summary>
    /// Three levels keep flat faces from flickering: grass at -0.03, Street's pavement at 0, the
    /// path at 0.01. The path's bend is multiplied by v, so it starts exactly at Gate and sways
    /// more with distance.
    /// </summary>
    public static Model Land() => new Model()
        .Add(Scenery.Top(FloorPlan.Between(-120, -1, FloorPlan.FarHouses, 120, -0.03f, 120)), Color.Hex(0x93CB62))
        .Add(Shape.Surface(1, 14, (u, v) => new(Gate + (u - 0.5f) * 1.9f - MathF.Sin(v * 6) * 2.4f * v, 0.01f, FloorPlan.FarHouses + v * 38)), Palette.Butter)
        .Add(Shape.Join(Hills.Select(hill =>
            Shape.Dome(1, 20).Scaled(hill.Width, hill.Height + 2, hill.Width * 0.6f).At(hill.X, -2, hill.Z).Tinted(Color.Hex(hill.Color)))));

    /// <summary>
    /// The fences stop 1.1 short of Gate on either side, which leaves a gap of 2.2 for the path,
    /// 1.9 wide.
    /// </summary>
    public static Model Buildings() => new Model()
        .Add(Fence(Left, Gate - 1.1f))
        .Add(Fence(Gate + 1.1f, Right))
        .Add(Windmill().Turned(0, 15, 0).At(9.5f, 4.2f, 62));

    /// <summary>
    /// The water disc at 0.45 lies between the basin's floor at 0.4 and its rim at 0.55. Its radius
    /// of 1.25 runs slightly into the wall, so no gap shows.
    /// </summary>
    public static Model Fountain() => new Model()
        .Add(Shape.Lathe([(1.4f, 0), (1.5f, 0.55f), (1.25f, 0.55f), (1.2f, 0.4f)], 14, 40), Palette.Cream)
        .Add(Shape.Lathe([(0.3f, 0.4f), (0.16f, 1.2f), (0.75f, 1.5f), (0.75f, 1.6f), (0, 1.55f)], 12), Palette.Cream)
        .Add(Shape.Disc(1.25f, 14).At(0, 0.45f, 0), Palette.Sky)
        .Add(Shape.Tube(Spline.Through([new(0, 1.5f, 0), new(0.3f, 2.35f, 0), new(0.8f, 1.9f, 0), new(1, 0.45f, 0)], 3), 0.05f, 4).Around(6), Palette.Ice)
        .At(Lawn);

    private static Model Fence(float from, float to)
    {
        // The cast rounds down, so the pickets never outrun the rails: 4.5 / 0.36 = 12.5 gives 12.
        const float Spacing = 0.36f;
        var picket = Shape.Polygon(Outline.Symmetric((0.11f, 0), (0.11f, 0.85f), (0, 1)));
        return new Model()
            .Add(picket.Repeated((int)((to - from) / Spacing), new(Spacing, 0, 0)), Palette.White)
            .Add(Shape.Box(to - from, 0.1f, 0.06f, 0).Repeated(2, new(0, 0.4f, 0)).At(0, 0.48f, 0.05f), Palette.Cream)
            .At((from + to) / 2, 0, FloorPlan.FarHouses + 0.3f);
    }

    /// <summary>
    /// Each sail is moved off the hub before it is turned, so the four swing round the hub, at 30,
    /// 120, 210 and 300 degrees.
    /// </summary>
    private static Model Windmill() => new Model()
        .Add(Shape.Cone(1.4f, 0.9f, 4.4f, 0, 10).At(0, 1.2f, 0), Palette.White)
        .Add(Shape.Dome(1.1f, 10).At(0, 3.4f, 0), Palette.Tomato)
        .Add(Shape.Quad(0.75f, 2.4f).At(0.25f, 1.5f, 0).Copies(4, (sail, i) => sail.Turned(0, 0, 30 + i * 90)).At(0, 3.3f, -1.35f), Palette.Wood);
}
