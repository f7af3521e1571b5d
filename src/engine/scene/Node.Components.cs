namespace Quenlos.Engine;

// What the node carries, and searches for components near it.
public sealed partial class Node
{
    private readonly List<Component> components = [];
    private Hook heardHooks;

    public ListView<Component> Components => new(components);

    /// <summary>Attaches a component and returns it. On a node that is active in a scene, its first hooks run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        heardHooks |= Hooks.Of(component);
        component.AttachTo(this);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The component that content must have put here.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public T[] GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first one on this node or its nearest ancestor that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first one on this node or anywhere under it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = includeInactive || children[i].Active ? children[i].GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    /// <summary>Every one on this node and under it.</summary>
    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>As <see cref="GetAllInChildren{T}"/>, into a list that the caller keeps.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            if (includeInactive || child.Active)
            {
                child.CollectInChildren(found, includeInactive);
            }
        }
    }

    /// <summary>Calls a zone or contact hook on every component, disabled ones too. A hook may add components meanwhile.</summary>
    internal void Notify(Hook hook, Collider other, Contact contact = default)
    {
        for (var i = 0; i < components.Count && IsActiveInScene && Hears(hook); i++)
        {
            components[i].Run(hook, other, contact);
        }
    }

    /// <summary>Whether any component that it has had overrides a hook.</summary>
    internal bool Hears(Hook hook) => (heardHooks & hook) != 0;

    internal void Detach(Component component) => components.Remove(component);
}
