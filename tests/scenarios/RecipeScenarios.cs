/*
 * Drives the cook through complete recipes and single stations, then checks the contents of the
 * dish. The kitchen is built with chosen unlocks, since these decide whether meat goes in the pan
 * or on the grill and what can be sliced. Make takes the order without buns, and the finished dish
 * holds the bottom bun first and the top bun last.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Tests;

/// <summary>Everything on the menu can be made with the mouse and the keys.</summary>
public sealed class RecipeScenarios
{
    /// <summary>
    /// Covers both cooking places at frame rates from 20 to 144, so that neither slow nor fast
    /// frames change the meal.
    /// </summary>
    [Theory]
    [InlineData(false, 60, new[] { LightMeat, SlicedCheese, SlicedCheese, MayochupSauce })]
    [InlineData(false, 20, new[] { MidMeat, CaramelizedOnion, MostchupSauce, CupCola })]
    [InlineData(false, 144, new[] { DarkMeat, BbqSauce })]
    [InlineData(false, 60, new[] { MidVegan, SlicedLettuce, SlicedTomato, SlicedOnion, HerbsSauce, ItemId.Toothpick })]
    [InlineData(false, 60, new[] { BurntMeat, BurntOnion })]
    [InlineData(true, 60, new[] { LightMeat, MostanezaSauce, CupLemon })]
    [InlineData(true, 144, new[] { MidMeat, CupOrange })]
    [InlineData(true, 60, new[] { DarkMeat, CaramelizedOnion, HoneySauce })]
    [InlineData(true, 20, new[] { SmashedMeat, SlicedCheese, QuenlinezaSauce })]
    [InlineData(true, 60, new[] { MidVegan, PineSauce, CupMixed })]
    [InlineData(true, 60, new[] { BurntSmashed, BurntOnion })]
    [InlineData(true, 60, new[] { BurntMeat })]
    public void The_cook_makes_a_meal(bool onGrill, int framesPerSecond, ItemId[] order)
    {
        using var game = onGrill ? TestKitchen.OwningEverything(framesPerSecond) : TestKitchen.CookingInThePan(framesPerSecond);

        var meal = game.Cook.Make(order).Dish.dishContent;

        // Breads are filtered out because the order doesn't list them; the rest must match in
        // sequence, drinks and extras included.
        Assert.Equal(order, meal.content.Where(id => !ResourceLoader.IsThisABread(id)));
        Assert.True(meal.IsBurgerClosed() && !meal.IsDirty());
        // Works both ways: a meal with a drink needs a full enough cup, and one without must not
        // report any.
        Assert.Equal(meal.HasAnyCup(), meal.IsCupFilledEnoughForCustomer());
    }

    [Theory]
    [InlineData(0.45f)]
    [InlineData(1.3f)]
    public void Each_station_takes_what_is_aimed_at_it_from_close_up_and_from_a_step_back(float fromWorktop)
    {
        using var game = TestKitchen.CookingInThePan();
        var (cook, plate) = (game.Cook, game.Cook.SetOut().Dish);
        (ItemId, InteractableArea)[] drops =
        [
            (FullBun, game.The<CuttingArea>()),
            (BotBun, plate.dishToppingDetectionArea),
            (RawMeat, game.Pan.fPanArea),
            (CupEmpty, game.Soda.cupServingSlot),
        ];

        // The bottom bun has to reach the plate in this loop, before the sauce goes on it below.
        foreach (var (item, area) in drops)
        {
            cook.Take(item).WalkTo(Footing.Before(area.Node.Position, fromWorktop).First()).PutFromHereOn(area);
        }

        // Sauce is applied by aiming while holding it, without letting go. A full second must
        // still add only one MayoSauce to the content.
        cook.Take(MayoSauce).WalkTo(Footing.Before(plate.Node.Position, fromWorktop).First()).AimAt(plate.Node.Position).Wait(1);
        Assert.Equal([BotBun, MayoSauce], plate.dishContent.content);
        Assert.Equal(RawMeat, game.Pan.itemOnPan);
        // The whole bun was dropped here, so finding a TopBun shows that the board has cut it.
        Assert.Contains(TopBun, game.The<CuttingArea>().itemsOnSlicingBoard);
    }

    /// <summary>
    /// SlicerA is the only slicer owned, so the bun and the tomato have to take turns on it.
    /// </summary>
    [Fact]
    public void One_board_the_pan_and_the_sink_are_enough_for_a_burger_with_salad()
    {
        using var game = TestKitchen.Owning(Unlockable.Bun, Unlockable.Meat, Unlockable.SlicerA, Unlockable.FryingPan, Unlockable.Tomato);

        game.Cook.Make(MidMeat, SlicedTomato);

        Assert.Equal([BotBun, MidMeat, SlicedTomato, TopBun], game.Cook.Dish.dishContent.content);
    }

    [Theory]
    [InlineData(GameSeason.Normal, false, BotBun, TopBun)]
    [InlineData(GameSeason.Normal, true, BotBun, TopBun)]
    [InlineData(GameSeason.Halloween, false, BotBunHalloween, TopBunHalloween)]
    [InlineData(GameSeason.Halloween, true, BotBunHalloween, TopBunHalloween)]
    public void The_cook_takes_the_buns_of_the_season_and_refills_their_crate_once_it_is_empty(
        GameSeason season, bool emptied, ItemId bottom, ItemId top)
    {
        using var game = TestKitchen.Owning(Unlockable.Bun, Unlockable.Meat, Unlockable.SlicerA, Unlockable.FryingPan);
        var cook = game.Cook;
        if (season != GameSeason.Normal)
        {
            // Changing the season sets off a restock, which must be over before buns are taken.
            cook.Use(Scenes.FindAll<SeasonChangerItem>().Single(button => button.season == season))
                .WaitUntil(() => !GameManager.isRestocking, 10);
        }

        if (emptied)
        {
            var crate = Scenes.FindAll<ItemBox>().Single(box => box.admitedItems.Contains(season == GameSeason.Normal ? FullBun : FullBunHalloween));
            // Spent units stay in the stock array but inactive, so the crate is empty when no
            // active one is found. Throwing each bun away frees the hand for the next.
            while (Array.Find(crate.stock, unit => unit.Node.Active) is { } bun)
            {
                cook.Take(bun).Throw(FloorPlan.PlayerStart.Position);
            }

            cook.Restock();
        }

        // Raw meat needs no cooking, which leaves the buns as the point of the test.
        cook.Make(RawMeat);

        Assert.Equal([bottom, RawMeat, top], cook.Dish.dishContent.content);
    }
}
