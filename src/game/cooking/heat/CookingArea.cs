namespace Quenlos.Cooking;

/// <summary>The place on a pan or a grill where the food lies. It has one unit for each kind of food, and shows one at a time.</summary>
public abstract class CookingArea : StationArea
{
    private Tween? punchChangeFoodTween;

    public abstract IReadOnlyDictionary<ItemId, DonenessStep> timeToNextState { get; }

    public Collider boxCollider => field ??= Node.Require<Collider>();

    public StoragedItem[] itemVariety { get; private set; } = [];

    /// <summary>The unit that stands for the food now cooking.</summary>
    public StoragedItem? ShownUnit => Array.Find(itemVariety, unit => unit.Node.Active);

    public abstract Cooker Cooker { get; }

    protected override bool IsUsable => !Cooker.isOnFire;

    protected abstract Node UnitHolder { get; }

    public bool IsPanEmpty() => ShownUnit is null;

    public override bool HasFreeSlot(GrabableItem receivedItem) => IsPanEmpty();

    public override void WithdrawItem(StoragedItem withdrawedItem)
    {
        ChangeContent(null, ItemId.None);
        audioPlayer.PlaySoundOneShot(SoundId.GetFromFryingPan);
    }

    /// <summary>Shows a kind of food, flying in from the item that was dropped if there is one, and restarts the clock.</summary>
    public void ChangeContent(GrabableItem? receivedItem, ItemId id)
    {
        if (id != ItemId.None && !timeToNextState.Knows(id))
        {
            return;
        }

        foreach (var unit in itemVariety)
        {
            unit.Node.Active = unit.itemId == id;
        }

        ShownUnit?.ReturnToOrigin(receivedItem?.Node, SettleSeconds, receivedItem is null ? PunchEnabledItems : null);
        Cooker.SetFood(id);
    }

    public void PunchEnabledItems()
    {
        punchChangeFoodTween?.Kill(complete: true);
        punchChangeFoodTween = ShownUnit?.Node.PunchScale(PunchStrength, PunchSeconds);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        itemVariety = StoredUnits.Adopt(this, UnitHolder);
    }

    protected override void Take(GrabableItem item)
    {
        ChangeContent(item, item.itemId);
        audioPlayer.PlaySoundOneShot(SoundId.PutOnFryingPan);
    }
}
