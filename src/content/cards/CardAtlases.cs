using static Quenlos.Kitchen.CardSaveData;

namespace Quenlos.Content;

/// <summary>The two sheets that cards are printed from. A material shows the one cell that its offset points at.</summary>
public static class CardAtlases
{
    private const int Width = CardArt.Width * maxCardsPerRow;
    private const int Height = CardArt.Height * maxCardsPerColumn;

    private static readonly Vector2 Cell = new(xSize, ySize);

    private static readonly Texture Faces = Picture.Collage(Width, Height, CardArt.Portraits, PaintFaces, detail: 1.5f, covers: UsedFaceCells());

    // It repeats, so that an offset of minus one cell finds the last column.
    private static readonly Texture Backgrounds = Picture.Texture(Width, Height, PaintBackgrounds, repeats: true, detail: 0.75f);

    public static Material Face() => Showing(Faces, CardInfo.GetOffset(1, CardRarity.Common));

    public static Material Background() => Showing(Backgrounds, cardBgOffset);

    private static Material Showing(Texture atlas, Vector2 offset) =>
        new() { Texture = atlas, TextureScale = Cell, TextureOffset = offset, Gloss = 0.15f };

    // The sheet has room for many more cards than there are, so only the cells in use are painted.
    private static Rect UsedFaceCells()
    {
        var corners = Enumerable.Range(1, totalCards).SelectMany(id => Enum.GetValues<CardRarity>().Select(rarity => CardInfo.GetOffset(id, rarity))).ToList();
        return Rect.FromCorners(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max) + Cell);
    }

    private static void PaintFaces(Painter atlas)
    {
        for (var id = 1; id <= totalCards; id++)
        {
            foreach (var rarity in Enum.GetValues<CardRarity>())
            {
                InCell(atlas, CardInfo.GetOffset(id, rarity), cell => CardArt.Face(cell, id, rarity));
            }
        }
    }

    private static void PaintBackgrounds(Painter atlas)
    {
        InCell(atlas, cardBgOffset + Vector2.UnitX, cell => CardArt.Back(cell, Palette.White, Palette.Teal));
        InCell(atlas, cardGoldenBgOffset, cell => CardArt.Back(cell, Palette.Gold, Palette.Brass.Darker(0.2f)));
    }

    private static void InCell(Painter atlas, Vector2 offset, Action<Painter> paint) => atlas.At(offset.X * Width, offset.Y * Height, paint);
}
