/*
 * Shows the food by itself and then each station at work. Apart from the sheet of foods, each shot
 * opens its own kitchen and drives it through the cook's chained actions. Pictures are taken
 * between the steps, so a later picture depends on what the earlier steps left behind.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Tools;

/// <summary>The food, and each station in use.</summary>
public static class CookingViews
{
    [Shot]
    public static void Donenesses(Photographer photographer)
    {
        ItemId[] foods = [RawMeat, LightMeat, MidMeat, DarkMeat, BurntMeat, SmashedMeat,
            RawVegan, MidVegan, SlicedOnion, CaramelizedOnion, BurntOnion, BurntSmashed];
        // Select is lazy, so Food.Show runs for each item while the sheet's own session is open.
        photographer.Sheet("", foods.Select(food => (food.ToString(), Food.Show(food))), yaw: 180, pitch: 35);
    }

    [Shot]
    public static void Board(Photographer photographer)
    {
        using var game = TestKitchen.OwningEverything();
        game.Cook.Take(FullBun).PutOn(game.At<CuttingBoard>(FloorPlan.BoardSpotA))
            .Take(FullTomato).PutOn(game.At<CuttingBoard>(FloorPlan.BoardSpotB));
        // A Lerp of 0.5 is the point midway between the boards, which keeps both in sight.
        game.Cook.GoTo(Vector3.Lerp(FloorPlan.BoardSpotA.Position, FloorPlan.BoardSpotB.Position, 0.5f));
        photographer.Screen();
    }

    [Shot]
    public static void Stove(Photographer photographer)
    {
        // The kitchen starts without the extractor too, which the next shot leaves in.
        using var game = TestKitchen.CookingInThePan(alsoWithout: Unlockable.Extractor);
        var pan = game.Pan;
        game.Cook.Take(RawMeat).GoTo(pan.Node.Position).Wait(0.3);
        photographer.Screen("in-hand");

        // The meat goes in before the stove is lit, and the wait ends on the food's state and not
        // on a fixed time.
        game.Cook.PutOn(pan).LightStove().Use(Scenes.FindAll<StoveButton>().Last()).WaitUntil(() => pan.itemOnPan == MidMeat);
        game.Cook.GoTo(FloorPlan.Stove.ToWorld(0, 0.5f, 0)).Wait(1);
        photographer.Screen("frying");

        // Nothing is taken off the stove here: the same pan is simply left until it burns, so this
        // must follow the frying picture.
        game.Cook.WaitUntil(() => pan.isOnFire).Wait(2);
        photographer.Screen("fire");

        game.Cook.Take(pan).GoTo(FloorPlan.Sink.Position).Throw(FloorPlan.Sink.Position).Wait(0.5);
        // The button is pressed and not released, so it is still held when the picture is taken.
        game.Cook.PointAt(game.The<Sink>()).Mouse.Button(MouseButton.Left, down: true);
        game.Wait(2);
        photographer.Screen("fire-in-the-sink");
    }

    [Shot]
    public static void Extractor(Photographer photographer)
    {
        using var game = TestKitchen.CookingInThePan();
        game.Cook.LightStove().Take(game.Pan).PutOn(game.At<CounterArea>(FloorPlan.PanHook));
        game.Cook.WalkTo(new(2, 0, -0.4f)).AimAt(FloorPlan.PanHook.Position).Wait(1);
        photographer.Screen();
    }

    [Shot]
    public static void Grill(Photographer photographer)
    {
        using var game = TestKitchen.OwningEverything();
        var (places, turbo) = (game.The<GrillButton>().grillArea, game.The<GrillTurboButton>());
        // The meat lies on the first place and the onion on the second. The wait for the turbo
        // picture below watches the onion.
        game.Cook.Take(RawMeat).PutOn(places[0]).Prepare(SlicedOnion).PutOn(places[1])
            .Take(ItemId.Smasher).GoTo(places[0].Node.Position).Wait(1.6);
        photographer.Screen("smashing");

        // The smasher is hung up first, and only then are the grill's button used and the turbo
        // button held down.
        game.Cook.PutOn(game.At<CounterArea>(FloorPlan.SmasherHook)).Use(game.The<GrillButton>())
            .PointAt(turbo).Mouse.Button(MouseButton.Left, down: true);
        game.Cook.WaitUntil(() => places[1].Cooker.Food == CaramelizedOnion).Wait(0.9);
        photographer.Screen("turbo");
    }

    [Shot]
    public static void Soda(Photographer photographer)
    {
        using var game = TestKitchen.OwningEverything();
        var middle = FloorPlan.SodaMachine.ToWorld(0.4f, 0.7f, 0);
        // The cup must be in its slot before the lever is used, and the cook then steps back to
        // bring the machine into view.
        game.Cook.Take(CupEmpty).PutOn(game.Soda.cupServingSlot).Use(game.Soda.sodaLevers[2])
            .WalkTo(FloorPlan.SodaMachine.ToWorld(-0.3f, -1.2f, -2)).AimAt(middle).Wait(1);
        photographer.Screen("pouring");

        // The same lever is used a second time before the door is opened and the bottle is taken
        // from behind it.
        game.Cook.Use(game.Soda.sodaLevers[2]).Use(game.Soda.door).Wait(0.3)
            .Take(game.Soda.attachedBigBottle!).WalkTo(new(2, 0, 0)).AimAt(middle).Wait(0.2);
        photographer.Screen("syrup");
    }

    [Shot]
    public static void FullTray(Photographer photographer)
    {
        using var game = TestKitchen.OwningEverything();
        var tray = game.Cook.SetOut(Tray).Add(BotBun, SlicedLettuce, MidMeat, SlicedCheese, SlicedTomato, SlicedOnion).Dish;
        game.Cook.Take(KetchupSauce);
        // Stands at the first footing offered before the tray and aims until the dish reports a
        // sauce. The short extra wait catches the pouring just after it has begun.
        game.Cook.WalkTo(Footing.Before(tray.Node.Position).First())
            .AimAt(tray.burgerParent.Position).WaitUntil(tray.dishContent.HasAnySauce).Wait(0.05);
        photographer.Screen("sauce");

        // The sauce goes back to its place before the last parts are added, so it is not in hand
        // in the next two pictures.
        game.Cook.PutOn(game.At<CounterArea>(FloorPlan.Sauces[0]))
            .Add(TopBun, ItemId.Toothpick, CupCola).AimAt(tray.Node.Position + Vector3.UnitY * 0.7f);
        photographer.Screen();
        // Both points are in the tray's own space, so the close view holds if the tray stands
        // elsewhere.
        photographer.View("close", tray.Node.ToWorld(new(-0.25f, 0.72f, -1.5f)), tray.Node.ToWorld(new(0, 0.36f, 0)), fieldOfView: 42);
    }
}
