/*
 * Shops by tapping entries, then checks the purse, the entries and the popups that open when
 * something can't be paid for. Most tests call Start with a purse and a set of owned items, and
 * use Entry and Shown to look at the shop's entries. The others need a different save: one for a
 * review, and one that owns everything at a chosen screen size.
 */
namespace Quenlos.Tests;

public sealed class ShopTests
{
    private static UIShopCanvas Shop => UIShopCanvas.instance!;

    private static UIExtraMealSmallCanvas NotEnough => UIExtraMealSmallCanvas.instance!;

    private static UnlockableSystem Wallet => UnlockableSystem.instance;

    [Fact]
    public void Everything_on_offer_can_be_bought_through_the_tablet_for_exactly_its_price()
    {
        var offers = ShopOffer.All.Values;
        // The purse holds exactly the sum of the prices. An entry that charged too much would
        // leave a later one out of reach, and one that charged too little would leave a rest, so
        // ending at zero checks the total.
        using var game = Start(offers.Sum(offer => offer.Coins), offers.Sum(offer => offer.Coupons), Unlockable.FryingPan, Unlockable.Radio);

        game.Cook.Buy(ShopOffer.All.Keys).HearGuideOut();

        Assert.Equal((0, 0, false), (Wallet.currentCoins, AdRewardSystem.AdCoupons, GameManager.gamePaused));
        // Going through the whole enum also catches an unlockable that has neither an offer nor a
        // place in the starting save.
        Assert.Equal([Unlockable.Leaderboards], Enum.GetValues<Unlockable>().Where(item => !Wallet.IsUnlocked(item)));
    }

    [Fact]
    public void A_bought_entry_is_greyed_and_ticked_and_neither_swells_nor_sells_again()
    {
        using var game = Start(coins: 100);
        var bun = Entry(Unlockable.Bun);

        // The bun and the meat together take 70 of the 100 coins. The last tap is on the bun
        // already bought and must take nothing, and the wait gives a swelling time to show in the
        // scale.
        game.Cook.TapEntry(Unlockable.Bun).Tap(Entry(Unlockable.Meat)).Tap(bun).Wait(0.2);

        Assert.Equal(30, Wallet.currentCoins);
        Assert.Equal((0.5f, false, true), (bun.Node.GetInChildren<CanvasGroup>()!.Alpha, bun.priceTag!.Node.Active, bun.checkIcon!.Active));
        Assert.Equal(Vector3.One, bun.Node.LocalScale);
    }

    [Fact]
    public void An_entry_appears_the_moment_that_what_it_needs_is_bought()
    {
        using var game = Start(coins: 170, coupons: 0, Unlockable.Radio);

        game.Cook.TurnTo(ShopPage.Drinks);
        Assert.Equal([Unlockable.Tray], Shown());

        // The guide would close the shop to remark on each purchase.
        MissionManager.instance.Destroy();
        game.Cook.TapEntry(Unlockable.Tray).TapEntry(Unlockable.DrinkMachine);
        // These two can be bought at once. The cola is shown too but is missing from this list, so
        // being shown and being purchasable are separate states.
        Assert.Equal([Unlockable.LemonDrink, Unlockable.OrangeDrink], Shown().Where(item => Entry(item).isPurchaseable));
        Assert.Contains(Unlockable.ColaDrink, Shown());

        // Reopening leaves the drinks page for the one with the bun, which is why the tray is no
        // longer among the entries shown.
        game.Cook.CloseShop().OpenShop();
        Assert.Contains(Unlockable.Bun, Shown());
        Assert.DoesNotContain(Unlockable.Tray, Shown());
    }

    [Theory]
    [InlineData(Unlockable.Smasher, "UI_ExtraMealCoinNoEnoughDes")]
    [InlineData(Unlockable.GrillTurbo, "UI_ExtraMealtemNoEnoughDes")]
    public void One_short_buys_nothing_and_leads_to_the_Extra_Meal_only_by_choice(Unlockable item, string description)
    {
        // One purse falls short for both items, and the language key of the description tells
        // which shortage was reported.
        using var game = Start(coins: 69, coupons: 1, Unlockable.Grill);

        game.Cook.TapEntry(item);
        Assert.Equal(description, NotEnough.descriptionText.currentLangId);
        Assert.Equal((69, 1, false), (Wallet.currentCoins, AdRewardSystem.AdCoupons, Wallet.IsUnlocked(item)));

        game.Cook.Tap(NotEnough.closeButton);
        Assert.True(Shop.isShopOnScreen);

        // Declining left the shop open, so the same entry can be tapped again. Accepting closes
        // both the shop and the small popup.
        game.Cook.TapEntry(item).Tap(NotEnough.goGetButton);
        Assert.Equal((false, false, true), (Shop.isShopOnScreen, NotEnough.IsOnScreen, UIExtraMealCanvas.instance!.IsOnScreen));

        // A single Escape must be enough to resume, which shows that no other popup was left open
        // beneath the Extra Meal.
        game.Cook.Press(Key.Escape);
        Assert.False(GameManager.gamePaused);
    }

    [Fact]
    public void A_review_closes_the_shop()
    {
        using var game = new TestKitchen(new SessionOptions { Save = Saves.Playing(Gamemode.Normal) });
        var customer = game.Receive(new Guest(ItemId.MidMeat));
        game.Cook.OpenShop();

        game.Review.DisplayReview(customer, remainingTime: 0, game.Customers.badReviews);
        // Closing the review is the last action, so a shop still open beneath it would keep the
        // game paused and fail the check.
        game.Cook.CloseReview();

        Assert.False(Shop.isShopOnScreen || GameManager.gamePaused);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_shop_and_its_popups_fit_the_screen_and_their_texts_fit_them_in_every_language(int width, int height)
    {
        using var game = new TestKitchen(new SessionOptions { Save = Saves.OwningEverything, ScreenSize = new Vector2(width, height) });
        Shop.DisplayShop();
        NotEnough.Display(InsufficientResource.Coins);
        UIExtraMealCanvas.instance!.DisplayExtraMeal();
        UIResetCanvas.instance!.Display();
        UIResetComfirmCanvas.instance!.Display(null);
        game.The<CommentCanvasController>().Display();
        // Turns on the pages together, so that the texts of those normally hidden are measured as
        // well.
        Array.ForEach(Shop.shopMenus, page => page.Active = true);
        game.Wait(0.5);
        Node[] panels = [.. Scenes.FindAll<Popup>().Where(popup => popup.IsOnScreen).Select(popup => popup.panel.Node)];
        var screen = new Rect(0, 0, width, height);

        // One panel for each of the six displays above. Without this count, a popup that failed to
        // open would simply go unmeasured.
        Assert.Equal(6, panels.Length);
        // With both corners of its bounds inside the screen, the whole rectangle of a graphic is
        // inside.
        Assert.All(
            panels.SelectMany(panel => panel.GetAllInChildren<Graphic>()),
            part => Assert.True(screen.Contains(part.Rect.ScreenBounds.Min) && screen.Contains(part.Rect.ScreenBounds.Max)));
        foreach (var language in Enum.GetNames<Languages>())
        {
            LanguageManager.instance.SetNewLanguage(language);
            // The Extra Meal's view is refreshed by hand after the change of language, and a step
            // passes before the overflow is read. Comparing the texts themselves makes a failure
            // print the words that don't fit.
            UIExtraMealCanvas.instance.RefreshView();
            game.Step();
            Assert.Empty(panels.SelectMany(panel => panel.GetAllInChildren<Label>()).Where(text => text.Overflows).Select(text => text.Text));
        }
    }

    [Fact]
    public void Escape_closes_the_shop_after_the_options_have_been_opened_and_closed_over_it()
    {
        using var game = Start(coins: 0);
        game.Cook.OpenShop().Tap(Scenes.FindNode("EscInfo")!).WaitUntil(() => UIOptionsInGame.instance.IsOnScreen, 1);

        // The first Escape closes the options and the second has to reach the shop below. If it
        // were lost, the game would still be paused.
        game.Cook.Press(Key.Escape).Wait(0.3).Press(Key.Escape);

        Assert.False(GameManager.gamePaused);
    }

    private static TestKitchen Start(int coins, int coupons = 0, params Unlockable[] owned) =>
        new(new SessionOptions { Save = Saves.Owning(owned) with { currentCoins = coins, adCoupons = coupons } });

    /// <summary>
    /// Inactive entries are included, so an item is found even on a page that isn't turned to.
    /// Single throws if an item has no entry or more than one.
    /// </summary>
    private static UIShopItem Entry(Unlockable item) =>
        Shop.Node.GetAllInChildren<UIShopItem>(includeInactive: true).Single(entry => entry.unlockableId == item);

    private static IEnumerable<Unlockable> Shown() => Scenes.FindAll<UIShopItem>().Select(entry => entry.unlockableId);
}
