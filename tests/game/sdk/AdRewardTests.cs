using static Quenlos.Sdk.AdRewardSystem;

namespace Quenlos.Tests;

public sealed class AdRewardTests
{
    [Fact]
    public void Double_pay_adds_up_and_ends_on_the_second()
    {
        using var game = Services.Start(new SessionOptions { Save = new SteamCloudPrefs { customerDoubleRewardEndUtc = 1000 } });

        GrantRewardAfterAd(AdRewardType.CustomerDoubleReward);
        GrantRewardAfterAd(AdRewardType.CustomerDoubleReward);

        Assert.Equal(1800, CustomerDoubleRewardRemainingSeconds);
        game.Clock.Advance(1799);
        Assert.Equal(2, CustomerRewardMultiplier);
        game.Clock.Advance(1);
        Assert.Equal(1, CustomerRewardMultiplier);
    }

    private static readonly DateTime Now = new(2025, 6, 10, 10, 0, 0);

    public static TheoryData<long> EndsNoRewardGives => new()
    {
        long.MinValue,
        long.MaxValue,
        new DateTimeOffset(3000, 1, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds(),
        new DateTimeOffset(Now).ToUnixTimeSeconds() + CustomerDoubleRewardDurationSeconds + 1,
    };

    [Theory]
    [MemberData(nameof(EndsNoRewardGives))]
    public void A_saved_end_of_double_pay_that_no_reward_gives_counts_as_none(long end)
    {
        using var game = Services.Start(new SessionOptions { LocalTime = Now, Save = new SteamCloudPrefs { customerDoubleRewardEndUtc = end } });
        Assert.Equal((1, 0), (CustomerRewardMultiplier, CustomerDoubleRewardRemainingSeconds));

        Assert.True(GrantRewardAfterAd(AdRewardType.CustomerDoubleReward));
        Assert.Equal(CustomerDoubleRewardDurationSeconds, CustomerDoubleRewardRemainingSeconds);
        game.Clock.Advance(CustomerDoubleRewardDurationSeconds);
        Assert.Equal(1, CustomerRewardMultiplier);
    }

    [Fact]
    public void After_fifteen_granted_rewards_the_rest_are_free()
    {
        using var game = Services.Start(new SessionOptions { Save = new SteamCloudPrefs { adWatchCount = 14 } });

        Assert.False(GrantRewardAfterAd(AdRewardType.InstantKitchenRestock));
        Assert.False(GrantAdFreeReward(AdRewardType.AdCoupon));
        Assert.True(GrantRewardAfterAd(AdRewardType.AdCoupon));
        Assert.True(GrantAdFreeReward(AdRewardType.AdCoupon));

        game.Wait(1.1);
        Assert.True(SaveLoadFile.Load(out _) is { adWatchCount: 15, adCoupons: 2 });
    }

    [Fact]
    public void Only_coupons_that_are_held_can_be_spent()
    {
        using var game = Services.Start(new SessionOptions { Save = new SteamCloudPrefs { adCoupons = 3, currentCoins = 5 } });
        var changes = 0;
        StateChanged += () => changes++;

        Assert.All([0, -1, 4], amount => Assert.False(TryConsumeAdCoupons(amount)));
        Assert.True(TryConsumeAdCoupons(2));
        Assert.True(TryRedeemAdCouponForCoins());
        Assert.False(TryRedeemAdCouponForCoins());

        Assert.Equal((0, 55, 2), (AdCoupons, UnlockableSystem.instance.currentCoins, changes));
    }
}
