/*
 * Performs the three-finger gesture that brings up the cheat panel, once too early and once after
 * five seconds, then holds the plus button and counts coins.
 */
namespace Quenlos.Tests;

public sealed class CheatPanelTests
{
    [Fact]
    public void The_gesture_works_after_five_seconds_and_then_plus_adds_a_coin_a_frame()
    {
        using var game = TestKitchen.Owning();
        var cheat = game.The<UI_Cheat_Mobile>();
        var fingers = Enumerable.Range(0, 3).Select(id => new Finger(game.World.Input, id)).ToArray();
        var coins = UnlockableSystem.instance.currentCoins;
        void MakeGesture()
        {
            foreach (var (finger, spot) in fingers.Zip(cheat.deviceIDs))
            {
                finger.Press(spot.Node.Rect.ScreenBounds.Center);
            }

            // The fingers went down together but lift one per frame, so the gesture includes a
            // staggered release.
            foreach (var finger in fingers)
            {
                game.Step();
                finger.Lift();
            }

            game.Step(2);
        }

        MakeGesture();
        Assert.False(cheat.btnPlus.IsRunning);

        game.Wait(5);
        MakeGesture();
        fingers[0].Press(cheat.btnPlus.Node.Rect.ScreenBounds.Center);
        // The finger stays down, so 60 frames give 60 coins.
        game.Step(60);

        Assert.Equal(coins + 60, UnlockableSystem.instance.currentCoins);
    }
}
