namespace Quenlos.Sdk;

/// <summary>Stands in for a rewarded video. Closing it earns the reward.</summary>
public sealed class UiCanvas_RewardVideo() : SimulationOverlay(ClientEventType.OpenRewardVideo)
{
    protected override void Close()
    {
        KelSDKManager._kelSDKInterface.OnRewardVideo?.Invoke(RewardCode.Earned);
        base.Close();
    }
}
