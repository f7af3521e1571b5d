namespace Quenlos.Engine;

/// <summary>Shows a mesh at its node.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Component
{
    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>It may be shared with others: give the renderer a copy before changing it.</summary>
    public Material Material { get; set; } = material ?? new Material();

    /// <summary>A promise that it never moves, which lets the renderer keep its shadow.</summary>
    public bool IsStatic { get; set; }
}
