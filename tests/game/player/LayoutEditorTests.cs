/*
 * Moves, resizes, saves and abandons touch control layouts in the editor. The tests open the
 * editor, drag controls by their nodes, press its own buttons through Part and compare screen
 * bounds. Saving must carry over to a second session on the same data folder, while closing must
 * restore the old bounds and store nothing. The others check that mouse and Escape still behave
 * after editing.
 */
namespace Quenlos.Tests;

public sealed class LayoutEditorTests
{
    private static Inputs Controls => Inputs.Inst!;

    [Fact]
    public void A_saved_layout_is_there_after_a_restart_and_the_stick_stays_in_its_zone()
    {
        using var folder = new ScratchFolder();
        var options = new SessionOptions { DataFolder = folder.Path, Save = Saves.Owning() };
        Rect crouch, stick;
        // The block ends the first session before the second one opens the same folder.
        using (var game = new TestKitchen(options))
        {
            var editor = game.The<MobileControlLayoutEditor>();
            editor.Open();
            game.Cook.Drag(Controls.btnCrouch.Node, new Vector2(1100, 450)).Drag(Controls.joyMove.Node, Vector2.Zero);
            // The stick was dragged to the corner of the screen, yet its base stops with its own
            // corner there, wholly on screen.
            Assert.Equal(0, Controls.joyMove.joystickBase.ScreenBounds.Min.Length(), 0.01f);

            // Dragging far past the end of the slider gives its maximum, 180%, while a tap on the
            // middle of the other gives 50%. Both act on the stick, the control dragged last.
            game.Cook.Drag(Part(editor, "SettingBg/SizeSlider"), Screen.Size).Tap(Part(editor, "SettingBg/AlphSlider"));
            Assert.Equal("180%", Part(editor, "SettingBg/SizeProText").Require<Label>().Text);
            Assert.Equal("50%", Part(editor, "SettingBg/AlphProText").Require<Label>().Text);
            game.Cook.Tap(Part(editor, "SettingBg/SaveBtn"));
            (crouch, stick) = (Controls.btnCrouch.Node.Rect.ScreenBounds, Controls.joyMove.joystickBase.ScreenBounds);
            Assert.Equal(0, Vector2.Distance(new Vector2(1100, 450), crouch.Center), 0.01f);
        }

        using var again = new TestKitchen(options);
        Assert.Equal((crouch, stick), (Controls.btnCrouch.Node.Rect.ScreenBounds, Controls.joyMove.joystickBase.ScreenBounds));
        // The 50% on the label is not the opacity itself: the stick comes back with an alpha of
        // 0.46.
        Assert.Equal(0.46f, Controls.joyMove.Node.Require<CanvasGroup>().Alpha, 0.01f);
        Assert.True(again.Cook.Mouse.IsCaptured);
    }

    [Fact]
    public void Editing_pauses_and_silences_the_controls_and_closing_puts_everything_back()
    {
        using var game = TestKitchen.Owning();
        var editor = game.The<MobileControlLayoutEditor>();
        var before = Controls.btnRunning.Node.Rect.ScreenBounds;

        game.Cook.OpenOptions().TapOption("KeySetting");
        editor.Open();
        game.Cook.Drag(Controls.btnRunning.Node, new Vector2(1100, 450)).Tap(Controls.btnRunning);
        // While editing, the left button is visible although there is nothing to take, so that it
        // can be placed, and the tap on the run button does not start a run.
        Assert.Equal((true, true, false), (GameManager.gamePaused, Controls.btnLeft.Node.Active, Inputs.Running));

        game.Cook.Tap(Part(editor, "CloseButton"));
        Assert.Equal((false, false, before), (GameManager.gamePaused, Controls.btnLeft.Node.Active, Controls.btnRunning.Node.Rect.ScreenBounds));
        // Closing without saving must leave no stored layout behind.
        Assert.False(Prefs.HasKey("MobileControlLayout.v1.Scale"));

        game.Cook.Tap(Controls.btnRunning);
        Assert.True(Inputs.Running);
    }

    [Fact]
    public void The_mouse_still_looks_and_takes_with_the_controls_piled_up_in_the_middle()
    {
        using var game = TestKitchen.OwningEverything();
        var editor = game.The<MobileControlLayoutEditor>();
        editor.Open();
        // Two controls now lie exactly where the crosshair is, so a click wrongly handed to them
        // would crouch instead of taking the tomato.
        game.Cook.Drag(Controls.btnLeft.Node, Screen.Size / 2).Drag(Controls.btnCrouch.Node, Screen.Size / 2);
        game.Cook.Tap(Part(editor, "SettingBg/SaveBtn"));

        game.Cook.Take(ItemId.FullTomato);

        Assert.Equal((ItemId.FullTomato, false), (game.Cook.Held?.itemId, Inputs.Crouch));
    }

    [Fact]
    public void Escape_leaves_the_editor_and_opens_no_hidden_menu_behind_it()
    {
        using var game = TestKitchen.Owning();
        game.Cook.OpenOptions().TapOption("KeySetting").Wait(1);

        game.Cook.Press(Key.Escape).Wait(1);

        Assert.False(game.The<MobileControlLayoutEditor>().IsEditing);
        Assert.Equal((false, false), (UIOptionsInGame.instance.IsOnScreen, GameManager.gamePaused));
        // Opening and closing the menu once more shows that Escape did not leave it in a half-open
        // state.
        game.Cook.OpenOptions().CloseOptions();
    }

    private static Node Part(MobileControlLayoutEditor editor, string path) => editor.Node.Find($"Setting/{path}")!;
}
