/*
 * Shows how many advertisements were watched and leads on to the restock, without spending
 * anything itself. With no coupons, PressReset opens the small popup and hands it PressClose, so
 * this one closes only if the player goes to get more. Otherwise it passes itself to
 * UIResetComfirmCanvas, which takes the coupon and then closes both.
 */
using System.Globalization;

namespace Quenlos.Ui;

/// <summary>The reset box's popup: it offers a restock for one coupon.</summary>
public sealed class UIResetCanvas : CardPopup
{
    public static UIResetCanvas? instance;

    public required Button resetButton;
    public Label? adProgressText;

    protected override (Button, Action)[] Buttons => [(closeButton, PressClose), (resetButton, PressReset)];

    public void Display() => Show(PressClose, RefreshView);

    public void PressClose() => Hide();

    public void PressReset()
    {
        if (AdRewardSystem.AdCoupons <= 0)
        {
            UIExtraMealSmallCanvas.instance.OrNull()?.Display(InsufficientResource.AdCoupon, PressClose);
        }
        else
        {
            UIResetComfirmCanvas.instance.OrNull()?.Display(this);
        }
    }

    public void RefreshView()
    {
        // Without a live save manager the label keeps the text it had.
        if (SaveManager.instance.IsAlive())
        {
            // Capped at the requirement: if that is 15, a count of 18 still shows 15.
            var watched = Math.Min(AdRewardSystem.AdWatchCount, AdRewardSystem.AdFreeWatchRequirement);
            adProgressText?.Text = string.Create(
                CultureInfo.InvariantCulture, $"累计观看15次广告，本体永久免广！当前已观看<size=45><color=#b06565>{watched}</color></size>次");
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
    }

    protected override void OnActivate() => AdRewardSystem.StateChanged += RefreshView;

    protected override void OnDeactivate() => AdRewardSystem.StateChanged -= RefreshView;

    protected override void OnRemove()
    {
        base.OnRemove();
        Release(ref instance);
    }
}
