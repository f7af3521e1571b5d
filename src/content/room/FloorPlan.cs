namespace Quenlos.Content;

/// <summary>
/// The one table of where everything is. The hatch is in the front wall (+Z), the warehouse behind the back wall. Worktops run
/// unbroken along the walls, and the stations stand on them, so that one not yet owned leaves only a clear worktop.
/// </summary>
public static partial class FloorPlan
{
    public const float Left = -5;
    public const float Right = 5;
    public const float Front = 3;
    public const float Back = -4;
    public const float Ceiling = 4.2f;
    public const float WallThickness = 0.25f;
    public const float WorktopHeight = 1.2f;
    public const float WorktopDepth = 1.1f;
    public const float ShelfHeight = 2.05f;

    // The yaw of a place at each wall.
    public const float AtFront = 0;
    public const float AtRight = 90;
    public const float AtBack = 180;
    public const float AtLeft = -90;

    private const float FrontRun = Front - WorktopDepth / 2;
    private const float BackRun = Back + WorktopDepth / 2;
    private const float LeftRun = Left + WorktopDepth / 2;
    private const float RightRun = Right - WorktopDepth / 2;

    public static readonly Bounds Kitchen = Between(Left, 0, Back, Right, Ceiling, Front);

    /// <summary>The floor between the worktops, on which nothing stands.</summary>
    public static readonly Bounds OpenFloor =
        Between(Left + WorktopDepth, 0, Back + WorktopDepth, Right - WorktopDepth, 0, Front - WorktopDepth);

    public static readonly Place PlayerStart = new(new(0, 0, 0.1f), AtFront);
    public static readonly Vector3 CeilingLamp = new(0, 3.45f, -0.6f);

    // The front wall, from left to right.
    public static readonly Place Radio = OnWorktop(-4.4f, FrontRun, AtFront - 35, 0.75f, 0.8f, 0.4f);
    public static readonly Place ShoppingTablet = OnWorktop(-3.52f, FrontRun - 0.1f, AtFront, 0.7f, 0.7f, 0.5f);
    public static readonly Place PlatingSpotA = OnWorktop(-2.58f, FrontRun - 0.1f, AtFront, 1.12f, 0.8f, 0.8f);
    public static readonly Place MenuCard = OnWorktop(-2.33f, Front - 0.115f, AtFront, 0.42f, 0.6f, 0.2f);
    public static readonly Place WaitStand = OnWorktop(-1.68f, 2.6f, AtFront, 0.55f, 0.6f, 0.4f);
    public static readonly Place Bell = OnWorktop(-1.02f, 2.55f, AtFront, 0.45f, 0.4f, 0.45f);
    public static readonly Place BarCounter = OnWorktop(0, 2.5f, AtFront, 1.2f, 1.2f, 0.85f);
    public static readonly Place Coins = OnWorktop(1.08f, 2.55f, AtFront, 0.8f, 0.4f, 0.7f);
    public static readonly Place ToothpickJar = OnWorktop(1.76f, 2.45f, AtFront, 0.4f, 0.6f, 0.4f);
    public static readonly Place SodaMachine = OnWorktop(2.85f, FrontRun + 0.05f, AtFront, 1.3f, 1.8f, 0.95f);
    public static readonly Place Cups = OnWorktop(3.84f, FrontRun - 0.1f, AtFront, 0.6f, 0.8f, 0.7f);
    public static readonly Place Trays = OnWorktop(4.57f, FrontRun - 0.05f, AtRight, 1.12f, 0.6f, 0.76f);
    public static readonly Place CardAlbum = new(new(-3.05f, ShelfHeight, Front - 0.32f), AtFront, new(1.2f, 0.8f, 0.6f));

    /// <summary>Its front, on the cabinet under the first plating spot. It slides out towards the cook, up to its depth.</summary>
    public static readonly Place CardDrawer = OnWall(-2.6f, 0.9f, Front - WorktopDepth + 0.08f, AtFront, 1.06f, 0.3f, 0.7f);

    /// <summary>The opening in the wall. The shutter hangs in the middle of it, and opens by its full height into the wall.</summary>
    public static readonly Place Hatch = new(new(0, WorktopHeight, Front + WallThickness / 2), AtFront, new(4, 1.8f, WallThickness));
    public static readonly Place MenuBoard = OnWall(0, 3.62f, Front, AtFront, 2.6f, 0.92f, 0.14f);

    // The left wall, from the hatch backwards.
    public static readonly Place BunBox = OnWorktop(LeftRun, 1.33f, AtLeft, 1, 0.6f, 0.95f);
    public static readonly Place BoardSpotA = OnWorktop(LeftRun + 0.08f, 0.2f, AtLeft, 1.15f, 0.6f, 0.85f);
    public static readonly Place BoardSpotB = OnWorktop(LeftRun + 0.08f, -1, AtLeft, 1.15f, 0.6f, 0.85f);
    public static readonly Place TomatoBox = OnWorktop(LeftRun, -2, AtLeft, 0.74f, 0.6f, 0.95f);
    public static readonly Place LettuceBox = OnWorktop(LeftRun, -2.79f, AtLeft, 0.78f, 0.6f, 0.95f);
    public static readonly Place OnionBox = OnWorktop(LeftRun, -3.58f, AtLeft, 0.74f, 0.6f, 0.95f);
    public static readonly Place Poster = OnWall(Left, 2.25f, -0.45f, AtLeft, 2.2f, 0.55f, 0.08f);
    public static readonly Place Monitor = new(new(Left + 0.3f, ShelfHeight + 0.25f, 1.45f), AtLeft, new(1.1f, 0.9f, 0.45f));

    // The right wall, from the hatch backwards.
    public static readonly Place PlatingSpotB = OnWorktop(RightRun - 0.1f, 1.24f, AtRight, 1.15f, 0.8f, 0.8f);
    public static readonly Place Stove = OnWorktop(RightRun, -0.2f, AtRight, 1.6f, 0.25f, 1);
    public static readonly Place Grill = OnWorktop(RightRun, -1.74f, AtRight, 1.35f, 0.45f, 1);
    public static readonly Place Extractor = OnWall(Right, 3.55f, -0.9f, AtRight, 2.9f, 1.3f, 1);
    public static readonly Place SmasherHook = OnWall(Right, 2.3f, -1.9f, AtRight, 0.5f, 0.8f, 0.5f);
    public static readonly Place PanHook = OnWall(Right, 2.3f, -0.3f, AtRight, 0.8f, 1.1f, 0.3f);

    /// <summary>Its door hinges at the back wall (the cook's right) and has room to open by 85 degrees.</summary>
    public static readonly Place Fridge = new(new(RightRun, 0, -3.2f), AtRight, new(1.45f, 3, WorktopDepth));

    /// <summary>The seven bottles on the shelf over the second plating spot, the everyday ones nearest the stove.</summary>
    public static readonly Place[] Sauces =
        [.. Enumerable.Reverse(new Place(new(Right - 0.24f, ShelfHeight, 1.72f), AtRight, new(0.3f, 0.7f, 0.3f)).Row(7, 0.33f))];

    // The back wall, from the left wall to the right one.
    public static readonly Place RestockBox = OnWall(-3.4f, 2.35f, Back, AtBack, 0.75f, 0.75f, 0.35f);
    public static readonly Place ResetBox = OnWall(-3.4f, 1.4f, Back, AtBack, 0.75f, 0.75f, 0.35f);
    public static readonly Place DishRack = OnWorktop(-2.47f, BackRun, AtBack, 0.75f, 0.8f, 0.85f);

    /// <summary>The basin with its rim and tap. The worktop has a hole for it: <see cref="SinkHole"/>.</summary>
    public static readonly Place Sink = OnWorktop(-1.5f, BackRun, AtBack, 1.15f, 1, 1.05f);
    public static readonly Bounds SinkHole = Between(-2, WorktopHeight - 0.36f, BackRun - 0.3f, -1, WorktopHeight, BackRun + 0.42f);

    /// <summary>Where a washed plate appears.</summary>
    public static readonly Place DrainingBoard = OnWorktop(-0.55f, BackRun + 0.08f, AtBack, 0.7f, 0.6f, 0.8f);
    public static readonly Place PaperRoll = OnWall(-0.6f, 2.3f, Back, AtBack, 0.7f, 0.6f, 0.35f);

    /// <summary>Its lid hinges at the wall and swings up against the light switch.</summary>
    public static readonly Place Bin = new(new(0.27f, 0, Back + 0.62f), AtBack, new(0.8f, 1.1f, 0.8f));
    public static readonly Place LightSwitch = OnWall(0.27f, 1.85f, Back, AtBack, 0.28f, 0.4f, 0.12f);

    /// <summary>The opening, in the middle of the wall. The frame belongs to the room; the leaf has room to swing both ways.</summary>
    public static readonly Place Door = new(new(1.65f, 0, Back - WallThickness / 2), AtBack, new(1.6f, 3.1f, WallThickness));
    public static readonly Place[] SeasonSwitches = OnWall(3.22f, 2.2f, Back, AtBack, 0.34f, 0.5f, 0.12f).Row(3, 0.38f);

    private static Place OnWorktop(float x, float z, float yaw, float width, float height, float depth) =>
        new(new(x, WorktopHeight, z), yaw, new(width, height, depth));

    private static Place OnWall(float x, float y, float z, float yaw, float width, float height, float depth) =>
        new(new(x, y, z), yaw, new(width, height, depth), OnWall: true);

    public static Bounds Between(float x0, float y0, float z0, float x1, float y1, float z1) =>
        Bounds.FromCorners(new(x0, y0, z0), new(x1, y1, z1));
}
