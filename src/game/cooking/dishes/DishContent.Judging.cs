using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Cooking;

/// <summary>The questions that judging, payment and achievements ask about a served dish.</summary>
public sealed partial class DishContent
{
    public bool IsThisACompleteMeatBurger() =>
        ContainsAny(LightMeat, MidMeat, DarkMeat) && HasSalad() && Contains(SlicedCheese) && HasEdibleOnion();

    public bool IsThisACompleteVeggieBurger() => Contains(MidVegan) && HasSalad() && HasEdibleOnion() && !Contains(SlicedCheese);

    public bool IsThisACompleteSmashBurger() => Contains(SmashedMeat) && Contains(SlicedCheese) && HasEdibleOnion();

    public bool HasCorrectToothpick(CustomerBreed expectedPick) => Toothpick.IsCorrectToothpick(toothpickBreed, expectedPick);

    /// <summary>Whether the burger carries the customer's favourite sauce, unless the order asked for no sauce.</summary>
    public bool HasCorrectSpecialSauce(CustomerController customer, List<ItemId> reqItems, List<ItemId> avoidItems)
    {
        var favourite = customer.customerDataScriptable?.favSauce ?? None;
        return favourite != None && !avoidItems.Exists(ResourceLoader.IsThisASauce) && Contains(favourite);
    }

    public bool HasCorrectMeat(List<ItemId> requiredItems) => requiredItems.Exists(id => IsWellCookedPatty(id) && Contains(id));

    public bool HasCorrectSpecialMeat(List<ItemId> requiredItems) =>
        requiredItems.Exists(id => id is SmashedMeat or MidVegan && Contains(id));

    public bool HasAnyWellCookedMeat() => content.Exists(IsWellCookedPatty);

    /// <summary>How many ordered extras (anything but buns and the patty) are present.</summary>
    public int GetCorrectContentCount(List<ItemId> requiredItems) =>
        requiredItems.Count(id => Contains(id) && !ResourceLoader.IsThisABread(id) && !IsWellCookedPatty(id));

    /// <summary>The coins that ordered items add for the extra work they take.</summary>
    public int GetComplexToppingsExtraValue(List<ItemId> requiredItems) => content.Where(requiredItems.Contains).Sum(ExtraValue);

    /// <summary>How many things the cook added unasked that a burger lover is glad of.</summary>
    public int GetExtraLoverValidIngredientsCount(List<ItemId> requiredItems, List<ItemId> avoidedItems) =>
        content.Count(id => IsTreat(id) && !requiredItems.Contains(id) && !avoidedItems.Contains(id));

    private bool HasSalad() => Contains(SlicedTomato) && Contains(SlicedLettuce);

    private bool HasEdibleOnion() => ContainsAny(SlicedOnion, CaramelizedOnion);

    private static bool IsWellCookedPatty(ItemId id) => id is LightMeat or MidMeat or DarkMeat or MidVegan or SmashedMeat;

    private static int ExtraValue(ItemId id) => id switch
    {
        CaramelizedOnion or CupCola or CupLemon or CupOrange => 2,
        MayochupSauce or MostchupSauce or MostanezaSauce or QuenlinezaSauce => 1,
        CardBoosterMale or CardBoosterFemale => -1,
        _ => 0,
    };

    private static bool IsTreat(ItemId id) => id switch
    {
        MidVegan => true,
        BurntOnion or ItemId.Toothpick => false,
        _ => !ResourceLoader.IsThisAPatty(id) && !ResourceLoader.IsThisABread(id) && !ResourceLoader.IsThisASide(id),
    };
}
