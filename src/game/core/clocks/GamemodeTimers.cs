namespace Quenlos.Core;

/// <summary>The countdowns of the game modes.</summary>
public sealed class GamemodeTimers : Component
{
    public static GamemodeTimers instance = new();

    public void RestartTimer(Gamemode gamemode)
    {
    }

    public void PausePomodoro(bool paused)
    {
    }

    public bool IsCurrentTimerRunning() => true;
}
