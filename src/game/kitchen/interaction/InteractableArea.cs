namespace Quenlos.Kitchen;

/// <summary>A place that items are dropped into. It either keeps them attached, or absorbs them into its own state.</summary>
public abstract class InteractableArea : Component
{
    protected const float PunchStrength = 0.2f;
    protected const float PunchSeconds = 0.2f;

    /// <summary>Flashes red when the area has no room for something it admits.</summary>
    public MaterialTinter? matTinter;

    /// <summary>The kinds it takes. <see cref="ItemId.Any"/> in first place stands for all.</summary>
    public List<ItemId> admitedItems = [];

    private Tween? punchTween;

    public static bool CanBeAttachedToAnything(GrabableItem item) => item.isAttacheable && item.areaAttachedTo is null;

    public bool IsAdmitedItem(GrabableItem item) => admitedItems is [ItemId.Any, ..] || admitedItems.Contains(item.itemId);

    /// <summary>Whether the item is in one of this area's zones, and the zone is switched on.</summary>
    public bool Surrounds(GrabableItem item)
    {
        foreach (var component in Node.Components)
        {
            if (component is Collider zone && item.rb.IsInside(zone))
            {
                return true;
            }
        }

        return false;
    }

    public abstract bool HasFreeSlot(GrabableItem receivedItem);

    /// <summary>An item was dropped here. True if the area took it.</summary>
    public abstract bool ReceiveItem(GrabableItem receivedItem);

    /// <summary>The player took one of the area's stored units.</summary>
    public abstract void WithdrawItem(StoragedItem withdrawedItem);

    /// <summary>An attached item is leaving.</summary>
    public virtual void WithdrawItem(GrabableItem grabableItem)
    {
    }

    /// <summary>Where the real item appears when one of the area's units is taken.</summary>
    public virtual Node SpawnpointFor(StoragedItem unit) => unit.Node;

    /// <summary>Marks an item made from one of the area's units as dirty or unfresh, if the area's content was.</summary>
    public virtual void PassOnQuality(GrabableItem item)
    {
    }

    public virtual void RestoreArea(bool isRestockStarting)
    {
    }

    public virtual void PunchAnim(Node? node = null) => Punch(node, new Vector3(PunchStrength));

    protected void Punch(Node? node, Vector3 strength)
    {
        punchTween?.Kill(complete: true);
        punchTween = (node ?? Node).PunchScale(strength, PunchSeconds);
    }

    protected override void OnCreate() => GameManager.callbackOnRestockEvent += RestoreArea;

    protected override void OnRemove() => GameManager.callbackOnRestockEvent -= RestoreArea;
}
