namespace Quenlos.Engine;

/// <summary>
/// A soft dark patch on the surface under a thing that moves, which fades as the thing rises. Loose bodies get one
/// without asking; this is for things that are walked or driven. The node is at the thing's foot.
/// </summary>
public sealed class ContactShadow(float width, float length) : Visual
{
    public Vector2 Size { get; } = new(width, length);
}
