/*
 * Sorts item ids into sauces, breads, patties, drinks, toys and sides, and gives each sauce and
 * drink its splat colour. The tests are pure functions of the id, and the broader ones are built
 * from the narrower, so a change to IsThisADrink also reaches IsThisCupVariant and
 * IsThisSplattable.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Core;

// The kinds of item that cooking, judging and the mess agree on, and the colours they share.
public static partial class ResourceLoader
{
    /// <summary>The colour of every refusal.</summary>
    public static readonly Color redColor = new(1, 0.4f, 0.3f);

    /// <summary>
    /// Covers the drinks as well as the sauces, the two groups that IsThisSplattable accepts.
    /// </summary>
    public static readonly IReadOnlyDictionary<ItemId, Color> sauceSplatColors = new Dictionary<ItemId, Color>
    {
        [KetchupSauce] = new(0.82f, 0.22f, 0.23f),
        [MustardSauce] = new(0.87f, 0.67f, 0.31f),
        [MayoSauce] = new(0.99f, 0.88f, 0.72f),
        [MayochupSauce] = new(0.97f, 0.52f, 0.51f),
        [MostchupSauce] = new(0.82f, 0.42f, 0.2f),
        [MostanezaSauce] = new(0.94f, 0.77f, 0.36f),
        [QuenlinezaSauce] = new(0.96f, 0.53f, 0.18f),
        [BbqSauce] = new(0.5f, 0.19f, 0.14f),
        [HoneySauce] = new(0.8f, 0.57f, 0.26f),
        [HerbsSauce] = new(0.59f, 0.57f, 0.08f),
        [PineSauce] = new(0.91f, 0.68f, 0.46f),
        [CupCola] = new(0.5176f, 0.2039f, 0.1412f),
        [CupLemon] = new(0.9373f, 0.7647f, 0.3608f),
        [CupOrange] = new(0.898f, 0.463f, 0.208f),
        [CupMixed] = new(0.5725f, 0.5922f, 0.0784f),
    };

    /// <summary>
    /// The ranges go by the numeric order of ItemId: a member inserted between two bounds becomes a
    /// sauce without any change here. The patty and drink tests have the same dependence.
    /// </summary>
    public static bool IsThisASauce(ItemId id) => id is (>= KetchupSauce and <= QuenlinezaSauce) or (>= BbqSauce and <= PineSauce);

    /// <summary>Half a bun. A whole one isn't bread until it is cut.</summary>
    public static bool IsThisABread(ItemId id) => id is TopBun or BotBun or TopBunHalloween or BotBunHalloween;

    /// <summary>
    /// The two smashed kinds are named one by one because the range doesn't take them in.
    /// </summary>
    public static bool IsThisAPatty(ItemId id) => id is (>= RawMeat and <= MidVegan) or SmashedMeat or BurntSmashed;

    public static bool IsThisADrink(ItemId id) => id is >= CupMixed and <= CupOrange;

    public static bool IsThisAToy(ItemId id) => id is CardBoosterMale or CardBoosterFemale;

    public static bool IsThisASide(ItemId id) => IsThisAToy(id);

    /// <summary>
    /// An empty cup counts as a cup but not as a drink, so IsThisSplattable refuses it.
    /// </summary>
    public static bool IsThisCupVariant(ItemId id) => id == CupEmpty || IsThisADrink(id);

    public static bool IsThisSplattable(ItemId id) => IsThisASauce(id) || IsThisADrink(id);
}
