/*
 * Checks what the wall board, the options panel and the arrival of customers show in the Pomodoro,
 * Normal and Frenetic modes. Each test picks a mode through the options, lets simulated time pass
 * and compares the board's panel and banner with the buttons or timers. The kitchen is a field, so
 * each test gets its own, and Dispose ends it.
 */
namespace Quenlos.Tests;

public sealed class GamemodeTests : IDisposable
{
    /// <summary>
    /// At ten frames a second, waits of several simulated minutes need comparatively few steps.
    /// </summary>
    private readonly TestKitchen game = new(new SessionOptions
    {
        Save = Saves.Playing(Gamemode.Pomodoro),
        FramesPerSecond = 10,
        Device = new DeviceSetup { LaunchLanguage = "English" },
    });

    private static UIOptionsInGame Options => UIOptionsInGame.instance;

    private static MenuCanvas Board => MenuCanvas.instance!;

    private static (MenuPanel, MenuBanner) Shown => (Board.currentPanel, Board.currentBanner);

    private static bool HasCustomer => CustomerManager.instance.currentCustomer.IsAlive();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_focus_period_counts_down_on_the_board_and_ends_with_a_customer()
    {
        // Dragging to the zero corner puts the slider at its lowest value, a period of 5 minutes.
        // The numbers below rest on that: with 03:59 left, about 4 of 5 minutes remain, which
        // gives the fill of 0.8.
        game.Cook.ChooseMode(Gamemode.Pomodoro).Drag(Options.pomodoroTimeSlider.Node, Vector2.Zero);
        Assert.Equal((MenuPanel.PomodoroOff, MenuBanner.PomodoroOff), Shown);

        game.Cook.TapOption("StartPomodoro").WaitUntil(() => Board.pomoTimer.textUI!.Text == "03:59", timeoutSeconds: 62);
        Assert.Equal((MenuPanel.PomodoroTimer, MenuBanner.Empty), Shown);
        Assert.Equal($"{LanguageManager.FormatMinutesIntoString(4)} to go", Options.pomoModeRemainingTimeText.textUI!.Text);
        Assert.Equal(0.8f, Board.pomoBigWheelTimer.FillAmount, 0.01f);

        // Of the 239 seconds left this uses 238, so the customer must still be missing here and
        // come within the next two.
        game.Wait(238);
        Assert.False(HasCustomer);
        game.WaitUntil(() => HasCustomer, timeoutSeconds: 2);
        Assert.True(Options.startPomodoroButton.Active);
    }

    [Fact]
    public void Closing_the_hatch_pauses_the_focus_period_and_the_buttons_follow_the_hatch()
    {
        game.Cook.ChooseMode(Gamemode.Pomodoro).TapOption("StartPomodoro").Wait(2).TapOption("PausePomodoro");
        var frozen = Board.pomoTimer.textUI!.Text;
        game.Wait(5);
        Assert.Equal((MenuPanel.PomodoroPaused, MenuBanner.ClosedFenceManual), Shown);
        Assert.Equal((frozen, false, true), (Board.pomoTimer.textUI.Text, Options.pausePomodoroButton.Active, Options.continuePomodoroButton.Active));

        // Using the hatch has to resume the countdown just as the continue button would, and swap
        // the two buttons back.
        game.Cook.CloseOptions().Use(FenceController.instance).Wait(2);
        Assert.NotEqual(frozen, Board.pomoTimer.textUI.Text);
        Assert.Equal((true, false), (Options.pausePomodoroButton.Active, Options.continuePomodoroButton.Active));

        game.Cook.OpenOptions().TapOption("StopPomodoro");
        Assert.Equal((MenuPanel.PomodoroOff, MenuBanner.PomodoroOff), Shown);
        // Once stopped there is nothing to pause or to continue, so both buttons have to be gone.
        Assert.False(Options.pausePomodoroButton.Active || Options.continuePomodoroButton.Active);
    }

    [Fact]
    public void A_normal_customer_comes_within_the_minutes_that_the_board_announced()
    {
        game.Cook.ChooseMode(Gamemode.Normal).Wait(1.5);
        // The first and third words of the board's text are the bounds in minutes; the options
        // repeat only the later one.
        var minutes = Board.normalTimer.textUI!.Text.Split(' ');
        var (earliest, latest) = (int.Parse(minutes[0], null), int.Parse(minutes[2], null));
        Assert.EndsWith(LanguageManager.FormatMinutesIntoString(latest), Options.normalModeRemainingTimeText.textUI!.Text, StringComparison.Ordinal);

        var start = Time.Now;
        game.Cook.CloseOptions().WaitUntil(() => HasCustomer, timeoutSeconds: (latest + 1) * 60);

        // Both bounds get a minute of slack, so an announced earliest of 3 would demand at least
        // 120 seconds. Part of the wait has already passed when start is taken.
        Assert.True(Time.Now - start >= (earliest - 1) * 60);
    }

    [Fact]
    public void The_board_follows_a_practice_customer_and_the_stars_that_are_left()
    {
        game.Cook.ChooseMode(Gamemode.Frenetic).CloseOptions().WaitUntil(() => HasCustomer);
        Assert.Equal((MenuPanel.Loading, MenuBanner.Empty), Shown);

        game.Cook.WaitUntil(() => CustomerManager.instance.remainingStars == 3, timeoutSeconds: 400).Wait(1);

        Assert.Equal((MenuPanel.Cooking, MenuBanner.StarsCooking), Shown);
        // With 3 of 5 stars left, the third slot is at full size, the two before it are at 0.75,
        // and the two lost ones are at 0.5 with their first child switched on. The gold fill
        // follows as 3 / 5 = 0.6.
        Assert.Equal([0.75f, 0.75f, 1, 0.5f, 0.5f], Board.darkStarsGroup.Children.Select(slot => slot.LocalScale.X));
        Assert.Equal([false, false, false, true, true], Board.darkStarsGroup.Children.Select(slot => slot.Children[0].Active));
        Assert.Equal(0.6f, Board.goldStarsGroup.Require<Image>().FillAmount, 0.01f);
    }
}
