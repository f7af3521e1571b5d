/*
 * Builds the tutorial, practice, normal and pomodoro sections of the options panel and stores
 * their parts in the fields of UIOptionsInGame. Build makes one Section per mode; Section adds a
 * line of Choice buttons for switching mode and a body whose extra controls come from BodyOf. The
 * pomodoro body alone gets the slider and timer buttons of FocusControls. Nothing here reacts to a
 * press itself: the buttons and the slider call back into the UIOptionsInGame.
 */
using static Quenlos.Content.Widgets;

namespace Quenlos.Content;

/// <summary>The options panel's four game-mode sections. Each is icon, title, mode line and body, as <see cref="UI_GameMode"/> expects.</summary>
public static class GamemodeSections
{
    /// <summary>
    /// With whole numbers set on the slider, 5 to 120 gives 116 possible settings.
    /// </summary>
    private const int ShortestFocus = 5;
    private const int LongestFocus = 120;

    /// <summary>
    /// The order here is the order of the buttons from left to right. Name becomes both the
    /// button's node name and the end of its text key, so Frenetic reads Options_Practice. Tutorial
    /// is left out, so its section shows no button as chosen.
    /// </summary>
    private static readonly (Gamemode Mode, string Name)[] Choices =
        [(Gamemode.Frenetic, "Practice"), (Gamemode.Normal, "Normal"), (Gamemode.Pomodoro, "Pomodoro")];

    public static Node[] Build(UIOptionsInGame ui) =>
    [
        Section(ui, Gamemode.Tutorial, "Tutorial", Icons.ChefHat).Keep(out ui.tutorialGamemodePanel),
        Section(ui, Gamemode.Frenetic, "Practice", Icons.Practice).Keep(out ui.practiceGamemodePanel),
        Section(ui, Gamemode.Normal, "Normal", Icons.WallClock).Keep(out ui.normalGamemodePanel),
        Section(ui, Gamemode.Pomodoro, "Pomodoro", Icons.Pomodoro).Keep(out ui.pomodoroGamemodePanel),
    ];

    /// <summary>
    /// The description label is made first because it is used twice: it goes into the body, and
    /// BodyOf adjusts its font size and margins. The name must match the text keys
    /// Options_{name}_Title and Options_{name}_Description.
    /// </summary>
    private static Node Section(UIOptionsInGame ui, Gamemode mode, string name, Sprite icon)
    {
        var description = Text($"Options_{name}_Description");
        return new Node($"{name}Section").Sized(OptionsPanel.AuthoredWidth, 300).Anchored(Align.TopLeft).PivotedAt(Align.Center).With(
            Icon(icon, 44).Anchored(Align.TopLeft, 18, -10),
            Text($"Options_{name}_Title", align: Align.Left, bold: true).AlongTop(44, inset: 10, left: 74, right: 12).PivotedAt(Align.Center),
            new Node("ModeLine").AlongTop(50).PivotedAt(Align.Center).With(Choices.Select((choice, i) => Choice(ui, mode, choice, i))),
            new Node("Body").Stretched().With(description).With(BodyOf(ui, mode, description.Require<Label>())));
    }

    private static Node Choice(UIOptionsInGame ui, Gamemode shown, (Gamemode Mode, string Name) choice, int place)
    {
        var chosen = choice.Mode == shown;
        // The colour may be null, and is read only when this button stands for the section's own
        // mode. HeaderColorOf must therefore give a colour for each mode in Choices, but needn't
        // for Tutorial.
        var face = chosen ? UIOptionsInGame.HeaderColorOf(shown)!.Value : Theme.Paper;
        // The press sends the enum's value, not the place in Choices. The anchors set afterwards
        // replace the full width with one share of the line: place 1 of 3 runs from 1/3 to 2/3.
        // The cast to float matters, since whole-number division would give 0 for each left edge.
        var button = BlankButton(face, () => ui.PressGamemodeButton((int)choice.Mode), radius: 14).Named(choice.Name).Stretched(3, 3)
            .With(Text($"Options_{choice.Name}", bold: chosen).Stretched(8, 8, 10, 13).Tuned<Label>(text => text.MinFontSize = 12));
        (button.Rect.AnchorMin, button.Rect.AnchorMax) = (new((float)place / Choices.Length, 0), new((place + 1f) / Choices.Length, 1));
        // During the tutorial the mode can't be switched, so the buttons are made inert, dimmed
        // and given a padlock.
        if (shown == Gamemode.Tutorial)
        {
            button.Tuned<Button>(locked => locked.Interactable = false).Tuned<Label>(text => text.Alpha = 0.45f)
                .With(Icon(Icons.Padlock, 24).Anchored(Align.TopRight, 2, 8));
        }

        return chosen ? button.With(Frame(Theme.Text, radius: 14)) : button;
    }

    /// <summary>
    /// Returns what follows the description in the body, and changes the description label it is
    /// given. Each mode's tips label goes to a different field; Frenetic takes the default case and
    /// shows the description alone.
    /// </summary>
    private static Node[] BodyOf(UIOptionsInGame ui, Gamemode mode, Label description)
    {
        description.MinFontSize = 13;
        var tips = Text(color: Theme.Accent, bold: true).Tuned<Label>(text => text.MinFontSize = 13);
        switch (mode)
        {
            case Gamemode.Tutorial:
                return
                [
                    tips.Keep(out ui.tutorialProgressText).Tuned<Label>(text => text.Margins = new Insets(Top: 12)),
                    ProgressBar(Theme.Go).Named("TutorialProgressSlider").Keep(out ui.tutorialPercentSlider)
                        .AlongBottom(22, left: 20, right: 20).PivotedAt(Align.Top),
                ];
            case Gamemode.Normal:
                return [tips.Keep(out ui.normalModeRemainingTimeText)];
            case Gamemode.Pomodoro:
                // Description, tips and controls share one body, so margins rather than a layout
                // hold them apart: the description ends 52 units above the bottom and the tips
                // begin 230 from the left.
                description.Margins = new Insets(Bottom: 52);
                tips.Tuned<Label>(text => text.Margins = new Insets(Left: 230, Top: 6, Bottom: 6));
                return [tips.Keep(out ui.pomoModeRemainingTimeText).Inactive(), FocusControls(ui)];
            default:
                return [];
        }
    }

    /// <summary>
    /// The four buttons are built on the same spot with Start alone active, which matches a timer
    /// that isn't running.
    /// </summary>
    private static Node FocusControls(UIOptionsInGame ui) => new Node("Slidebar").AlongBottom(100, inset: -8, left: 12, right: 16).With(
        Icon(Icons.Clock, 32, Theme.Accent).Anchored(Align.TopLeft, 6),
        Slider(ShortestFocus, LongestFocus, _ => ui.OnPomodoroSlideValueChange(), Palette.Tomato, height: 28).Named("PomodoroSlider")
            .AlongTop(32).Keep(out ui.pomodoroTimeSlider).Tuned<Slider>(slider => slider.WholeNumbers = true),
        Text(bold: true).Named("PomoSliderTime (GlobalTxt)").Keep(out ui.pomodoroTimeText)
            .Tuned<Label>(text => text.Margins = new Insets(Right: 8, Bottom: 10)),
        FocusButton("Start", Icons.Play, Theme.Go, ui.PressStartPomodoroTimer).Keep(out ui.startPomodoroButton),
        FocusButton("Stop", Icons.Stop, Theme.Stop, ui.PressStopPomodoroTimer).Keep(out ui.stopPomodoroButton).Inactive(),
        FocusButton("Pause", Icons.Pause, Theme.Accent, ui.PressPausePomodoroTimer).Keep(out ui.pausePomodoroButton).Inactive(),
        FocusButton("Continue", Icons.Play, Theme.Go, ui.PressContinuePomodoroTimer).Keep(out ui.continuePomodoroButton).Inactive());

    /// <summary>
    /// The name supplies both the node name, such as StartPomodoro, and the text key
    /// Options_Pomodoro_Start. The caption is 300 wide beside a button of 32, and catches the
    /// pointer so that the words can be pressed too.
    /// </summary>
    private static Node FocusButton(string name, Sprite symbol, Color color, Action pressed) =>
        BlankButton(color, pressed, radius: 10).Named($"{name}Pomodoro").Sized(32, 32).Anchored(Align.TopLeft).Scaled(0.9f)
            .Tuned<UiRect>(rect => rect.Pivot = Align.TopRight.Point())
            .With(Icon(symbol, 20, Theme.Paper), Text($"Options_Pomodoro_{name}", align: Align.Left).Sized(300, 32).Anchored(Align.Left))
            .Tuned<Label>(caption =>
                (caption.CatchesPointer, caption.Margins, caption.PointerPadding) = (true, new(0, 120, 2, 2), new(-8, 120)));
}
