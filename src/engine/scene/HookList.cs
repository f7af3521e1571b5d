namespace Quenlos.Engine;

/// <summary>The running components that have one per-frame hook: by rank, and within a rank in the order in which they started.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<(Component Component, int Rank)> entries = [];

    public void Offer(Component component, int rank)
    {
        if ((Hooks.Of(component) & ~component.Listed & hook) != 0)
        {
            component.Listed |= hook;
            entries.Add((component, rank));
        }
    }

    /// <summary>Calls the hook, dropping the components that have stopped. Hooks may add to the list meanwhile.</summary>
    public void Run()
    {
        SortNewcomersIn();
        var kept = 0;
        for (var i = 0; i < entries.Count; i++)
        {
            var component = entries[i].Component;
            if (!component.IsRunning)
            {
                component.Listed &= ~hook;
                continue;
            }

            entries[kept++] = entries[i];
            if (component.HadFirstFrame)
            {
                component.Run(hook);
            }
        }

        entries.RemoveRange(kept, entries.Count - kept);
    }

    private void SortNewcomersIn()
    {
        for (var i = 1; i < entries.Count; i++)
        {
            for (var place = i; place > 0 && entries[place - 1].Rank > entries[place].Rank; place--)
            {
                (entries[place - 1], entries[place]) = (entries[place], entries[place - 1]);
            }
        }
    }
}
