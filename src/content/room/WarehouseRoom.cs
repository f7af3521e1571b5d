/*
 * Builds the still scenery of the store room: walls and boards that wear a repeating finish, and
 * two plain models for the fittings and the goods. Each model goes to its wrapper as a method,
 * which is built once and gives its node its name. Fittings and Stores never call each other. They
 * agree on where the racks stand because both read the same RackBoards entries and TopRack.
 */
using static Quenlos.Content.FloorPlan;
using static Quenlos.Content.Knickknacks;

namespace Quenlos.Content;

/// <summary>The store room: painted brick, plank floor, racks, and stores piled out of reach.</summary>
public static class WarehouseRoom
{
    /// <summary>
    /// The height where the wall changes colour. The rail in Fittings runs from 0.04 below it to
    /// 0.04 above, and so covers the join.
    /// </summary>
    private const float Dado = 1.5f;
    /// <summary>
    /// The height of the upper rack board. Fittings lifts a copy of the lower board to it and
    /// Stores sets goods on it, so both follow when it changes.
    /// </summary>
    private const float TopRack = 3.05f;

    public static Node Build() => new Node(nameof(WarehouseRoom)).With(
        Finishes.Bricks.On(Walls),
        Finishes.Planks.On(Boards),
        Scenery.Still(Fittings),
        Scenery.Still(Stores));

    /// <summary>
    /// Two bands can differ in colour without breaking the brick courses, because the finish takes
    /// its pattern from positions in the world and not from each band.
    /// </summary>
    private static Model Walls() => new Model()
        .Add(Lining.Band(Warehouse, 0, Dado), Color.Hex(0xDE8A64))
        .Add(Lining.Band(Warehouse, Dado, Ceiling), Palette.Cream);

    /// <summary>
    /// The floor faces up as it is. The ceiling is the same kind of upward sheet, so it has to be
    /// inverted to be seen from below.
    /// </summary>
    private static Model Boards() => new Model()
        .Add(Scenery.Bottom(Warehouse), Palette.Wood)
        .Add(Scenery.Top(Warehouse).Inverted(), Palette.PaleWood);

    private static Model Fittings()
    {
        var (rack, bench) = (RackBoards[0], RackBoards[2]);
        var posts = Shape.Box(0.09f, TopRack + 0.15f, 0.09f).Standing().Repeated(2, new(0, 0, RackDepth - 0.1f));
        // The pipe climbs 0.14 in from the wall, cuts the corner between 3.6 and 3.8, then runs to
        // the back. The tomato ring below repeats its -4.55, so move the two together.
        Vector3[] pipe = [new(WarehouseRight - 0.14f, 0, -4.55f), new(WarehouseRight - 0.14f, 3.6f, -4.55f),
            new(WarehouseRight - 0.14f, 3.8f, -4.75f), new(WarehouseRight - 0.14f, 3.8f, WarehouseBack)];
        // Of the two slabs laid on one spot by the door, the smaller is the thicker, 0.024 against
        // 0.016, which keeps its top clear of the larger one.
        return new Model()
            .Add(Lining.Rail(Warehouse, Dado - 0.04f, Dado + 0.04f, 0.025f), Palette.Teal)
            .Add(Lining.Rail(Warehouse, 0, 0.2f, 0.035f), Palette.Teal)
            .Add(Shape.Join(RackBoards.Append(rack.Moved(0, TopRack - LowerRack, 0)).Select(board => Scenery.Block(board.Bounds, 0.025f))), Palette.PaleWood)
            .Add(posts.Copies(4, (post, i) => post.At(Scatter.Cycle(i, -2.94f, -0.58f, 1.74f, 2.94f), 0, 0)).At(rack.Bounds.Center with { Y = 0 }), Palette.Teal)
            .Add(Shape.Box(0.1f, LowerRack - BoardThickness, 0.1f).Standing().Repeated(3, new(0, 0, 1.62f))
                .At(bench.Bounds.Max.X - 0.1f, 0, bench.Position.Z), Palette.Teal)
            .Add(Shape.Box(0.24f, 0.3f, Warehouse.Size.Z, 0.03f).Repeated(4, new(1.6f, 0, 0)).At(Warehouse.Center with { Y = Ceiling }), Palette.DarkWood)
            .Add(Shape.Tube(pipe, 0.07f), Palette.Copper)
            .Add(Shape.Torus(0.15f, 0.028f, 10, 5).Turned(0, 0, 90).At(WarehouseRight - 0.25f, 2.1f, -4.55f), Palette.Tomato)
            .Add(Shape.Slab(Outline.Rectangle(2.2f, 1.5f, 0.3f), 0.016f, 0.004f).At(Door.Position.X, 0, -6.1f), Palette.Teal)
            .Add(Shape.Slab(Outline.Rectangle(1.9f, 1.2f, 0.2f), 0.024f, 0.004f).At(Door.Position.X, 0, -6.1f), Palette.Mint);
    }

    private static Model Stores()
    {
        // A point on the floor below the lower board, from which both the goods beneath the rack
        // and those on top are measured.
        var underRack = new Place(RackBoards[0].Bounds.Center with { Y = 0 }, AtBack);
        var (onTop, underBench) = (underRack.Moved(0, TopRack, -0.15f), new Place(RackBoards[2].Bounds.Center with { Y = 0 }, AtLeft));
        Model[] overhead =
        [
            Sack(Palette.Cream, Palette.Blue), Sack(Palette.Cardboard, Palette.Tomato).Scaled(0.85f), Tins(Palette.Tomato),
            Keg(), Tins(Palette.Mustard), Sack(Palette.Cream, Palette.Leaf).Scaled(0.9f),
        ];
        // The row under the rack is laid out for five but only four are taken, which leaves its
        // last place empty.
        return new Model()
            .Add(overhead.Select((thing, i) => thing.At(onTop.Row(overhead.Length, 0.95f)[i])))
            .Add(underRack.Row(5, 1.16f).Take(4).Select((place, i) =>
                (i % 2 == 0 ? Crate() : Sack(Palette.Cardboard, Palette.Teal).Scaled(1.1f, 0.75f, 1)).At(place)))
            .Add(underBench.Row(4, 0.8f).Select((place, i) => (i is 1 ? Crate().Scaled(0.8f) : Keg()).At(place)))
            .Add(KitchenDressing.Shelf(
                Board(new(WarehouseLeft, 2.5f, -6), AtLeft, 2.8f, 0.45f),
                [.. Enumerable.Range(0, 7).Select(i =>
                    Jar(Scatter.Cycle(i, Palette.Cherry, Palette.Leaf, Palette.Mustard, Palette.Plum), Palette.Brass, Scatter.Between(i, 0.38f, 0.55f)))]))
            .Add(KitchenDressing.Shelf(
                Board(new(WarehouseRight, 2.85f, -6.1f), AtRight, 2.4f, 0.45f),
                Tins(Palette.Teal), Bottle(Palette.Lime), Bottle(Palette.Copper), Tins(Palette.Leaf)));
    }

    /// <summary>
    /// The third tin sits at 0.28, the default height of a Tin, so it would float or sink if that
    /// default changed.
    /// </summary>
    private static Model Tins(Color color) =>
        new Model().Add(Tin(color).Repeated(2, new(0.3f, 0, 0))).Add(Tin(color).At(0, 0.28f, 0));

    /// <summary>
    /// The hoops lie 0.13 either side of 0.33, at 0.2 and 0.46, where the body reaches its full
    /// 0.32. Their radius of 0.328 keeps them just outside it.
    /// </summary>
    private static Model Keg() => new Model()
        .Add(Shape.Lathe([(0.26f, 0), (0.32f, 0.2f), (0.32f, 0.46f), (0.26f, 0.66f), (0, 0.63f)], 10), Palette.Wood)
        .Add(Shape.Lathe([(0.328f, -0.03f), (0.328f, 0.03f)], 10).Repeated(2, new(0, 0.26f, 0)).At(0, 0.33f, 0), Palette.Iron);

    /// <summary>
    /// The slats are 0.15 high and 0.21 apart, so the dark core shows through gaps of 0.06. They
    /// jut 0.03 beyond the core on every side.
    /// </summary>
    private static Model Crate() => new Model()
        .Add(Shape.Box(0.8f, 0.56f, 0.66f, 0).Standing(), Palette.DarkWood)
        .Add(Shape.Box(0.86f, 0.15f, 0.72f, 0.015f).Repeated(3, new(0, 0.21f, 0)).Standing().At(0, 0.02f, 0), Palette.PaleWood)
        .Add(Shape.Box(0.1f, 0.6f, 0.76f, 0.015f).Standing().At(0.39f, 0, 0).Mirrored(), Palette.Wood);
}
