namespace Quenlos.Sdk;

/// <summary>Which banner is preferred, and how often banners may be closed.</summary>
public sealed class AdBannerControl : AdConfigSection
{
    public int refreshRate;
    public int loadIntervalTime;
    public string? priority;
    public int maxCloseNum;
}

/// <summary>How many interstitial requests pass before the first show, and the seconds between shows.</summary>
public sealed class AdIntersControl : AdConfigSection
{
    public int startNum;
    public int intervalNum;
    public int intervalTime;
}

/// <summary>The shares of the kinds that may stand in for an interstitial.</summary>
public sealed class AdCombineControl : AdConfigSection
{
    public bool enableSwitch;
    public int intersRatio;
    public int nativeIntersRatio;
    public int intersVideoRatio;
    public int splashAdvertRatio;
    public int incentiveVideoRatio;
}

/// <summary>The delay before an interstitial, in milliseconds.</summary>
public sealed class AdCombineDelayed : AdConfigSection
{
    public bool delayedSwitch;
    public int ejectionTime;
    public int ejectionInterval;
    public int ejectionEndTime;
}

/// <summary>When hidden videos begin, the seconds between them, and how many there may be.</summary>
public sealed class AdIncentiveVideoControl : AdConfigSection
{
    public bool enableSwitch;
    public int startNum;
    public int intervalTime;
    public int limitNum;
}
