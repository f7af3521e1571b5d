/*
 * Stages the on-screen controls, the layout editor and a small extra camera picture, and
 * photographs them. Each shot builds its own fully unlocked kitchen, drives it through the cook or
 * through raw input, and lets it run or step where a change must show before the picture is taken.
 * The kitchen is disposed of when the shot returns.
 */
namespace Quenlos.Tools;

/// <summary>The controls, as a player with a mouse and one with a touch screen see them.</summary>
public static class PlayerViews
{
    [Shot]
    public static void Controls(Photographer photographer)
    {
        using var game = TestKitchen.OwningEverything();
        game.Cook.Take(ItemId.FullTomato).GoTo(FloorPlan.BoardSpotA.Position).Wait(0.3);
        photographer.Screen("mouse");

        game.Cook.Throw(FloorPlan.BoardSpotA.Position).PointAt(game.The<ShoppingTablet>());
        game.Cook.Mouse.TouchOnly = true;
        game.Cook.Tap(Inputs.Inst!.btnRunning);
        // The finger goes down and is not lifted again, so it is still pressing when the picture
        // is taken.
        new Finger(game.World.Input, 0).Press(Screen.Size * 0.2f);
        Reticle.instance.StartLoadingCircle(1);
        game.Wait(0.7);
        photographer.Screen("touch");
    }

    [Shot]
    public static void LayoutEditor(Photographer photographer)
    {
        using var game = TestKitchen.OwningEverything();
        game.The<MobileControlLayoutEditor>().Open();
        game.Cook.Drag(Inputs.Inst!.btnLeft.Node, Screen.Size * new Vector2(0.8f, 0.5f));
        photographer.Screen();
    }

    [Shot]
    public static void SmallWindow(Photographer photographer)
    {
        using var game = TestKitchen.OwningEverything();
        game.Cook.Face(-90, -15).Mouse.TouchOnly = true;
        MultiCam.instance.unfocusCam.Node.Active = true;
        Scenes.Find<FPSDisplay>(includeInactive: true)!.Node.Active = true;
        game.Step();
        // Ten pixels in from the corner on both axes, so that the pointer lies inside the small
        // picture and not on its edge.
        game.Cook.Mouse.Move(MultiCam.instance.unfocusCam.PixelRect.Min + new Vector2(10), default);
        game.Wait(1);
        photographer.Screen();
    }
}
