/*
 * Collects boxes and bottles as they enter and leave the zone. IsAnyBoxInKitchen then filters that
 * set at the moment of asking, since an item's state can change without a zone event.
 */
namespace Quenlos.Kitchen;

/// <summary>The zone over the whole kitchen, which knows whether supply boxes or syrup bottles have been left lying about.</summary>
public sealed class BoxesInKitchenDetector : Component
{
    private readonly HashSet<GrabableItem> boxesOnArea = [];
    private BoxCollider zone = null!;

    public static BoxesInKitchenDetector? instance { get; private set; }

    public static GrabableItem? GetBoxComponentIfValid(Collider other) =>
        other.Node.Get<GrabableItem>() is (Cardbox or SodaBigBottle) and var box ? box : null;

    public bool IsAnyBoxInKitchen()
    {
        // Destroyed, attached and held items are dropped from the set, not just skipped.
        boxesOnArea.RemoveWhere(box => !box.IsAlive() || box.areaAttachedTo is not null || box.isGrabbed);
        // The item's origin must lie within the bounds, so a box merely poking in does not count.
        // Inactive ones stay in the set but are ignored.
        return boxesOnArea.Any(box => box.Node.IsActiveInScene && zone.Bounds.Contains(box.Node.Position));
    }

    protected override void OnCreate()
    {
        instance = this;
        zone = Node.Require<BoxCollider>();
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (GetBoxComponentIfValid(other) is { } box)
        {
            boxesOnArea.Add(box);
        }
    }

    protected override void OnZoneExit(Collider other)
    {
        if (GetBoxComponentIfValid(other) is { } box)
        {
            boxesOnArea.Remove(box);
        }
    }
}
