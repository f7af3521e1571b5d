/*
 * Maps an order cell to its sprites: PictureOf goes by the item, and IconOf by the units first and
 * then the item. MenuIngredientSingleDisplay asks for the icon only when there is a picture, so a
 * new item needs an arm in PictureOf to show up at all.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Cooking;

/// <summary>The pictures that the cells of the order board share, and which of them an entry gets.</summary>
public sealed class OrderPictures
{
    public required Sprite burgerSpr, vurgerSpr, tomatoSpr, cheeseSpr, lettuceSpr, onionSpr, caramelizedOnionSpr;
    public required Sprite ketchupSpr, mustardSpr, mayoSpr, mustanezaSpr, mayochupSpr, mostchupSpr, quenlinezaSpr, favSauceSpr, drySauceSpr;
    public required Sprite cupColaSpr, cupLemonSpr, cupOrangeSpr;
    public required Sprite vIcon, xIcon, fire1Icon, fire2Icon, fire3Icon, veganIcon, smashedIcon, doubleIcon;

    /// <summary>
    /// Ketchup is the one item whose picture depends on the units: 1 shows the sauce, and 0, as
    /// OrderCell.Of gives for avoided ketchup, the dry picture. The range from BbqSauce to
    /// PineSauce follows the numeric order of ItemId, so reordering that enum changes which items
    /// match.
    /// </summary>
    public Sprite? PictureOf(OrderCell cell) => cell.Item switch
    {
        LightMeat or MidMeat or DarkMeat or SmashedMeat => burgerSpr,
        MidVegan => vurgerSpr,
        SlicedOnion => onionSpr,
        SlicedTomato => tomatoSpr,
        SlicedLettuce => lettuceSpr,
        CaramelizedOnion => caramelizedOnionSpr,
        SlicedCheese => cheeseSpr,
        KetchupSauce => cell.Units == 1 ? ketchupSpr : drySauceSpr,
        MustardSauce => mustardSpr,
        MayoSauce => mayoSpr,
        MayochupSauce => mayochupSpr,
        MostchupSauce => mostchupSpr,
        MostanezaSauce => mustanezaSpr,
        QuenlinezaSauce => quenlinezaSpr,
        >= BbqSauce and <= PineSauce => favSauceSpr,
        CupCola => cupColaSpr,
        CupLemon => cupLemonSpr,
        CupOrange => cupOrangeSpr,
        _ => null,
    };

    /// <summary>
    /// The first match wins, so a left-out item gets the cross before its own icon is looked at.
    /// SlicedCheese with 2 units gets the double icon, and with 1 falls through to vIcon.
    /// </summary>
    public Sprite IconOf(OrderCell cell) => cell switch
    {
        { Units: <= 0 } => xIcon,
        { Item: LightMeat or CaramelizedOnion } => fire1Icon,
        { Item: MidMeat } => fire2Icon,
        { Item: DarkMeat } => fire3Icon,
        { Item: MidVegan } => veganIcon,
        { Item: SmashedMeat } => smashedIcon,
        { Item: SlicedCheese, Units: > 1 } => doubleIcon,
        _ => vIcon,
    };
}
