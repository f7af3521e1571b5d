namespace Quenlos.Engine;

/// <summary>The running components that have one per-frame hook, in the order in which they started.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component> components = [];

    public void Offer(Component component)
    {
        if ((Hooks.Of(component) & ~component.Listed & hook) != 0)
        {
            component.Listed |= hook;
            components.Add(component);
        }
    }

    /// <summary>Calls the hook, dropping the components that have stopped. Hooks may add to the list meanwhile.</summary>
    public void Run()
    {
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~hook;
                continue;
            }

            components[kept++] = component;
            if (component.HadFirstFrame)
            {
                component.Run(hook);
            }
        }

        components.RemoveRange(kept, components.Count - kept);
    }
}
