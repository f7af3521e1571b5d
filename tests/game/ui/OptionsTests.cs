/*
 * Drives the in-game options panel the way a player would, by taps, drags and keys, and checks
 * that settings take effect, survive a restart and fit on the screen. Most tests build a
 * TestKitchen from SessionOptions, act through game.Cook and read the state of the panel, the
 * preferences and the managers. Simulated devices stand in for browser, settings and launch
 * language. The layout test repeats its checks for each pairing of screen size and language in
 * Screens.
 */
namespace Quenlos.Tests;

public class OptionsTests
{
    private static UIOptionsInGame Options => UIOptionsInGame.instance;

    /// <summary>
    /// Three sizes times two languages give six cases, from the narrow 4:3 to a very wide screen.
    /// </summary>
    public static TheoryData<int, int, string> Screens => new(
        from size in new[] { (1024, 768), (1280, 720), (2560, 1080) }
        from language in new[] { "English", "Chinese" }
        select (size.Item1, size.Item2, language));

    /// <summary>
    /// A null launch language means that none was given, and Chinese is then chosen and saved like
    /// an explicit choice.
    /// </summary>
    [Theory]
    [InlineData(null, Languages.Chinese, "版本")]
    [InlineData("English", Languages.English, "Version")]
    public void The_game_speaks_Chinese_unless_it_was_launched_in_another_language(string? launched, Languages spoken, string version)
    {
        using var game = new TestKitchen(new SessionOptions { Device = new DeviceSetup { LaunchLanguage = launched } });

        game.Cook.OpenOptions();

        Assert.Equal(spoken.ToString(), Prefs.GetString("savedLanguage"));
        Assert.Equal($"{version} {Device.Version}", Options.versionText!.Text);
    }

    [Fact]
    public void A_second_opening_is_ignored_and_a_restock_keeps_the_panel_shut()
    {
        using var game = TestKitchen.Owning();

        game.Cook.TapOption("EscInfo");
        // The panel is already open, so this has to change nothing: a single close must be enough
        // to end the pause.
        Options.PressOpenOptions();
        game.Cook.CloseOptions();
        Assert.False(GameManager.gamePaused);

        UIRestock.instance!.DisplayRestockScreen(true);
        // While the restock screen is up, Escape mustn't open the options as it otherwise would.
        game.Cook.Press(Key.Escape);
        Assert.False(Options.IsOnScreen);
    }

    [Fact]
    public void A_finger_alone_reaches_the_strategy_page_and_the_layout_editor()
    {
        Uri? opened = null;
        var device = new DeviceSetup
        {
            Settings = name => name == Manager_Mobile.StrategyPageSetting ? "http://localhost/guide" : null,
            Browser = address => opened = address,
        };
        using var game = new TestKitchen(new SessionOptions { Save = Saves.Playing(Gamemode.Normal), Device = device });

        // The order matters, as the first button opens the panel holding the other two. The last
        // one has to close the panel and start the layout editor.
        foreach (var name in new[] { "EscInfo", "StategyBtn", "KeySetting" })
        {
            // Tap takes an offset from the middle finger position, not a place on the screen,
            // hence the subtraction.
            game.Tap(Scenes.FindNode(name)!.Rect.ScreenBounds.Center - Fingers.Middle);
            game.Wait(0.3);
        }

        Assert.Equal("http://localhost/guide", opened?.AbsoluteUri);
        Assert.Equal((false, true), (Options.IsOnScreen, game.The<MobileControlLayoutEditor>().IsEditing));
    }

    [Fact]
    public void The_touch_controls_step_aside_for_a_review()
    {
        using var game = TestKitchen.Owning();
        var controls = game.The<UI_ToggleLink>().canvas;

        foreach (var shown in new[] { true, false })
        {
            UIReviewPanel.instance.reviewBg.Node.Active = shown;
            game.Step();
            // The controls are hidden through their opacity, one frame after the review appears,
            // and come back the same way.
            Assert.Equal(shown ? 0 : 1, controls.Alpha);
        }
    }

    [Fact]
    public void Every_setting_takes_effect_and_is_shown_again_after_a_restart()
    {
        using var folder = new ScratchFolder();
        var start = new SessionOptions { DataFolder = folder.Path, Save = Saves.Playing(Gamemode.Normal) };
        // The block ends the first session before the second begins, so that everything has been
        // written to the folder by then.
        using (var game = new TestKitchen(start))
        {
            // A drag to zero gives a slider's lowest value, a drag to the screen size its highest.
            // The lowest view slider means a view of 100, the highest mouse slider a sensitivity
            // of 5.
            game.Cook.OpenOptions().TapOption("GraphicsHeaderButton")
                .Drag(Options.fovSensitivitySlider.Node, Vector2.Zero).Drag(Options.mouseSensitivitySlider.Node, Screen.Size)
                .Tap(Options.invertedMouseToggle).Tap(Options.motionFloorToogle).TapOption("JoyToogle")
                .TapOption("SoundHeaderButton").Drag(Options.musicVolumeSlider.Node, Screen.Size).Tap(Options.sfxSoundsOnBg)
                .ChooseMode(Gamemode.Pomodoro).Drag(Options.pomodoroTimeSlider.Node, Vector2.Zero);
            AssertChanged();
        }

        // Without a save handed in, the second session depends on what the first one left in the
        // folder.
        using var again = new TestKitchen(start with { Save = null });
        again.Cook.OpenOptions().TapOption("SoundHeaderButton").TapOption("GraphicsHeaderButton");

        AssertChanged();
        Assert.Equal((0, 20, 10), (Options.fovSensitivitySlider.Value, Options.mouseSensitivitySlider.Value, Options.musicVolumeSlider.Value));
        Assert.True(Options.invertedMouseToggle.IsOn && Options.motionFloorToogle.IsOn && !Options.sfxSoundsOnBg.IsOn);
        // Opening the graphics section last has to close the sound section.
        Assert.False(Options.soundPanel.Active);

        // Looks at the managers and not at the controls, so it holds for the first session as well
        // as for the restarted one.
        static void AssertChanged()
        {
            var look = FirstPersonLook.instance;
            Assert.Equal((100, 5, true), (look.defaultFov, look.sensitivity, look.isMouseInverted));
            Assert.True(FloorManager.instance!.isMotionFloor && Inputs.IsLeftJoystickFixed);
            Assert.Equal((1, false), (AudioManager.instance.musicVolume, AudioManager.instance.sfxSoundsOnBg));
            Assert.Equal((Gamemode.Pomodoro, 5), (GameManager.currentGamemode, Options.GetTimeFromPomoSlider()));
        }
    }

    [Fact]
    public void Each_notch_of_the_look_speed_is_found_again_from_its_value()
    {
        // The samples lie on two slopes: 0.19 a notch from 0.1 up to 2 at notch 10, then 0.3 a
        // notch up to 5 at notch 20. The inverse has to pick the right slope for all 21 notches.
        Assert.Equal([0.1f, 1.05f, 2, 3.5f, 5], Enumerable.Range(0, 5).Select(i => MathF.Round(SensitivityScale.ValueAt(5 * i), 3)));
        Assert.All(Enumerable.Range(0, 21), notch => Assert.Equal(notch, SensitivityScale.NotchOf(SensitivityScale.ValueAt(notch))));
    }

    [Fact]
    public void The_frame_rates_are_offered_only_without_vertical_sync()
    {
        using var game = TestKitchen.Owning();
        game.Cook.OpenOptions().TapOption("GraphicsHeaderButton");
        Assert.False(Options.fpsSelectorGroup.Active);

        Options.vSyncToggle.IsOn = false;
        // The third choice stands for 144 frames a second; its clickable node is the parent of the
        // label. Vertical sync has to be off first, or the group isn't shown.
        game.Cook.Tap(Options.fpsClearLabels[2].Parent!);

        Assert.Equal((0, 144), (Quality.VSyncCount, Quality.TargetFrameRate));
        Assert.Equal([false, false, true, false], Options.fpsFilledLabels.Select(item => item.Active));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void No_text_is_cut_off_and_every_control_can_be_reached(int width, int height, string language)
    {
        using var game = new TestKitchen(new SessionOptions
        {
            Save = Saves.Playing(Gamemode.Normal),
            ScreenSize = new(width, height),
            Device = new DeviceSetup { LaunchLanguage = language, Settings = _ => "http://localhost/" },
        });

        // Each pass pairs another mode with another section, so that the parts shown only in one
        // of them are measured too. The short waits let the new layout settle.
        game.Cook.ChooseMode(Gamemode.Frenetic).TapOption("GraphicsHeaderButton").Wait(0.1);
        AssertWhole(game);
        game.Cook.ChooseMode(Gamemode.Normal).TapOption("SoundHeaderButton").Wait(1.1);
        AssertWhole(game);
        game.Cook.ChooseMode(Gamemode.Pomodoro).TapOption("StartPomodoro").Wait(0.1);
        AssertWhole(game);
        Options.PressGamemodeButton((int)Gamemode.Tutorial);
        game.Step();
        AssertWhole(game);
    }

    private static void AssertWhole(TestKitchen game)
    {
        // Labels are searched under the whole options node, while the controls below are only
        // those of the panel that are enabled.
        Assert.All(Options.Node.GetAllInChildren<Label>(), label => Assert.False(label.Overflows, label.Text));
        Assert.All(Options.optionsPanel.Node.GetAllInChildren<Control>().Where(control => control.Enabled), control =>
        {
            var box = control.Node.Rect.ScreenBounds;
            Assert.True(new Rect(0, 0, Screen.Width, Screen.Height).Contains(box.Min) && box.Max.X <= Screen.Width, $"{control}");
            // The topmost thing at the control's center has to be the control itself or something
            // inside it. If another element covers it, or nothing is hit, the check fails.
            Assert.True(game.World.Ui.HitTest(box.Center)?.IsWithin(control.Node), $"{control}");
        });
    }
}
