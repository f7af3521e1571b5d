/*
 * Compares a DishContent with an order and yields a DeliveryFail for each difference.
 * RequiredFails covers what is burnt, missing or wrong, and needless trays and toys; AvoidedFails
 * covers what the customer wanted left out. Both pass the listed items one by one to a switch that
 * returns null when there is nothing to report. They run as the caller enumerates, so the dish and
 * the lists must not change until the results have been read.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Cooking;

/// <summary>Compares what is on a dish with an order, and names each fault.</summary>
public static class OrderChecks
{
    public static IEnumerable<DeliveryFail> RequiredFails(DishContent dish, bool isTray, List<ItemId> requiredItems)
    {
        // Reported once however many things are burnt, and even if the burnt thing wasn't ordered.
        if (dish.HasAnythingBurnt())
        {
            yield return DeliveryFail.BurntFood;
        }

        // An item listed twice is checked twice: an order for two slices of cheese, served with
        // none, yields MissCheese two times.
        foreach (var ordered in requiredItems)
        {
            if (CheckOrdered(dish, ordered, requiredItems) is { } fail)
            {
                yield return fail;
            }
        }

        // A cup or a side is what justifies a tray; a burger alone on one is a fault.
        if (isTray && !dish.HasAnyCup() && !dish.HasAnySide())
        {
            yield return DeliveryFail.TrayNotNeeded;
        }

        // If the order has some toy, this stays quiet and CheckOrdered reports a wrong one
        // instead.
        if (ResourceLoader.IsThisAToy(dish.sideId) && !requiredItems.Exists(ResourceLoader.IsThisAToy))
        {
            yield return DeliveryFail.UniqueExtraCards;
        }
    }

    /// <summary>
    /// OfType drops the nulls and unwraps the rest, so items that were rightly left out yield
    /// nothing.
    /// </summary>
    public static IEnumerable<DeliveryFail> AvoidedFails(DishContent dish, List<ItemId> avoidedItems) =>
        avoidedItems.Select(avoided => CheckAvoided(dish, avoided)).OfType<DeliveryFail>();

    // Burnt food stands in for the patty or onion that was ordered, so that the burn is held against the cook only once.
    private static DeliveryFail? CheckOrdered(DishContent dish, ItemId ordered, List<ItemId> order) => ordered switch
    {
        SlicedCheese => CheckCheese(dish.CountCheese(), order.Count(id => id == SlicedCheese)),
        CupCola or CupLemon or CupOrange => CheckDrink(dish, ordered),
        _ when dish.Contains(ordered) => null,
        LightMeat or MidMeat or DarkMeat or MidVegan or SmashedMeat when dish.ContainsAny(BurntMeat, BurntSmashed) => null,
        SlicedOnion or CaramelizedOnion when dish.Contains(BurntOnion) => null,
        LightMeat or MidMeat or DarkMeat or SmashedMeat => WrongBeef(dish, ordered),
        MidVegan => dish.Contains(RawVegan) ? DeliveryFail.RawMeat : DeliveryFail.MissVegan,
        SlicedOnion => DeliveryFail.MissOnion,
        CaramelizedOnion => DeliveryFail.MissCaramelizedOnion,
        SlicedTomato => DeliveryFail.MissTomato,
        SlicedLettuce => DeliveryFail.MissLettuce,
        KetchupSauce => DeliveryFail.MissKetchup,
        MustardSauce => DeliveryFail.MissMustard,
        MayoSauce => DeliveryFail.MissMayo,
        MayochupSauce => DeliveryFail.MissMayochup,
        MostchupSauce => DeliveryFail.MissMostchup,
        MostanezaSauce => DeliveryFail.MissMostaneza,
        QuenlinezaSauce => DeliveryFail.MissQuenlineza,
        BbqSauce or HoneySauce or HerbsSauce or PineSauce => DeliveryFail.MissFavSauce,
        CardBoosterMale or CardBoosterFemale when !dish.HasAnySide() => DeliveryFail.UniqueMissCards,
        CardBoosterMale => DeliveryFail.WrongCardsMale,
        CardBoosterFemale => DeliveryFail.WrongCardsFemale,
        _ => null,
    };

    // The three donenesses are numbered from light to dark, so they compare as they read.
    private static DeliveryFail WrongBeef(DishContent dish, ItemId ordered) => dish.content.Find(ResourceLoader.IsThisAPatty) switch
    {
        RawMeat => DeliveryFail.RawMeat,
        SmashedMeat => DeliveryFail.WrongSmashed,
        not (LightMeat or MidMeat or DarkMeat) => DeliveryFail.MissMeat,
        _ when ordered == SmashedMeat => DeliveryFail.WrongSmashed,
        var served => served < ordered ? DeliveryFail.LowCooked : DeliveryFail.HighCooked,
    };

    /// <summary>
    /// Extra slices are no fault here. Of two ordered, one served gives MissDoubleCheese and none
    /// gives MissCheese. The count includes stale slices, so they fill the order too.
    /// </summary>
    private static DeliveryFail? CheckCheese(int served, int ordered) =>
        served >= ordered ? null : served == 0 ? DeliveryFail.MissCheese : DeliveryFail.MissDoubleCheese;

    /// <summary>
    /// The first matching arm wins, so amount is judged before flavour: a cup of the wrong flavour
    /// filled to 0.5 is reported as SodaEmpty alone. A mix has to be caught before the flavour
    /// comparison, which would call it SodaWrong.
    /// </summary>
    private static DeliveryFail? CheckDrink(DishContent dish, ItemId ordered) => dish.cupId switch
    {
        None => DeliveryFail.MissSoda,
        _ when !dish.IsCupFilledEnoughForCustomer() => DeliveryFail.SodaEmpty,
        CupMixed => DeliveryFail.SodaMixed,
        _ => dish.HasMatchingCupFlavor(ordered) ? null : DeliveryFail.SodaWrong,
    };

    /// <summary>
    /// Avoiding SlicedOnion also rules out caramelized and burnt onion, and avoiding cheese rules
    /// out stale slices. An id without an arm here yields no fault.
    /// </summary>
    private static DeliveryFail? CheckAvoided(DishContent dish, ItemId avoided) => avoided switch
    {
        SlicedOnion when dish.HasAnyOnion() => DeliveryFail.ExtraOnion,
        SlicedTomato when dish.Contains(SlicedTomato) => DeliveryFail.ExtraTomato,
        SlicedLettuce when dish.Contains(SlicedLettuce) => DeliveryFail.ExtraLettuce,
        SlicedCheese when dish.CountCheese() > 0 => DeliveryFail.ExtraCheese,
        // Leaving out the ketchup is how an order asks for no sauce at all.
        KetchupSauce when dish.HasAnySauce() => DeliveryFail.ExtraSauce,
        _ => null,
    };
}
