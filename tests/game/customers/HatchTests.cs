/*
 * Plays through the things on and around the counter: the shutter, the bell and the heap of coins.
 * The cook's chained calls carry out the actions in order, and the tests then read the state of
 * the object, the review record or the coin display. The static instances belong to the running
 * game, so the kitchen is built before they are fetched.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Tests;

public class HatchTests
{
    [Fact]
    public void The_shutter_is_locked_without_a_mode_and_half_open_during_a_focus_period()
    {
        using var game = Visits.Kitchen();
        var (shutter, changes) = (FenceController.instance, new List<FenceController.FenceState>());
        // The argument is ignored and the shutter's own state is recorded when the callback fires.
        shutter.callbackOnFenceOpen += _ => changes.Add(shutter.currentFenceState);

        game.Cook.Use(shutter).Wait(1);
        Assert.True(shutter.IsFenceLockedDown());
        Assert.Equal(0, shutter.Node.LocalPosition.Y, 0.001);

        GameManager.ChangeCurrentGamemode(Gamemode.Pomodoro);
        GamemodeTimers.instance.RestartTimer(Gamemode.Pomodoro);
        game.Cook.Wait(1).Use(shutter).Wait(1);
        Assert.True(GamemodeTimers.instance.IsPomodoroAndPaused());

        game.Cook.Use(shutter);
        game.Invite(new Guest(MidMeat) { Mode = Gamemode.Pomodoro });
        // Joining the states into one string also catches a missing, extra or misplaced change.
        Assert.Equal("Mid Closed Mid Open", string.Join(' ', changes));
    }

    [Fact]
    public void Only_rings_in_front_of_a_customer_count_and_only_a_bell_on_the_counter_plays_for_one()
    {
        using var game = Visits.Kitchen();
        var bell = game.The<Bell>();
        game.Cook.RightClick(bell).Click(MouseButton.Right);
        game.Receive(new Guest(MidMeat));

        // Together with the two rings before the guest came this makes four, yet no fault is
        // recorded. Only the third ring in front of the guest counts as spam.
        game.Cook.RightClick(bell).Click(MouseButton.Right);
        Assert.Empty(game.Record.cookingFails);
        game.Cook.Click(MouseButton.Right);
        Assert.Equal([CookingFail.BellSpam], game.Record.cookingFails);

        game.Customers.PlayBellSong("somebody else");
        Assert.False(bell.isPlayingBellSong);
        game.Customers.PlayBellSong("marta");
        Assert.True(bell.isPlayingBellSong);
        // Once the bell is off the counter, the request that worked a moment ago is refused.
        game.Cook.Take(bell).Wait(0.8);
        game.Customers.PlayBellSong("marta");
        Assert.False(bell.isPlayingBellSong);
    }

    [Fact]
    public void A_visit_can_begin_while_a_restock_has_the_bell_and_the_new_bell_is_on_its_spot()
    {
        using var game = Visits.Kitchen();
        // Waits until the old bell is gone, so that the guest arrives while there is none. The
        // bell is looked up again at the end because the restock brings a new one.
        game.Cook.Use(game.At<RestockButton>(FloorPlan.RestockBox)).WaitUntil(() => !Scenes.Find<Bell>().IsAlive());

        game.Receive(new Guest(MidMeat));
        game.WaitUntil(() => !GameManager.isRestocking);
        game.Wait(1);

        Assert.True(game.The<Bell>().IsBellPlayable());
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(500, false)]
    public void Coins_are_banked_once_by_a_click_or_by_the_next_use_of_the_counter(int amount, bool clicked)
    {
        using var game = Visits.Kitchen();
        var (heap, before) = (CounterCoins.instance, UnlockableSystem.instance.currentCoins);
        heap.DisplayCustomerPayment(amount, amount, wasDoubled: false);
        // The heap shows one renderer per coin until it runs out of them. Passing true counts the
        // hidden ones too, which gives that limit.
        Assert.Equal(Math.Min(amount, heap.Node.GetAllInChildren<MeshRenderer>(true).Length), heap.Node.GetAllInChildren<MeshRenderer>().Length);

        if (clicked)
        {
            game.Cook.CollectCoins();
            Assert.Equal(before + amount, UnlockableSystem.instance.currentCoins);
        }

        game.HandOver(MidMeat);
        game.Wait(2);

        // After a click this proves that the handover does not bank the coins again. Without one,
        // it proves that the handover banked them.
        Assert.Equal(before + amount, UnlockableSystem.instance.currentCoins);
        Assert.Equal(($"{before + amount}", $"+{amount}"), (UICoinManager.instance.coinText.Text, UICoinManager.instance.coinFadeText.Text));
        Assert.Empty(heap.Node.GetAllInChildren<MeshRenderer>());
    }
}
