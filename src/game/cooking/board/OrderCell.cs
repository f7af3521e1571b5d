/*
 * Turns the wanted and avoided items of an order into the cells to show. A kind that isn't wanted
 * gives no cell, so the length varies, up to eight.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Cooking;

/// <summary>One cell of the order board. No units means "leave it out".</summary>
public readonly record struct OrderCell(ItemId Item, int Units)
{
    /// <summary>
    /// The order in these tables counts: First takes the earliest kind that is wanted, so
    /// SmashedMeat wins over DarkMeat.
    /// </summary>
    private static readonly ItemId[] Patties = [SmashedMeat, MidVegan, LightMeat, MidMeat, DarkMeat];
    private static readonly ItemId[] Onions = [SlicedOnion, CaramelizedOnion];
    private static readonly ItemId[] Toppings = [SlicedOnion, SlicedTomato, SlicedLettuce, SlicedCheese];
    private static readonly ItemId[] Drinks = [CupCola, CupLemon, CupOrange];

    private static readonly ItemId[] Sauces =
    [
        KetchupSauce, MustardSauce, MayoSauce, MostchupSauce, MayochupSauce, MostanezaSauce, QuenlinezaSauce,
        HoneySauce, BbqSauce, HerbsSauce, PineSauce,
    ];

    /// <summary>An order as the board reads: the patty, the toppings in a random order, the sauce, the drink.</summary>
    public static List<OrderCell> Of(List<ItemId> wanted, List<ItemId> avoided)
    {
        List<OrderCell> toppings =
            [.. First(Onions), .. First([SlicedTomato]), .. First([SlicedLettuce]), .. First([SlicedCheese])];
        // The loop runs over the fixed table, not over the list it changes. An avoided topping
        // replaces its wanted cell, so no item appears both ways.
        foreach (var leftOut in Toppings.Where(avoided.Contains))
        {
            toppings.RemoveAll(cell => cell.Item == leftOut);
            toppings.Add(new OrderCell(leftOut, 0));
        }

        toppings.Shuffle();
        // Avoiding ketchup takes the one sauce cell, and a wanted sauce isn't shown then.
        var sauce = avoided.Contains(KetchupSauce) ? [new OrderCell(KetchupSauce, 0)] : First(Sauces);
        return [.. First(Patties), .. toppings, .. sauce, .. First(Drinks)];

        // Gives one cell or none. Two SlicedCheese in the order make one cell with 2 units; other
        // items get 1 however often they occur.
        IEnumerable<OrderCell> First(ItemId[] kinds) =>
            kinds.Where(wanted.Contains).Take(1).Select(id => new OrderCell(id, id == SlicedCheese ? wanted.Count(other => other == id) : 1));
    }
}
