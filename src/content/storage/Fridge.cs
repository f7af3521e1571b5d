/*
 * Assembles the fridge from a cabinet with wall colliders, a glowing interior, a hinged door and
 * three shelves. Build creates the FridgeDoor first because it is shared: it holds the hinge as
 * its axis, and the box on each shelf refers back to it. Patties and Cheese both start from Shelf,
 * which supplies the drop zone, spawnpoint and platter, and then add their own food. Each shelf is
 * tied to its own unlockable.
 */
using static Quenlos.Content.FridgeModels;

namespace Quenlos.Content;

/// <summary>The fridge, with vegan patties on its lowest shelf, meat in the middle and cheese on top.</summary>
public static class Fridge
{
    private const float OpenYaw = -76;
    private const float PattyHeight = 0.085f;

    public static Node Build()
    {
        var hinge = new Node("Hinge").At(Width / 2 - 0.02f, 0, Mouth);
        var door = new FridgeDoor { doorAxis = hinge, openedYAxis = OpenYaw };
        var leaf = Model.Cached(Door);
        // The leaf's offset cancels the hinge's, Width / 2 - 0.02 against 0.02 - Width / 2, so the
        // closed door sits centred on the cabinet while still turning about its edge. Change both
        // together.
        hinge.With(Items.Clickable(door, leaf, new MeshCollider { Mesh = Model.Cached(DoorSlab).Mesh }, Enamel).At(0.02f - Width / 2, 0, 0)
            .With(Decal.Of(Icons.Burger.Texture, 0.3f).At(0.2f, 1.78f, -DoorThickness - 0.012f).Turned(0, 0, 7)));

        return new Node(nameof(Fridge)).At(FloorPlan.Fridge).With(
            Model.Cached(Cabinet).ToStillNode("Cabinet", Enamel).With(Walls.Select(BoxCollider.Around)),
            Model.Cached(Inside).ToNode("Inside", new Material { Emission = Palette.Ice.Darker(0.68f) }),
            hinge,
            Patties(door, ItemId.RawVegan, Palette.Lime).At(0, Shelves[0], ShelfMiddle).OnceOwned(Unlockable.Vegan),
            Patties(door, ItemId.RawMeat, Palette.Tomato).At(0, Shelves[1], ShelfMiddle).OnceOwned(Unlockable.Meat),
            Cheese(door).At(0, Shelves[2], ShelfMiddle).OnceOwned(Unlockable.Cheese));
    }

    /// <summary>
    /// Reverse puts the top level first, at 3 × 0.085 = 0.255 above the dish, matching the top-down
    /// order of the heaps in Crates. The shift of 0, 0.012 or 0.024 by index keeps the stacks from
    /// lining up perfectly.
    /// </summary>
    private static Node Patties(FridgeDoor door, ItemId patty, Color dishColor) => Shelf(door, patty, dishColor).With(
        Enumerable.Range(0, 4).Reverse()
            .SelectMany(level => Heap.Layer(2, 1, 0.5f, 0, DishHeight + level * PattyHeight))
            .Select((at, i) => Heap.Unit(patty, at + new Vector3(0.012f * (i % 3), 0, DishOffset), i)));

    /// <summary>
    /// A single clickable wheel takes the place of a pile, and its box is flagged unlimited. The
    /// fresh mesh is shown at first, and the component holds both meshes.
    /// </summary>
    private static Node Cheese(FridgeDoor door)
    {
        var (fresh, stale) = (Model.Cached(CheeseWheel, false), Model.Cached(CheeseWheel, true));
        var cheese = new StoragedCheese { itemId = ItemId.SlicedCheese, freshCheeseChunk = fresh.Mesh, staleCheeseChunk = stale.Mesh };
        return Shelf(door, ItemId.SlicedCheese, Palette.Blue, unlimited: true)
            .With(Items.Clickable(cheese, fresh).At(0, DishHeight, DishOffset));
    }

    /// <summary>
    /// The spawnpoint lies 0.7 in front of the shelf's middle and 0.25 above it. Food added by the
    /// callers must use the same DishOffset as the platter to rest on it.
    /// </summary>
    private static Node Shelf(FridgeDoor door, ItemId content, Color dishColor, bool unlimited = false)
    {
        var spawnpoint = new Node("Spawnpoint").At(0, 0.25f, -0.7f);
        var box =
            new ItemBoxInsideFridge { fridgeDoor = door, admitedItems = [content], spawnpoint = spawnpoint, unlimitedItems = unlimited };
        return Zones.Drop(box, InnerWidth + 0.04f, InnerDepth + 0.04f, height: 0.56f)
            .Named($"{content}Box")
            .With(spawnpoint, Model.Cached(Platter, dishColor).ToNode("Platter", Enamel).At(0, 0, DishOffset));
    }
}
