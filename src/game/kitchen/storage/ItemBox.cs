namespace Quenlos.Kitchen;

/// <summary>A box of stored units. They are taken from the front of the stock, and come back in the reverse order.</summary>
public class ItemBox : InteractableArea
{
    /// <summary>As many units as there is room for.</summary>
    public const int AllUnits = int.MaxValue;

    private const float ReturnSeconds = 0.1f;

    /// <summary>Where a taken item appears, if not where its unit stood.</summary>
    public Node? spawnpoint;

    /// <summary>It never runs out, and swallows whatever is put back.</summary>
    public bool unlimitedItems;

    private AudioPlayer audioPlayer = null!;

    public StoragedItem[] stock { get; private set; } = [];

    public virtual bool CanBeRefilledManually() => true;

    public override bool HasFreeSlot(GrabableItem receivedItem) => unlimitedItems || HasRefilleableFreeSlot();

    public bool HasRefilleableFreeSlot() => !unlimitedItems && GetFirstFreeSlotTransform() is not null;

    /// <summary>The hidden unit that the next refill shows.</summary>
    public Node? GetFirstFreeSlotTransform() => LastHiddenUnit()?.Node;

    public override bool ReceiveItem(GrabableItem receivedItem)
    {
        if (!CanBeRefilledManually() || !CanBeAttachedToAnything(receivedItem) || !IsAdmitedItem(receivedItem) || !HasFreeSlot(receivedItem))
        {
            return false;
        }

        if (unlimitedItems)
        {
            receivedItem.VanishInto(stock.FirstOrDefault()?.Node ?? Node, ReturnSeconds, Swallow);
        }
        else
        {
            Refill(1, receivedItem);
            receivedItem.DestroyItem();
        }

        PlaySound(receivedItem.itemId, putIn: true);
        return true;
    }

    public override void WithdrawItem(StoragedItem withdrawedItem)
    {
        if (unlimitedItems || stock.Contains(withdrawedItem))
        {
            withdrawedItem.Node.Active = unlimitedItems;
            PlaySound(withdrawedItem.itemId, putIn: false);
        }
    }

    public override Node SpawnpointFor(StoragedItem unit) => spawnpoint ?? unit.Node;

    /// <summary>Shows hidden units again, at least one. They fly in from the received item, if there is one.</summary>
    public void Refill(int unitsToAdd, GrabableItem? receivedItem = null)
    {
        for (var added = 0; !unlimitedItems && added < Math.Max(unitsToAdd, 1) && LastHiddenUnit() is { } unit; added++)
        {
            unit.Node.Active = true;
            unit.ReturnToOrigin(receivedItem?.Node, ReturnSeconds);
        }
    }

    /// <summary>Whichever unit was clicked, the first one shown is taken.</summary>
    public void InteractFromStoragedItem() => Array.Find(stock, unit => unit.Node.Active)?.InteractFromContainer();

    public void HoverGroup(bool on)
    {
        foreach (var unit in stock)
        {
            unit.outlineManager?.SetOutline(on);
        }
    }

    public void PlaySound(ItemId itemId, bool putIn) => audioPlayer.PlaySoundOneShot(itemId switch
    {
        ItemId.SlicedCheese or ItemId.StaleCheese => putIn ? SoundId.PutOnFryingPan : SoundId.GetFromFryingPan,
        ItemId.Dish => putIn ? SoundId.PutOnDishrack : SoundId.GetFromDishrack,
        ItemId.CuttingBoard or ItemId.Tray => SoundId.GetFromWoodCounter,
        _ => putIn ? SoundId.PutOnStorage : SoundId.GetFromStorage,
    });

    /// <summary>Only in the tutorial does a restock fill the boxes; later that takes a trip to the warehouse.</summary>
    public override void RestoreArea(bool isRestockStarting)
    {
        if (!isRestockStarting && GameManager.currentGamemode == Gamemode.Tutorial)
        {
            Refill(AllUnits);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        audioPlayer = Node.Add<AudioPlayer>();
        stock = Node.GetAllInChildren<StoragedItem>();
        foreach (var unit in stock)
        {
            unit.AssignContainer(this);
        }
    }

    private StoragedItem? LastHiddenUnit() => Array.FindLast(stock, unit => !unit.Node.Active);

    private void Swallow(GrabableItem item)
    {
        PunchAnim();
        item.DestroyItem();
    }
}
