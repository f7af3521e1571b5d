namespace Quenlos.Content;

// The store room behind the door. Its racks belong to the room.
public static partial class FloorPlan
{
    public const float WarehouseLeft = -1.35f;
    public const float WarehouseRight = 4.65f;
    public const float WarehouseFront = Back - WallThickness;
    public const float WarehouseBack = -8.75f;
    public const float RackDepth = 1;
    public const float LowerRack = 0.85f;
    public const float UpperRack = 1.95f;

    public static readonly Bounds Warehouse = Between(WarehouseLeft, 0, WarehouseBack, WarehouseRight, Ceiling, WarehouseFront);

    /// <summary>Ten places on the rack that faces the door: five on the lower board, then five on the upper one.</summary>
    public static readonly Place[] SupplyBoxes = [.. RackRow(LowerRack), .. RackRow(UpperRack)];

    /// <summary>On the bench at the left wall.</summary>
    public static readonly Place[] SyrupBottles =
        new Place(new(WarehouseLeft + 0.45f, LowerRack, -6.35f), AtLeft, new(0.5f, 0.95f, 0.5f)).Row(3, 0.58f);
    public static readonly Place SmallCrate = new(new(WarehouseLeft + 0.45f, LowerRack, -5), AtLeft, new(0.8f, 0.6f, 0.7f));

    public static readonly Place Freezer = new(new(WarehouseRight - 0.62f, 0, -6), AtRight, new(2.3f, 1.2f, 1.2f));
    public static readonly Place BurgerHistory = OnWall(-0.3f, 2.3f, WarehouseFront, AtFront, 0.7f, 0.9f, 0.05f);

    private static Place[] RackRow(float height) =>
        new Place(new(1.65f, height, WarehouseBack + RackDepth / 2), AtBack, new(1, 0.95f, 0.9f)).Row(5, 1.16f);
}
