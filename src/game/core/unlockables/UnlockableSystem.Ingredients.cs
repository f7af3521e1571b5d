/*
 * Decides whether an ingredient may appear in an order by checking the owned set, unlockedItems,
 * which the rest of this class loads and edits. IsIngredientUnlocked maps an item to the
 * unlockables it needs and passes them to Owns, adding CanFry for cooked patties. Nothing is
 * cached, so an answer follows the latest unlock or lock at once.
 */
using static Quenlos.Core.Unlockable;

namespace Quenlos.Core;

// What customers may order, given what the player owns.
public sealed partial class UnlockableSystem
{
    /// <summary>
    /// Either appliance is enough here, whereas Owns demands all of its arguments.
    /// </summary>
    private bool CanFry => IsUnlocked(Unlockable.FryingPan) || IsUnlocked(Unlockable.Grill);

    /// <summary>
    /// An item without an arm of its own falls through to true, so a new ItemId counts as unlocked
    /// until it gets one. With only Meat and FryingPan owned, DarkMeat passes, but SmashedMeat
    /// fails for want of Grill and Smasher.
    /// </summary>
    public bool IsIngredientUnlocked(ItemId item) => item switch
    {
        ItemId.FullBun or ItemId.TopBun or ItemId.BotBun => Owns(Bun),
        ItemId.FullBunHalloween or ItemId.TopBunHalloween or ItemId.BotBunHalloween => Owns(Bun),
        ItemId.RawMeat => Owns(Meat),
        ItemId.LightMeat or ItemId.MidMeat or ItemId.DarkMeat or ItemId.BurntMeat => Owns(Meat) && CanFry,
        ItemId.RawVegan => Owns(Vegan),
        ItemId.MidVegan => Owns(Vegan) && CanFry,
        ItemId.SmashedMeat or ItemId.BurntSmashed => Owns(Meat, Unlockable.Grill, Unlockable.Smasher),
        ItemId.FullOnion or ItemId.SlicedOnion or ItemId.CaramelizedOnion => Owns(Onion),
        ItemId.FullTomato or ItemId.SlicedTomato or ItemId.SmashedTomato => Owns(Unlockable.Tomato),
        ItemId.FullLettuce or ItemId.SlicedLettuce => Owns(Lettuce),
        ItemId.SlicedCheese or ItemId.StaleCheese => Owns(Cheese),
        ItemId.Tray => Owns(Tray),
        ItemId.WaitStand => Owns(Unlockable.WaitStand),
        ItemId.KetchupSauce => Owns(KetchupSauce),
        ItemId.MustardSauce => Owns(MustardSauce),
        ItemId.MayoSauce => Owns(MayoSauce),
        ItemId.BbqSauce => Owns(BbqSauce),
        ItemId.HoneySauce => Owns(HoneySauce),
        ItemId.HerbsSauce => Owns(HerbsSauce),
        ItemId.PineSauce => Owns(PineSauce),
        ItemId.MayochupSauce => Owns(MayoSauce, KetchupSauce),
        ItemId.MostchupSauce => Owns(KetchupSauce, MustardSauce),
        ItemId.MostanezaSauce => Owns(MustardSauce, MayoSauce),
        ItemId.QuenlinezaSauce => Owns(KetchupSauce, MayoSauce, MustardSauce),
        ItemId.CupCola => Owns(Tray, DrinkMachine, ColaDrink),
        ItemId.CupLemon => Owns(Tray, DrinkMachine, LemonDrink),
        ItemId.CupOrange => Owns(Tray, DrinkMachine, OrangeDrink),
        _ => true,
    };

    /// <summary>Whether a customer may ask for no sauce. Mayonnaise alone doesn't count.</summary>
    public bool IsAnySauceUnlocked() => unlockedItems.Overlaps([KetchupSauce, MustardSauce, HoneySauce, BbqSauce, HerbsSauce, PineSauce]);

    /// <summary>
    /// Other belongings don't matter, and an empty argument list gives true.
    /// </summary>
    private bool Owns(params Unlockable[] all) => unlockedItems.IsSupersetOf(all);
}
