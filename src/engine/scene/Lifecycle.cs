namespace Quenlos.Engine;

/// <summary>Takes components through their hooks: creation, first frame, ticks and removal.</summary>
internal sealed class Lifecycle(IReadOnlyList<Type> startOrder)
{
    private readonly Queue<Component> awaitingFirstFrame = new();
    private readonly Queue<Entity> doomed = new();
    private readonly HookList[] tickLists = [new(Hook.PhysicsTick), new(Hook.Tick), new(Hook.LateTick)];
    private readonly Dictionary<Type, int> ranks = startOrder.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
    private readonly Stack<List<Component>> spareLists = new();

    /// <summary>Starts or stops the components under nodes whose activity has changed.</summary>
    public void Refresh(ReadOnlySpan<Node> nodes)
    {
        var changed = spareLists.TryPop(out var spare) ? spare : [];
        foreach (var node in nodes)
        {
            node.PropagateActivity(changed);
        }

        SortByRank(changed);
        foreach (var component in changed)
        {
            component.Refresh();
        }

        changed.Clear();
        spareLists.Push(changed);
    }

    /// <summary>Notes that a component has started or stopped running.</summary>
    public void Track(Component component)
    {
        if (!component.IsRunning)
        {
            return;
        }

        if (!component.HadFirstFrame)
        {
            awaitingFirstFrame.Enqueue(component);
        }

        foreach (var list in tickLists)
        {
            list.Offer(component, RankOf(component));
        }
    }

    public void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, HadFirstFrame: false })
            {
                component.HadFirstFrame = true;
                component.Run(Hook.OnFirstFrame);
            }
        }
    }

    public void RunPhysicsTicks() => RunTicks(tickLists[0]);

    public void RunTicks() => RunTicks(tickLists[1]);

    public void RunLateTicks() => RunTicks(tickLists[2]);

    public void DestroyLater(Entity entity) => doomed.Enqueue(entity);

    public void RemoveDestroyed()
    {
        while (doomed.TryDequeue(out var entity))
        {
            entity.DestroyNow();
        }
    }

    private void RunTicks(HookList list)
    {
        RunFirstFrames();
        list.Run();
    }

    // An insertion sort: it is stable, so components of one rank keep the order of the hierarchy, and it allocates nothing.
    private void SortByRank(List<Component> components)
    {
        Span<int> keys = components.Count <= 256 ? stackalloc int[components.Count] : new int[components.Count];
        for (var i = 0; i < components.Count; i++)
        {
            var (component, rank, place) = (components[i], RankOf(components[i]), i);
            for (; place > 0 && keys[place - 1] > rank; place--)
            {
                (components[place], keys[place]) = (components[place - 1], keys[place - 1]);
            }

            (components[place], keys[place]) = (component, rank);
        }
    }

    // The engine's own components start first, so that game code finds its bodies, sources and controls ready.
    private int RankOf(Component component) => component.GetType().Assembly == typeof(Component).Assembly
        ? -1
        : ranks.GetValueOrDefault(component.GetType(), int.MaxValue);
}
