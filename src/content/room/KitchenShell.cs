/*
 * Cuts the kitchen's lining from the bounds in FloorPlan, so a wall or opening that moves there
 * takes its lining along. Build gathers the fixed parts; the two floors stay out of it because
 * Room hands them to RoomParts for switching. Lining leaves the hatch and the door out of bands
 * and rails, and Frame covers the cut edges.
 */
using static Quenlos.Content.FloorPlan;

namespace Quenlos.Content;

/// <summary>The kitchen's floors, walls and ceiling, and the frames of its hatch and door.</summary>
public static class KitchenShell
{
    /// <summary>
    /// Neighbouring bands share these heights, so tiles (0 to 2.6), border (2.6 to 2.8) and
    /// wallpaper (2.8 to 4.2) meet without gap or overlap.
    /// </summary>
    private const float TilesTop = 2.6f;
    private const float BorderTop = 2.8f;
    private const float FrameWidth = 0.17f;

    private static readonly Bounds Inside = FloorPlan.Kitchen;

    /// <summary>The middle of the flowered tiles behind the stove and the grill.</summary>
    public static Place StovePanel => new(new(Right, (Ceiling + WorktopHeight) / 2, -1.08f), AtRight);

    public static Node Build() => new Node(nameof(KitchenShell)).With(
        Finishes.Tiles.On(Splashback),
        Finishes.StoveTiles.On(StoveWall),
        Finishes.Border.On(Border),
        Finishes.Wallpaper.On(UpperWalls),
        Finishes.Planks.On(CeilingBoards),
        Scenery.Still(Joinery));

    public static Node ChequeredFloor() => Finishes.Chequer.On(Floor);

    /// <summary>One quiet colour, for players whom a moving pattern makes queasy.</summary>
    public static Node CalmFloor() => Scenery.Still(Floor, new Material { Color = Color.Hex(0xA9C6B6) });

    private static Model Floor() => new Model().Add(Scenery.Bottom(Inside));

    private static Model Splashback() => new Model().Add(Lining.Band(Inside, 0, TilesTop));

    private static Model Border() => new Model().Add(Lining.Band(Inside, TilesTop, BorderTop));

    private static Model UpperWalls() => new Model().Add(Lining.Band(Inside, BorderTop, Ceiling));

    /// <summary>
    /// Runs from worktop to ceiling, 4.2 - 1.2 = 3 high. It stands 0.045 into the room, clear of
    /// the wall bands and the rails at 0.018 and 0.03 that pass behind it.
    /// </summary>
    private static Model StoveWall() => new Model().Add(Shape.Quad(2.88f, Ceiling - WorktopHeight).At(0, 0, -0.045f).At(StovePanel));

    private static Model CeilingBoards() => new Model().Add(Scenery.Top(Inside).Inverted(), Palette.White);

    /// <summary>
    /// The posts at 1.44, half the stove panel's 2.88, hide its side edges.
    /// </summary>
    private static Model Joinery() => new Model()
        .Add(Lining.Rail(Inside, 0, 0.22f, 0.035f), Palette.Teal)
        .Add(Lining.Rail(Inside, TilesTop - 0.04f, TilesTop, 0.018f), Palette.Teal)
        .Add(Lining.Rail(Inside, BorderTop, BorderTop + 0.06f, 0.03f), Palette.Teal)
        .Add(Lining.Rail(Inside, Ceiling - 0.14f, Ceiling + 0.04f, 0.07f), Palette.Wood)
        .Add(Shape.Box(0.07f, Ceiling - WorktopHeight, 0.12f).At(1.44f, 0, 0).Mirrored().At(StovePanel), Palette.Teal)
        .Add(Shape.Box(Inside.Size.X, 0.3f, 0.24f, 0.03f).Repeated(4, new(0, 0, 1.6f)).At(0, Ceiling, CeilingLamp.Z), Palette.Wood)
        .Add(Frame(Hatch, WallThickness + 0.14f), Palette.Tomato)
        .Add(Frame(Door, WallThickness + 0.12f), Palette.Teal)
        .Add(Shape.Box(Door.Size.X, 0.02f, WallThickness + 0.02f, 0.008f).At(Door), Palette.Brass);

    /// <summary>Two posts and a lintel with rounded corners, which just cover the edges of an opening.</summary>
    private static Shape Frame(Place opening, float depth)
    {
        // The inner edge lies 0.01 inside the opening to overlap the wall's cut edge: for the
        // hatch, 4 by 1.8, x is 1.99 and y 1.79.
        var (x, y) = (opening.Size.X / 2 - 0.01f, opening.Size.Y - 0.01f);
        // Both arcs share a centre, with radii 0.1 and 0.27, so the frame stays 0.17 wide round
        // the corner.
        const float Corner = 0.1f;
        (float, float)[] inner = [(x, 0), .. Outline.Arc(x - Corner, y - Corner, Corner, 0, 90, 3)];
        (float, float)[] outer = [(x + FrameWidth, 0), .. Outline.Arc(x - Corner, y - Corner, Corner + FrameWidth, 0, 90, 4)];
        // Out along the outer arch and back along the inner one gives one closed outline, open at
        // the foot.
        return Shape.Extrude([.. Arch(outer), .. Enumerable.Reverse(Arch(inner))], depth, 0.035f).At(opening);

        static (float, float)[] Arch((float X, float Y)[] right) => [.. right, .. Enumerable.Reverse(right).Select(at => (-at.X, at.Y))];
    }
}
