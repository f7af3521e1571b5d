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

    /// <summary>Unseen walls that stop the player and nothing else.</summary>
    PlayerBarrier,
}
