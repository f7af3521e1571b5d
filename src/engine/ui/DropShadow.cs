namespace Quenlos.Engine;

/// <summary>Draws its node's graphic a second time beneath itself, shifted and in one colour.</summary>
public sealed class DropShadow : Component
{
    public Color Color { get; set; } = Color.Black.WithAlpha(0.25f);

    public Vector2 Offset { get; set; } = new(0, -4);
}
