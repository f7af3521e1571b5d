namespace Quenlos.Engine;

/// <summary>A set of root nodes that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public bool IsLoaded { get; internal set; }

    public ListView<Node> Roots => new(RootList);

    internal List<Node> RootList { get; } = [];
}
