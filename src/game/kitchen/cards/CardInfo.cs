namespace Quenlos.Kitchen;

/// <summary>One card of the collection. Every copy of it in the kitchen shares this record.</summary>
public sealed class CardInfo(int id, CardRarity rarity, bool owned)
{
    public int cardId { get; } = id;

    public CardRarity cardRarity { get; } = rarity;

    public Vector2 texOffset { get; } = GetOffset(id, rarity);

    public bool isOwned { get; private set; } = owned;

    /// <summary>The corner of a card's cell in the face atlas: a row for each picture, a column for each rarity.</summary>
    public static Vector2 GetOffset(int id, CardRarity rarity)
    {
        var (block, row) = Math.DivRem(id, CardSaveData.maxCardsPerColumn);
        return new Vector2(
            CardSaveData.xSize * ((int)rarity + CardSaveData.Rarities * block),
            CardSaveData.ySize * (CardSaveData.maxCardsPerColumn - row));
    }

    public void SetAsOwned() => isOwned = true;
}
