/*
 * Takes items dropped on a dish and turns each into an entry in that dish's content. ReceiveItem
 * runs the refusals, passes the item to the Dish method for its kind, then destroys it and plays a
 * sound, so the record in DishContent is what remains. StackingRules judges from that same record
 * whether the next item fits.
 */
namespace Quenlos.Cooking;

/// <summary>The drop area on top of a dish. It grows with the burger.</summary>
public sealed class DishArea : InteractableArea
{
    private const float Headroom = 0.25f;
    private const float Lift = 0.1f;

    private AudioPlayer audioPlayer = null!;

    public Dish dish => field ??= Node.GetInParents<Dish>()!;

    public StoragedItem[] itemVariety { get; private set; } = [];

    private BoxCollider bC => field ??= Node.Require<BoxCollider>();

    public override bool HasFreeSlot(GrabableItem receivedItem) => StackingRules.Allows(dish.dishContent, receivedItem.itemId);

    public override bool ReceiveItem(GrabableItem receivedItem)
    {
        // These refusals are silent; the red tint below is kept for an item that belongs on dishes
        // but doesn't fit on this one now.
        if (dish.isExploded || !CanBeAttachedToAnything(receivedItem) || !IsAdmitedItem(receivedItem))
        {
            return false;
        }

        if (!HasFreeSlot(receivedItem))
        {
            matTinter?.TintRed();
            return false;
        }

        // Must come before DestroyItem, since it reads the item's freshness, dirt and other state.
        AddToDish(receivedItem);
        receivedItem.DestroyItem();
        audioPlayer.PlaySoundOneShot(LandingSound(receivedItem.itemId));
        return true;
    }

    public override void WithdrawItem(StoragedItem withdrawedItem)
    {
    }

    /// <summary>
    /// Counts entries on the dish, not in the list: two slices of cheese count as 2 even if the
    /// list names cheese once.
    /// </summary>
    public int CountIngredientsInPlate(List<ItemId> ingredientsToCheck) => dish.dishContent.content.Count(ingredientsToCheck.Contains);

    /// <summary>
    /// The box's bottom stays at Lift whatever the height. A maxHeight of 1 gives height 1.25 and
    /// centre 0.725, so the box spans 0.1 to 1.35.
    /// </summary>
    public void ReadjustBoxCollider(float maxHeight)
    {
        var height = maxHeight + Headroom;
        bC.Size = bC.Size with { Y = height };
        bC.Center = bC.Center with { Y = height / 2 + Lift };
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        itemVariety = StoredUnits.Adopt(this, Node.Parent!);
        audioPlayer = Node.Add<AudioPlayer>();
    }

    private static SoundId LandingSound(ItemId id) =>
        ResourceLoader.IsThisABread(id) ? SoundId.PutOnStorage
        : id == ItemId.CupEmpty ? SoundId.GetFromWoodCounter
        : SoundId.PutOnFryingPan;

    private void AddToDish(GrabableItem item)
    {
        switch (item)
        {
            case Toothpick toothpick:
                dish.AddToothpick(toothpick);
                break;
            case Cup cup:
                dish.AddNewCup(cup);
                break;
            case CardBooster:
                dish.AddNewSide(item.itemId);
                break;
            default:
                dish.AddNewIngredient(item.itemId, item.isUnfresh, item.isDirty);
                break;
        }
    }
}
