namespace Quenlos.Sdk;

/// <summary>What the caller of one show wants to hear, and which of the SDK's results means what.</summary>
internal sealed record AdCallbacks(int adType, Action? onAdShowSuccess, Action? onAdShowFailed, Action? onAdClicked, Action? OnAdClosed)
{
    public Action? success { get; init; }

    public Action? fail { get; init; }

    /// <summary>Picks the failed loads that count as a failed show.</summary>
    public Predicate<AdParams> FailsWithLoad { get; init; } = _ => false;

    public void OnResult(AdParams result)
    {
        var callback = result.adType != adType ? null : result.adStatus switch
        {
            AdParams.AD_LOAD_FAILED when FailsWithLoad(result) => onAdShowFailed,
            AdParams.AD_SHOW_SUCCESS => onAdShowSuccess,
            AdParams.AD_SHOW_FAILED => onAdShowFailed,
            AdParams.AD_CLICK => onAdClicked,
            AdParams.AD_CLOSE => OnAdClosed,
            _ => null,
        };
        callback?.Invoke();
    }

    public void OnRewardCode(string? code)
    {
        var callback = code switch
        {
            RewardCode.Earned => success,
            RewardCode.NotEarned => fail,
            _ => null,
        };
        callback?.Invoke();
    }
}
