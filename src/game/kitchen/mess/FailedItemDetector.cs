namespace Quenlos.Kitchen;

/// <summary>A zone where items don't belong, such as the floor or the street. The waiting customer notices what lands in it.</summary>
public sealed class FailedItemDetector : Component
{
    public List<ItemId> ignorableItems = [];
    public required CookingFail cookingFail;

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Node.Tag != InteractableItem.Tag || other.Node.Get<GrabableItem>() is not { } item || ignorableItems.Contains(item.itemId))
        {
            return;
        }

        CustomerManager.instance?.ReceiveCookingWarning(cookingFail);
        if (cookingFail == CookingFail.Floor)
        {
            item.SetDirty();
            CustomerManager.instance?.badReviews.AddSeenDirtyItem(item);
        }
    }
}
