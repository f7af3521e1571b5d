/*
 * Keeps the advertisement count, the coupons and the end of the double-pay spell in the save, and
 * reads them back on each query. GrantRewardAfterAd is the way in after a watched video;
 * GrantAdFreeReward gives the same rewards without one once the count reaches the requirement.
 * Both go through GrantReward, which reports false if nothing was given. StateChanged tells
 * listeners to read the values again, and it may fire more than once for a single grant.
 */
namespace Quenlos.Sdk;

/// <summary>What watching advertisements earns: coupons, a spell of double pay, and at last rewards for free. It all lives in the save.</summary>
public static class AdRewardSystem
{
    public const int AdFreeWatchRequirement = 15;
    public const int CustomerDoubleRewardDurationSeconds = 900;
    public const int CoinValuePerAdCoupon = 50;

    public static event Action? StateChanged;

    public static int AdWatchCount => SaveManager.instance.GetSavedInt(SaveableData.AdWatchCount);

    public static int AdCoupons => SaveManager.instance.GetSavedInt(SaveableData.AdCoupons);

    public static bool CanClaimRewardWithoutAd => AdWatchCount >= AdFreeWatchRequirement;

    public static bool IsAdFreeUnlocked => CanClaimRewardWithoutAd;

    public static bool IsCustomerDoubleRewardActive => CustomerDoubleRewardRemainingSeconds > 0;

    /// <summary>
    /// The subtraction is done in 128 bits so that an extreme saved value can't overflow. An end at
    /// 1000 seen at 400 leaves 600 seconds; seen at 1200 it leaves 0.
    /// </summary>
    public static long CustomerDoubleRewardRemainingSeconds =>
        (long)Int128.Clamp((Int128)GetCustomerDoubleRewardEndUtc() - CurrentUnixTimeSeconds(), 0, long.MaxValue);

    public static float CustomerRewardMultiplier => IsCustomerDoubleRewardActive ? 2 : 1;

    /// <summary>
    /// Answers 0 when there is no save manager, which makes the double pay read as inactive.
    /// </summary>
    public static long GetCustomerDoubleRewardEndUtc() =>
        SaveManager.instance.OrNull()?.GetSavedLong(SaveableData.CustomerDoubleRewardEndUtc) ?? 0;

    public static long CurrentUnixTimeSeconds() => new DateTimeOffset(Device.UtcNow).ToUnixTimeSeconds();

    /// <summary>Grants the reward, and counts the advertisement as watched if that worked.</summary>
    public static bool GrantRewardAfterAd(AdRewardType type)
    {
        if (!GrantReward(type))
        {
            return false;
        }

        // Counted after the grant, so a refused reward doesn't bring the player nearer to free
        // rewards. The long addition leaves it to Change to cap the result.
        Change(SaveableData.AdWatchCount, AdWatchCount + 1L);
        return true;
    }

    public static bool GrantAdFreeReward(AdRewardType type) => CanClaimRewardWithoutAd && GrantReward(type);

    public static bool GrantReward(AdRewardType type)
    {
        if (!SaveManager.instance.IsAlive())
        {
            return false;
        }

        switch (type)
        {
            case AdRewardType.AdCoupon:
                Change(SaveableData.AdCoupons, AdCoupons + 1L);
                // Returns early because Change has raised StateChanged already.
                return true;
            case AdRewardType.CustomerDoubleReward:
                AddCustomerDoubleRewardDuration();
                break;
            // Without a living restocker the guard fails, the default case answers false, and
            // nothing is counted.
            case AdRewardType.InstantKitchenRestock when GrabbableItemsRestocker.instance.IsAlive():
                GrabbableItemsRestocker.RestockKitchenItemBoxesImmediately();
                break;
            default:
                return false;
        }

        StateChanged?.Invoke();
        return true;
    }

    public static bool TryRedeemAdCouponForCoins()
    {
        // The coin system is checked first, because the second test already spends the coupon. The
        // other order could take a coupon and pay nothing.
        if (!UnlockableSystem.instance.IsAlive() || !TryConsumeAdCoupon())
        {
            return false;
        }

        UnlockableSystem.instance.AddCoins(CoinValuePerAdCoupon);
        return true;
    }

    public static bool TryConsumeAdCoupon() => TryConsumeAdCoupons(1);

    public static bool TryConsumeAdCoupons(int amount)
    {
        if (amount <= 0 || AdCoupons < amount)
        {
            return false;
        }

        Change(SaveableData.AdCoupons, AdCoupons - amount);
        return true;
    }

    private static void AddCustomerDoubleRewardDuration()
    {
        // Time is added to what is left, or starts from now if the spell has run out. At 1000 with
        // an end of 1300 the new end is 2200; with an end of 500 it is 1900.
        var start = Math.Max(CurrentUnixTimeSeconds(), GetCustomerDoubleRewardEndUtc());
        var end = long.CreateSaturating((Int128)start + CustomerDoubleRewardDurationSeconds);
        SaveManager.instance.SaveNewValue(SaveableData.CustomerDoubleRewardEndUtc, end);
    }

    private static void Change(SaveableData counter, long value)
    {
        // Caps at the range of int, so a full counter stays at its maximum and doesn't wrap to a
        // negative number.
        SaveManager.instance.SaveNewValue(counter, int.CreateSaturating(value));
        StateChanged?.Invoke();
    }
}
