namespace Quenlos.Sdk;

/// <summary>The pacing and style of native advertisements, for a channel's own units to read.</summary>
public sealed class AdDynamicNativeInters : AdConfigSection
{
    public bool nativePasterSwitch;
    public bool nativePasterMaskSwitch;
    public string? nativePasterBigPicStyle;
    public int nativePasterMostNumber;
    public int nativePasterHeightRatio;
    public int nativePasterStartNumber;
    public int nativePasterIntervalTime;
    public int nativePasterIntervalNumber;
    public bool nativeIntersSwitch;
    public bool nativeIntersRandomStyleSwitch;
    public int nativeIntersStartNumber;
    public int nativeIntersIntervalTime;
    public int nativeIntersMaxNumber;
    public int nativeIntersIntervalNumber;
    public bool nativeLucencySwitch;
    public bool nativeLucencyMaskSwitch;
    public int nativeLucencyStartNumber;
    public int nativeLucencyMaxNumber;
    public int nativeLucencyIntervalTime;
    public int nativeLucencyIntervalNumber;
    public int nativeLucencyHeightRatio;
    public bool nativeSplashSwitch;
    public int nativeSplashStartNumber;
    public int nativeSplashMaxNumber;
    public int nativeSplashIntervalTime;
    public int nativeSplashIntervalNumber;
}

/// <summary>What a channel may show as the player leaves the game and comes back.</summary>
public sealed class AdInoutControlEntity
{
    public int channelId;
    public bool enableSwitch;
    public string? popupType;
    public int intervalNum;
    public int intervalTime;
    public int intersRatio;
    public int nativeIntersRatio;
    public int nativeSplashRatio;
    public int splashAdvertRatio;
}

/// <summary>What a channel may show for a virtual key.</summary>
public sealed class AdVirtualKeyControl
{
    public bool virtualKeySwitch;
    public bool virtualProbability;
}

/// <summary>What a channel may show for the back key.</summary>
public sealed class AdReturnKeyControl
{
    public bool returnKeySwitch;
    public int returnProbability;
    public string? popupType;
}
