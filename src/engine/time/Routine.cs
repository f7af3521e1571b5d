/*
 * Steps an iterator from one yielded wait to the next. Resume is called for both phases of a frame
 * and moves on only in the phase that the wait asks for, once the wait is over. The routine ends
 * when its steps run out, when it throws or when Stop is called.
 */
namespace Quenlos.Engine;

/// <summary>A method that runs across frames, yielding a <see cref="Wait"/> wherever it pauses.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    /// <summary>
    /// Clock frames start at 0, so -1 lets the first Resume through.
    /// </summary>
    private int pausedInFrame = -1;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
        owner.RoutineCount++;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop()
    {
        // The check makes the owner's count go down just once, however often Stop is called.
        if (IsRunning)
        {
            IsRunning = false;
            Owner.RoutineCount--;
        }
    }

    internal void Resume(Clock clock, bool endOfFrame)
    {
        // A routine that has paused in this frame waits for the next, except for the end-of-frame
        // phase, which may follow in the same frame.
        if (!IsRunning || wait.ForEndOfFrame != endOfFrame || (!endOfFrame && pausedInFrame == clock.Frame))
        {
            return;
        }

        try
        {
            // Inside the try because it may call a condition that throws.
            if (!wait.IsOver(clock))
            {
                return;
            }

            if (steps.MoveNext())
            {
                (wait, pausedInFrame) = (steps.Current, clock.Frame);
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Owner);
        }

        Stop();
    }
}
