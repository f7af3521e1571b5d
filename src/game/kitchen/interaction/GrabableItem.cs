namespace Quenlos.Kitchen;

/// <summary>Something the player can carry.</summary>
public partial class GrabableItem : Component
{
    public ItemId itemId;
}
