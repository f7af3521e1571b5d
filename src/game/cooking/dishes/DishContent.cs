/*
 * Records a dish as a list of item ids, plus fields for what an id can't tell, such as dirt,
 * staleness, the toothpick's breed and the cup's fill. Burger layers are written to content and
 * burgerContent alike, so both lists must change together. Apart from sauces, the add methods
 * don't check whether an item may go on; DishArea asks StackingRules before it adds. The queries
 * read this state and change nothing.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Cooking;

/// <summary>What lies on one plate or tray: the burger's layers, the toothpick, the cup and the side.</summary>
public sealed partial class DishContent
{
    /// <summary>
    /// Measured in cups, where 1 is full: a fill of 0.85 passes and 0.8 doesn't.
    /// </summary>
    private const float FillExpectedByCustomers = 0.85f;

    /// <summary>Everything on the dish, in order of arrival.</summary>
    public readonly List<ItemId> content = [];

    /// <summary>The burger's layers alone, from the bottom up.</summary>
    public readonly List<ItemId> burgerContent = [];

    public bool isBurgerDirty;
    public bool isBurgerUnfresh;
    public CustomerBreed toothpickBreed = CustomerBreed.Undefined;
    public bool isToothPickDirty;
    public ItemId cupId = None;
    public float cupFill;
    public bool isCupDirty;
    public ItemId sideId = None;

    public void AddBurgerTopping(ItemId newTopping, bool isUnfresh, bool isDirty)
    {
        content.Add(newTopping);
        burgerContent.Add(newTopping);
        // One bad layer marks the whole burger, and a later fresh or clean layer doesn't undo it;
        // ClearAll does.
        isBurgerUnfresh |= isUnfresh;
        isBurgerDirty |= isDirty;
    }

    /// <summary>Adds a sauce, or blends it with the one already there. A sauce that doesn't blend is refused.</summary>
    public void AddBurgerSauce(ItemId sauceId)
    {
        if (!ResourceLoader.IsThisASauce(sauceId))
        {
            return;
        }

        // Favourite sauces don't blend, so they are added beside whatever is there. Ketchup
        // followed by honey keeps both, but ketchup onto honey finds no recipe and is refused.
        if (!HasAnySauce() || SauceMixing.IsFavourite(sauceId))
        {
            AddBurgerTopping(sauceId, isUnfresh: false, isDirty: false);
        }
        else if (SauceMixing.Find(sauceId, content) is { } recipe)
        {
            // The blend replaces its partner in both lists and goes on top. Mayo on ketchup leaves
            // MayochupSauce, and mustard on that leaves QuenlinezaSauce.
            content.Remove(recipe.Partner);
            burgerContent.Remove(recipe.Partner);
            AddBurgerTopping(recipe.Result, isUnfresh: false, isDirty: false);
        }
    }

    /// <summary>
    /// A null toothpick still adds the entry, but with breed Undefined, which IsCorrectToothpick
    /// rejects.
    /// </summary>
    public void AddToothpick(Toothpick? toothpick)
    {
        toothpickBreed = toothpick?.assignedBreed ?? CustomerBreed.Undefined;
        isToothPickDirty = toothpick?.isDirty ?? false;
        content.Add(ItemId.Toothpick);
    }

    /// <summary>
    /// Copies the cup's state at this moment, so pouring into the Cup later doesn't change the
    /// dish.
    /// </summary>
    public void AddCup(Cup cup)
    {
        (cupId, cupFill, isCupDirty) = (cup.itemId, cup.fillAmount, cup.isDirty);
        content.Add(cupId);
    }

    public void RemoveCup()
    {
        // Must run before cupId is reset, since cupId tells which entry to drop. Without a cup the
        // list holds no such entry and stays as it is.
        content.Remove(cupId);
        (cupId, cupFill, isCupDirty) = (None, 0, false);
    }

    public void AddSide(ItemId itemId)
    {
        sideId = itemId;
        content.Add(itemId);
    }

    public void RemoveSide()
    {
        content.Remove(sideId);
        sideId = None;
    }

    public void SetUnfresh() => isBurgerUnfresh = true;

    public void SetDirty() => isBurgerDirty = true;

    public void ClearAll()
    {
        // The two removals reset the cup and side fields, which clearing the lists would leave
        // set.
        RemoveCup();
        RemoveSide();
        content.Clear();
        burgerContent.Clear();
        toothpickBreed = CustomerBreed.Undefined;
        isToothPickDirty = isBurgerDirty = isBurgerUnfresh = false;
    }

    public bool Contains(ItemId itemId) => content.Contains(itemId);

    public bool ContainsAny(params ReadOnlySpan<ItemId> itemIds)
    {
        foreach (var itemId in itemIds)
        {
            if (content.Contains(itemId))
            {
                return true;
            }
        }

        return false;
    }

    public bool IsTotallyEmpty() => content.Count == 0;

    public bool IsBurgerStarted() => Contains(BotBun) || Contains(BotBunHalloween);

    public bool IsBurgerClosed() => Contains(TopBun) || Contains(TopBunHalloween);

    public bool IsBurgerBunsOpen() => IsBurgerStarted() && !IsBurgerClosed();

    public bool IsDirty() => isBurgerDirty || isToothPickDirty || isCupDirty;

    public bool IsUnfresh() => isBurgerUnfresh;

    public bool HasAnySauce() => content.Exists(ResourceLoader.IsThisASauce);

    public bool HasAnyCup() => content.Exists(ResourceLoader.IsThisCupVariant);

    public bool HasAnySide() => content.Exists(ResourceLoader.IsThisASide);

    public bool HasAnyOnion() => ContainsAny(SlicedOnion, CaramelizedOnion, BurntOnion);

    public bool HasAnythingBurnt() => ContainsAny(BurntMeat, BurntOnion, BurntSmashed);

    public bool HasAnyRawPatty() => ContainsAny(RawMeat, RawVegan);

    /// <summary>Slices of cheese, fresh and stale together.</summary>
    public int CountCheese() => burgerContent.Count(id => id is SlicedCheese or StaleCheese);

    public int GetContentCount() => content.Count;

    public ItemId GetCurrentCup() => cupId;

    public ItemId GetCurrentSide() => sideId;

    /// <summary>
    /// Without a cup nothing matches, not even a check for None.
    /// </summary>
    public bool HasMatchingCupFlavor(ItemId flavorOnCheck) => cupId != None && cupId == flavorOnCheck;

    public bool IsCupFilledEnoughForCustomer() => cupId != None && cupFill >= FillExpectedByCustomers;
}
