namespace Quenlos.Kitchen;

/// <summary>A loose card, on its way from a booster to the album.</summary>
public sealed class Card : GrabableItem
{
    public const int BackgroundSlot = 0;
    public const int FaceSlot = 1;

    private Material? mat;
    private Material? bgMat;

    public CardInfo? assignedCard { get; set; }

    /// <summary>Becomes a card of a rarity with any picture but some, and returns the picture's id.</summary>
    public int SetRandomId(CardRarity rarity, IEnumerable<int> excludedIds)
    {
        var candidates = Enumerable.Range(1, CardSaveData.totalCards).Except(excludedIds).ToList();
        var id = candidates.Count > 0 ? candidates.GetRandomItem() : 0;
        assignedCard = CardSaveData.GetCardData(id, rarity);
        if (assignedCard is not null)
        {
            SetMat(assignedCard);
        }

        return id;
    }

    public void SetMat(CardInfo info)
    {
        if (Node.Get<MeshRenderer>() is not { Materials.Length: > FaceSlot } renderer)
        {
            return;
        }

        bgMat ??= renderer.OwnMaterial(BackgroundSlot);
        mat ??= renderer.OwnMaterial(FaceSlot);
        mat.TextureOffset = info.texOffset;
        bgMat.TextureOffset = info.cardRarity == CardRarity.Golden ? CardSaveData.cardGoldenBgOffset : CardSaveData.cardBgOffset;
    }
}
