namespace Quenlos.Kitchen;

/// <summary>A sealed pack of cards.</summary>
public sealed class CardBooster : GrabableItem
{
    public Dish? attachedTray;
}
