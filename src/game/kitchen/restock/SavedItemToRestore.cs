namespace Quenlos.Kitchen;

/// <summary>Where an item stood when the kitchen was loaded.</summary>
public sealed class SavedItemToRestore(ItemId itemId, Template<GrabableItem> template, Node node)
{
    private GrabableItem? latest = node.Get<GrabableItem>();

    public ItemId itemId { get; } = itemId;

    public Template<GrabableItem> template { get; } = template;

    public Vector3 position { get; } = node.Position;

    public Quaternion rotation { get; } = node.Rotation;

    public Node? parent { get; } = node.Parent;

    /// <summary>Puts a new item there. One that is not yet owned has slept through the restock, and serves again.</summary>
    public GrabableItem Restore() =>
        latest is { initialized: false, destroyed: false } ? latest : latest = template.Create(position, rotation, parent.OrNull());
}
