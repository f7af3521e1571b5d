using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Kitchen;

/// <summary>Which kinds of item can spoil, and how.</summary>
public static class ItemSets
{
    /// <summary>Food and what touches it turn dirty on the floor; trays, bottles, boxes and tools don't.</summary>
    public static bool IsDirtiable(this ItemId id) => id
        is (>= FullBun and <= MidVegan) or SmashedMeat or BurntSmashed
        or (>= FullBunHalloween and <= BotBunHalloween)
        or (>= FullOnion and <= SlicedCheese) or StaleCheese or CaramelizedOnion or BurntOnion or SmashedTomato
        or ItemId.Dish or ItemId.Toothpick
        or (>= CupEmpty and <= CupOrange);

    /// <summary>What has been cut, cooked or poured turns unfresh if it was made before the customer came.</summary>
    public static bool IsPerishable(this ItemId id) => id
        is TopBun or BotBun or TopBunHalloween or BotBunHalloween
        or LightMeat or MidMeat or DarkMeat or MidVegan or SmashedMeat
        or SlicedOnion or CaramelizedOnion or SlicedTomato or SlicedLettuce or SlicedCheese or StaleCheese
        or CupCola or CupLemon or CupOrange;
}
