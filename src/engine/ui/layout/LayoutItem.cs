namespace Quenlos.Engine;

/// <summary>Tells the parent's layout group how to treat this node.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>The group leaves the node where it is.</summary>
    public bool Ignored { get; set; }
}
