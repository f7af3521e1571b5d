/*
 * Drives popups with Escape and with direct calls, and compares what is on screen with the game's
 * pause flag. xUnit creates the class anew for each test, so each one has its own kitchen, which
 * Dispose ends. Opened builds a small popup, spawns its screen and shows it; the nested subclass
 * puts Show and Hide behind public methods so that the tests can call them.
 */
namespace Quenlos.Tests;

public sealed class PopupTests : IDisposable
{
    private readonly TestKitchen game = TestKitchen.Owning();

    private static UIOptionsInGame Options => UIOptionsInGame.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Escape_closes_the_newest_popup_first_and_opens_the_options_once_none_is_left()
    {
        var (older, middle, newer) = (Opened(), Opened(), Opened());

        // Closed out of turn, so that the next Escape has to skip it and take the newest popup
        // still open.
        middle.Close();
        game.Cook.Press(Key.Escape);
        Assert.Equal((true, false, true), (older.IsOnScreen, newer.IsOnScreen, GameManager.gamePaused));

        game.Cook.Press(Key.Escape).Wait(0.2);
        Assert.False(GameManager.gamePaused || older.backdrop.Node.Active);

        game.Cook.Press(Key.Escape);
        Assert.True(Options.IsOnScreen);
        game.Cook.Press(Key.Escape);
        Assert.False(GameManager.gamePaused);
    }

    [Fact]
    public void Whatever_the_order_the_game_is_paused_exactly_while_a_popup_is_open_and_open_ones_are_whole()
    {
        // The fixed seed repeats the same 300 moves on each run, so a failure can be reproduced.
        var random = new Random(7);
        Sample[] samples = [Opened(), Opened()];
        Action[] moves = [Options.PressOpenOptions, Options.PressCloseOptions, UIPopUpCloser.instance.PressEscape];
        moves = [.. moves, .. samples.SelectMany(sample => new Action[] { sample.Open, sample.Close })];
        Popup[] popups = [Options, .. samples];

        for (var i = 0; i < 300; i++)
        {
            moves[random.Next(moves.Length)]();
            // Takes 0 to 7 steps, so a move can also follow the last one with no step between.
            game.Step(random.Next(8));

            Assert.Equal(popups.Any(popup => popup.IsOnScreen), GameManager.gamePaused);
            Assert.All(popups.Where(popup => popup.IsOnScreen), popup => Assert.True(popup.panel.Node.IsActiveInScene));
        }
    }

    [Fact]
    public void A_toast_outlasts_a_stopped_clock_and_a_second_one_gets_its_full_time()
    {
        var toast = TipCanvas.instance!;
        Time.Scale = 0;
        toast.Show("first");
        game.Wait(0.5);
        toast.Show("second");

        // The second toast is now 1.65 seconds old and the first would be 2.15. A toast is gone by
        // 1.9 seconds, so a timer left over from the first would already have hidden this one.
        game.Wait(1.65);
        Assert.Equal(("second", 1), (toast.tipText!.Text, toast.tipCanvasGroup!.Alpha));
        game.Wait(0.25);
        Assert.False(toast.tipPanel!.Node.Active);
    }

    private static Sample Opened()
    {
        var screen = Widgets.Screen("Sample", CanvasOrder.Popup).With(Widgets.Backdrop().Keep(out Image backdrop), Widgets.Card().Keep(out UiRect card));
        var popup = screen.Add(new Sample { backdrop = backdrop, panel = card });
        screen.Spawn();
        popup.Open();
        return popup;
    }

    private sealed class Sample : Popup
    {
        public void Open() => Show(Close);

        public void Close() => Hide();
    }
}
