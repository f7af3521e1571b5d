/*
 * Turns the shop's offers into nodes, one slot per item on a page. On picks the offers of the page
 * and calls Slot, which lays an Entry and a Padlock over the same area and gives both, with the
 * item's needs, to a ShopSlot. Entry builds the card, price tag and check mark around a
 * UIShopItem, while Padlock lists what has to be owned first.
 */
using static Quenlos.Content.Widgets;

namespace Quenlos.Content;

/// <summary>The shop's entries, each with a picture, a name and a price, and the padlocks that stand in for them.</summary>
public static class ShopEntries
{
    public const float Height = 240;

    private const float Radius = 22;
    private const float TagHeight = 42;

    /// <summary>Cola isn't for sale: its entry appears with the machine, already owned.</summary>
    private static readonly ShopOffer Cola = new(ShopPage.Drinks) { Needs = [Unlockable.DrinkMachine] };

    /// <summary>
    /// One set serves all the entries. The key must be the name that UIShopItem uses in its text,
    /// or the coupon won't be found. The 14 units left clear at the left edge separate the picture
    /// from what precedes it.
    /// </summary>
    private static readonly SpriteSet CouponSprite = new()
    {
        [UIShopItem.CouponSpriteName] =
            Picture.Sprite(92, 64, p => p.Box(14, 0, 78, 64, 30, Palette.White).Draw(Icons.Coupon, 21, 0, 64, 64)),
    };

    /// <summary>
    /// The nodes are built while the result is read, so reading it twice builds two sets.
    /// </summary>
    public static IEnumerable<Node> On(ShopPage page)
    {
        foreach (var (item, offer) in ShopOffer.All.Where(pair => pair.Value.Page == page))
        {
            yield return Slot(item, offer);
            // Cola has no offer in ShopOffer.All, so its slot is added by hand, straight after the
            // machine on whichever page that is.
            if (item == Unlockable.DrinkMachine)
            {
                yield return Slot(Unlockable.ColaDrink, Cola);
            }
        }
    }

    private static Node Slot(Unlockable item, ShopOffer offer)
    {
        // Both are built active in the same place; the ShopSlot holds the two nodes and the needs
        // that decide between them.
        var (entry, padlock) = (Entry(item, offer), Padlock(offer.Needs));
        return new Node($"{item}Slot").Stretched().With(padlock, entry, new ShopSlot { needs = offer.Needs, entry = entry, padlock = padlock });
    }

    private static Node Entry(Unlockable item, ShopOffer offer)
    {
        // Created before the nodes because Keep writes the tag and the check into its fields, and
        // the tag takes its colour from it. An offer with any coupons is priced in coupons; with
        // zero it is priced in coins.
        var entry = new UIShopItem
        {
            unlockableId = item,
            price = offer.Coins,
            adCouponCost = offer.Coupons,
            currency = offer.Coupons > 0 ? PurchaseCurrency.AdCoupons : PurchaseCurrency.Coins,
            adCouponSpriteAsset = CouponSprite,
        };
        var card = Patch(Theme.Paper, Radius).Tuned<Image>(face => face.CatchesPointer = true).With(
            new CanvasGroup(),
            new DropShadow { Color = Palette.DarkWood.WithAlpha(0.3f), Offset = new Vector2(0, -5) },
            Patch(Ground(offer.Page), Radius - 6).AlongTop(128, inset: 7, left: 7, right: 7).With(Icon(ShopPictures.Of(item), 124)),
            Text(NameKey(item), 20, bold: true).AlongBottom(50, inset: TagHeight + 12, left: 8, right: 8));
        // The tag covers 11 to 53 units above the bottom, and the name starts at 42 + 12 = 54,
        // just clear of it. The invariant format keeps the number the same in each system
        // language.
        var tag = Patch(entry.greenTagColor, TagHeight / 2).Named("PriceTag").Sized(136, TagHeight).Anchored(Align.Bottom, 0, 11)
            .PivotedAt(Align.Center).Keep(out entry.priceTag)
            .With(Label(FormattableString.Invariant($"{offer.Coins} <sprite name=\"Coin\">"), 26, bold: true));
        // Shares the tag's spot, so the two are meant to be shown in turn.
        var check = Icon(Plates.Disc, TagHeight, Theme.Go).Named("Check").Anchored(Align.Bottom, 0, 11).Keep(out entry.checkIcon)
            .With(Icon(Icons.Tick, 28, Theme.Paper));
        return new Node(item.ToString()).Stretched().With(card, tag, check, entry);
    }

    /// <summary>The pan and the radio are the tutorial's gifts; anything else that is needed can be bought, so it is named.</summary>
    private static Node Padlock(IReadOnlyList<Unlockable> needs)
    {
        // A single need without an offer is enough to give the lessons text instead of the names.
        // An empty list passes the test, as All is true for no items, and gives the heading alone.
        // The lessons line is 78 high, the same as three lines of 26, so longer text can wrap.
        Node[] lines = needs.All(ShopOffer.All.ContainsKey)
            ? [Line("Shop_Needs", 26, bold: false), .. needs.Select(need => Line(NameKey(need), 26, bold: true))]
            : [Line("Shop_AfterLessons", 78, bold: false)];
        return Patch(Theme.Well.WithAlpha(0.55f), Radius).Named("Padlock").With(
            Icon(Icons.Lock, 64, Theme.QuietText.WithAlpha(0.45f)).Anchored(Align.Top, 0, -44),
            Column(spacing: 0).Stretched(12, 12, 120, 8).With(lines));

        static Node Line(string key, float height, bool bold) => Text(key, 18, Theme.QuietText, bold: bold).Sized(0, height);
    }

    /// <summary>
    /// Entry and Padlock both use this, so an item has the same name on its card and where it is
    /// needed.
    /// </summary>
    private static string NameKey(Unlockable item) => $"Shop_Item_{item}";

    /// <summary>
    /// A page without a case of its own gets the last colour instead of an exception.
    /// </summary>
    private static Color Ground(ShopPage page) => Color.Hex(page switch
    {
        ShopPage.Ingredients => 0xD3EBDA,
        ShopPage.Sauces => 0xFCE7B8,
        ShopPage.Kitchen => 0xD2E7EE,
        ShopPage.Drinks => 0xFAD9CE,
        _ => 0xE6DAF0,
    });
}
