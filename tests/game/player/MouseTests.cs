/*
 * Covers both lives of the mouse: captured, where movement turns the view, and free, where it
 * points at panels or acts as a finger. The tests feed raw movement and buttons to the cook's
 * mouse, step the game and read Turned, IsCaptured or the hints on screen. Capture is updated as
 * frames run, so a step comes between a cause and its check.
 */
namespace Quenlos.Tests;

public sealed class MouseTests
{
    private static Vector2 Turned => FirstPersonLook.instance.velocity;

    [Theory]
    [InlineData(20, 1024, 768)]
    [InlineData(60, 1280, 720)]
    [InlineData(144, 2560, 1080)]
    public void One_sweep_of_the_mouse_turns_as_far_at_any_frame_rate_and_size(int framesPerSecond, int width, int height)
    {
        using var game = new TestKitchen(
            new SessionOptions { Save = Saves.Owning(), FramesPerSecond = framesPerSecond, ScreenSize = new Vector2(width, height) });

        for (var frame = 0; frame < framesPerSecond; frame++)
        {
            // The sweep is split evenly over one second of frames, so its total is 4000 units at
            // any frame rate.
            game.Cook.Mouse.Move(default, new Vector2(4000, -4000) / framesPerSecond);
            game.Step();
        }

        // Lets the view catch up with the last movement before it is measured.
        game.Wait(0.5);
        Assert.Equal(480, Turned.X, 0.1f);
        // At 0.12 degrees per unit, 4000 units make 480 degrees sideways. The same amount
        // vertically is cut off at -90.
        Assert.Equal(-90, Turned.Y);
    }

    [Fact]
    public void A_panel_frees_the_pointer_and_closing_it_leaves_the_view_where_it_was()
    {
        using var game = TestKitchen.Owning();
        var mouse = game.Cook.Mouse;
        var panel = Widgets.Screen("Panel", CanvasOrder.Popup);
        var close = Widgets.CloseButton(() => panel.Active = false);
        Assert.True(mouse.IsCaptured);

        panel.With(Widgets.Backdrop(), close).Spawn();
        game.Step(2);
        Assert.False(mouse.IsCaptured);

        // With a captured mouse this would turn the view by -72 and -36 degrees; with the panel
        // open it must be ignored, even after the panel closes.
        mouse.Move(new Vector2(5, 5), new Vector2(-600, -300));
        game.Cook.Tap(close);
        Assert.True(mouse.IsCaptured);
        Assert.Equal(Vector2.Zero, Turned);
    }

    [Fact]
    public void Losing_focus_frees_the_pointer_and_so_does_the_middle_button_until_the_view_is_clicked()
    {
        using var game = TestKitchen.Owning();
        var mouse = game.Cook.Mouse;

        mouse.HasFocus = false;
        game.Step();
        Assert.False(mouse.IsCaptured);

        mouse.HasFocus = true;
        // The movement after the middle click shows that moving alone does not capture the pointer
        // again.
        game.Cook.Click(MouseButton.Middle).Mouse.Move(Screen.Size * 0.6f, Vector2.One);
        Assert.False(mouse.IsCaptured);

        game.Cook.Click();
        Assert.True(mouse.IsCaptured);
    }

    [Fact]
    public void With_touch_only_the_mouse_is_a_finger_that_drags_the_view_and_taps_controls()
    {
        using var game = TestKitchen.Owning();
        game.Cook.Mouse.TouchOnly = true;

        game.Cook.Drag(Inputs.Inst!.touchCam.Node, Screen.Size / 2 + new Vector2(100, 0)).Tap(Inputs.Inst.btnRunning);

        Assert.False(game.Cook.Mouse.IsCaptured);
        // A finger turns the view by 0.2 degrees per pixel, so 100 pixels make 20.
        Assert.Equal(20, Turned.X, 0.1f);
        Assert.True(Inputs.Running);
    }

    [Fact]
    public void Hints_name_the_mouse_and_the_keys_while_they_are_used_and_give_way_to_the_touch_controls_when_the_mouse_is_a_finger()
    {
        using var game = new TestKitchen(new SessionOptions { FramesPerSecond = 20 });
        // ControlHints recognises English words only, so the language must be set before hints are
        // collected.
        LanguageManager.instance.SetNewLanguage("English");
        game.Cook.FollowTutorial(until: MissionId.Mission_OpenFreezer).Wait(0.5);
        var withMouse = ControlHints.OfMouseAndKeys();
        Assert.Contains(withMouse, hint => hint.Contains("EscInfo", StringComparison.Ordinal));
        Assert.Contains(withMouse, hint => hint.Contains("WASD", StringComparison.Ordinal));
        Assert.Contains(withMouse, hint => hint.Contains("Guide", StringComparison.Ordinal));

        game.Cook.Mouse.TouchOnly = true;
        game.Step(2);
        Assert.Empty(ControlHints.OfMouseAndKeys());
        Assert.Contains("Walk: the stick", DialogDisplayer.instance!.missionText.textUI!.Text, StringComparison.Ordinal);

        game.Cook.Mouse.TouchOnly = false;
        game.Step(2);
        // The whole list must return in the same order with the same texts, not just some hints.
        Assert.Equal(withMouse, ControlHints.OfMouseAndKeys());
    }
}
