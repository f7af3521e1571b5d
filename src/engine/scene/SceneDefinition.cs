namespace Quenlos.Engine;

/// <summary>How to make a scene. The builder returns detached root nodes, and may be run on a loading thread.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<Node>> Build);
