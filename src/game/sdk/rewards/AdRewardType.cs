namespace Quenlos.Sdk;

/// <summary>What the player may choose for watching an advertisement.</summary>
public enum AdRewardType
{
    AdCoupon = 0,
    CustomerDoubleReward = 1,
    InstantKitchenRestock = 2,
}
