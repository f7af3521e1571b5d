/*
 * Builds one shared CardInfo for each picture and rarity, and marks those named in the save as
 * owned. GetCardData fills the list and the lookup on first use, while allCards stays empty for
 * anyone who reads it before InitializeCards has run. Filing a card changes the shared record, the
 * save and the album together.
 */
namespace Quenlos.Kitchen;

/// <summary>The collection of cards, and which of them the player has filed in the album.</summary>
public static class CardSaveData
{
    public const int totalCards = 6;
    public const int Rarities = 3;

    // The grid of both card atlases.
    public const int maxCardsPerRow = 16;
    /// <summary>
    /// CardInfo.GetOffset wraps ids at this count. Picture 4 in Golden lands at x = 2/16 and y =
    /// 8/12, while picture 12 would start a new block three columns to the right.
    /// </summary>
    public const int maxCardsPerColumn = 12;
    public const float xSize = 1f / maxCardsPerRow;
    public const float ySize = 1f / maxCardsPerColumn;

    public static readonly Vector2 cardBgOffset = new(-xSize, 0);
    public static readonly Vector2 cardGoldenBgOffset = Vector2.Zero;
    public static readonly List<CardInfo> allCards = [];

    private static readonly Dictionary<(int Id, CardRarity Rarity), CardInfo> cardLookup = [];
    private static bool initialized;

    /// <summary>
    /// An id outside 1 to 6 is logged and gives null.
    /// </summary>
    public static CardInfo? GetCardData(int id, CardRarity rarity)
    {
        InitializeCards();
        if (!cardLookup.TryGetValue((id, rarity), out var card))
        {
            Log.Info($"Card do not exist: {id} {rarity}");
        }

        return card;
    }

    public static void AddCardAsOwned(CardInfo card)
    {
        card.SetAsOwned();
        SaveManager.instance.SaveNewValue(SaveableData.CardList, SavedName(card.cardId, card.cardRarity));
        CardAlbum.instance.OrNull()?.UpdateAlbumVisuals();
    }

    public static void InitializeCards()
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        allCards.Clear();
        cardLookup.Clear();
        // Names are compared whole and in lower case, so "4G" in the save still counts as "4g".
        var saved = SaveManager.instance.GetSavedString(SaveableData.CardList).ToLowerInvariant().Split(',');
        for (var id = 1; id <= totalCards; id++)
        {
            foreach (var rarity in Enum.GetValues<CardRarity>())
            {
                GenerateCard(id, rarity, owned: saved.Contains(SavedName(id, rarity)));
            }
        }
    }

    /// <summary>
    /// The lookup replaces an entry with the same key but the list does not, so a pair generated
    /// twice would appear twice in allCards.
    /// </summary>
    public static void GenerateCard(int id, CardRarity rarity, bool owned) => allCards.Add(cardLookup[(id, rarity)] = new CardInfo(id, rarity, owned));

    /// <summary>How the save names each card there is.</summary>
    public static IEnumerable<string> SavedNames =>
        Enumerable.Range(1, totalCards).SelectMany(id => Enum.GetValues<CardRarity>().Select(rarity => SavedName(id, rarity)));

    /// <summary>The picture's number and the rarity's initial, such as "4g".</summary>
    private static string SavedName(int id, CardRarity rarity) => $"{id}{char.ToLowerInvariant(rarity.ToString()[0])}";
}
