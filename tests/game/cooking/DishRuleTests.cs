/*
 * Pins down the rules for what a dish may hold and how a served one is judged, without a running
 * kitchen. Sauces are squeezed straight into an empty DishContent, while the other dish tests have
 * Pantry.Meal build the content item by item. That content then goes to the stacking rules, the
 * order checks or the payment counts. Expected lists are compared in order, so the order in which
 * sauces and faults come out is part of what is tested.
 */
using static Quenlos.Kitchen.ItemId;
using Fail = Quenlos.Customers.DeliveryFail;

namespace Quenlos.Tests;

public sealed class DishRuleTests
{
    /// <summary>
    /// A sauce already present, alone or within a mix, changes nothing. Honey is accepted after
    /// mayo, but ketchup is refused after honey alone. In the last row ketchup still finds the mayo
    /// to mix with, and the mix goes to the end of the list, behind the honey.
    /// </summary>
    [Theory]
    [InlineData(new[] { KetchupSauce, MayoSauce }, new[] { MayochupSauce })]
    [InlineData(new[] { MayoSauce, MustardSauce }, new[] { MostanezaSauce })]
    [InlineData(new[] { MustardSauce, KetchupSauce, MayoSauce }, new[] { QuenlinezaSauce })]
    [InlineData(new[] { KetchupSauce, KetchupSauce }, new[] { KetchupSauce })]
    [InlineData(new[] { MayochupSauce, KetchupSauce, MostchupSauce }, new[] { MayochupSauce })]
    [InlineData(new[] { HoneySauce, KetchupSauce, SlicedTomato }, new[] { HoneySauce })]
    [InlineData(new[] { MayoSauce, HoneySauce, KetchupSauce }, new[] { HoneySauce, MayochupSauce })]
    public void Sauces_mix_or_are_refused(ItemId[] squeezed, ItemId[] expected)
    {
        var meal = new DishContent();

        // AddBurgerSauce returns nothing here, so a refusal shows only as unchanged content.
        Array.ForEach(squeezed, meal.AddBurgerSauce);

        Assert.Equal(expected, meal.content);
        Assert.Equal(expected, meal.burgerContent);
    }

    /// <summary>
    /// Filling needs a bottom bun first, and a top bun needs filling, for which sauce is enough but
    /// a cup is not. Meat and vegan patties share one place, as do the states of an onion. Cheese
    /// may come twice, with a stale slice counting as one. Once the top bun is on, a toothpick fits
    /// but lettuce does not. A second cup, a second card and an uncut tomato are refused.
    /// </summary>
    [Theory]
    [InlineData(new ItemId[0], MidMeat, false)]
    [InlineData(new[] { CupCola }, BotBun, true)]
    [InlineData(new[] { BotBun }, BotBunHalloween, false)]
    [InlineData(new[] { BotBun, CupCola }, TopBun, false)]
    [InlineData(new[] { BotBun, KetchupSauce }, TopBun, true)]
    [InlineData(new[] { BotBun, RawMeat }, MidVegan, false)]
    [InlineData(new[] { BotBun, SlicedOnion }, BurntOnion, false)]
    [InlineData(new[] { BotBun, SlicedTomato }, SlicedTomato, false)]
    [InlineData(new[] { BotBun, SlicedCheese }, SlicedCheese, true)]
    [InlineData(new[] { BotBun, SlicedCheese, StaleCheese }, SlicedCheese, false)]
    [InlineData(new[] { BotBun, MidMeat }, ItemId.Toothpick, false)]
    [InlineData(new[] { BotBun, MidMeat, TopBun }, ItemId.Toothpick, true)]
    [InlineData(new[] { BotBun, MidMeat, TopBun }, SlicedLettuce, false)]
    [InlineData(new[] { CupEmpty }, CupCola, false)]
    [InlineData(new[] { CardBoosterMale }, CardBoosterFemale, false)]
    [InlineData(new[] { BotBun }, FullTomato, false)]
    public void A_dish_takes_only_what_fits_next(ItemId[] present, ItemId offered, bool fits) =>
        Assert.Equal(fits, StackingRules.Allows(Pantry.Meal(present), offered));

    /// <summary>
    /// Burnt food is reported as burnt and not as missing, and a stale slice still counts towards
    /// double cheese. A raw patty is a RawMeat fault if it is of the ordered kind, but counts as a
    /// missing patty if it is of the other kind. The last row shows that a card nobody ordered is a
    /// fault, while the ordered bun that is missing adds none.
    /// </summary>
    [Theory]
    [InlineData(new[] { LightMeat, SlicedOnion }, new[] { BurntMeat, BurntOnion }, new[] { Fail.BurntFood })]
    [InlineData(new[] { LightMeat }, new[] { MidMeat }, new[] { Fail.HighCooked })]
    [InlineData(new[] { DarkMeat }, new[] { LightMeat }, new[] { Fail.LowCooked })]
    [InlineData(new[] { MidMeat }, new[] { MidVegan }, new[] { Fail.MissMeat })]
    [InlineData(new[] { MidVegan }, new[] { RawVegan }, new[] { Fail.RawMeat })]
    [InlineData(new[] { MidVegan }, new[] { RawMeat }, new[] { Fail.MissVegan })]
    [InlineData(new[] { SmashedMeat }, new[] { DarkMeat }, new[] { Fail.WrongSmashed })]
    [InlineData(new[] { DarkMeat }, new[] { SmashedMeat }, new[] { Fail.WrongSmashed })]
    [InlineData(new[] { SlicedOnion, MostchupSauce },
        new[] { CaramelizedOnion, QuenlinezaSauce }, new[] { Fail.MissOnion, Fail.MissMostchup })]
    [InlineData(new[] { SlicedCheese, SlicedCheese }, new[] { SlicedCheese, StaleCheese }, new Fail[0])]
    [InlineData(new[] { SlicedCheese, SlicedCheese }, new[] { SlicedCheese }, new[] { Fail.MissDoubleCheese })]
    [InlineData(new[] { CupCola }, new[] { CupCola }, new Fail[0])]
    [InlineData(new[] { CupCola }, new[] { CupLemon }, new[] { Fail.SodaWrong })]
    [InlineData(new[] { CupCola }, new[] { CupMixed }, new[] { Fail.SodaMixed })]
    [InlineData(new[] { CupCola }, new[] { CupEmpty }, new[] { Fail.SodaEmpty })]
    [InlineData(new[] { CardBoosterMale }, new[] { CardBoosterFemale }, new[] { Fail.WrongCardsMale })]
    [InlineData(new[] { BotBun }, new[] { CardBoosterFemale }, new[] { Fail.UniqueExtraCards })]
    public void Each_fault_of_a_served_dish_is_named(ItemId[] ordered, ItemId[] served, Fail[] expected) =>
        Assert.Equal(expected, OrderChecks.RequiredFails(Pantry.Meal(served), isTray: false, [.. ordered]).Distinct());

    [Fact]
    public void A_bare_tray_and_things_that_were_to_be_left_out_are_faults()
    {
        var meal = Pantry.Meal(BotBun, BurntOnion, StaleCheese, HoneySauce, TopBun);

        // The burnt onion is a fault here although the order asks for nothing but a drink.
        Assert.Equal([Fail.BurntFood, Fail.MissSoda, Fail.TrayNotNeeded], OrderChecks.RequiredFails(meal, isTray: true, [CupCola]));
        // Items to avoid match by kind: the burnt onion counts as onion, the stale slice as cheese
        // and honey as sauce, though ketchup was named. Tomato is not in the meal, so it adds no
        // fault.
        Assert.Equal([Fail.ExtraOnion, Fail.ExtraCheese, Fail.ExtraSauce],
            OrderChecks.AvoidedFails(meal, [SlicedOnion, SlicedTomato, SlicedCheese, KetchupSauce]));
    }

    [Fact]
    public void Payment_counts_ordered_extras_hard_work_and_treats()
    {
        var meal = Pantry.Meal(BotBun, MidVegan, SlicedCheese, CaramelizedOnion,
            SlicedTomato, MayochupSauce, TopBun, CupCola, CardBoosterMale);
        // The order differs from the meal on purpose: it asks for cheese twice where one slice is
        // served, and leaves out the patty, the tomato and the drink.
        List<ItemId> order = [BotBun, TopBun, SlicedCheese, SlicedCheese, CaramelizedOnion, MayochupSauce, CardBoosterMale];

        // Six different items are in both the meal and the order, yet the count is five, so
        // matching items are not simply added up.
        Assert.Equal(5, meal.GetCorrectContentCount(order));
        Assert.Equal(2 + 1 - 1, meal.GetComplexToppingsExtraValue(order));
        Assert.Equal(2, meal.GetExtraLoverValidIngredientsCount(order, [SlicedTomato]));
    }

    /// <summary>
    /// Look-alikes match although the breeds differ, but a wolf and an arctic wolf do not. Two
    /// undefined breeds are equal and still no match, so comparing for equality is not enough.
    /// </summary>
    [Theory]
    [InlineData(CustomerBreed.YellowDuck, CustomerBreed.Mallard, true)]
    [InlineData(CustomerBreed.Deer, CustomerBreed.Reindeer, true)]
    [InlineData(CustomerBreed.Wolf, CustomerBreed.ArcticWolf, false)]
    [InlineData(CustomerBreed.Undefined, CustomerBreed.Undefined, false)]
    public void Breeds_that_look_alike_share_a_toothpick(CustomerBreed flag, CustomerBreed customer, bool matches) =>
        Assert.Equal(matches, Cooking.Toothpick.IsCorrectToothpick(flag, customer));
}
