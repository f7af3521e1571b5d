/*
 * Sells one Unlockable for coins or coupons. A tap passes the isPurchaseable gate and then
 * CanAfford, and ends either in ConsumeCost followed by UnlockItem, or in Refuse. The tap doesn't
 * mark the entry as owned: OnUnlockableChange reads that from UnlockableSystem, on activation and
 * on each unlock change, and redraws the entry from it.
 */
using System.Globalization;

namespace Quenlos.Ui;

/// <summary>An entry of the shop. A tap buys its item; once that is owned, the entry stays, greyed and ticked.</summary>
public sealed class UIShopItem : ShopControl
{
    public const string CouponSpriteName = "icon-广告券";

    private const float OwnedAlpha = 0.5f;
    private const float FlashScale = 1.2f;
    private const float FlashInSeconds = 0.1f;
    private const float FlashOutSeconds = 0.2f;

    public required Unlockable unlockableId;
    public int price = 50;
    public PurchaseCurrency currency;
    public int adCouponCost = 1;
    public SpriteSet? adCouponSpriteAsset;
    public Color greenTagColor = new(0.15f, 0.8f, 0.5f);
    public Color redTagColor = new(0.96f, 0.45f, 0.47f);
    public Image? priceTag;
    public Node? checkIcon;

    private bool initialized;
    private CanvasGroup? canvasGroup;
    private DropShadow? shadow;
    private Tween? tagColorSeq;

    public bool isPurchaseable { get; private set; }

    /// <summary>
    /// Having exactly the price is enough: 50 coins buy an entry that costs 50.
    /// </summary>
    public bool CanAfford => CostsCoupons ? AdRewardSystem.AdCoupons >= adCouponCost : UnlockableSystem.instance.currentCoins >= price;

    private bool CostsCoupons => currency == PurchaseCurrency.AdCoupons;

    public override void OnPointerHover(UiPointer pointer) => SizeUpPriceTag(true);

    public override void OnPointerAway(UiPointer pointer) => SizeUpPriceTag(false);

    public override void OnPointerTap(UiPointer pointer)
    {
        if (!isPurchaseable)
        {
            return;
        }

        if (CanAfford)
        {
            // Relies on the CanAfford check just above, because ConsumeCost doesn't report whether
            // the payment went through.
            ConsumeCost();
            UnlockableSystem.instance.UnlockItem(unlockableId);
            SizeUpPriceTag(false);
            AudioPlayer.PlayGlobalSound(SoundId.CoinGetBig);
        }
        else
        {
            Refuse();
        }
    }

    // Not left to the first frame, or a page would show its owned entries as for sale for a moment.
    protected override void OnCreate()
    {
        Initialize();
        // Held until removal rather than until deactivation, so entries on hidden pages follow
        // changes too.
        UnlockableSystem.instance.callbackOnUnlockableChange += OnUnlockableChange;
    }

    protected override void OnActivate()
    {
        OnUnlockableChange();
        SizeUpPriceTag(false);
    }

    protected override void OnRemove() => UnlockableSystem.instance?.callbackOnUnlockableChange -= OnUnlockableChange;

    private static void CloseShopForResource() => UIShopCanvas.instance.OrNull()?.PressCloseShopPanel();

    private void Initialize()
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        canvasGroup = Node.GetInChildren<CanvasGroup>(includeInactive: true);
        shadow = Node.GetInChildren<DropShadow>(includeInactive: true);
        // Only coupon entries have their label written here: a cost of 3 becomes the digit 3
        // followed by the coupon sprite. For coins the label stays as it was set up, so changing
        // price alone doesn't change what it says.
        if (CostsCoupons && priceTag?.Node.GetInChildren<Label>(includeInactive: true) is { } label)
        {
            label.Sprites = adCouponSpriteAsset;
            label.Text = string.Create(CultureInfo.InvariantCulture, $"{adCouponCost}<sprite name=\"{CouponSpriteName}\">");
        }
    }

    private void OnUnlockableChange()
    {
        // This entry hides itself whenever it is refreshed. The early return also leaves
        // isPurchaseable at false, so a tap on it would do nothing.
        if (unlockableId == Unlockable.Leaderboards)
        {
            Node.Active = false;
            return;
        }

        isPurchaseable = !UnlockableSystem.instance.IsUnlocked(unlockableId);
        canvasGroup?.Alpha = isPurchaseable ? 1 : OwnedAlpha;
        shadow?.Enabled = isPurchaseable;
        priceTag?.Node.Active = isPurchaseable;
        checkIcon?.Active = !isPurchaseable;
    }

    private void SizeUpPriceTag(bool up)
    {
        // Growing is for entries still on sale, but shrinking is let through regardless, or an
        // entry bought under the pointer would stay swollen. The whole entry is scaled, not the
        // tag alone.
        if (isPurchaseable || !up)
        {
            Swell(up);
        }
    }

    private void ConsumeCost()
    {
        if (CostsCoupons)
        {
            AdRewardSystem.TryConsumeAdCoupons(adCouponCost);
        }
        else
        {
            UnlockableSystem.instance.SustractCoins(price);
        }
    }

    private void Refuse()
    {
        RedTagFlash();
        if (CostsCoupons)
        {
            UIOptionsInGame.instance.OrNull()?.PlayAdCouponRedBlink();
        }
        else
        {
            UICoinManager.instance.OrNull()?.PlayCoinRedBlink();
        }

        var lacking = CostsCoupons ? InsufficientResource.AdCoupon : InsufficientResource.Coins;
        // The shop is closed by the small popup, and only if the player chooses to go and get
        // more; dismissing the message leaves the shop open.
        UIExtraMealSmallCanvas.instance.OrNull()?.Display(lacking, CloseShopForResource);
        AudioPlayer.PlayGlobalSound(SoundId.TabletError);
    }

    private void RedTagFlash()
    {
        if (priceTag is null)
        {
            return;
        }

        // A repeated refusal restarts the flash. Each Join runs alongside the Append before it, so
        // the tag reddens and grows for 0.1 seconds, then returns over 0.2. The end values are
        // fixed, green at scale 1, so an interrupted flash leaves no lasting trace.
        tagColorSeq?.Kill();
        tagColorSeq = Tween.Sequence(this)
            .Append(priceTag.ColorTo(redTagColor, FlashInSeconds).Eased(Ease.OutSine))
            .Join(priceTag.Node.ScaleTo(FlashScale, FlashInSeconds).Eased(Ease.OutSine))
            .Append(priceTag.ColorTo(greenTagColor, FlashOutSeconds).Eased(Ease.InSine))
            .Join(priceTag.Node.ScaleTo(1, FlashOutSeconds).Eased(Ease.InSine));
    }
}
