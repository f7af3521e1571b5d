/*
 * Hands out three kinds of reward and trades coupons for coins. Each reward button ends in
 * ClaimReward, which grants at once when no advertisement is needed, or else shows a rewarded one
 * and grants in its completion callback. rewardInProgress ties that path together: it is set
 * before the advertisement is requested, cleared by CancelRewardedClaim, and blocks further claims
 * and redemptions in between. While active, the popup redraws on AdRewardSystem.StateChanged.
 */
using System.Globalization;

namespace Quenlos.Ui;

/// <summary>The popup that offers rewards for watching advertisements, and coins for coupons.</summary>
public sealed partial class UIExtraMealCanvas : CardPopup
{
    private const float AdFreeRewardCooldownSeconds = 2;

    public static UIExtraMealCanvas? instance;

    public required Button adCouponButton;
    public required Button customerDoubleRewardButton;
    public required Button instantKitchenRestockButton;
    public required Button redeemAdCouponButton;

    private bool rewardInProgress;
    /// <summary>
    /// In unscaled time, so a paused game doesn't hold up the cooldown. It starts at zero, which
    /// lets the first claim through.
    /// </summary>
    private float nextAdFreeRewardTime;

    protected override (Button, Action)[] Buttons =>
    [
        (closeButton, PressCloseExtraMeal),
        (adCouponButton, PressAdCoupon),
        (customerDoubleRewardButton, PressCustomerDoubleReward),
        (instantKitchenRestockButton, PressInstantKitchenRestock),
        (redeemAdCouponButton, PressRedeemAdCoupon),
    ];

    public void DisplayExtraMeal() => Show(PressCloseExtraMeal, RefreshView);

    public void PressCloseExtraMeal() => Hide();

    public void PressAdCoupon() => ClaimReward(AdRewardType.AdCoupon);

    public void PressCustomerDoubleReward() => ClaimReward(AdRewardType.CustomerDoubleReward);

    public void PressInstantKitchenRestock() => ClaimReward(AdRewardType.InstantKitchenRestock);

    public void PressRedeemAdCoupon()
    {
        if (rewardInProgress)
        {
            return;
        }

        if (AdRewardSystem.AdCoupons <= 0)
        {
            UIExtraMealSmallCanvas.instance.OrNull()?.Display(InsufficientResource.AdCoupon);
        }
        else if (AdRewardSystem.TryRedeemAdCouponForCoins())
        {
            Acknowledge();
        }
    }

    protected override void OnCreate()
    {
        // Only the object that succeeds in claiming the instance is set up; for another, the base
        // creation is skipped too.
        if (Claim(ref instance))
        {
            CacheRewardButtonTextPositions();
            base.OnCreate();
        }
    }

    protected override void OnActivate() => AdRewardSystem.StateChanged += RefreshView;

    protected override void OnDeactivate() => AdRewardSystem.StateChanged -= RefreshView;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        RefreshView();
    }

    protected override void Tick()
    {
        base.Tick();
        RefreshCustomerDoubleRewardButton();
    }

    private void ClaimReward(AdRewardType rewardType)
    {
        if (rewardInProgress)
        {
            return;
        }

        if (!AdRewardSystem.CanClaimRewardWithoutAd)
        {
            ClaimByAdvertisement(rewardType);
        }
        else if (Time.UnscaledNow < nextAdFreeRewardTime)
        {
            // After a grant at 10.0 the next is possible from 12.0: a press at 11.3 gets the
            // toast, one at 12.0 goes through.
            ShowAdFreeRewardCooldownToast();
        }
        else if (AdRewardSystem.GrantAdFreeReward(rewardType))
        {
            // The cooldown starts only once a grant has succeeded, so a refused grant can be tried
            // again at once.
            nextAdFreeRewardTime = Time.UnscaledNow + AdFreeRewardCooldownSeconds;
            Acknowledge();
        }
    }

    private void ClaimByAdvertisement(AdRewardType rewardType)
    {
        if (KelsSdkService.Instance.OrNull() is not { } sdk)
        {
            Log.Warning("Cannot claim Extra Meal reward: KelsSdkService is not available.");
            return;
        }

        // Must be set before the request: CompleteRewardedClaim grants nothing without it, even if
        // the callback came before TryShowRewarded returned.
        rewardInProgress = true;
        SetRewardButtonsInteractable(false);
        if (!sdk.TryShowRewarded(() => CompleteRewardedClaim(rewardType), CancelRewardedClaim))
        {
            // When the request is turned down the claim ends here, or rewardInProgress would stay
            // set and block later presses.
            CancelRewardedClaim();
        }
    }

    private void CompleteRewardedClaim(AdRewardType rewardType)
    {
        // A completion that comes twice, or after a cancellation, finds the flag cleared and
        // grants nothing more.
        if (rewardInProgress)
        {
            AdRewardSystem.GrantRewardAfterAd(rewardType);
            CancelRewardedClaim();
        }
    }

    /// <summary>Ends the claim, whatever has come of it.</summary>
    private void CancelRewardedClaim()
    {
        rewardInProgress = false;
        RefreshView();
    }

    private void Acknowledge()
    {
        RefreshView();
        AudioPlayer.PlayGlobalSound(SoundId.UIClick);
    }

    private void ShowAdFreeRewardCooldownToast()
    {
        // Rounds up, so 1.3 seconds left reads as 2, and never shows less than 1.
        var message = CooldownMessage(Math.Max(1, (int)Math.Ceiling(nextAdFreeRewardTime - Time.UnscaledNow)));
        if (TipCanvas.instance.OrNull() is { } toast)
        {
            toast.Show(message);
        }
        else
        {
            Log.Info($"[ExtraMeal] {message}");
        }
    }

    /// <summary>
    /// Uses the translated format if there is one. With no language manager, an empty text or a
    /// malformed format, it falls through to the built-in sentence.
    /// </summary>
    private static string CooldownMessage(int seconds)
    {
        try
        {
            if (LanguageManager.instance.OrNull()?.GetText("UI_ExtraMealCooldown", true) is { Length: > 0 } format)
            {
                return string.Format(CultureInfo.InvariantCulture, format, seconds);
            }
        }
        catch (FormatException)
        {
            Log.Warning("[ExtraMeal] Invalid format for UI_ExtraMealCooldown.");
        }

        return string.Create(CultureInfo.InvariantCulture, $"请在{seconds}秒后重试");
    }
}
