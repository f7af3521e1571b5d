/*
 * Plays through the extra meal screen, where watched advertisements earn coupons, coupons buy
 * coins, and customers can be made to pay double. Opened starts a kitchen from a save with chosen
 * counters, waits for the SDK to be ready and opens the screen through the options. The tests then
 * tap its buttons and compare the labels with the state in AdRewardSystem. Simulated time matters
 * throughout, because advertisements, the pause between free rewards and the double pay all run on
 * it.
 */
namespace Quenlos.Tests;

public sealed class ExtraMealTests
{
    private static UIExtraMealCanvas Meal => UIExtraMealCanvas.instance!;

    private static string DoubleLabel => Meal.rewardButtonTexts[1].Node.Require<Label>().Text;

    [Fact]
    public void Only_a_finished_advertisement_counts_and_after_the_fifteenth_rewards_are_free_every_two_seconds()
    {
        using var game = Opened(watched: 14);

        game.Cook.Tap(Meal.adCouponButton).Wait(1);
        // Closed after one second, the advertisement leaves both the progress and the coupons as
        // they were.
        game.Click("CloseAdvertisement");
        game.Wait(2);
        Assert.Equal(("14/15", "x0"), (Meal.progressText.Text, Meal.adCouponCountText.Text));

        game.Cook.Tap(Meal.adCouponButton);
        // Both presses fall while the advertisement is running and must do nothing. Otherwise
        // double pay would start, or the missing coupon would bring up the small canvas.
        Meal.PressCustomerDoubleReward();
        Meal.PressRedeemAdCoupon();
        game.Wait(5.5);
        Assert.Equal(("15/15", "x1"), (Meal.progressText.Text, Meal.adCouponCountText.Text));
        Assert.False(AdRewardSystem.IsCustomerDoubleRewardActive || UIExtraMealSmallCanvas.instance!.IsOnScreen);
        Assert.DoesNotContain(Meal.rewardAdPlayIcons, icon => icon.Active);
        Assert.All(Meal.rewardButtonTexts, label => Assert.Equal(0, label.X));

        // From 15 on no advertisement is shown. The first tap raises the coupons from 1 to 2 at
        // once, and the second is refused because it comes within the two seconds.
        game.Cook.Tap(Meal.adCouponButton).Tap(Meal.adCouponButton);
        Assert.Equal((2, "Try again in 2 s"), (AdRewardSystem.AdCoupons, TipCanvas.instance!.tipText!.Text));
        game.Cook.Wait(2).Tap(Meal.adCouponButton);
        // Free rewards add coupons but leave the watch count at 15.
        Assert.Equal((3, 15), (AdRewardSystem.AdCoupons, AdRewardSystem.AdWatchCount));
    }

    [Fact]
    public void Double_pay_counts_down_on_its_button_which_comes_back_in_the_current_language()
    {
        using var game = Opened(watched: 20);
        // The progress stops at its maximum of 15, while the other text is given the full 20.
        Assert.Equal(("15/15", "20"), (Meal.progressText.Text, Meal.freeAdText.parameters![0]));

        game.Cook.Tap(Meal.customerDoubleRewardButton).WaitUntil(() => DoubleLabel == "00:14:58", 3);
        Assert.False(Meal.customerDoubleRewardButton.Interactable);

        // Moves the saved end to one second from now, which spares the test a wait of almost 15
        // minutes.
        SaveManager.instance.SaveNewValue(SaveableData.CustomerDoubleRewardEndUtc, AdRewardSystem.CurrentUnixTimeSeconds() + 1);
        game.Wait(1.1);
        Assert.Equal((true, "Double for 15 min"), (Meal.customerDoubleRewardButton.Interactable, DoubleLabel));

        game.Cook.Tap(Meal.closeButton);
        // Changed while the screen is closed, so the label has to be written anew on opening.
        LanguageManager.instance.SetNewLanguage(nameof(Languages.Chinese));
        Meal.DisplayExtraMeal();
        Assert.Equal("顾客双倍奖励X15分钟", DoubleLabel);
    }

    [Fact]
    public void A_coupon_is_swapped_for_coins_and_without_one_the_way_leads_back_here()
    {
        using var game = Opened(watched: 0, coupons: 1);
        var (notEnough, purse) = (UIExtraMealSmallCanvas.instance!, UnlockableSystem.instance.currentCoins);

        // The first tap spends the only coupon for 50 coins, the second finds none and brings up
        // the small canvas, and its button leads back to the first screen.
        game.Cook.Tap(Meal.redeemAdCouponButton).Tap(Meal.redeemAdCouponButton).Tap(notEnough.goGetButton);

        Assert.Equal((purse + 50, 0), (UnlockableSystem.instance.currentCoins, AdRewardSystem.AdCoupons));
        Assert.Equal((true, false), (Meal.IsOnScreen, notEnough.IsOnScreen));
        // One Escape has to be enough to resume the game after that detour.
        game.Cook.Press(Key.Escape);
        Assert.False(GameManager.gamePaused);
    }

    [Fact]
    public void In_Japanese_the_rewards_the_toast_and_the_options_all_write_in_Japanese_letters()
    {
        using var game = Opened(watched: 15, language: Languages.Japanese);
        game.Cook.Tap(Meal.adCouponButton).Tap(Meal.adCouponButton).Wait(0.5);
        AssertWrittenInJapanese(TipCanvas.instance!.tipText!, Meal.rewardButtonTexts[1].Node.Require<Label>());

        game.Cook.Tap(Meal.closeButton).Wait(0.5).OpenOptions();
        AssertWrittenInJapanese(UIOptionsInGame.instance.versionText!);

        static void AssertWrittenInJapanese(params Label[] among)
        {
            var shown = Scenes.Roots.SelectMany(root => root.SelfAndDescendants())
                .Where(node => node.IsActiveInScene)
                .Select(node => node.Get<Label>())
                .OfType<Label>()
                .Where(label => label.Text.Any(letter => letter >= '\u2E80'))
                .ToList();
            // Without this the font check would also pass if the labels in question were hidden or
            // still in English.
            Assert.All(among, label => Assert.Contains(label, shown));
            Assert.Empty(shown.Where(label => label.Font != Font.Japanese).Select(label => $"{label.Node}: {label.Text}"));
        }
    }

    private static TestKitchen Opened(int watched, int coupons = 0, Languages language = Languages.English)
    {
        var game = new TestKitchen(new SessionOptions
        {
            Save = Saves.Owning() with { adWatchCount = watched, adCoupons = coupons },
            Device = new DeviceSetup { LaunchLanguage = language.ToString() },
        }.WithLocalChannel());
        game.Cook.WaitUntil(() => KelsSdkService.Instance!.IsReady).TapOption("ExtraMealBtn");
        return game;
    }
}
