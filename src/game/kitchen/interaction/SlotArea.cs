namespace Quenlos.Kitchen;

/// <summary>A place for one item, which stays pinned there until it is picked up again.</summary>
public abstract class SlotArea : InteractableArea
{
    private const float SettleSeconds = 0.1f;

    protected AudioPlayer audioPlayer = null!;

    public GrabableItem? attachedItem { get => field.OrNull(); set; }

    protected virtual bool IsBlocked => false;

    /// <summary>Most slots take an item that was created on them without a bounce or a sound.</summary>
    protected virtual bool AlwaysLandsLoudly => false;

    /// <summary>A pan that the grill has replaced is only switched off, and takes no room.</summary>
    public override bool HasFreeSlot(GrabableItem receivedItem) => attachedItem is not { Node.Active: true };

    public override bool ReceiveItem(GrabableItem receivedItem)
    {
        if (IsBlocked || !CanBeAttachedToAnything(receivedItem) || !IsAdmitedItem(receivedItem) || !HasFreeSlot(receivedItem))
        {
            return false;
        }

        Pin(receivedItem);
        OnPlaced(receivedItem);
        var isLoud = AlwaysLandsLoudly || !receivedItem.IsJustSpawned();
        receivedItem.LerpToPoint(Node, SettleSeconds, isLoud ? receivedItem.PunchAnim : null);
        if (isLoud)
        {
            PlaySound(putIn: true);
        }

        OnSettling(receivedItem);
        return true;
    }

    public override void WithdrawItem(StoragedItem withdrawedItem)
    {
    }

    public override void WithdrawItem(GrabableItem grabableItem)
    {
        if (grabableItem == attachedItem)
        {
            attachedItem = null;
            OnTaken(grabableItem);
        }
    }

    public abstract void PlaySound(bool putIn);

    protected override void OnCreate()
    {
        base.OnCreate();
        audioPlayer = Node.Add<AudioPlayer>();
        if (attachedItem is { } placed)
        {
            placed.Initialize();
            Pin(placed);
        }
    }

    /// <summary>The item now belongs to the slot, and has not moved yet.</summary>
    protected virtual void OnPlaced(GrabableItem item)
    {
    }

    /// <summary>The item has begun to glide onto the slot.</summary>
    protected virtual void OnSettling(GrabableItem item)
    {
    }

    /// <summary>The slot has let go of the item.</summary>
    protected abstract void OnTaken(GrabableItem item);

    private void Pin(GrabableItem item)
    {
        item.AttachToArea(this);
        attachedItem = item;
        item.MakeKinematic(true);
    }
}
