namespace Quenlos.Customers;

/// <summary>What a customer pays for a dish, before any bonus. Decimal sums keep a round price from being rounded up.</summary>
public sealed record Bill(DishContent Dish, List<ItemId> Order)
{
    public const int ExtrasThatDelight = 3;

    private const int TutorialPrice = 5;
    private const int FavouriteSauceTip = 2;

    public Gamemode Mode { get; init; } = Gamemode.Normal;

    public CustomerOutfit Outfit { get; init; }

    public int StarsGiven { get; init; } = Stars.Most;

    public bool HasFavouriteSauce { get; init; }

    /// <summary>Toppings that weren't ordered, which only a burger lover pays for.</summary>
    public int Extras { get; init; }

    public bool IsDark { get; init; }

    /// <summary>The cook has played the bell for a bad kid.</summary>
    public bool IsAmused { get; init; }

    public int Coins => Mode switch
    {
        Gamemode.Tutorial => TutorialPrice,
        Gamemode.Frenetic => (int)Math.Ceiling(Amount / 2),
        _ => (int)Math.Ceiling(Amount),
    };

    private int Patty => !Dish.HasAnyWellCookedMeat() ? 0 : Dish.HasCorrectSpecialMeat(Order) ? 5 : Dish.HasCorrectMeat(Order) ? 4 : 2;

    private int Toppings => Dish.GetCorrectContentCount(Order) + Dish.GetComplexToppingsExtraValue(Order);

    private int Price => Patty + Toppings + (HasFavouriteSauce ? FavouriteSauceTip : 0);

    private decimal Share => (decimal)StarsGiven / Stars.Most;

    private decimal Amount => Outfit switch
    {
        CustomerOutfit.Critic => 2 * (Patty + Toppings),
        CustomerOutfit.Rider => DoubledIf(StarsGiven == Stars.Most, (Dish.HasCorrectSpecialMeat(Order) ? 8 : 5) + Share * Toppings),
        CustomerOutfit.Vampire => DoubledIf(IsDark, Share * Price),
        CustomerOutfit.Hood => Share * Price * 1.5m,
        CustomerOutfit.BurgerLover => DoubledIf(Extras >= ExtrasThatDelight, Share * (Price + Extras)),
        CustomerOutfit.BadKid => DoubledIf(IsAmused, Share * Price),
        CustomerOutfit.Pirate => Share * Price * 0.1m,
        _ => Share * Price,
    };

    private static decimal DoubledIf(bool doubled, decimal amount) => doubled ? 2 * amount : amount;
}
