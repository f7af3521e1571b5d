namespace Quenlos.Tools;

/// <summary>Where a cook can stand, and the way from one such spot to another.</summary>
public static class Footing
{
    /// <summary>How far a person keeps from the worktops' edge.</summary>
    public const float Comfortable = 0.7f;

    private const float ArmsLength = 1;
    private const float DoorApproach = 1.7f;

    private static readonly Bounds WarehouseFloor = Bounds.FromCorners(
        new Vector3(FloorPlan.RackBoards[^1].Bounds.Max.X, 0, FloorPlan.WarehouseBack + FloorPlan.RackDepth),
        new Vector3(FloorPlan.Freezer.Bounds.Min.X, 0, FloorPlan.WarehouseFront));

    /// <summary>Spots from which to work at a point, the most natural first.</summary>
    public static IEnumerable<Vector3> Before(Vector3 point, float clearance = Comfortable)
    {
        var floor = IsInWarehouse(point) ? WarehouseFloor : FloorPlan.OpenFloor;
        var margin = new Vector3(clearance, 0, clearance);
        var under = point with { Y = 0 };
        return new[] { 0, ArmsLength * 1.05f, ArmsLength * 1.6f }
            .SelectMany(radius => Enumerable.Range(0, 12).Select(hour => Rotations.FromAngles(0, hour * 30, 0).Rotate(Vector3.UnitZ) * radius))
            .Select(offset => Vector3.Clamp(under + offset, floor.Min + margin, floor.Max - margin))
            .Where(spot => Vector3.Distance(spot, under) >= ArmsLength)
            .Distinct()
            .OrderBy(spot => Vector3.Distance(spot, under));
    }

    public static Vector3[] Route(Vector3 from, Vector3 to)
    {
        if (IsInWarehouse(from) == IsInWarehouse(to))
        {
            return [to];
        }

        var onwards = IsInWarehouse(to) ? DoorApproach : -DoorApproach;
        return [FloorPlan.Door.ToWorld(0, 0, -onwards), FloorPlan.Door.ToWorld(0, 0, onwards), to];
    }

    private static bool IsInWarehouse(Vector3 point) => point.Z < FloorPlan.Door.Position.Z;
}
