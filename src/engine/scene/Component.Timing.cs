namespace Quenlos.Engine;

// Routines and delayed calls. Deactivating the node ends the routines; only destruction ends the delayed calls.
public abstract partial class Component
{
    internal int RoutineCount { get; set; }

    /// <summary>Runs the steps up to their first wait at once, and the rest over the coming frames.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Current.Routines.Start(this, steps);

    public void StopAllRoutines()
    {
        if (RoutineCount > 0)
        {
            World.Current.Routines.StopAll(this);
        }
    }

    /// <summary>Calls the action after some seconds of game time.</summary>
    public void CallAfter(float seconds, Action action) => World.Current.DelayedCalls.Add(this, action, seconds);

    public void CallRepeating(float firstAfter, float interval, Action action) =>
        World.Current.DelayedCalls.Add(this, action, firstAfter, interval);

    /// <summary>Cancels this component's pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null) => World.Current.DelayedCalls.Cancel(this, action);

    public bool IsCallPending(Action action) => World.Current.DelayedCalls.IsPending(this, action);
}
