using static Quenlos.Content.FloorPlan;
using static Quenlos.Content.Knickknacks;

namespace Quenlos.Content;

/// <summary>What makes the kitchen lived in. It all keeps above the worktops, where no one mistakes it for something to cook with.</summary>
public static class KitchenDressing
{
    private const float HighShelf = 2.98f;
    private const float ShelfDepth = 0.42f;

    /// <summary>
    /// The wall in each position has to go with the matching facing, such as Front with AtFront.
    /// Size is that of the canvas, and the frame comes out larger.
    /// </summary>
    private static readonly (Print Print, Place Place, float Size, Color Frame)[] Pictures =
    [
        (Print.Tomato, new(new(3.4f, 3.32f, Front), AtFront), 0.56f, Palette.Wood),
        (Print.Soda, new(new(4.25f, 3.32f, Front), AtFront), 0.56f, Palette.Tomato),
        (Print.Burger, new(new(Left, 3.3f, -0.4f), AtLeft), 0.75f, Palette.Tomato),
        (Print.Teacup, new(new(Left, 3.42f, 1.2f), AtLeft), 0.5f, Palette.Wood),
        (Print.Flower, new(new(-3.5f, 3.32f, Back), AtBack), 0.55f, Palette.Wood),
        (Print.Crates, new(new(Door.Position.X, 3.66f, Back), AtBack), 0.5f, Palette.Teal),
        (Print.Hills, new(new(3.25f, 3.32f, Back), AtBack), 0.56f, Palette.Tomato),
    ];

    public static Node Build() => new Node(nameof(KitchenDressing)).With(Scenery.Still(Shelving), Prints.On(Canvases), StandIns.Build());

    /// <summary>A board on brackets, with things spread along it.</summary>
    public static Model Shelf(Place board, params Model[] things)
    {
        // With no things given, this is a bare board on its brackets.
        var (width, depth) = (board.Size.X, board.Size.Z);
        // The side view of a bracket, drawn out from the wall along -X and reaching three quarters
        // of the depth. The quarter turn below swings it round to point along the depth.
        var bracket = Shape.Extrude([(0, 0), (-depth * 0.75f, 0), (-depth * 0.75f, -0.04f), (-0.1f, -0.1f), (-0.05f, -0.24f), (0, -0.24f)], 0.06f);
        // The board and brackets are moved into place before the things are added, because Along
        // has already put those in the world. Adding them first would move them twice.
        return new Model()
            .Add(Shape.Box(board.Size, 0.025f).At(0, 0, -depth / 2), Palette.Wood)
            .Add(bracket.Turned(0, -90, 0).At(width / 2 - 0.16f, -BoardThickness / 2, 0).Mirrored(), Palette.Teal)
            .At(board)
            .Add(Along(board, things));
    }

    /// <summary>
    /// Divides the board, less 0.1, into equal slots and stands each thing in the middle of its
    /// own. Four things on a board 2.3 wide land at -0.825, -0.275, 0.275 and 0.825. Half the
    /// board's thickness lifts them from its centre to its top.
    /// </summary>
    public static Model Along(Place board, params Model[] things) => new Model().Add(things.Select((thing, i) =>
        thing.At(((i + 0.5f) / things.Length - 0.5f) * (board.Size.X - 0.1f), BoardThickness / 2, -board.Size.Z / 2).At(board)));

    /// <summary>
    /// The boards from Shelves are left bare here, as StandIns fills the first two of them for as
    /// long as they wait for a purchase.
    /// </summary>
    private static Model Shelving() => new Model()
        .Add(Shelves.Select(board => Shelf(board)))
        .Add(Shelf(
            Board(new(-3.7f, HighShelf + 0.16f, Front), AtFront, 2.3f, ShelfDepth),
            Ivy(Palette.Terracotta),
            Books(Palette.Tomato, Palette.Teal, Palette.Mustard, Palette.Blue),
            Teapot(Palette.Tomato),
            Herb(Palette.Mustard)))
        .Add(Shelf(
            Board(new(Left, HighShelf, -2.6f), AtLeft, 2.5f, ShelfDepth),
            Jar(Palette.Leaf, Palette.Tomato, 0.5f),
            Jar(Palette.Cherry, Palette.Mustard),
            Jar(Palette.Mustard, Palette.Teal, 0.46f),
            Bottle(Palette.Lime),
            Tin(Palette.Tomato),
            Ivy(Palette.Cream)))
        .Add(Shelf(
            Board(new(Right, HighShelf + 0.1f, 1.75f), AtRight, 2.3f, ShelfDepth),
            Herb(Palette.Terracotta),
            Tin(Palette.Teal, 0.17f, 0.42f),
            Tin(Palette.Mustard, 0.15f, 0.34f),
            Tin(Palette.Tomato),
            Bottle(Palette.Copper)))
        .Add(Shelf(
            Board(new(-1.55f, HighShelf, Back), AtBack, 2.4f, ShelfDepth),
            Herb(Palette.Tomato),
            Teapot(Palette.Mustard),
            Jar(Palette.Orange, Palette.Teal),
            Books(Palette.Mint, Palette.Cherry, Palette.Navy),
            Ivy(Palette.Terracotta)))
        .Add(Braid(Palette.White, 0.085f).At(0, 2.5f, -0.1f).At(new Place(new(Left, 0, -3.2f), AtLeft)))
        .Add(Braid(Palette.Cherry, 0.06f).Scaled(1, 1.25f, 1).At(0, 2.5f, -0.1f).At(new Place(new(Left, 0, -2.75f), AtLeft)))
        .Add(Pictures.Select(picture => Prints.Frame(picture.Size, picture.Frame).At(picture.Place)));

    /// <summary>
    /// Only shapes mapped to a print belong in this model, since the sheet's texture covers all of
    /// it.
    /// </summary>
    private static Model Canvases() => new Model().Add(Pictures.Select(picture => Prints.Canvas(picture.Size, picture.Print).At(picture.Place)));

    /// <summary>Garlic or chillies on a string, hanging from the origin.</summary>
    private static Model Braid(Color color, float radius) => new Model()
        .Add(Shape.Rod(new(0, 0.03f, 0.05f), new(0, -0.45f, 0), 0.015f, 5), Palette.Cardboard)
        .Add(Shape.Lathe([(0, -0.08f), (radius * 0.8f, -0.055f), (radius, 0), (radius * 0.5f, 0.06f), (0, 0.13f)], 7, 89).Copies(5, (bulb, i) =>
            bulb.Turned(0, 0, i % 2 == 0 ? 25 : -25).At(i % 2 == 0 ? radius * 0.7f : -radius * 0.7f, -0.16f - i * 0.08f, 0)), color);
}
