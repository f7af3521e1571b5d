/*
 * Turns the bounds in FloorPlan into groups of box colliders. Worktops and shelves are solid at
 * their true heights, so things can rest on them, while the Barriers group repeats their
 * footprints from floor to ceiling on the PlayerBarrier layer. Walls and ground come from the same
 * constants as the models, and so must follow any opening that moves.
 */
using static Quenlos.Content.FloorPlan;

namespace Quenlos.Content;

/// <summary>What is solid in the building and the street. Whatever no one sees the back of is thick, so that nothing is pushed through.</summary>
public static class RoomColliders
{
    private const float Thick = 2;
    private const float StreetEnd = 30;
    private const float StreetHeight = 14;

    /// <summary>
    /// The sink is solid only below its basin, from 0 to 0.84, but its barrier fills the whole
    /// hole. The RackBoards indices depend on that array's order: the lower rack board and the
    /// bench are filled down to the floor, while the upper board keeps the space beneath it free.
    /// </summary>
    public static Node Build() => new Node("RoomColliders").With(
        Group("Ground", Ground()),
        Group("Walls", Walls()),
        Group("Worktops", [.. Worktops, BarTop, Under(SinkHole)]),
        Group("Shelves", [.. Shelves.Concat(RackBoards).Select(board => board.Bounds), Under(RackBoards[0].Bounds), Under(RackBoards[2].Bounds)]),
        Group("Barriers", Worktops.Append(BarTop).Append(SinkHole).Concat(RackBoards.Select(board => board.Bounds)).Select(FloorToCeiling))
            .OnLayer(Layer.PlayerBarrier));

    /// <summary>
    /// The tops are the walking levels: 0 indoors and on both pavements, -0.14 on the road between
    /// the kerbs.
    /// </summary>
    private static Bounds[] Ground() =>
    [
        Between(-StreetEnd, -Thick, WarehouseBack - Thick, StreetEnd, 0, NearKerb),
        Between(-StreetEnd, -Thick, NearKerb, StreetEnd, RoadLevel, FarKerb),
        Between(-StreetEnd, -Thick, FarKerb, StreetEnd, 0, FarHouses),
    ];

    /// <summary>
    /// In turn: the mass above the ceiling, the building's flanks, the wall round the hatch, the
    /// wall round the door, the warehouse's sides and back, and the street's limits. No block lies
    /// under the hatch, since BarTop fills that gap from the floor to the sill at 1.2.
    /// </summary>
    private static Bounds[] Walls()
    {
        var (hatch, door) = (Hatch.Bounds, Door.Bounds);
        return
        [
            Between(Left - Thick, Ceiling, WarehouseBack - Thick, Right + Thick, StreetHeight, Facade),
            Between(-StreetEnd, 0, Back, Left, StreetHeight, Facade),
            Between(Right, 0, Back, StreetEnd, StreetHeight, Facade),

            Between(Left, 0, Front, hatch.Min.X, Ceiling, Facade),
            Between(hatch.Max.X, 0, Front, Right, Ceiling, Facade),
            Between(hatch.Min.X, hatch.Max.Y, Front, hatch.Max.X, Ceiling, Facade),

            Between(Left - Thick, 0, WarehouseFront, door.Min.X, Ceiling, Back),
            Between(door.Max.X, 0, WarehouseFront, Right + Thick, Ceiling, Back),
            Between(door.Min.X, door.Max.Y, WarehouseFront, door.Max.X, Ceiling, Back),

            Between(Left - Thick, 0, WarehouseBack, WarehouseLeft, Ceiling, WarehouseFront),
            Between(WarehouseRight, 0, WarehouseBack, Right + Thick, Ceiling, WarehouseFront),
            Between(Left - Thick, 0, WarehouseBack - Thick, Right + Thick, Ceiling, WarehouseBack),

            Between(-StreetEnd, 0, FarHouses, StreetEnd, StreetHeight, FarHouses + Thick),
            Between(-StreetEnd - Thick, -Thick, Facade, -StreetEnd, StreetHeight, FarHouses),
            Between(StreetEnd, -Thick, Facade, StreetEnd + Thick, StreetHeight, FarHouses),
        ];
    }

    /// <summary>
    /// Fills from the floor to the underside of the given bounds, which must lie above the floor.
    /// </summary>
    private static Bounds Under(Bounds bounds) => Bounds.FromCorners(bounds.Min with { Y = 0 }, bounds.Max with { Y = bounds.Min.Y });

    private static Bounds FloorToCeiling(Bounds bounds) => Bounds.FromCorners(bounds.Min with { Y = 0 }, bounds.Max with { Y = Ceiling });

    private static Node Group(string name, IEnumerable<Bounds> blocks) => new Node(name).With(blocks.Select(BoxCollider.Around));
}
