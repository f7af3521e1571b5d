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
            var purse = UnlockableSystem.instance.currentCoins;

            game.Cook.ServeNextCustomer();

            Assert.True(game.Review.LastShownStars == 5, $"{string.Join(", ", order)}: {game.ReviewText}");
            Assert.Equal(purse + (order.Sum(Price) + 1) / 2, UnlockableSystem.instance.currentCoins);
        }
    }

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
