namespace Quenlos.Content;

/// <summary>Ways to take hold of a part of a panel in the middle of declaring it.</summary>
public static class Wiring
{
    /// <summary>Hands out the node itself, or the first component of a type on it or under it.</summary>
    public static Node Keep<T>(this Node node, out T part) where T : Entity?
    {
        part = node as T ?? node.GetAllInChildren<Component>(includeInactive: true).OfType<T>().FirstOrDefault()
            ?? throw new InvalidOperationException($"'{node}' has no {typeof(T).Name}.");
        return node;
    }

    /// <summary>Changes the first component of a type on the node or under it.</summary>
    public static Node Tuned<T>(this Node node, Action<T> change) where T : Component
    {
        node.Keep(out T part);
        change(part);
        return node;
    }
}
