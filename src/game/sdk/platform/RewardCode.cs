namespace Quenlos.Sdk;

/// <summary>How the SDK says whether a video was watched to its end.</summary>
public static class RewardCode
{
    public const string Earned = "1";
    public const string NotEarned = "0";
}
