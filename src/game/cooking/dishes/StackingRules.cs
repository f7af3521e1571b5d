/*
 * Decides from a dish's present content whether one more item may go on it.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Cooking;

/// <summary>What may be put on a dish, given what is already there.</summary>
public static class StackingRules
{
    /// <summary>
    /// Fresh and stale slices share this limit.
    /// </summary>
    private const int MostCheeseSlices = 2;

    /// <summary>
    /// The order of the arms matters: cheese stands before the duplicate check because it may be
    /// repeated. A top bun needs more than one layer, so a bottom bun alone can't be closed.
    /// </summary>
    public static bool Allows(DishContent dish, ItemId item) => item switch
    {
        SlicedCheese or StaleCheese => dish.IsBurgerBunsOpen() && dish.CountCheese() < MostCheeseSlices,
        _ when dish.Contains(item) => false,
        BotBun or BotBunHalloween => !dish.IsBurgerStarted(),
        TopBun or TopBunHalloween => dish.IsBurgerBunsOpen() && dish.burgerContent.Count > 1,
        SlicedOnion or CaramelizedOnion or BurntOnion => dish.IsBurgerBunsOpen() && !dish.HasAnyOnion(),
        SlicedTomato or SlicedLettuce => dish.IsBurgerBunsOpen(),
        ItemId.Toothpick => dish.IsBurgerClosed(),
        _ when ResourceLoader.IsThisAPatty(item) => dish.IsBurgerBunsOpen() && !dish.content.Exists(ResourceLoader.IsThisAPatty),
        _ when ResourceLoader.IsThisCupVariant(item) => !dish.HasAnyCup(),
        _ when ResourceLoader.IsThisASide(item) => !dish.HasAnySide(),
        _ => false,
    };
}
