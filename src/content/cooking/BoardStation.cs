/*
 * Assembles a cutting board with its knife, its drop zone, its chips and a unit for each piece
 * that cutting can yield. AddTo puts one on each of two counter spots, each with its own unlock,
 * while the Board template builds further ones through the same Build.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Content;

/// <summary>The two cutting boards and the spots they lie on.</summary>
internal static class BoardStation
{
    /// <summary>The knife's poses are those of a board twice as large.</summary>
    private const float KnifeReach = 0.5f;

    public static Template<GrabableItem> Board { get; } = new(Build);

    public static void AddTo(SceneParts scene)
    {
        scene.Add(Spot(FloorPlan.BoardSpotA).OnceOwned(Unlockable.SlicerA));
        scene.Add(Spot(FloorPlan.BoardSpotB).OnceOwned(Unlockable.SlicerB));
    }

    private static Node Spot(Place place)
    {
        // The board is both the spot's attached item and a child of its zone, so the two must be
        // the same object.
        var spot = new CounterArea { counterType = CounterType.Wood, admitedItems = [ItemId.CuttingBoard], attachedItem = Build() };
        return Zones.Drop(spot, place).With(spot.attachedItem!.Node);
    }

    private static CuttingBoard Build()
    {
        var size = BoardModels.Size;
        // The blade is scaled by 2 here and by 0.5 under KnifeSpot, so it keeps its true size
        // while the knife's own movements are halved: 0.4 becomes 0.2.
        var knife = new Node("Knife").With(Model.Cached(BoardModels.Knife).ToNode("Blade", Glaze.Steel()).Scaled(1 / KnifeReach));
        var model = Model.Cached(BoardModels.Board);
        var board = Items.Grabbable(new CuttingBoard { knifeModel = knife },
            ItemId.CuttingBoard, model, BoxCollider.Around(model.Mesh.Bounds));
        var area = new CuttingArea
        {
            admitedItems = [.. CuttingArea.Cuts.Keys, SlicedTomato, SlicedLettuce, SlicedOnion, SmashedTomato],
            matTinter = board.Node.Add<MaterialTinter>(),
        };
        var chips = new Node("Chips").At(0, 0.15f, 0).With(new ParticleSystem(CookingEffects.Chips), new ParticleManager());
        board.Node
            .With(Zones.Drop(area, size.X + 0.06f, size.Z + 0.1f, 0.6f).With(chips))
            .With(new Node("KnifeSpot").At(-0.02f, size.Y, 0.08f).Scaled(KnifeReach).With(knife))
            .With(CuttingArea.Cuts.Values.SelectMany(pieces => pieces).Select(Piece));
        return board.FacingTheCook();
    }

    /// <summary>
    /// The bun halves lie apart because one cut yields both. Other food gets an offcut, placed
    /// relative to the piece: x = -0.05 + 0.36 = 0.31 on the board.
    /// </summary>
    private static Node Piece(ItemId id) => id switch
    {
        BotBun or BotBunHalloween => Ingredients.Unit(id).At(-0.2f, BoardModels.Size.Y, -0.1f),
        TopBun or TopBunHalloween => Ingredients.Unit(id).At(0.27f, BoardModels.Size.Y, -0.02f),
        _ => Ingredients.Unit(id).At(-0.05f, BoardModels.Size.Y, -0.08f)
            .With(Model.Cached(BoardModels.Offcut, id).ToNode("Offcut", Food.Material(id)).At(0.36f, 0, 0.26f)),
    };
}
