namespace Quenlos.Engine;

/// <summary>The group a node belongs to, for rays, collisions and cameras.</summary>
public enum Layer
{
    Default,
    IgnoreRaycast,
    Interface,
    Player,
    InteractableItem,
    HoldingItem,
    InteractableArea,
}
