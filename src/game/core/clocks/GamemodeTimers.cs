/*
 * Holds a Timers for each game mode, moves them on every frame and passes their starts, stops,
 * pauses and completions to listeners. RestartTimer turns away the other modes, so their goal
 * stays 0 and CountTime does nothing for them. The Normal entry is there for its texts, which
 * OnClockTick refreshes whenever GlobalTimer raises its update. The entries are made on the first
 * frame; until then most lookups fall back to null, 0 or a placeholder text.
 */
namespace Quenlos.Core;

/// <summary>One countdown for each game mode. Only the Pomodoro one ever runs: it is the focus period.</summary>
public sealed class GamemodeTimers : Component
{
    public static GamemodeTimers instance = null!;

    public Action<Gamemode>? callbackOnAnyTimerStarts;
    public Action<Gamemode>? callbackOnAnyTimerStops;
    public Action<Gamemode>? callbackOnTimerCompletes;
    public Action<bool>? callbackOnPomodoroPause;

    public Dictionary<Gamemode, Timers> timers { get; } = [];

    private Timers? Pomodoro => timers.GetValueOrDefault(Gamemode.Pomodoro);

    private static bool InPomodoroMode => GameManager.currentGamemode == Gamemode.Pomodoro;

    public void RestartTimer(Gamemode gamemode)
    {
        if (gamemode != Gamemode.Pomodoro)
        {
            return;
        }

        var minutes = UIOptionsInGame.instance.GetTimeFromPomoSlider();
        FenceController.instance.AutoOpenFence();
        // The slider's value is in minutes and the countdown takes seconds: 25 becomes 1500.
        Pomodoro?.RestartTimer(minutes * Timers.SecondsAMinute);
        callbackOnAnyTimerStarts?.Invoke(gamemode);
    }

    public void StopTimer(Gamemode gamemode)
    {
        timers.GetValueOrDefault(gamemode)?.StopTimer();
        // Listeners hear of the stop even if nothing was running.
        callbackOnAnyTimerStops?.Invoke(gamemode);
    }

    public void PausePomodoro(bool paused)
    {
        if (InPomodoroMode)
        {
            // Only a running countdown can be paused. With none running, a request to pause turns
            // into false, and listeners get that value.
            paused &= IsCurrentTimerRunning();
            Pomodoro?.PauseTimer(paused);
            callbackOnPomodoroPause?.Invoke(paused);
        }
    }

    /// <summary>
    /// Modes other than Pomodoro count as running; in Pomodoro mode a missing timer gives false.
    /// </summary>
    public bool IsCurrentTimerRunning() => !InPomodoroMode || Pomodoro?.TimeIsRunning() == true;

    public bool IsPomodoroAndPaused() => InPomodoroMode && IsCurrentTimerRunning() && Pomodoro!.IsPaused();

    public (string Key, string?[] Parameters) GetTimeLeftStringForMenuPanel(Gamemode gamemode) =>
        timers.GetValueOrDefault(gamemode)?.GetTimeLeftStringForMenuPanel() ?? ("Global_3QuestionMarks", []);

    public float GetTimeEllapsed(Gamemode gamemode) => timers.GetValueOrDefault(gamemode)?.GetTimeEllapsed() ?? 0;

    public void OnTimerCompletes(Gamemode gamemode) => callbackOnTimerCompletes?.Invoke(gamemode);

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        foreach (var mode in Enum.GetValues<Gamemode>())
        {
            timers[mode] = new Timers(mode);
        }

        // Comes after the entries are made, because OnClockTick indexes the Normal one without a
        // check.
        GlobalTimer.instance.callbackOnNormalTimerMinuteUpdate += OnClockTick;
    }

    protected override void Tick()
    {
        foreach (var countdown in timers.Values)
        {
            countdown.CountTime();
        }
    }

    protected override void OnRemove() => GlobalTimer.instance?.callbackOnNormalTimerMinuteUpdate -= OnClockTick;

    private void OnClockTick() => timers[Gamemode.Normal].OnMinuteChange();
}
