namespace Quenlos.Content;

/// <summary>A scene being assembled. Each topic adds its root nodes, and looks up what earlier topics added.</summary>
public sealed class SceneParts
{
    private readonly List<Node> roots = [];

    public IReadOnlyList<Node> Roots => roots;

    public Node Add(Node root)
    {
        roots.Add(root);
        return root;
    }

    /// <summary>Adds a component on a root node of its own, named after it.</summary>
    public T Add<T>(T component) where T : Component => Add(new Node(typeof(T).Name)).Add(component);

    public IEnumerable<T> All<T>() where T : class => roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true));

    public T The<T>() where T : class =>
        All<T>().FirstOrDefault() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name} yet.");
}
