namespace Quenlos.Kitchen;

/// <summary>A zone under an item that finds drop areas for it, in place of the item's own colliders.</summary>
public sealed class UpgradedCounterTriggerDetector : Component
{
    private GrabableItem? parentGrabbable;

    protected override void OnCreate()
    {
        parentGrabbable = Node.GetInParents<GrabableItem>();
        parentGrabbable?.SetAsManagedBYUpgradedDetector(true);
        if (parentGrabbable is null)
        {
            Node.Destroy();
        }
    }

    protected override void OnZoneEnter(Collider other) => parentGrabbable?.OnZoneEnterUpgraded(other);

    protected override void OnZoneExit(Collider other) => parentGrabbable?.OnZoneExitUpgraded(other);
}
