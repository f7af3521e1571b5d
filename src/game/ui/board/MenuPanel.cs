namespace Quenlos.Ui;

/// <summary>What the menu board's main panel shows.</summary>
public enum MenuPanel
{
    None,
    Loading,
    TutorialTimer,
    PracticeTimer,
    NormalTimer,
    NormalReqInternet,
    PomodoroTimer,
    PomodoroOff,
    PomodoroPaused,
    Cooking,
}
