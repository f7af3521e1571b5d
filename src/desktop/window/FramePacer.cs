using System.Diagnostics;

namespace Quenlos.Desktop;

/// <summary>Keeps frames from coming faster than a limit, and measures them.</summary>
internal sealed class FramePacer
{
    private long lastFrame = Stopwatch.GetTimestamp();

    /// <summary>Returns the seconds since the last frame. A limit of 0 or less is none.</summary>
    public float WaitForNextFrame(float mostPerSecond)
    {
        var spare = (mostPerSecond > 0 ? 1 / mostPerSecond : 0) - Stopwatch.GetElapsedTime(lastFrame).TotalSeconds;
        if (spare > 0)
        {
            SDL.SDL3.SDL_DelayPrecise((ulong)(spare * 1e9));
        }

        var previous = lastFrame;
        lastFrame = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, lastFrame).TotalSeconds;
    }
}
