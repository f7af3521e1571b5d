/*
 * Checks what customers order: which items may be drawn, how often extras appear, how refusals and
 * outfits change the list, and how the board shows it. Orders start with two buns followed by the
 * patty, so the tests read the patty at index 2 and skip the buns with a slice. Random orders are
 * drawn many times and judged by their union or their rates, while fixed ones are given through a
 * Guest.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Tests;

public class OrderTests
{
    private static readonly Unlockable[] Basics = [Unlockable.Bun, Unlockable.Meat, Unlockable.FryingPan];

    [Fact]
    public void Orders_ask_only_for_what_is_owned()
    {
        // LemonDrink is owned but the Tray and the DrinkMachine it also needs are not, so no cup
        // may turn up in the orders.
        using var game = TestKitchen.Owning([.. Basics, Unlockable.Tomato, Unlockable.MayoSauce, Unlockable.HoneySauce, Unlockable.LemonDrink]);
        GameManager.ChangeCurrentGamemode(Gamemode.Normal);
        var asked = new HashSet<ItemId>();

        for (var i = 0; i < 200; i++)
        {
            game.Customers.CallRandomBotCustomer(Gamemode.Normal);
            var customer = game.Customers.currentCustomer!;
            Assert.Single(customer.reqItems, ResourceLoader.IsThisAPatty);
            Assert.Empty(customer.reqItems.Intersect(customer.avoidItems));
            // The refusals must lie within this set. Ketchup is in it although it is not owned.
            Assert.Subset(new HashSet<ItemId> { SlicedTomato, KetchupSauce }, customer.avoidItems.ToHashSet());
            asked.UnionWith(customer.reqItems);
            // The customer has to leave and a frame has to pass before the next one is called.
            customer.Despawn();
            game.Step();
        }

        // The union over 200 orders must match exactly, so an owned item that is never asked for
        // fails as well. Both sides are in enum order.
        Assert.Equal([TopBun, BotBun, LightMeat, MidMeat, DarkMeat, SlicedTomato, MayoSauce, HoneySauce], asked.Order());
    }

    [Fact]
    public void Extras_are_drawn_at_their_rates()
    {
        using var game = TestKitchen.OwningEverything();
        // One fixed identity for all draws, so the breed cannot shift the rates.
        var bear = new CustomerIdentity("Bo", Gender.Male, CustomerBreed.Bear);
        var orders = Enumerable.Range(0, 5000).Select(_ => CustomerManager.GenerateRandomReqItems(bear)).ToList();

        (double Rate, Func<List<ItemId>, bool> Holds)[] expected =
        [
            (0.2, order => order.Contains(SmashedMeat)),
            (0.6, order => order.Contains(SlicedLettuce)),
            (0.15, order => order.Contains(CaramelizedOnion)),
            (0.15, order => order.Count(id => id == SlicedCheese) == 2),
            (0.25, order => order.Contains(HoneySauce)),
            (0.4 * 2 / 3, order => order.Exists(id => id is >= MayochupSauce and <= QuenlinezaSauce)),
            (0.6, order => order.Exists(ResourceLoader.IsThisADrink)),
        ];
        // Over 5000 orders a rate has a standard deviation of at most about 0.007, so 0.025 leaves
        // more than three. The mixed sauces are counted as an enum range and expected at 0.4 * 2 /
        // 3, about 0.267, so a new id inside that range would change the result.
        Assert.All(expected, extra => Assert.Equal(extra.Rate, orders.Count(extra.Holds) / 5000.0, 0.025));
    }

    /// <summary>
    /// Refusing sliced onion also removes the caramelized one, and refusing ketchup removes the
    /// honey sauce, so the first order is left with its patty alone. The last row, with its sauce
    /// and double cheese, gains a booster card, which the second row does not.
    /// </summary>
    [Theory]
    [InlineData(new[] { CaramelizedOnion, HoneySauce }, new[] { SlicedOnion, KetchupSauce }, new ItemId[0])]
    [InlineData(new[] { MostanezaSauce, SlicedTomato, CupCola }, new ItemId[0], new[] { MostanezaSauce, SlicedTomato, CupCola })]
    [InlineData(new[] { QuenlinezaSauce, SlicedCheese, SlicedCheese }, new ItemId[0],
        new[] { QuenlinezaSauce, SlicedCheese, SlicedCheese, CardBoosterFemale })]
    public void An_order_loses_what_is_left_out_and_a_rich_one_gains_a_booster(ItemId[] drawn, ItemId[] avoided, ItemId[] ordered)
    {
        using var game = TestKitchen.OwningEverything(10);

        var customer = game.Receive(new Guest([MidMeat, .. drawn]) { Avoids = avoided });

        Assert.Equal([BotBun, TopBun, MidMeat, .. ordered], customer.reqItems);
        // The cook reads the order without the two buns. Both sides are sorted because the board
        // has its own sequence.
        Assert.Equal(customer.reqItems[2..].Order(), game.Cook.ReadOrder().Order());
    }

    [Fact]
    public void The_board_reads_patty_toppings_sauce_drink()
    {
        using var game = GameSession.Bare();

        var cells = OrderCell.Of(
            [CupCola, HoneySauce, SlicedCheese, SlicedCheese, TopBun, MidMeat, CardBoosterMale], [SlicedTomato, KetchupSauce]);

        // Five cells remain: the bun, the booster and the honey sauce get none, a refused item
        // shows a count of 0, and the two cheeses share one cell.
        Assert.Equal([new(MidMeat, 1), new(KetchupSauce, 0), new(CupCola, 1)], [cells[0], .. cells[3..]]);
        // Tomato and cheese may come in either order, so they are sorted before comparing.
        Assert.Equal([new(SlicedTomato, 0), new(SlicedCheese, 2)], cells[1..3].OrderBy(cell => cell.Item));
    }

    [Fact]
    public void Tutorial_customers_alternate_their_patties_and_none_comes_without_buns()
    {
        using var game = TestKitchen.Owning(Basics);
        GameManager.ChangeCurrentGamemode(Gamemode.Normal);

        Assert.Equal([MidMeat, DarkMeat, MidMeat], Enumerable.Range(0, 3).Select(_ => NextPatty()).ToList());
        UnlockableSystem.instance.LockItem(Unlockable.Bun);
        // The previous customer is sent away first, so null here means that nobody came without
        // buns.
        Assert.Null(NextPatty());

        ItemId? NextPatty()
        {
            game.Customers.currentCustomer?.Despawn();
            game.Customers.CallTutorialCustomer();
            return game.Customers.currentCustomer?.reqItems[2];
        }
    }

    [Fact]
    public void A_burger_lover_orders_only_the_basics()
    {
        List<ItemId> order = [BotBun, TopBun, MidVegan, SlicedTomato, MayoSauce, CupLemon, CardBoosterMale], avoided = [SlicedOnion];

        // The lists are passed by ref because the method may put new ones in their place.
        // Toppings, sauce and booster go, while buns, patty and drink stay, and the refusals are
        // emptied.
        CustomerController.ModifyOrderDependingOnOutfit(CustomerOutfit.BurgerLover, ref order, ref avoided);

        Assert.Equal([BotBun, TopBun, MidVegan, CupLemon], order);
        Assert.Empty(avoided);
    }
}
