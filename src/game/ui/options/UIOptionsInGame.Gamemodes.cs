/*
 * Shows the section of the chosen game mode and hides the others. A button press goes to
 * ChangeGamemodePanel, which informs GameManager, switches the sections, tints the header and
 * refreshes the tutorial's progress if that section is open. The remaining times are pushed in
 * from outside through UpdateRemainingTime.
 */
using System.Globalization;

namespace Quenlos.Ui;

// The upper half of the panel: one section for each game mode.
public sealed partial class UIOptionsInGame
{
    public Node tutorialGamemodePanel = null!;
    public Node practiceGamemodePanel = null!;
    public Node normalGamemodePanel = null!;
    public Node pomodoroGamemodePanel = null!;
    public Slider tutorialPercentSlider = null!;
    public TextController tutorialProgressText = null!;
    public TextController normalModeRemainingTimeText = null!;
    public TextController pomoModeRemainingTimeText = null!;

    /// <summary>
    /// Null stands for a mode without a colour of its own, for which ChangeGamemodePanel leaves the
    /// header as it is.
    /// </summary>
    public static Color? HeaderColorOf(Gamemode mode) => mode switch
    {
        Gamemode.None or Gamemode.Tutorial => new Color(0.66f, 0.66f, 0.66f),
        Gamemode.Frenetic => new Color(1, 0.75f, 0.33f),
        Gamemode.Normal => new Color(0.89f, 0.58f, 0.45f),
        Gamemode.Pomodoro => new Color(1, 0.45f, 0.48f),
        _ => null,
    };

    public void PressGamemodeButton(int gamemodeIndex)
    {
        ChangeGamemodePanel((Gamemode)gamemodeIndex);
        AudioPlayer.PlayGlobalSound(SoundId.UIClickSelectable);
    }

    public void UpdateRemainingTime(Gamemode gamemode, string key, string?[] parameters)
    {
        var line = gamemode switch
        {
            Gamemode.Pomodoro => pomoModeRemainingTimeText,
            Gamemode.Normal => normalModeRemainingTimeText,
            _ => null,
        };
        // Only two modes have a line for the time; a call for another mode does nothing.
        line?.SetText(key, parameters);
    }

    private void ChangeGamemodePanel(Gamemode mode)
    {
        GameManager.ChangeCurrentGamemode(mode);
        // None shares the tutorial's section, so one is open even before a mode is chosen.
        tutorialGamemodePanel.Active = mode is Gamemode.None or Gamemode.Tutorial;
        practiceGamemodePanel.Active = mode == Gamemode.Frenetic;
        normalGamemodePanel.Active = mode == Gamemode.Normal;
        pomodoroGamemodePanel.Active = mode == Gamemode.Pomodoro;
        optionsHeader.Color = HeaderColorOf(mode) ?? optionsHeader.Color;
        if (tutorialGamemodePanel.Active)
        {
            OnMissionChange();
        }

        CollapseSubpanels();
    }

    private void OnMissionChange()
    {
        RefreshExtraMealButtonVisibility();
        if (MissionManager.instance.IsAlive())
        {
            var progress = MissionManager.instance.GetTutorialPercent();
            tutorialPercentSlider.Value = progress;
            // Rounded up, so that the smallest progress already shows as 1: a share of 0.425 reads
            // 43.
            tutorialProgressText.SetText("Options_Tutorial_Progress", MathF.Ceiling(progress * 100).ToString(CultureInfo.InvariantCulture));
        }
    }
}
