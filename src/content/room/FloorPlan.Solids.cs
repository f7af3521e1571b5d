namespace Quenlos.Content;

// The blocks that the building is made of. Its models and its colliders are both cut from these.
public static partial class FloorPlan
{
    public const float BoardThickness = 0.08f;
    public const float BackRunLeft = -2.9f;
    public const float BackRunRight = -0.18f;
    public const float RightRunEnd = -2.45f;

    private const float FrontEdge = Front - WorktopDepth;
    private const float BackEdge = Back + WorktopDepth;

    /// <summary>The counter in the hatch, from the cook's edge out over the pavement.</summary>
    public static Bounds BarTop => Between(Hatch.Bounds.Min.X, 0, FrontEdge, Hatch.Bounds.Max.X, WorktopHeight, LedgeEnd);

    /// <summary>The cabinets with their tops, from the floor up, leaving out the bar counter and the sink's hole.</summary>
    public static Bounds[] Worktops =>
    [
        Between(Left, 0, FrontEdge, BarTop.Min.X, WorktopHeight, Front),
        Between(BarTop.Max.X, 0, FrontEdge, Right, WorktopHeight, Front),
        Between(Left, 0, Back, Left + WorktopDepth, WorktopHeight, FrontEdge),
        Between(Right - WorktopDepth, 0, RightRunEnd, Right, WorktopHeight, FrontEdge),
        Between(BackRunLeft, 0, Back, SinkHole.Min.X, WorktopHeight, BackEdge),
        Between(SinkHole.Max.X, 0, Back, BackRunRight, WorktopHeight, BackEdge),
        Between(SinkHole.Min.X, 0, Back, SinkHole.Max.X, WorktopHeight, SinkHole.Min.Z),
        Between(SinkHole.Min.X, 0, SinkHole.Max.Z, SinkHole.Max.X, WorktopHeight, BackEdge),
    ];

    /// <summary>The wall shelves that carry the card album, the monitor and the sauces.</summary>
    public static Place[] Shelves =>
    [
        Board(new(-3.08f, ShelfHeight, Front), AtFront, 1.5f, 0.62f),
        Board(new(Left, Monitor.Position.Y, Monitor.Position.Z), AtLeft, 1.4f, 0.55f),
        Board(new(Right, ShelfHeight, 1.75f), AtRight, 2.5f, 0.48f),
    ];

    /// <summary>The warehouse's boards: two on the rack that faces the door, then the bench at the left wall.</summary>
    public static Place[] RackBoards =>
    [
        Board(new(Warehouse.Center.X, LowerRack, WarehouseBack), AtBack, Warehouse.Size.X, RackDepth),
        Board(new(Warehouse.Center.X, UpperRack, WarehouseBack), AtBack, Warehouse.Size.X, RackDepth),
        Board(new(WarehouseLeft, LowerRack, -6), AtLeft, 3.5f, 0.9f),
    ];

    /// <summary>A board on a wall, given by the middle of its upper back edge.</summary>
    public static Place Board(Vector3 top, float yaw, float width, float depth) =>
        OnWall(top.X, top.Y - BoardThickness / 2, top.Z, yaw, width, BoardThickness, depth);
}
