namespace Quenlos.Engine;

/// <summary>A view of the world along its node's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The part of the screen it fills, in fractions from the bottom left.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;
}
