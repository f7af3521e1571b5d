namespace Quenlos.Tools;

// Mischief with the interface, the window and the clock.
internal sealed partial class Rascal
{
    private static readonly float[] FrameRates = [15, 20, 30, 30, 30, 60, 60, 144];
    private static readonly Vector2[] WindowSizes = [new(1280, 720), new(1920, 1080), new(1024, 768), new(2520, 1080), new(800, 450)];
    private static readonly double[] ClockJumpHours = [0.05, 0.25, 1, 7, 24, 24 * 200];

    private Vector2 AnywhereOnScreen => Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    private void ChangeMode()
    {
        GetBackToTheKitchen();
        Cook.ChooseMode(Pick([Gamemode.Frenetic, Gamemode.Frenetic, Gamemode.Normal, Gamemode.Pomodoro]));
        Repeat(2, TapAnyControl);
    }

    /// <summary>What can't be afforded leads on to the rewards and their advertisements.</summary>
    private void GoShopping()
    {
        Ready().TapEntry(Pick(ShopOffer.All.Keys.Order()));
        Repeat(6, TapAnyControl);
    }

    /// <summary>Whatever is open at the end stays open.</summary>
    private void FiddleWithPanels()
    {
        if (!GameManager.gamePaused && Chance(0.5))
        {
            Spam(PickThing<InteractableItem>(thing => thing is ShoppingTablet or RestockButton { isResetBox: true }), atMost: 1, MouseButton.Right);
        }

        Repeat(25, () =>
        {
            if (Chance(0.1))
            {
                Cook.Press(Key.Escape);
            }
            else
            {
                TapAnyControl();
            }
        });
    }

    /// <summary>It doesn't wait for a panel to come to rest, and some taps turn into drags.</summary>
    private void TapAnyControl()
    {
        if (Cook.Mouse.IsCaptured)
        {
            Cook.Click(MouseButton.Middle);
        }

        var control = Pick(Scenes.FindAll<IPointerListener>().OfType<Component>().Select(found => found.Node).Distinct().Where(IsUncovered));
        Note($"  tap {control}");
        Cook.Mouse.Move(control.Rect.ScreenBounds.Center, default);
        Cook.Mouse.Scroll(new Vector2(0, Chance(0.15) ? Between(-5, 5) : 0));
        Cook.Mouse.Button(MouseButton.Left, down: true);
        Game.Step();
        if (Chance(0.1))
        {
            Cook.Mouse.Move(AnywhereOnScreen, default);
            Game.Step();
        }

        Cook.Mouse.Button(MouseButton.Left, down: false);
        Cook.Wait(Between(0.07f, 0.5f));
    }

    private bool IsUncovered(Node control) => Game.World.Ui.HitTest(control.Rect.ScreenBounds.Center)?.IsWithin(control) ?? false;

    private void JumpTheClock()
    {
        Game.Clock.LocalNow += TimeSpan.FromHours(Pick(ClockJumpHours) * Between(-1, 1));
        Note($"  to {Game.Clock.LocalNow:s}");
        Game.Wait(2);
    }

    /// <summary>Resizes it, leaves it, and comes back with a few frames that take seconds.</summary>
    private void DisturbTheWindow()
    {
        Game.World.Screen.Size = Pick(WindowSizes);
        SetFocus(Chance(0.5));
        Game.Wait(Between(0, 2));
        Game.FramesPerSecond = Between(0.3f, 5);
        Game.Step(dice.Next(4));
    }

    private void SetFocus(bool focused)
    {
        Cook.Mouse.HasFocus = focused;
        Game.World.Device.SetFocused(focused);
    }
}
