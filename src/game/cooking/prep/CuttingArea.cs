/*
 * Shows food on a cutting board by switching prepared units on and off instead of creating pieces.
 * OnCreate adopts the units, Take passes dropped food to PlaceOnBoard, which activates the
 * matching ones, and WithdrawItem and RestoreArea put them away through Hide. After each of these
 * changes UpdateEnabledItems rebuilds shownKinds from the active units, and that set decides
 * whether the area has a free slot.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Cooking;

/// <summary>The top of a cutting board: whole food dropped on it is cut, and the pieces wait here to be taken.</summary>
public sealed class CuttingArea : StationArea
{
    /// <summary>The pieces that each whole ingredient is cut into.</summary>
    public static readonly IReadOnlyDictionary<ItemId, ItemId[]> Cuts = new Dictionary<ItemId, ItemId[]>
    {
        [FullBun] = [BotBun, TopBun],
        [FullBunHalloween] = [BotBunHalloween, TopBunHalloween],
        [FullOnion] = [SlicedOnion],
        [FullTomato] = [SlicedTomato],
        [FullLettuce] = [SlicedLettuce],
    };

    private readonly HashSet<ItemId> shownKinds = [];
    private ParticleManager slicingParticles = null!;

    public CuttingBoard cuttingBoard => field ??= Node.GetInParents<CuttingBoard>()!;

    public StoragedItem[] storagedItems { get; private set; } = [];

    public IReadOnlySet<ItemId> itemsOnSlicingBoard => shownKinds;

    protected override bool IsUsable => cuttingBoard.areaAttachedTo.IsAlive();

    /// <summary>
    /// The board must be bare before it takes more: a cut FullBun shows BotBun and TopBun, so there
    /// is no free slot until both kinds are gone.
    /// </summary>
    public override bool HasFreeSlot(GrabableItem receivedItem) => shownKinds.Count == 0;

    public override void WithdrawItem(StoragedItem withdrawedItem)
    {
        RemoveFromBoard(withdrawedItem.itemId);
        audioPlayer.PlaySoundOneShot(ResourceLoader.IsThisABread(withdrawedItem.itemId) ? SoundId.GetFromStorage : SoundId.GetFromFryingPan);
    }

    public override void RestoreArea(bool isRestockStarting)
    {
        if (isRestockStarting)
        {
            Hide(_ => true);
        }
    }

    public void PlaceOnBoard(GrabableItem item)
    {
        // A miss leaves pieces null, so an item that is neither whole food nor one of the three
        // slices below activates no unit.
        var isNewCut = Cuts.TryGetValue(item.itemId, out var pieces);
        if (isNewCut)
        {
            slicingParticles.PlayParticles();
            audioPlayer.PlaySoundOneShot(SoundId.CuttingBoard);
        }
        else if (item.itemId is SlicedOnion or SlicedTomato or SlicedLettuce)
        {
            pieces = [item.itemId];
            audioPlayer.PlaySoundOneShot(SoundId.PutOnFryingPan);
        }

        foreach (var unit in storagedItems.Where(unit => pieces?.Contains(unit.itemId) == true))
        {
            unit.Node.Active = true;
            ShowOffcuts(unit, false);
            // The callback brings the offcuts out for a fresh cut, but keeps them hidden for a
            // slice that was put back, since isNewCut is then false.
            unit.ReturnToOrigin(item.Node, SettleSeconds, () => ShowOffcuts(unit, isNewCut));
        }

        UpdateEnabledItems();
    }

    /// <summary>
    /// Hides all units of the kind, not just one, so the kind leaves shownKinds at once.
    /// </summary>
    public void RemoveFromBoard(ItemId itemId) => Hide(unit => unit.itemId == itemId);

    /// <summary>
    /// Must follow any change to a unit's Active. CuttingBoard reads this same set through
    /// itemsOnSlicingBoard, and would otherwise judge by stale contents whether it can be carried.
    /// </summary>
    public void UpdateEnabledItems()
    {
        shownKinds.Clear();
        shownKinds.UnionWith(storagedItems.Where(unit => unit.Node.Active).Select(unit => unit.itemId));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        storagedItems = StoredUnits.Adopt(this, Node.Parent!);
        slicingParticles = Node.GetInChildren<ParticleManager>(includeInactive: true)!;
        slicingParticles.Stop();
    }

    protected override bool Rejects(GrabableItem item) => item.itemId == SmashedTomato;

    protected override void Take(GrabableItem item) => PlaceOnBoard(item);

    /// <summary>A unit's children are what is left of the whole vegetable, behind the slice.</summary>
    private static void ShowOffcuts(StoragedItem unit, bool show)
    {
        foreach (var offcut in unit.Node.Children)
        {
            offcut.Active = show;
        }
    }

    private void Hide(Func<StoragedItem, bool> which)
    {
        foreach (var unit in storagedItems.Where(which))
        {
            unit.Node.Active = false;
        }

        UpdateEnabledItems();
    }
}
