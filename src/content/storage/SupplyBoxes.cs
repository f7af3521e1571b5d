/*
 * Builds the boxes that hold supplies, driven by one table that gives each kind its content, the
 * unlock it needs, its tape colour and the scale of the units shown inside. At and Templates both
 * go through Build, which joins the carton, two hinged flaps, the visible units and a refill zone
 * under one Cardbox. A new kind needs only an entry in the table; a kind without one makes the
 * lookup throw.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Content;

/// <summary>The cardboard boxes in the warehouse, one kind for each thing that can run out.</summary>
public static class SupplyBoxes
{
    private const float Width = 0.76f;
    private const float Height = 0.52f;
    private const float Depth = 0.68f;
    private const float Board = 0.02f;
    private const float FeedingReach = 0.85f;

    private static readonly Dictionary<ItemId, Supply> Supplies = new()
    {
        [CardboxBun] = new(FullBun, Unlockable.Bun, Palette.Mustard, 0.78f),
        [CardboxBunHalloween] = new(FullBunHalloween, Unlockable.Bun, Palette.Orange, 0.78f),
        [CardboxMeat] = new(RawMeat, Unlockable.Meat, Palette.Cherry, 0.74f),
        [CardboxVegan] = new(RawVegan, Unlockable.Vegan, Palette.Lime, 0.74f),
        [CardboxOnion] = new(FullOnion, Unlockable.Onion, Palette.Plum, 0.9f),
        [CardboxTomato] = new(FullTomato, Unlockable.Tomato, Palette.Tomato, 0.95f),
        [CardboxLettuce] = new(FullLettuce, Unlockable.Lettuce, Palette.Leaf, 0.72f),
        [CardboxTray] = new(Tray, Unlockable.Tray, Palette.Teal, 0.6f),
        [CardboxCup] = new(CupEmpty, Unlockable.DrinkMachine, Palette.Blue, 0.75f),
    };

    public static IEnumerable<ItemId> Kinds => Supplies.Keys;

    /// <summary>
    /// Each template holds a function, so a box is built when the template calls it, not when this
    /// list is read.
    /// </summary>
    public static IEnumerable<Template<GrabableItem>> Templates => Kinds.Select(kind => new Template<GrabableItem>(() => Build(kind)));

    /// <summary>A box standing at a place, once its content is on the menu.</summary>
    public static Node At(ItemId kind, Place place) => Build(kind).Node.At(place).OnceOwned(Supplies[kind].Needs);

    private static Cardbox Build(ItemId kind)
    {
        var supply = Supplies[kind];
        var content = new Node("Content").With(Units(supply));
        var (left, right) = (Flap(supply.Tape, side: 1), Flap(supply.Tape, side: -1));
        // The box gets the same nodes that are hung below it further down. Both steps are needed:
        // one lets the component reach its flaps and content, the other puts them in the scene.
        var box = new Cardbox { contentId = supply.Content, contentMesh = content, coverAxisL = left, coverAxisR = right };
        (box.idlePositionOffsetHand, box.initialNonColTime) = (new Vector3(0, -0.5f, 0.05f), 0.25f);

        var shape = new BoxCollider { Center = new(0, Height / 2, 0), Size = new(Width, Height, Depth) };
        Items.Grabbable(box, kind, Model.Cached(Carton, supply.Tape), shape).FacingTheCook().Node.With(
            content,
            left,
            right,
            Decal.Of(Food.Picture(supply.Content), 0.32f).At(0, Height / 2, -Depth / 2 - 0.012f),
            new Node("RefillDetector").At(0, Height, 0).OnLayer(Layer.IgnoreRaycast).Inactive()
                .With(new SphereCollider { IsZone = true, Radius = FeedingReach }, new CardboxRefillDetector()));
        return box;
    }

    /// <summary>Eight units, the top ones first. They rise over the rim when the box opens.</summary>
    private static IEnumerable<Node> Units(Supply supply)
    {
        var unitHeight = Food.Model(supply.Content).Mesh.Bounds.Size.Y * supply.Scale;
        var (across, layers) = supply.Content == Tray ? (1, 8) : (2, 2);
        // The heap stands over the rim by 0.7 of a unit, but by no more than 0.18. Units 0.2 high
        // give 0.52 + 0.14 = 0.66, so the two layers are placed at 0.46 and 0.26.
        var top = Height + Math.Min(unitHeight * 0.7f, 0.18f);
        // Both cases make eight: two layers of 2 by 2, or eight trays in a single pile. Layer 1 is
        // the highest, which keeps the order that Heap asks for.
        return Enumerable.Range(1, layers)
            .SelectMany(layer => Heap.Layer(across, across, 0.34f, 0.31f, top - layer * unitHeight))
            .Select(at => Food.Show(supply.Content).At(at).Scaled(supply.Scale));
    }

    /// <summary>Left and right are as the box itself would see them, facing the cook.</summary>
    private static Node Flap(Color tape, int side) =>
        new Node("Flap").At(side * Width / 2, Height, 0).With(Model.Cached(FlapBoard, tape).ToNode().Turned(0, side > 0 ? 0 : 180, 0));

    /// <summary>
    /// The board reaches from its hinge at X = 0 towards -X, and Flap turns it by 180 degrees for
    /// the other side. Each ends at -0.378, short of the box's middle at -0.38, so the closed flaps
    /// do not overlap.
    /// </summary>
    private static Model FlapBoard(Color tape) => new Model()
        .Add(Shape.Box(Width / 2 - 0.004f, Board, Depth, 0.006f).At(-Width / 4, 0, 0), Palette.Cardboard.Lighter(0.12f))
        .Add(Shape.Box(0.07f, Board + 0.006f, Depth + 0.006f, 0).At(0.037f - Width / 2, 0, 0), tape);

    /// <summary>
    /// Both shells lose their top face to the height test. The inner one is only 0.5 high, so it
    /// must be raised by Board before the test; otherwise its lid would stay and close the box.
    /// </summary>
    private static Model Carton(Color tape) => new Model()
        .Add(Shape.Box(Width, Height, Depth, 0.02f).Standing().Where(at => at.Y < Height - 0.001f), Palette.Cardboard)
        .Add(Shape.Box(Width - Board * 2, Height - Board, Depth - Board * 2, 0).Inverted().Standing().At(0, Board, 0)
            .Where(at => at.Y < Height - 0.001f), Palette.Cardboard.Darker(0.2f))
        .Add(Shape.Box(Width + 0.008f, 0.09f, Depth + 0.008f, 0.02f).At(0, 0.11f, 0), tape)
        .Add(Shape.Extrude(Outline.Rectangle(0.4f, 0.37f, 0.08f), 0.016f, 0.003f).At(0, Height / 2, -Depth / 2), Palette.White)
        .Add(Shape.Box(0.01f, 0.06f, 0.22f, 0.004f).At(Width / 2, Height - 0.13f, 0).Mirrored(), Palette.DarkWood.Darker(0.3f));

    private sealed record Supply(ItemId Content, Unlockable Needs, Color Tape, float Scale);
}
