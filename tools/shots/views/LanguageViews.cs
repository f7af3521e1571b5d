/*
 * Repeats the same screens in each of the Hardest languages, to show whether the texts fit. Most
 * shots hand InEach a save and the steps that lead to the screen, and InEach opens the game, waits
 * and takes the picture. AgeNotice has its own loop, as it starts in the loading scene and not in
 * a kitchen.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Tools;

/// <summary>The wordiest screens in the languages with the longest words and the other scripts.</summary>
public static class LanguageViews
{
    private static readonly Languages[] Hardest =
        [Languages.German, Languages.Russian, Languages.Turkish, Languages.Japanese, Languages.Korean];

    [Shot]
    public static void Shop(Photographer p) => InEach(p, Saves.OwningEverything, game => game.Cook.TurnTo(ShopPage.Kitchen));

    [Shot]
    public static void Options(Photographer p) =>
        InEach(p, Saves.Playing(Gamemode.Pomodoro), game => game.Cook.ChooseMode(Gamemode.Normal).TapOption("GraphicsHeaderButton"));

    /// <summary>
    /// With no save the game begins at the tutorial, which is played to its welcome before a later
    /// dialog is displayed directly.
    /// </summary>
    [Shot]
    public static void Dialog(Photographer p) => InEach(p, save: null, game =>
    {
        game.Cook.FollowTutorial(until: MissionId.Dialog_Welcome);
        DialogDisplayer.instance!.Display(MissionId.Dialog_FirstOutfitServed);
        game.Wait(10);
    });

    [Shot]
    public static void Mission(Photographer p) =>
        InEach(p, save: null, game => game.Cook.FollowTutorial(until: MissionId.Mission_FirstCookedBurger));

    /// <summary>
    /// A reported fire, the wrong meat and the avoided cheese give the review several things to
    /// complain of.
    /// </summary>
    [Shot]
    public static void Review(Photographer p) => InEach(p, Saves.OwningEverything, game =>
    {
        game.Receive(new Guest(DarkMeat, SlicedLettuce, SlicedTomato, KetchupSauce) { Avoids = [SlicedCheese] });
        game.Customers.ReceiveCookingFail(CookingFail.Fire);
        game.Cook.Make(LightMeat, SlicedCheese).Serve().AwaitReview();
    });

    [Shot]
    public static void ExtraMeal(Photographer p) => InEach(p, Saves.Owning() with { adWatchCount = 15 }, game =>
    {
        // The coupon button is tapped twice in a row, after the panel has had time to open.
        game.Cook.OpenOptions().TapOption("ExtraMealBtn").Wait(0.5);
        game.Cook.Tap(UIExtraMealCanvas.instance!.adCouponButton).Tap(UIExtraMealCanvas.instance.adCouponButton);
    });

    [Shot]
    public static void AgeNotice(Photographer p)
    {
        foreach (var language in Hardest)
        {
            using var game = new GameSession(Speaking(language).WithLocalChannel() with { FirstScene = GameScenes.Loading });
            game.Wait(1);
            game.Click("AgeRatingButton");
            game.Wait(0.5);
            p.Screen(language.ToString());
        }
    }

    private static SessionOptions Speaking(Languages language) =>
        new() { Device = new DeviceSetup { LaunchLanguage = language.ToString() } };

    /// <summary>
    /// Each language gets a new game, disposed before the next starts, so nothing that play does
    /// carries over. Pictures are named after the language, so play should leave the screen
    /// standing and take none itself.
    /// </summary>
    private static void InEach(Photographer p, SteamCloudPrefs? save, Action<TestKitchen> play)
    {
        foreach (var language in Hardest)
        {
            using var game = new TestKitchen(Speaking(language) with { Save = save });
            play(game);
            game.Wait(1.1);
            p.Screen(language.ToString());
        }
    }
}
