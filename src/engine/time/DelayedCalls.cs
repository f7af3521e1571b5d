/*
 * Keeps calls with their owner and due time, and makes those that are due whenever Run is called.
 * Finished and cancelled calls are blanked in place and swept out at the end of Run, so that
 * actions can add and cancel calls while Run goes through the list by index.
 */
namespace Quenlos.Engine;

/// <summary>The delayed and repeating calls of one world, on game time.</summary>
internal sealed class DelayedCalls
{
    private readonly List<Call> calls = [];

    public void Add(Entity owner, Action action, float delay, float interval = 0) =>
        calls.Add(new Call(owner, action, World.Current.Clock.Now + delay, interval));

    public void Cancel(Entity owner, Action? action)
    {
        for (var i = 0; i < calls.Count; i++)
        {
            // A null action matches all of the owner's calls.
            if (calls[i].Matches(owner, action))
            {
                calls[i] = default;
            }
        }
    }

    public bool IsPending(Entity owner, Action action)
    {
        foreach (var call in calls)
        {
            if (call.Matches(owner, action))
            {
                return true;
            }
        }

        return false;
    }

    public void Run()
    {
        var now = World.Current.Clock.Now;
        // The count is taken beforehand, so a call added by an action waits for the next Run.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (call.Owner.IsAlive() && call.Due <= now)
            {
                // Stored before the action runs, so that the action can cancel its own repeats.
                // The next time counts from the last due time, not from now: due at 5 with an
                // interval of 1 and run at 5.3, it is next due at 6.
                calls[i] = call.Interval > 0 ? call with { Due = call.Due + call.Interval } : default;
                Callbacks.Run(call.Action);
            }
        }

        calls.RemoveAll(static call => !call.Owner.IsAlive());
    }

    private readonly record struct Call(Entity? Owner, Action Action, double Due, float Interval)
    {
        public bool Matches(Entity owner, Action? action) => Owner == owner && (action is null || Action == action);
    }
}
