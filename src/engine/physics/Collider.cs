namespace Quenlos.Engine;

/// <summary>A solid shape, or a zone that only notices what enters it.</summary>
public abstract class Collider : Component
{
    public bool IsZone { get; set; }
}
