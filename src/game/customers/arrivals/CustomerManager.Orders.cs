/*
 * Builds the item lists of an order and brings them into a form the kitchen can serve. The
 * Generate methods draw wishes without checking every topping for its unlock; CallCustomer then
 * runs the Remove, Ensure and Add steps over the same two lists, which are changed in place. That
 * order matters, since each step relies on what the one before has left. Ownership is read from
 * UnlockableSystem, so that must exist before an order is drawn.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Customers;

// Draws an order, and trims it to what the cook can make. Ketchup among the avoided items means no sauce at all.
public sealed partial class CustomerManager
{
    private const float ToppingChance = 0.6f;
    private const float FancyToppingChance = 0.25f;
    private const float CommonSauceChance = 0.4f;
    /// <summary>
    /// Upper bound on the same roll as CommonSauceChance, not a chance of its own: 0.4 to 0.65
    /// leaves 25 % for the breed's favourite sauce.
    /// </summary>
    private const float AnySauceChance = 0.65f;
    private const float DrinkChancePerFlavour = 0.2f;
    private const float AvoidChance = 0.05f;
    private const int ExtrasForABooster = 5;

    private static readonly ItemId[] BeefPatties = [LightMeat, MidMeat, DarkMeat];
    private static readonly ItemId[] SpecialPatties = [MidVegan, SmashedMeat];
    private static readonly ItemId[] Avoidable = [SlicedTomato, SlicedCheese, SlicedLettuce, SlicedOnion, KetchupSauce];

    /// <summary>The patties that tutorial customers have asked for; the next one wants the rarest.</summary>
    public List<ItemId> tutorialCookingRequests = [MidMeat, DarkMeat];

    private static UnlockableSystem Owned => UnlockableSystem.instance;

    public void CallTutorialCustomer()
    {
        if (CanJoinANewCustomer())
        {
            // Counts the requests per patty and takes the smallest count. From one MidMeat and one
            // DarkMeat, the patty picked rises to 2, so the other comes next. The list must not be
            // empty, or MinBy throws.
            var patty = tutorialCookingRequests.CountBy(id => id).MinBy(count => count.Value).Key;
            CallCustomer(BotNames.GetRandomBotIdentity(Gender.Undefined), Gamemode.Tutorial, [BotBun, TopBun, patty], []);
            tutorialCookingRequests.Add(patty);
        }
    }

    public static List<ItemId> GenerateRandomReqItems(CustomerIdentity customerIdentity)
    {
        // Beef patties go in unfiltered, so the pool is not empty even when neither special patty
        // is unlocked.
        List<ItemId> patties = [.. BeefPatties, .. Unlocked(SpecialPatties)];
        return [BotBun, TopBun, patties.GetRandomItem(), .. DrawToppings(), .. DrawSauce(customerIdentity.breed), .. DrawDrink()];
    }

    /// <summary>
    /// Each item gets its own roll, so an order can avoid several things at once, or nothing.
    /// </summary>
    public static List<ItemId> GenerateRandomAvoidedItems() => [.. Avoidable.Where(_ => Rng.Value < AvoidChance)];

    public static void RemoveLockedItems(List<ItemId> reqItems, List<ItemId> avoidItems)
    {
        reqItems.RemoveAll(id => !Owned.IsIngredientUnlocked(id));
        // Avoided ketchup stands for all sauces, so it stays while any sauce is unlocked, even if
        // ketchup itself is not.
        avoidItems.RemoveAll(id => id == KetchupSauce ? !Owned.IsAnySauceUnlocked() : !Owned.IsIngredientUnlocked(id));
    }

    public static void RemoveNegatedItems(List<ItemId> reqItems, List<ItemId> avoidItems)
    {
        reqItems.RemoveAll(avoidItems.Contains);
        // Avoiding onion covers the caramelized kind too, which the exact match above does not
        // catch.
        if (avoidItems.Contains(SlicedOnion))
        {
            reqItems.Remove(CaramelizedOnion);
        }

        if (avoidItems.Contains(KetchupSauce))
        {
            reqItems.RemoveAll(ResourceLoader.IsThisASauce);
        }
    }

    /// <summary>
    /// Must run after the removals, since they can take away the one patty drawn, for example a
    /// special one that is still locked.
    /// </summary>
    public static void EnsureTheresAnyMeatOrAddABasicOne(List<ItemId> reqItems)
    {
        if (!reqItems.Exists(id => BeefPatties.Contains(id) || SpecialPatties.Contains(id)))
        {
            reqItems.Add(BeefPatties.GetRandomItem());
        }
    }

    public static void AddCardToyIfEnoughExtras(CustomerIdentity customerIdentity, List<ItemId> reqItems)
    {
        // Duplicates count each time: QuenlinezaSauce (3) with two slices of cheese (1 each) makes
        // 5, which earns a booster. It has to see the trimmed list, or removed items would count.
        if (Owned.IsUnlocked(Unlockable.Cards) && reqItems.Sum(ValueAsExtra) >= ExtrasForABooster)
        {
            reqItems.Add(customerIdentity.gender == Gender.Female ? CardBoosterFemale : CardBoosterMale);
        }
    }

    /// <summary>
    /// Two buns alone give 2 distinct items and fail; doubling one of them does not help.
    /// </summary>
    public static bool IsValidBurger(List<ItemId> reqItems) =>
        reqItems.Exists(id => id is TopBun or TopBunHalloween)
        && reqItems.Exists(id => id is BotBun or BotBunHalloween)
        && reqItems.Distinct().Count() > 2;

    private static List<ItemId> Unlocked(params ItemId[] items) => [.. items.Where(Owned.IsIngredientUnlocked)];

    /// <summary>
    /// Gives an empty array for an empty list, so a draw from a group with nothing unlocked simply
    /// adds nothing.
    /// </summary>
    private static ItemId[] OneOf(List<ItemId> items) => items.Count > 0 ? [items.GetRandomItem()] : [];

    private static IEnumerable<ItemId> DrawToppings()
    {
        if (Rng.Value < ToppingChance)
        {
            yield return SlicedTomato;
        }

        if (Rng.Value < ToppingChance)
        {
            yield return SlicedLettuce;
        }

        if (Rng.Value < ToppingChance)
        {
            // The second roll splits the 60 % for onion: 15 % caramelized and 45 % raw. Cheese
            // works alike, with 15 % of orders getting a second slice.
            yield return Rng.Value < FancyToppingChance ? CaramelizedOnion : SlicedOnion;
        }

        if (Rng.Value < ToppingChance)
        {
            yield return SlicedCheese;
            if (Rng.Value < FancyToppingChance)
            {
                yield return SlicedCheese;
            }
        }
    }

    /// <summary>
    /// The roll is made once and tested against both bounds. A breed without a favourite falls
    /// through to no sauce, and a locked favourite also yields none.
    /// </summary>
    private static ItemId[] DrawSauce(CustomerBreed breed) => Rng.Value switch
    {
        < CommonSauceChance => DrawCommonSauce(),
        < AnySauceChance when ResourceLoader.GetFavSauce(breed) is var favourite and not None => [.. Unlocked(favourite)],
        _ => [],
    };

    private static ItemId[] DrawCommonSauce()
    {
        var mixed = Unlocked(MayochupSauce, MostchupSauce, MostanezaSauce, QuenlinezaSauce);
        // Mixed sauces are drawn if the roll favours them and at least one is unlocked; otherwise
        // a plain one is.
        return OneOf(Rng.Range(0, 3) > 0 && mixed.Count > 0 ? mixed : Unlocked(KetchupSauce, MayoSauce, MustardSauce));
    }

    private static ItemId[] DrawDrink()
    {
        var cups = Unlocked(CupCola, CupLemon, CupOrange);
        // The chance grows with the choice: one unlocked flavour gives 20 %, three give 60 %, and
        // none gives 0.
        return Owned.IsUnlocked(Unlockable.DrinkMachine) && Rng.Value < DrinkChancePerFlavour * cups.Count ? OneOf(cups) : [];
    }

    private static int ValueAsExtra(ItemId id) => id switch
    {
        QuenlinezaSauce => 3,
        MayochupSauce or MostchupSauce or MostanezaSauce => 2,
        _ => ResourceLoader.IsThisABread(id) || ResourceLoader.IsThisAPatty(id) ? 0 : 1,
    };
}
