namespace Quenlos.Cooking;

/// <summary>A drop area that works on one batch of food, shows it as stored units, and remembers its dirt and staleness.</summary>
public abstract class StationArea : InteractableArea
{
    protected const float SettleSeconds = 0.1f;

    protected AudioPlayer audioPlayer = null!;

    public bool hasUnfreshItem { get; private set; }

    public bool hasDirtyItem { get; private set; }

    /// <summary>False while the station ignores every drop, without even a red flash.</summary>
    protected abstract bool IsUsable { get; }

    public sealed override bool ReceiveItem(GrabableItem receivedItem)
    {
        if (!IsUsable || !CanBeAttachedToAnything(receivedItem) || !IsAdmitedItem(receivedItem))
        {
            return false;
        }

        if (!HasFreeSlot(receivedItem) || Rejects(receivedItem))
        {
            matTinter?.TintRed();
            return false;
        }

        (hasUnfreshItem, hasDirtyItem) = (receivedItem.isUnfresh, receivedItem.isDirty);
        Take(receivedItem);
        receivedItem.DestroyItem();
        return true;
    }

    public override void PassOnQuality(GrabableItem item)
    {
        if (hasUnfreshItem)
        {
            item.SetUnfresh();
        }

        if (hasDirtyItem)
        {
            item.SetDirty();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        audioPlayer = Node.Add<AudioPlayer>();
    }

    protected virtual bool Rejects(GrabableItem item) => false;

    protected abstract void Take(GrabableItem item);
}
