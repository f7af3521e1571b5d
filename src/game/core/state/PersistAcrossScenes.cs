namespace Quenlos.Core;

/// <summary>Keeps its object alive when another scene is loaded.</summary>
public sealed class PersistAcrossScenes : Component
{
    protected override void OnCreate() => Node.KeepAcrossScenes();
}
