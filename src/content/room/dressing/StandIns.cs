/*
 * Builds four groups of props, each shown only until the unlockables named beside it are owned.
 * They stand at places taken from the floor plan and the kitchen shell. The two shelf groups hold
 * the things alone, since KitchenDressing draws the boards, so a board stays when its things go.
 * The utensil rail carries its own bar, and leaves as a whole.
 */
using static Quenlos.Content.FloorPlan;
using static Quenlos.Content.Knickknacks;

namespace Quenlos.Content;

/// <summary>What fills a shelf or a wall until the player buys the thing that belongs there.</summary>
public static class StandIns
{
    public static Node Build() => new Node(nameof(StandIns)).With(
        Scenery.Still(OnAlbumShelf).UntilOwned(Unlockable.CardAlbum),
        Scenery.Still(OnMonitorShelf).UntilOwned(Unlockable.Leaderboards),
        Scenery.Still(OnSauceShelf).UntilOwned(Unlockable.BbqSauce, Unlockable.HoneySauce, Unlockable.HerbsSauce, Unlockable.PineSauce),
        Scenery.Still(UtensilRail).UntilOwned(Unlockable.Extractor));

    private static Model OnAlbumShelf() => KitchenDressing.Along(
        Shelves[0], Herb(Palette.Cream), Books(Palette.Cherry, Palette.Butter, Palette.Teal), Jar(Palette.Wood, Palette.Tomato));

    /// <summary>
    /// A full sack is 0.95 high and almost 0.8 across. Scaled by 0.55 it comes to about 0.52 by
    /// 0.43, which suits a shelf.
    /// </summary>
    private static Model OnMonitorShelf() => KitchenDressing.Along(
        Shelves[1], Sack(Palette.Cream, Palette.Blue).Scaled(0.55f), Teapot(Palette.Blue), Flowers(Palette.Gold));

    /// <summary>
    /// Counts from the end of Sauces, which must hold at least four places. The third from the end
    /// stays empty, and the things on either side are shifted by 0.1.
    /// </summary>
    private static Model OnSauceShelf() => new Model()
        .Add(Herb(Palette.Tomato).At(FloorPlan.Sauces[^1]))
        .Add(Books(Palette.Mustard, Palette.Teal, Palette.Tomato).At(FloorPlan.Sauces[^2].Moved(0.1f, 0, 0)))
        .Add(Herb(Palette.Cream).Scaled(0.8f).At(FloorPlan.Sauces[^4].Moved(-0.1f, 0, 0)));

    private static Model UtensilRail()
    {
        Model[] utensils =
        [
            Utensil(Shape.Sphere(0.12f, 10).Scaled(1, 1, 0.6f), Palette.Steel, Palette.Tomato),
            Utensil(Shape.Torus(0.08f, 0.008f, 10, 3).Turned(90, 0, 0).Scaled(1, 1.9f, 1).Around(5), Palette.DarkSteel, Palette.Teal),
            Utensil(Shape.Cylinder(0.2f, 0.1f, 0.03f, 14).Turned(90, 0, 0).At(0, -0.06f, 0), Palette.Copper, Palette.DarkWood),
            Utensil(Shape.Sphere(0.09f, 8).Scaled(1, 1.5f, 0.3f), Palette.Wood, Palette.Wood),
            Utensil(Shape.Box(0.2f, 0.25f, 0.03f), Palette.Steel, Palette.Mustard),
        ];
        // Subtracting 2 centres exactly five utensils, from -0.92 to 0.92 on a bar 2.4 long.
        // Another one needs a new middle.
        return new Model()
            .Add(Shape.Box(2.4f, 0.12f, 0.08f, 0.03f).At(0, 0, 0.05f), Palette.Wood)
            .Add(utensils.Select((utensil, i) => utensil.At((i - 2) * 0.46f, 0, 0)))
            .At(new Place(new(Right - 0.12f, 3.78f, KitchenShell.StovePanel.Position.Z), AtRight));
    }

    /// <summary>
    /// The origin is the brass knob, and everything hangs below it. The head is moved down to -0.57
    /// here, so it has to be built around its own origin, with any extra drop included, as the pan
    /// does.
    /// </summary>
    private static Model Utensil(Shape head, Color color, Color grip) => new Model()
        .Add(Shape.Sphere(0.03f, 6), Palette.Brass)
        .Add(Shape.Capsule(0.03f, 0.3f, 6).At(0, -0.17f, 0), grip)
        .Add(Shape.Rod(new(0, -0.3f, 0), new(0, -0.48f, 0), 0.016f, 5), color)
        .Add(head.At(0, -0.57f, 0), color);
}
