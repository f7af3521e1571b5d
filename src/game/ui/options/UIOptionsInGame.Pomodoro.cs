/*
 * Starts, stops, pauses and resumes the focus timer, and keeps its length in the preferences.
 * Starting and stopping go to GamemodeTimers, while pausing and resuming go through
 * FenceController, whose open fence means a running timer. EnableStartPomodoroButton sets the
 * state of the buttons, and the stop button's visibility serves as the sign that a session is
 * under way.
 */
namespace Quenlos.Ui;

// The controls of the focus timer.
public sealed partial class UIOptionsInGame
{
    private const string PomodoroLengthKey = "lastPomoDurationMinutes";
    private const int DefaultPomodoroMinutes = 30;

    public Node startPomodoroButton = null!;
    public Node stopPomodoroButton = null!;
    public Node pausePomodoroButton = null!;
    public Node continuePomodoroButton = null!;
    public Slider pomodoroTimeSlider = null!;
    public TextController pomodoroTimeText = null!;

    /// <summary>
    /// Whole minutes; any fraction of the slider's value is cut off.
    /// </summary>
    public int GetTimeFromPomoSlider() => (int)pomodoroTimeSlider.Value;

    public void OnPomodoroSlideValueChange()
    {
        ShowPomodoroLength();
        Prefs.SetInt(PomodoroLengthKey, GetTimeFromPomoSlider());
        Prefs.Save();
        PlaySliderTick();
    }

    public void PressStartPomodoroTimer()
    {
        EnableStartPomodoroButton(false);
        GamemodeTimers.instance.RestartTimer(Gamemode.Pomodoro);
        AudioPlayer.PlayGlobalSound(SoundId.ToggleSnap);
    }

    public void PressStopPomodoroTimer()
    {
        EnableStartPomodoroButton(true);
        GamemodeTimers.instance.StopTimer(Gamemode.Pomodoro);
        AudioPlayer.PlayGlobalSound(SoundId.UIToggleOff);
    }

    public void PressPausePomodoroTimer()
    {
        FenceController.instance.OnPomodoroContinueOrPause(false);
        AudioPlayer.PlayGlobalSound(SoundId.UIToggleOff);
    }

    public void PressContinuePomodoroTimer()
    {
        FenceController.instance.OnPomodoroContinueOrPause(true);
        AudioPlayer.PlayGlobalSound(SoundId.ToggleSnap);
    }

    public void OnPomodoroTimerComplete()
    {
        // The timer can end while another mode is chosen. No customer is called then, but the
        // buttons return to their starting state all the same.
        if (GameManager.currentGamemode == Gamemode.Pomodoro)
        {
            CustomerManager.instance.CallRandomBotCustomer(Gamemode.Pomodoro);
        }

        EnableStartPomodoroButton(true);
    }

    public void EnableStartPomodoroButton(bool on)
    {
        (startPomodoroButton.Active, stopPomodoroButton.Active) = (on, !on);
        pomoModeRemainingTimeText.Node.Active = !on;
        // Has to follow the change above, because OnFenceChange reads whether the stop button is
        // active.
        OnFenceChange(FenceController.instance.IsFenceOpen());
    }

    /// <summary>
    /// During a session an open fence offers pause and a closed one offers continue; outside a
    /// session both are hidden.
    /// </summary>
    private void OnFenceChange(bool open)
    {
        pausePomodoroButton.Active = stopPomodoroButton.Active && open;
        continuePomodoroButton.Active = stopPomodoroButton.Active && !open;
    }

    private void LoadPomodoroLength()
    {
        // The slider's own limits are passed as the allowed range, with 30 minutes for when
        // nothing is stored.
        pomodoroTimeSlider.SetQuietly(Prefs.GetInt(PomodoroLengthKey, DefaultPomodoroMinutes, (int)pomodoroTimeSlider.Min, (int)pomodoroTimeSlider.Max));
        // The quiet change does not reach the handler, so it is called by hand to show the length.
        OnPomodoroSlideValueChange();
    }

    private void ShowPomodoroLength() =>
        pomodoroTimeText.SetGlobalText(LanguageManager.FormatMinutesIntoString(GetTimeFromPomoSlider()));
}
