namespace Quenlos.Engine;

/// <summary>While enabled, a line around the joint silhouette of the solid meshes on its node and under it.</summary>
public sealed class OutlineRenderer : Visual
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Its thickness on screen, whatever the distance; 1 is a 400th of the view's height.</summary>
    public float Width { get; set; } = 2;
}
