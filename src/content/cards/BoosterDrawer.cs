/*
 * Puts together a drawer whose front is the button that opens it. Build hangs both piles under one
 * content node and gives that node to DrawerButton along with the opened position, while Pile
 * makes a drop box with packs on show and Drawer the woodwork. The front faces -Z, so opening goes
 * towards smaller z, as does each layer of the badge, and the inside stretches towards +Z.
 */
namespace Quenlos.Content;

/// <summary>The drawer under the first plating spot, with an endless pile of each booster.</summary>
public static class BoosterDrawer
{
    /// <summary>
    /// Shorter than Depth, so 0.14 of the drawer's length stays inside when it is open.
    /// </summary>
    private const float Travel = 0.66f;
    private const float Depth = 0.8f;
    private const float Floor = -0.09f;
    private const float PileAt = 0.235f;
    private const int PacksInAPile = 3;

    private static float Width => FloorPlan.CardDrawer.Size.X;

    /// <summary>It is made of zones alone, so that it never stands in the way of a cook at the worktop.</summary>
    public static Node Build()
    {
        // The factor i * 2 - 1 gives -1 and 1, which suits exactly two kinds; a third would land
        // at 0.705.
        var content = new Node("Boosters").With(Boosters.Kinds.Select((kind, i) => Pile(kind).At((i * 2 - 1) * PileAt, Floor, 0.29f)));
        var button = new DrawerButton { drawerContent = content, openedPos = new(0, 0, -Travel) };
        var front = new BoxCollider { IsZone = true, Center = new(0, 0, -0.05f), Size = new(Width, FloorPlan.CardDrawer.Size.Y, 0.14f) };
        var bottom = new BoxCollider { IsZone = true, Center = new(0, Floor - 0.02f, Depth / 2), Size = new(Width, 0.02f, Depth) };
        return new Node("CardDrawer").At(FloorPlan.CardDrawer)
            .With(Items.Clickable(button, Model.Cached(Drawer), front).With(bottom, new Rigidbody { IsKinematic = true }, content));
    }

    private static Node Pile(ItemId kind)
    {
        var spawnpoint = new Node("Spawnpoint").At(0, 0.6f, -0.05f);
        var box = new ItemBox { admitedItems = [kind], unlimitedItems = true, spawnpoint = spawnpoint };
        // The zones are 0.4465 wide on centres 0.47 apart, so they don't overlap. Packs are spaced
        // at 0.9 of their thickness, which lets the pillows sink into each other, and lie at 12,
        // 7.5 and -6 degrees.
        return Zones.Drop(box, PileAt * 1.9f, 0.5f, height: 0.3f).Named($"{kind}Pile").With(spawnpoint).With(
            Enumerable.Range(0, PacksInAPile).Select(i => Boosters.Unit(kind).At(0, i * Boosters.Thickness * 0.9f, 0).Turned(0, 12 - i * i * 4.5f, 0)));
    }

    private static Model Drawer()
    {
        var card = Shape.Extrude(Outline.Rectangle(0.11f, 0.16f, 0.015f), 0.012f, 0.003f);
        var badge = new Model()
            .Add(card.Turned(0, 0, 16).At(-0.035f, 0, 0), Palette.Blue)
            .Add(card.Turned(0, 0, -12).At(0.03f, 0, -0.008f), Palette.White)
            .Add(Shape.Star(5, 0.04f, 0.01f).Turned(-90, 0, 0).At(0.03f, 0, -0.016f), Palette.Tomato);
        // The upper face of the bottom board is at Floor, where the piles stand, and the board at
        // x 0 parts them.
        return new Model()
            .Add(Shape.Box(Width, FloorPlan.CardDrawer.Size.Y, 0.07f, 0.025f, 2).At(0, 0, -0.02f), Palette.Mustard)
            .Add(badge.At(-0.35f, 0, -0.06f))
            .Add(badge.At(0.35f, 0, -0.06f))
            .Add(Shape.Box(0.3f, 0.055f, 0.08f, 0.026f, 2).At(0, 0, -0.08f), Palette.Tomato)
            .Add(Shape.Box(0.03f, 0.22f, Depth, 0.01f).At(Width / 2 - 0.05f, 0, Depth / 2).Mirrored(), Palette.PaleWood)
            .Add(Shape.Box(0.02f, 0.16f, Depth, 0.008f).At(0, -0.03f, Depth / 2), Palette.PaleWood)
            .Add(Shape.Box(Width - 0.1f, 0.02f, Depth, 0).At(0, Floor - 0.01f, Depth / 2), Palette.Cream);
    }
}
