/*
 * Plays whole customer visits through the scripted cook and checks the stars and coins that come
 * back. The first test compares each payment with the price table kept here. The second changes
 * the season through its button, then checks who comes and which bun lands in the dish. Both read
 * the order while the customer is still waiting, because the dish is made from it.
 */
using static Quenlos.Customers.CustomerBreed;
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Tests;

public class ServingTests
{
    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 30)]
    [InlineData(3, 30)]
    public void The_cook_reads_random_orders_off_the_board_and_earns_five_stars(int seed, int framesPerSecond)
    {
        var save = Saves.OwningEverything with { lastGamemode = (int)Gamemode.Frenetic };
        using var game = new TestKitchen(new SessionOptions { Save = save, Seed = seed, FramesPerSecond = framesPerSecond });

        for (var visit = 0; visit < 3; visit++)
        {
            var order = game.Cook.AwaitCustomer().ReadOrder();
            // Taken after the customer has come and before the serving, so the difference further
            // down is this visit's payment alone.
            var purse = UnlockableSystem.instance.currentCoins;

            game.Cook.ServeNextCustomer();

            Assert.True(game.Review.LastShownStars == 5, $"{string.Join(", ", order)}: {game.ReviewText}");
            // Half the summed prices, rounded up by integer division: prices of 4, 1 and 2 make 7,
            // and (7 + 1) / 2 pays 4 coins.
            Assert.Equal(purse + (order.Sum(Price) + 1) / 2, UnlockableSystem.instance.currentCoins);
        }
    }

    [Theory]
    [InlineData(GameSeason.Halloween, TopBunHalloween)]
    [InlineData(GameSeason.Christmas, TopBun)]
    public void A_season_brings_its_own_customers_who_enjoy_its_buns(GameSeason season, ItemId bun)
    {
        CustomerBreed[] cast = season == GameSeason.Halloween
            ? [Skeleton, Pumpkin, Bat, AlbinoBat, DarkBat, DarkWolf, DarkDog]
            : [Snowman, Gingerbreadman, Arcticfox, Reindeer, ArcticWolf, Polarbear];
        var save = Saves.OwningEverything with { lastGamemode = (int)Gamemode.Normal };
        using var game = new TestKitchen(new SessionOptions { Save = save, FramesPerSecond = 30 });
        // The restock must be seen to begin before its end is awaited; the second wait alone would
        // pass at once while the flag is still false.
        game.Cook.Use(Scenes.FindAll<SeasonChangerItem>().Single(button => button.season == season))
            .WaitUntil(() => GameManager.isRestocking).WaitUntil(() => !GameManager.isRestocking).Wait(2)
            .ChooseMode(Gamemode.Frenetic).CloseOptions();

        for (var visit = 0; visit < 2; visit++)
        {
            game.Cook.OpenShutter().AwaitCustomer().BinLeftovers().Make(game.Cook.ReadOrder());
            Assert.Contains(game.Customers.currentCustomer!.customerDataScriptable.customerBreed, cast);
            Assert.Contains(bun, game.Cook.Dish.dishContent.content);

            game.Cook.Serve().CloseReview();
            Assert.True(game.Review.LastShownStars == 5, game.ReviewText);
        }
    }

    /// <summary>
    /// The range from BbqSauce to PineSauce goes by the enum's order, so an id inserted between
    /// them costs 3 here. An id that no arm names costs 1.
    /// </summary>
    private static int Price(ItemId id) => id switch
    {
        MidVegan or SmashedMeat => 5,
        LightMeat or MidMeat or DarkMeat => 4,
        CaramelizedOnion or CupCola or CupLemon or CupOrange or (>= BbqSauce and <= PineSauce) => 3,
        MayochupSauce or MostchupSauce or MostanezaSauce or QuenlinezaSauce => 2,
        CardBoosterMale or CardBoosterFemale => 0,
        _ => 1,
    };
}
