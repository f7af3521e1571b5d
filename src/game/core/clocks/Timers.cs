/*
 * Counts one mode's time up towards a goal in seconds, and puts what is left into text keys with
 * parameters. RestartTimer sets the goal, CountTime adds each frame's time, and CompleteTimer
 * clears the goal and reports the end. A goal of 0 means stopped. Normal mode's texts don't use
 * the count: they come from the arrivals that GlobalTimer has planned.
 */
namespace Quenlos.Core;

/// <summary>The countdown of one game mode, and the texts that say how long is left.</summary>
public sealed class Timers(Gamemode gamemode)
{
    public const int SecondsAMinute = 60;
    private const string menuPanelStringFormat = "Time_FormatedPomoTimerInMenu";

    // A float that has counted an hour would round each frame's share by up to a few percent.
    private double timer;
    private bool isTimerPaused;

    public Gamemode gamemode { get; } = gamemode;

    /// <summary>The countdown's length in seconds; 0 while it is stopped.</summary>
    public int timeGoal { get; private set; }

    /// <summary>
    /// Rounds up, so with 0.2 seconds to go it still gives 1.
    /// </summary>
    public int SecondsLeft => (int)Math.Ceiling(timeGoal - timer);

    /// <summary>
    /// Rounds down: 61 seconds are 1 minute, so a goal of 1500 then shows 25 - 1 = 24 minutes in
    /// the options panel.
    /// </summary>
    private int MinutesCounted => (int)(timer / SecondsAMinute);

    public void RestartTimer(int timeGoal)
    {
        (timer, this.timeGoal, isTimerPaused) = (0, timeGoal, false);
        // Shows the new length at once; otherwise the old text would stay until a full minute had
        // been counted.
        OnMinuteChange();
        FenceController.instance.OrNull()?.UpdateMaxOpenState();
    }

    public void StopTimer()
    {
        timeGoal = 0;
        FenceController.instance.OrNull()?.UpdateMaxOpenState();
    }

    public void PauseTimer(bool paused) => isTimerPaused = paused;

    public bool IsPaused() => isTimerPaused;

    /// <summary>
    /// A paused countdown still counts as running.
    /// </summary>
    public bool TimeIsRunning() => timeGoal > 0 && !TimeIsOver();

    public bool TimeIsOver() => timer >= timeGoal;

    /// <summary>
    /// A share of the goal, not seconds: 375 of 1500 gives 0.25. The check for 0 avoids a division
    /// by zero.
    /// </summary>
    public float GetTimeEllapsed() => timeGoal == 0 ? 0 : (float)(timer / timeGoal);

    public void CountTime()
    {
        if (isTimerPaused || timeGoal <= 0)
        {
            return;
        }

        var minutesBefore = MinutesCounted;
        timer += Time.Delta;
        // The text changes only as a whole minute is passed, as from 59.99 to 60.01 seconds.
        if (MinutesCounted != minutesBefore)
        {
            OnMinuteChange();
        }

        // Must come before completion, which sets the goal to 0 and with it the share. On the last
        // frame the share can be slightly above 1.
        OnEveryFrame();
        if (timer > timeGoal)
        {
            CompleteTimer();
        }
    }

    public void SkipTimeToZero()
    {
        timer = timeGoal;
        // Refreshed while the goal still stands, so that the text comes to 0 minutes.
        OnMinuteChange();
        CompleteTimer();
    }

    public void OnMinuteChange()
    {
        var (key, parameters) = GetTimeLeftString();
        UIOptionsInGame.instance.OrNull()?.UpdateRemainingTime(gamemode, key, parameters);
    }

    public void OnEveryFrame() => MenuCanvas.instance.OrNull()?.UpdateTimerRemainingToNextCustomer(gamemode, GetTimeEllapsed());

    public void CompleteTimer()
    {
        // Cleared before the calls below, so those they reach find the timer stopped, and a
        // restart made by one of them is not undone.
        timeGoal = 0;
        if (gamemode == Gamemode.Pomodoro)
        {
            UIOptionsInGame.instance.OrNull()?.OnPomodoroTimerComplete();
        }

        GamemodeTimers.instance.OrNull()?.OnTimerCompletes(gamemode);
    }

    /// <summary>The options panel's line.</summary>
    public (string Key, string?[] Parameters) GetTimeLeftString() => gamemode switch
    {
        Gamemode.Pomodoro => ("Time_FormatedPomoTimerInOptions", [InMinutes((timeGoal / SecondsAMinute) - MinutesCounted)]),
        Gamemode.Normal => NextArrival() is var (min, max)
            ? ("Time_FormatedNormalBetweenTimerInOptions", [InMinutes(min), InMinutes(max)])
            : ("Time_FormatedNormalUnknownInOptions", []),
        _ => ("", []),
    };

    public (string Key, string?[] Parameters) GetTimeLeftStringForMenuPanel() => gamemode switch
    {
        Gamemode.Pomodoro => (menuPanelStringFormat, [LanguageManager.FormatSecondsIntoString(SecondsLeft)]),
        Gamemode.Normal => NextArrival() is var (min, max)
            ? ("Time_FormatedNormalTimerInMenu", [FormattableString.Invariant($"{min} ~ {max}")])
            : ("Global_Ellipse", []),
        _ => ("", []),
    };

    private static string? InMinutes(int minutes) => LanguageManager.instance.IsAlive() ? LanguageManager.FormatMinutesIntoString(minutes) : null;

    private static (int Min, int Max)? NextArrival()
    {
        var (min, max) = GlobalTimer.instance.GetBoundingMinutesForNextCustomer();
        // A least of -1 means that no arrival is planned. Less than a minute is shown as 1, so (0,
        // 7) becomes (1, 7).
        return min == -1 ? null : (min == 0 ? 1 : min, max);
    }
}
