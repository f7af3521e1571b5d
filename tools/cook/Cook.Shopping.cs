namespace Quenlos.Tools;

// The shop.
public sealed partial class Cook
{
    private static UIShopCanvas Shop => UIShopCanvas.instance!;

    /// <summary>Goes to the tablet, buys these one after another, and closes the shop. The hand must be empty.</summary>
    public Cook Buy(params IEnumerable<Unlockable> items)
    {
        foreach (var item in items)
        {
            TapEntry(item);
            if (!UnlockableSystem.instance.IsUnlocked(item))
            {
                throw Failure($"can't afford {item}");
            }
        }

        return CloseShop();
    }

    public Cook OpenShop() =>
        Shop.isShopOnScreen ? this : HearGuideOut().RightClick(Scenes.Find<ShoppingTablet>()!).WaitUntil(() => Shop.isShopOnScreen, 2);

    public Cook TurnTo(ShopPage page)
    {
        OpenShop();
        return Shop.shopMenus[(int)page].Active ? this : TapInShop($"{page}Tab");
    }

    /// <summary>Opens the shop at the item's page and taps its entry, whatever comes of that.</summary>
    public Cook TapEntry(Unlockable item) => TurnTo(ShopOffer.All[item].Page).TapInShop(item.ToString());

    /// <summary>The guide may have closed it already, to say something.</summary>
    public Cook CloseShop() => (Shop.isShopOnScreen ? TapInShop("CloseButton") : this).WaitUntil(() => !Shop.shopBg.Node.Active, 2);

    private Cook TapInShop(string name) =>
        Tap(Shop.Node.SelfAndDescendants().First(node => node.Name == name && node.Get<ShopControl>() is not null));
}
