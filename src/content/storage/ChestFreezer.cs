/*
 * Builds the freezer from a still chest with colliders, two sliding lids and two drop zones, and
 * adds them to the scene. AddTo makes the compartments first, because the Freezer component takes
 * their colliders as triggers, then puts each lid on a Rail and wires its click back to that
 * component. Walls feeds both the colliders and the drawn chest, which keeps them in step. A side
 * of -1 or 1 selects the half being built.
 */
namespace Quenlos.Content;

/// <summary>The warehouse's freezer: a box of patties under each of its sliding glass lids.</summary>
public static class ChestFreezer
{
    private const float Width = 2.3f;
    private const float Depth = 1.16f;
    private const float Rim = 1.1f;
    private const float Bottom = 0.5f;
    private const float Wall = 0.1f;
    private const float LidLength = Width / 2 - 0.06f;
    private const float BoxOffset = 0.64f;

    /// <summary>
    /// The second vector of each Bounds is a half size. The floor is centred at 0.29 with half
    /// height 0.21, so it spans 0.08 to 0.5 and ends at Bottom; the walls span 0.08 to 1.1 and end
    /// at Rim.
    /// </summary>
    private static IEnumerable<Bounds> Walls =>
    [
        new(new(0, Bottom / 2 + 0.04f, 0), new(Width / 2 - 0.02f, Bottom / 2 - 0.04f, Depth / 2 - 0.02f)),
        .. from side in new[] { -1, 1 }
           from wall in new Bounds[]
           {
               new(new(0, Rim / 2 + 0.04f, side * (Depth - Wall) / 2), new(Width / 2, Rim / 2 - 0.04f, Wall / 2)),
               new(new(side * (Width - Wall) / 2, Rim / 2 + 0.04f, 0), new(Wall / 2, Rim / 2 - 0.04f, Depth / 2)),
           }
           select wall,
    ];

    public static void AddTo(SceneParts scene)
    {
        var (left, right) = (Compartment(scene, -1, ItemId.CardboxMeat), Compartment(scene, 1, ItemId.CardboxVegan));
        // Door 1 and trigger 1 must both belong to side -1, and door 2 and trigger 2 to side 1.
        // The component has to exist before the rails, which take its click methods.
        var freezer = new Freezer { door1 = new Node("Lid1"), door2 = new Node("Lid2"), areaTrigger1 = left, areaTrigger2 = right };
        scene.Add(Model.Cached(Chest).ToStillNode(nameof(ChestFreezer), FridgeModels.Enamel).At(FloorPlan.Freezer))
            .With(Walls.Select(BoxCollider.Around))
            .With(freezer, Rail(freezer.door1, -1, freezer.ClickDoor1), Rail(freezer.door2, 1, freezer.ClickDoor2));
    }

    private static BoxCollider Compartment(SceneParts scene, int side, ItemId box)
    {
        var place = FloorPlan.Freezer.Moved(side * BoxOffset, Bottom, 0);
        // Measured from the compartment, which is already raised by Bottom: 1.1 - 0.5 + 0.2 = 0.8
        // here is 1.3 above the freezer's base, so 0.2 over the rim.
        var aboveLid = new Node("Spawnpoint").At(0, Rim - Bottom + 0.2f, -0.2f);
        var area = new CounterArea { counterType = CounterType.Bag, admitedItems = [box], spawnpoint = aboveLid };
        scene.Add(SupplyBoxes.At(box, place));
        return scene.Add(Zones.Drop(area, 1.06f, Depth - Wall, Rim - Bottom - 0.02f).At(place).With(aboveLid)).Require<BoxCollider>();
    }

    /// <summary>A lid slides along its own depth axis, which the rail turns to run along the freezer.</summary>
    private static Node Rail(Node lid, int side, Action click)
    {
        var glass = new Material { Color = Palette.Ice.WithAlpha(0.35f), Gloss = 0.9f };
        // Scaling by side flips one frame along its length, so the two grips sit at opposite ends.
        var handle = Items.Clickable(new ClickableItem { onClick = click }, Model.Cached(LidFrame).Scaled(1, 1, side))
            .With(Model.Cached(Pane).ToNode("Glass", glass));
        // The lids run at two heights, 0.06 apart, which is more than the 0.05 thickness of their
        // frames, so one frame can slide over the other.
        return new Node("Rail").At(side * LidLength / 2, Rim + (side > 0 ? 0.025f : 0.085f), 0).Turned(0, 90, 0).With(lid.With(handle));
    }

    private static Model Pane() => new Model().Add(Shape.Ground(Depth - 0.2f, LidLength - 0.1f));

    private static Model LidFrame() => new Model()
        .Add(Shape.Box(0.08f, 0.05f, LidLength, 0.018f).At(Depth / 2 - 0.09f, 0, 0).Mirrored(), Palette.Chrome)
        .Add(Shape.Box(Depth - 0.12f, 0.05f, 0.08f, 0.018f).Repeated(2, new(0, 0, LidLength - 0.08f)), Palette.Chrome)
        .Add(Shape.Box(0.5f, 0.05f, 0.1f, 0.022f).At(0, 0.03f, LidLength / 2 - 0.06f), Palette.Tomato);

    /// <summary>
    /// The side trims sit 0.001 lower than the front and back ones, so their top faces do not
    /// coincide and flicker where they cross at the corners.
    /// </summary>
    private static Model Chest()
    {
        var arm = new Model()
            .Add(Shape.Box(0.03f, 0.02f, 0.22f, 0).At(0, 0, 0.11f), Palette.White)
            .Add(Shape.Box(0.025f, 0.02f, 0.08f, 0).At(0, 0, 0.04f).Turned(0, 45, 0).At(0, 0, 0.13f).Mirrored(), Palette.White);
        // Six copies of the arm form a flat star, which the quarter turn stands upright to lie
        // against the front panel.
        var snowflake = arm.Around(6).Turned(90, 0, 0);
        return new Model()
            .Add(Shape.Join(Walls.Select(wall => Shape.Box(wall.Size, 0.035f).At(wall.Center))), Palette.White)
            .Add(Shape.Ground(Width - Wall, Depth - Wall).At(0, Bottom + 0.004f, 0), Palette.Ice)
            .Add(Shape.Box(Width - 0.16f, 0.12f, Depth - 0.16f).Standing(), Palette.Navy)
            .Add(Shape.Box(Width - 0.24f, 0.62f, 0.04f, 0.018f).At(0, 0.6f, -Depth / 2), Palette.Sky)
            .Add(snowflake.Copies(3, (flake, i) => flake.Scaled(i == 1 ? 1.1f : 0.7f, i == 1 ? 1.1f : 0.7f, 1).At((i - 1) * 0.66f, 0, 0))
                .At(0, 0.6f, -Depth / 2 - 0.02f))
            .Add(Shape.Box(Width + 0.03f, 0.07f, Wall + 0.03f, 0.025f).Repeated(2, new(0, 0, Depth - Wall))
                .At(0, Rim - 0.03f, 0), Palette.Blue)
            .Add(Shape.Box(Wall + 0.03f, 0.07f, Depth, 0.025f).At((Width - Wall) / 2, Rim - 0.031f, 0).Mirrored(), Palette.Blue);
    }
}
