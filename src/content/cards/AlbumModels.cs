/*
 * Supplies the shapes from which Album builds the closed and open book, the turning leaf, the page
 * arrows, the slots and the stand. Album also places its pages, buttons and drop zones by the
 * public measures, so a change to one of them moves both the models and what lies on them. Flat
 * pieces that overlap are kept at slightly different heights, so that they don't flicker through
 * one another.
 */
namespace Quenlos.Content;

/// <summary>The album's shapes. It lies on its back, with the top of its pages towards +Z.</summary>
public static class AlbumModels
{
    public const float PageWidth = 0.62f;
    public const float PageLength = 0.82f;
    public const float PageHeight = 0.06f;
    /// <summary>
    /// A pocket's border brings this to 0.182, which must stay below Album's column step of 0.193,
    /// or neighbouring slots would overlap.
    /// </summary>
    public const float PocketWidth = 0.172f;

    private const float Board = 0.025f;
    private const float ClosedHeight = PageHeight * 2;
    private const float CoverWidth = PageWidth + 0.03f;
    private const float CoverLength = PageLength + 0.05f;

    private static readonly Color Cloth = Palette.Cherry;
    private static readonly Color Paper = Palette.Cream;

    public static Model Closed()
    {
        // The card lies 0.2 away from the origin, so turning it 24 degrees either way fans the
        // cards about a point below them, like a hand of cards.
        var card = Shape.Slab(Outline.Rectangle(0.2f, 0.28f, 0.02f), 0.008f, 0.002f).At(0, 0, 0.2f);
        var emblem = new Model()
            .Add(card.Turned(0, -24, 0), Palette.Sky)
            .Add(card.Turned(0, 24, 0), Palette.Mint)
            .Add(card.At(0, 0.006f, 0), Palette.White)
            .Add(Shape.Star(5, 0.08f, 0.012f).At(0, 0.012f, 0.2f), Palette.Gold);
        // The upper board starts at 0.12 - 0.025 = 0.095, so it ends at the full height. The paper
        // reaches half a board into each cover, which leaves no gap. The gold panel is 0.03 larger
        // than the cloth one but thinner, so it shows only as a border 0.015 wide.
        return new Model()
            .Add(Cover(CoverWidth).Copies(2, (board, i) => board.At(0, i * (ClosedHeight - Board), 0)))
            .Add(Shape.Box(PageWidth, ClosedHeight - Board, PageLength, 0.005f).At(0, ClosedHeight / 2, 0), Paper)
            .Add(Shape.Box(0.1f, ClosedHeight + 0.008f, CoverLength + 0.004f, 0.04f, 2).At(0.03f - CoverWidth / 2, ClosedHeight / 2, 0), Palette.Teal)
            .Add(Shape.Slab(Outline.Rectangle(0.48f, 0.66f, 0.07f), 0.006f, 0.002f).At(0.035f, ClosedHeight, 0), Palette.Gold)
            .Add(Shape.Slab(Outline.Rectangle(0.45f, 0.63f, 0.06f), 0.01f, 0.002f).At(0.035f, ClosedHeight, 0), Cloth.Darker(0.2f))
            .Add(emblem.At(0.035f, ClosedHeight + 0.008f, -0.11f))
            .Add(Shape.Star(5, 0.045f, 0.012f).Repeated(3, new(0.11f, 0, 0)).At(0.035f, ClosedHeight + 0.008f, -0.2f), Palette.Gold);
    }

    /// <summary>
    /// The paper starts at 0.01, sunk into the cover, and ends at PageHeight, where Album lays the
    /// slots.
    /// </summary>
    public static Model Open() => new Model()
        .Add(Cover(CoverWidth * 2))
        .Add(Shape.Box(PageWidth, PageHeight - 0.01f, PageLength, 0.018f, 2).Standing().At(PageWidth / 2, 0.01f, 0).Mirrored(), Paper)
        .Add(Shape.Box(0.022f, 0.006f, CoverLength, 0).At(0, PageHeight - 0.004f, 0), Palette.Teal);

    /// <summary>The leaf that turns, about its edge on the Z axis.</summary>
    public static Model Leaf() => new Model().Add(Shape.Box(PageWidth, 0.004f, PageLength, 0).At(-PageWidth / 2, 0, 0), Paper);

    /// <summary>
    /// Points towards +X; Album turns it half round for the previous page.
    /// </summary>
    public static Model PageArrow() => new Model().Add(Shape.Slab([(-0.03f, -0.04f), (0.04f, 0), (-0.03f, 0.04f)], 0.012f, 0.003f), Palette.Tomato);

    /// <summary>An empty slot, marked with the stars of the rarity that belongs in it.</summary>
    public static Model Pocket(CardRarity rarity)
    {
        var tint = rarity switch
        {
            CardRarity.Golden => Palette.Mustard,
            CardRarity.Rare => Palette.Plum,
            _ => Palette.Teal,
        };
        // The number of stars is the enum's value plus one, so reordering CardRarity would change
        // the marks.
        return new Model()
            .Add(CardCollection.Face(PocketWidth + 0.01f).ToShape().At(0, 0.002f, 0), Color.Lerp(Paper, tint, 0.7f))
            .Add(CardCollection.Face(PocketWidth - 0.004f).ToShape().At(0, 0.004f, 0), Color.Lerp(Paper, tint, 0.22f))
            .Add(Shape.Polygon(Outline.Star(5, 0.024f)).Turned(90, 0, 0).Repeated((int)rarity + 1, new(0.05f, 0, 0)).At(0, 0.006f, 0), tint);
    }

    /// <summary>A cookbook stand, lying flat: the album rests on height 0, against the ledge.</summary>
    public static Model Lectern() => new Model()
        .Add(Shape.Box(0.9f, 0.03f, CoverLength - 0.1f, 0.012f).At(0, -0.015f, -0.07f), Palette.Wood)
        .Add(Shape.Box(1.1f, 0.15f, 0.035f, 0.012f).At(0, 0.045f, -CoverLength / 2 - 0.02f), Palette.DarkWood);

    private static Model Cover(float width) => new Model()
        .Add(Shape.Slab(Outline.Rectangle(width, CoverLength, 0.03f), Board, 0.008f).Standing(), Cloth);
}
