namespace Quenlos.Sdk;

/// <summary>What watching advertisements earns.</summary>
public static class AdRewardSystem
{
    public static event Action? StateChanged;

    public static int AdCoupons => SaveManager.instance.GetSavedInt(SaveableData.AdCoupons);

    public static int CustomerRewardMultiplier => 1;

    public static void NotifyStateChanged() => StateChanged?.Invoke();
}
