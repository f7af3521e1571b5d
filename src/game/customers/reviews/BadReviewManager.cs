namespace Quenlos.Customers;

/// <summary>Everything that went wrong, or especially right, in one visit, and how many stars that costs.</summary>
public sealed partial class BadReviewManager
{
    private readonly HashSet<GrabableItem> seenDirtyItems = [];

    public void AddSeenDirtyItem(GrabableItem item) => seenDirtyItems.Add(item);

    public void RemoveSeenDirtyItem(GrabableItem item) => seenDirtyItems.Remove(item);

    public void ClearAllSeenDirtyItems() => seenDirtyItems.Clear();
}
