namespace Quenlos.Kitchen;

/// <summary>A zone beside the swing door. An inner one opens the door; an outer one only keeps it open.</summary>
public sealed class WarehouseDoorTrigger : Component
{
    public required bool isSmallestTrigger;

    private WarehouseDoor warehouseDoor = null!;

    /// <summary>The side of the door that it lies on.</summary>
    public int currentOpenDir { get; private set; }

    protected override void OnFirstFrame()
    {
        warehouseDoor = Node.GetInParents<WarehouseDoor>()!;
        var offset = Node.LocalPosition;
        currentOpenDir = Math.Sign(offset.X != 0 ? offset.X : offset.Z);
    }

    protected override void OnZoneEnter(Collider other) => Report(other, isEntering: true);

    protected override void OnZoneExit(Collider other) => Report(other, isEntering: false);

    private void Report(Collider other, bool isEntering)
    {
        if (other.Node.Tag == "Player")
        {
            warehouseDoor.PlayerOnTrigger(isEntering, this);
        }
    }
}
