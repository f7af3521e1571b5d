namespace Quenlos.Sdk;

/// <summary>What watching advertisements earns.</summary>
public static class AdRewardSystem
{
    public static int CustomerRewardMultiplier => 1;
}
