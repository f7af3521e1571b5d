namespace Quenlos.Kitchen;

/// <summary>Marks a source that never runs out, and knows the template of what it gives.</summary>
public sealed class ItemSpawner : Component
{
    public required ItemId itemId;

    public Template<GrabableItem>? template { get; private set; }

    /// <summary>Does nothing: there is no stock to fill.</summary>
    public void Refill(int unitsToRefill)
    {
    }

    protected override void OnFirstFrame() => template = ResourceLoader.GetGrabableItem(itemId);
}
