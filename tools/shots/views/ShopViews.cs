/*
 * Walks through the shop's pages and popups as a cook would, by turning pages, tapping and
 * pressing keys, and photographs each stop. Start builds a game from a language, a save and
 * perhaps a screen size. Within one game the steps depend on each other, because a button can be
 * tapped only once the step before has brought up its popup. Names begin with the language or the
 * screen's width wherever a shot repeats itself.
 */
namespace Quenlos.Tools;

/// <summary>Every page of the shop, and the popups about coupons, the reset box and rating the game.</summary>
public static class ShopViews
{
    /// <summary>
    /// A save with some things bought and others not, so that pages show both. The shots vary it
    /// using "with", which makes a changed copy and leaves this one as it is.
    /// </summary>
    private static readonly SteamCloudPrefs WellOff =
        Saves.Owning(Unlockable.Bun, Unlockable.Meat, Unlockable.FryingPan, Unlockable.SlicerA, Unlockable.Radio, Unlockable.Grill,
            Unlockable.Tray, Unlockable.DrinkMachine, Unlockable.ColaDrink, Unlockable.Cards) with
        { currentCoins = 45, adWatchCount = 6 };

    [Shot]
    public static void Pages(Photographer p)
    {
        foreach (var language in new[] { Languages.English, Languages.Chinese })
        {
            using var game = Start(language, WellOff);
            foreach (var page in Enum.GetValues<ShopPage>())
            {
                game.Cook.TurnTo(page).Wait(0.3);
                p.Screen($"{language}-{page}");
            }
        }
    }

    [Shot]
    public static void Padlocks(Photographer p)
    {
        // Nothing is bought here, but there are 100 coins to spend.
        using var game = Start(Languages.English, Saves.Owning() with { currentCoins = 100 });
        foreach (var page in new[] { ShopPage.Ingredients, ShopPage.Kitchen, ShopPage.Extras })
        {
            game.Cook.TurnTo(page).Wait(0.3);
            p.Screen(page.ToString());
        }
    }

    [Shot]
    public static void Popups(Photographer p)
    {
        foreach (var language in new[] { Languages.English, Languages.Chinese })
        {
            using var game = Start(language, WellOff with { adCoupons = 1 });
            // The order matters from here to the rating. The second argument is evaluated before
            // Take runs, so the tap comes first, then the half second, then the picture. The popup
            // opened by each step is the starting point of the next.
            Take("not-enough", game.Cook.TapEntry(Unlockable.Smasher));
            Take("extra-meal", game.Cook.Tap(UIExtraMealSmallCanvas.instance!.goGetButton));
            Take("reset", game.Cook.Press(Key.Escape).Wait(0.2).Use(UIResetComfirmCanvas.instance!.resetBox!));
            Take("reset-confirmation", game.Cook.Tap(UIResetCanvas.instance!.resetButton));
            // Leaves the reset popups behind, so that they don't cover the rating.
            game.Cook.Press(Key.Escape).Press(Key.Escape);
            game.The<CommentCanvasController>().Display();
            Take("rating", game.Cook);

            void Take(string name, Cook cook)
            {
                cook.Wait(0.5);
                p.Screen($"{language}-{name}");
            }
        }
    }

    [Shot]
    public static void OtherScreens(Photographer p)
    {
        foreach (var size in new Vector2[] { new(1024, 768), new(2560, 1080) })
        {
            using var game = Start(Languages.English, WellOff with { adWatchCount = 17 }, size);
            game.Cook.TurnTo(ShopPage.Kitchen).Wait(0.3);
            // The width alone names the picture, as in "1024-shop", so two sizes of equal width
            // would share a name.
            p.Screen($"{size.X}-shop");
            game.Cook.TapEntry(Unlockable.GrillTurbo).Tap(UIExtraMealSmallCanvas.instance!.goGetButton)
                .Tap(UIExtraMealCanvas.instance!.customerDoubleRewardButton).Wait(1.5);
            p.Screen($"{size.X}-free-rewards");
        }
    }

    /// <summary>
    /// Without a screen size the game gets 1280 by 720. The language is passed on by its enum name,
    /// so Languages.English launches as "English".
    /// </summary>
    private static TestKitchen Start(Languages language, SteamCloudPrefs save, Vector2? screen = null) => new(new SessionOptions
    {
        Save = save,
        ScreenSize = screen ?? new Vector2(1280, 720),
        Device = new DeviceSetup { LaunchLanguage = language.ToString() },
    });
}
