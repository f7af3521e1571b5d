/*
 * Collects the faults, warnings and praise of a visit and works out the stars they cost. The AddTo
 * methods filter each report by what the customer's outfit ignores, and kitchen faults also need a
 * waiting customer. Before the cost is taken, ClearSolvedOrDobleReviews should drop faults that
 * were put right or overlap, because GetStarSustractionOnDelivery counts each remaining one. The
 * same lists feed the written review.
 */
namespace Quenlos.Customers;

/// <summary>Everything that went wrong, or especially right, in one visit, and how many stars that costs.</summary>
public sealed partial class BadReviewManager
{
    /// <summary>A penalty that leaves no star, however much patience was left.</summary>
    private const int AllStars = 100;

    private static readonly DeliveryFail[] Inedible =
        [DeliveryFail.RawMeat, DeliveryFail.BurntFood, DeliveryFail.MissMeat, DeliveryFail.MissVegan, DeliveryFail.WrongSmashed];

    /// <summary>
    /// Being a set, it holds an item once however often it is seen, so one removal is enough to
    /// forget it.
    /// </summary>
    private readonly HashSet<GrabableItem> seenDirtyItems = [];

    /// <summary>Faults that count only once a viewer complains of them in the chat.</summary>
    public List<CookingFail> cookingWarnings { get; } = [];

    public List<CookingFail> cookingFails { get; } = [];

    public List<DeliveryFail> deliveryFails { get; } = [];

    /// <summary>Every report, repeats included.</summary>
    public List<CriticalFail> criticalFails { get; } = [];

    public List<GoodReview> goodReviews { get; } = [];

    public bool toothpickSolvedAnything { get; private set; }

    private static CustomerController? Customer => CustomerManager.instance?.currentCustomer;

    private static OutfitScriptable? Worn => Customer?.outfitScriptable;

    private bool HasAnyFail => cookingFails.Count + deliveryFails.Count > 0;

    /// <summary>A kitchen fault counts once, and only while the customer waits with its order shown.</summary>
    public bool AddToCookingFails(CookingFail f)
    {
        if (!WouldCount(f))
        {
            return false;
        }

        // For a critic the fault never enters cookingFails: it storms off with a critical fault
        // instead. The result is still true, because the report had an effect.
        if (Customer is { Outfit: CustomerOutfit.Critic } critic)
        {
            critic.StormOff(CriticalFail.CriticOnAnyFail);
            return true;
        }

        cookingFails.Add(f);
        MenuIngredientDisplayer.instance.OrNull()?.UpdateFailBoxes();
        return true;
    }

    public void AddToCriticalFails(CriticalFail f)
    {
        // With no customer or no outfit, Worn is null and the comparison with true lets the fault
        // through. Unlike the other lists, this one has no check for duplicates.
        if (Worn?.IgnoresThisFail(f) != true)
        {
            criticalFails.Add(f);
        }
    }

    public void AddToDeliveryFails(DeliveryFail f)
    {
        if (Worn?.IgnoresThisFail(f) != true && !deliveryFails.Contains(f))
        {
            deliveryFails.Add(f);
        }
    }

    public void AddToGoodReviews(GoodReview gR)
    {
        if (Worn?.IgnoresThisGoodReview(gR) != true && !goodReviews.Contains(gR))
        {
            goodReviews.Add(gR);
        }
    }

    public bool AddToWarnings(CookingFail cF)
    {
        if (Worn?.IgnoresThisFail(cF) == true)
        {
            return false;
        }

        cookingWarnings.Add(cF);
        return true;
    }

    public int GetWarningsCount() => cookingWarnings.Count;

    /// <summary>
    /// The warning stays in its list after it is converted, but a second try returns false while
    /// the fault is still in cookingFails.
    /// </summary>
    public bool TryConvertWarningToFail(CookingFail cF) => cookingWarnings.Contains(cF) && AddToCookingFails(cF);

    public void AddSeenDirtyItem(GrabableItem item) => seenDirtyItems.Add(item);

    public void RemoveSeenDirtyItem(GrabableItem item) => seenDirtyItems.Remove(item);

    public void ClearAllSeenDirtyItems() => seenDirtyItems.Clear();

    /// <summary>Forgives a floor that was cleaned in time, and lets no mishap count twice.</summary>
    public void ClearSolvedOrDobleReviews()
    {
        // The floor is forgiven only when no dirty item is still remembered and no splat is left,
        // or when the dirty delivery already counts for it.
        if ((seenDirtyItems.Count == 0 && Splat.splatsInKitchen <= 0) || deliveryFails.Contains(DeliveryFail.Dirty))
        {
            cookingFails.Remove(CookingFail.Floor);
        }

        // A blow to the head and the launch through the window count as one mishap, and the blow
        // is the one kept.
        if (cookingFails.Contains(CookingFail.HeadHit))
        {
            cookingFails.Remove(CookingFail.WindowLaunch);
        }
    }

    /// <summary>The right toothpick makes up for one penalty point.</summary>
    public int GetExtraScoreByGoodReviews()
    {
        if (Worn?.IgnoresThisGoodReview(GoodReview.CorrectToothpick) == true || !goodReviews.Contains(GoodReview.CorrectToothpick))
        {
            return 0;
        }

        // Once true, this stays true on later calls; it is set only if there was a fault for the
        // toothpick to make up for.
        toothpickSolvedAnything |= HasAnyFail;
        return 1;
    }

    public int GetStarSustractionOnDelivery()
    {
        if (criticalFails.Count > 0)
        {
            return AllStars;
        }

        // Each surcharge is added once for its whole group. Raw meat with extra onion costs 2 + 2
        // + 1 = 5 points, or 4 with the right toothpick, while extra onion with extra tomato costs
        // 2 + 1 = 3.
        var points = cookingFails.Count + deliveryFails.Count
            + Surcharge(2, Inedible)
            + Surcharge(1, DeliveryFail.ExtraCheese, DeliveryFail.ExtraLettuce, DeliveryFail.ExtraOnion, DeliveryFail.ExtraTomato)
            + Surcharge(1, DeliveryFail.VampireLightOn)
            - GetExtraScoreByGoodReviews();
        // A rider's wrong delivery is tested before kitchen faults, which cost it a flat 2. Praise
        // without any fault would give -1, so the common case is held at 0.
        return Customer?.Outfit switch
        {
            CustomerOutfit.Rider when deliveryFails.Count > 0 => AllStars,
            CustomerOutfit.Rider when cookingFails.Count > 0 => 2,
            CustomerOutfit.Critic when points > 0 => AllStars,
            _ => Math.Max(points, 0),
        };
    }

    private int Surcharge(int points, params DeliveryFail[] forAnyOf) => deliveryFails.Exists(forAnyOf.Contains) ? points : 0;

    private bool WouldCount(CookingFail fail) =>
        CustomerManager.instance is { IsCustomerWaiting: true } && Worn?.IgnoresThisFail(fail) != true && !cookingFails.Contains(fail);
}
