namespace Quenlos.Tools;

/// <summary>The controls, as a player with a mouse and one with a touch screen see them.</summary>
public static class PlayerViews
{
    [Shot]
    public static void Controls(Photographer photographer)
    {
        using var game = TestKitchen.OwningEverything();
        game.Cook.Take(ResourceLoader.GetGrabableItem(ItemId.FullTomato)!.Create(FloorPlan.Coins.ToWorld(0, 0.2f, 0), Quaternion.Identity));
        photographer.Screen("mouse");
    }
}
