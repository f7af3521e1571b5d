/*
 * Furnishes the serving side of the kitchen. AddTo gives plates, trays and cups a pile each, adds
 * a counter with the toothpick jar, and lays out the sauces, with every part tied to an
 * unlockable. Pile asks a unit function for one node per index, and that index decides both where
 * a unit lies and when it is taken. Jar builds a new jar per call, for the scene as well as for
 * the template.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Content;

/// <summary>What a burger is finished and served with: plates, trays, cups, sauces and toothpicks.</summary>
internal static class PlatingStation
{
    private const int Plates = 5;
    private const int Trays = 6;
    private const int Cups = 8;

    public static Template<GrabableItem> ToothpickJar { get; } = new(Jar);

    public static void AddTo(SceneParts scene)
    {
        scene.Add(Pile(new DishPile { admitedItems = [ItemId.Dish] }, FloorPlan.DishRack, HolderModels.DishRack, Plates, Plate)
            .OnceOwned(Unlockable.Dishrack));
        scene.Add(Pile(new DishPile { admitedItems = [Tray] }, FloorPlan.Trays, HolderModels.TrayStand, Trays, StackedTray)
            .OnceOwned(Unlockable.Tray));
        scene.Add(Pile(new ItemBox { admitedItems = [CupEmpty] }, FloorPlan.Cups, HolderModels.CupMat, Cups, StackedCup)
            .OnceOwned(Unlockable.DrinkMachine));
        scene.Add(Zones.Counter(FloorPlan.ToothpickJar, CounterType.Wood, ItemId.ToothpickJar).OnceOwned(Unlockable.ToothpickJar));
        scene.Add(Jar().Node.At(FloorPlan.ToothpickJar).OnceOwned(Unlockable.ToothpickJar));
        // Zip stops at the shorter list, so a bottle without a place is left out. Enum.Parse
        // throws unless an Unlockable is spelled exactly like the sauce's ItemId.
        foreach (var (sauce, place) in Ingredients.Bottles.Zip(FloorPlan.Sauces))
        {
            scene.Add(SauceSpot(sauce, place).OnceOwned(Enum.Parse<Unlockable>(sauce.ToString())));
        }
    }

    /// <summary>Its units are numbered in the order they are taken. The real thing appears above them, clear of the holder.</summary>
    private static Node Pile(ItemBox box, Place place, Func<Model> holder, int count, Func<int, Node> unit)
    {
        // The box refers to this node, which must also be added below to move with the zone.
        box.spawnpoint = new Node("Spawnpoint").At(0, 0.45f, -0.15f);
        // Half the height as centre puts the collider's underside at 0 and its top at MatHeight,
        // where trays and cups rest.
        var stand = new BoxCollider { Size = place.Size with { Y = HolderModels.MatHeight }, Center = new(0, HolderModels.MatHeight / 2, 0) };
        return Zones.Drop(box, place)
            .With(Model.Cached(holder).ToStillNode("Holder").With(stand), box.spawnpoint)
            .With(Enumerable.Range(0, count).Select(unit));
    }

    /// <summary>
    /// The pitch of 0.11 is that of the rack's wires. Five plates run from z -0.18 to 0.26.
    /// </summary>
    private static Node Plate(int index) =>
        Items.Unit(ItemId.Dish, Food.Model(ItemId.Dish)).At(0, 0.37f, -0.18f + 0.11f * index).Turned(-76, 0, 0);

    /// <summary>
    /// Index 0 goes first and so lies on top, at 0.04 + 0.05 * 5 = 0.29. Index 5 lies on the stand
    /// at 0.04.
    /// </summary>
    private static Node StackedTray(int index) =>
        Items.Unit(Tray, Food.Model(Tray)).At(0, HolderModels.MatHeight + 0.05f * (Trays - 1 - index), 0)
            .Turned(0, 5 * Grain.Chance(index) - 2.5f, 0);

    /// <summary>
    /// Two layers of four, the upper one taken first. Index 5 gives x 0.15, z -0.16 and no lift,
    /// which is right under index 1.
    /// </summary>
    private static Node StackedCup(int index) => Items.Unit(CupEmpty, Model.Cached(Tableware.BareCup), margin: 0)
        .At(index % 2 * 0.3f - 0.15f, HolderModels.MatHeight + (index < Cups / 2 ? 0.11f : 0), index / 2 % 2 * 0.32f - 0.16f);

    /// <summary>Each bottle's zone covers the whole shelf, so that it finds its own place wherever it is let go.</summary>
    private static Node SauceSpot(ItemId sauce, Place place)
    {
        var spot = new CounterArea { counterType = CounterType.Wood, admitedItems = [sauce], attachedItem = Ingredients.Bottle(sauce) };
        var shelfMiddle = FloorPlan.Sauces[FloorPlan.Sauces.Length / 2].Position - place.Position;
        var node = Zones.Drop(spot, width: 2.5f, depth: 0.6f, place.Size.Y).At(place).With(spot.attachedItem!.Node);
        // The offset to the shelf's middle is in the plan's axes, but Center is in those of the
        // turned node, hence the inverse rotation.
        node.Require<Collider>().Center += Quaternion.Inverse(place.Rotation).Rotate(shelfMiddle);
        return node;
    }

    private static GrabableItem Jar()
    {
        var jar = Items.Grabbable(new GrabableItem(), ItemId.ToothpickJar, Model.Cached(HolderModels.ToothpickJar), material: Glaze.Enamel());
        // The zone spans heights 0.25 to 0.59, from just below the jar's rim to above the picks.
        var picks = new BoxCollider { IsZone = true, Size = new(0.44f, 0.34f, 0.44f), Center = new(0, HolderModels.JarHeight + 0.16f, 0) };
        var box = new ItemBox
        {
            unlimitedItems = true,
            admitedItems = [ItemId.Toothpick],
            spawnpoint = new Node("Spawnpoint").At(0, 0.32f, 0),
        };
        jar.Node.With(Zones.Drop(box, 0.45f, 0.45f, 0.6f)
            .With(Items.Clickable(new StoragedItem { itemId = ItemId.Toothpick }, Model.Cached(HolderModels.Toothpicks), picks),
                box.spawnpoint));
        return jar;
    }
}
