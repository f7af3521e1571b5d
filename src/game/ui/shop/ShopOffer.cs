namespace Quenlos.Ui;

/// <summary>What something costs in the shop, in coins or else in coupons, and what the player must own before it is offered.</summary>
public sealed record ShopOffer(ShopPage Page, int Coins = 0, int Coupons = 0)
{
    /// <summary>Everything that is for sale, in the shop's order. What isn't listed is a gift, or comes with something else.</summary>
    public static IReadOnlyDictionary<Unlockable, ShopOffer> All { get; } = Definitions.Read<Unlockable, ShopOffer>("shop.json");

    public IReadOnlyList<Unlockable> Needs { get; init; } = [];
}
