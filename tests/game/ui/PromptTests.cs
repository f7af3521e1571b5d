/*
 * Plays through these popups with taps and Escape, and compares coupons, restocks and the pause
 * flag along the way. Each test starts a kitchen from a save that suits its case, then looks up
 * the popups through their current instances.
 */
namespace Quenlos.Tests;

/// <summary>The reset box's popups and the invitation to rate the game.</summary>
public sealed class PromptTests
{
    private static UIResetCanvas Reset => UIResetCanvas.instance!;

    private static UIResetComfirmCanvas Confirmation => UIResetComfirmCanvas.instance!;

    [Fact]
    public void A_reset_costs_one_coupon_and_only_once_it_is_confirmed()
    {
        using var game = new TestKitchen(new SessionOptions { Save = Saves.Owning() with { adCoupons = 2, adWatchCount = 20 } });
        var restocks = 0;
        UIRestock.instance!.callbackOnRestockScreen += on => restocks += on ? 1 : 0;

        // The first round backs out at the confirmation, which must leave both coupons, start no
        // restock and keep the reset box open.
        game.Cook.Use(Confirmation.resetBox!).Tap(Reset.resetButton).Tap(Confirmation.closeButton);
        Assert.Equal((true, 2, 0), (Reset.IsOnScreen, AdRewardSystem.AdCoupons, restocks));
        Assert.Contains(">15<", Reset.adProgressText!.Text, StringComparison.Ordinal);

        game.Cook.Tap(Reset.resetButton).Tap(Confirmation.confirmButton);
        // A second confirmation, called directly after the tap, must not charge again: 2 - 1
        // leaves one coupon, with one restock.
        Confirmation.PressConfirm();
        Assert.Equal((1, 1), (AdRewardSystem.AdCoupons, restocks));
        game.Wait(UIRestock.RestockSeconds + 1);
        Assert.False(GameManager.gamePaused);
    }

    [Fact]
    public void Without_a_coupon_the_reset_box_leads_to_the_Extra_Meal_with_the_game_paused_all_the_way()
    {
        using var game = TestKitchen.Owning();
        game.Cook.Use(Confirmation.resetBox!);
        var hasResumed = false;
        // Stays true once a step has seen the game running, so even a short gap between two popups
        // is caught. It is hooked up after the box has opened, because the game runs unpaused
        // until then.
        game.Stepped += () => hasResumed |= !GameManager.gamePaused;

        game.Cook.Tap(Reset.resetButton).Tap(UIExtraMealSmallCanvas.instance!.goGetButton);

        Assert.Equal((true, false, false), (UIExtraMealCanvas.instance!.IsOnScreen, Reset.IsOnScreen, hasResumed));
        game.Cook.Press(Key.Escape);
        Assert.False(GameManager.gamePaused);
    }

    [Fact]
    public void Five_stars_bring_the_invitation_until_the_player_has_gone_to_rate()
    {
        using var game = new TestKitchen(new SessionOptions { Save = Saves.Playing(Gamemode.Normal) }.WithLocalChannel());
        var invitation = game.The<CommentCanvasController>();
        var customer = game.Receive(new Guest(ItemId.MidMeat));
        var fiveStars = Stars.Most * CustomerManager.timePerStar;

        Assert.False(IsInvitedAfter(fiveStars - CustomerManager.timePerStar));
        SaveManager.instance.SaveNewValue(SaveableData.HasCompletedTutorial, false);
        Assert.False(IsInvitedAfter(fiveStars));
        SaveManager.instance.SaveNewValue(SaveableData.HasCompletedTutorial, true);
        Assert.True(IsInvitedAfter(fiveStars));
        // The invitation has to be closed here, or the next check would find this one still open.
        game.Cook.DeclineRating();
        Assert.True(IsInvitedAfter(fiveStars));
        game.Cook.Tap(invitation.commentButton);
        Assert.False(IsInvitedAfter(fiveStars) || GameManager.gamePaused);

        // Shows a review for the given seconds left, dismisses it with Escape and then looks for
        // the invitation. One timePerStar less than fiveStars must not bring it, nor may an
        // unfinished tutorial.
        bool IsInvitedAfter(float secondsLeft)
        {
            game.Review.DisplayReview(customer, secondsLeft, game.Customers.badReviews);
            game.Cook.Press(Key.Escape);
            return invitation.IsOnScreen;
        }
    }
}
