namespace Quenlos.Sdk;

/// <summary>The advertisement configuration as the publisher's server sends it: each field is named as its JSON member.</summary>
public sealed class AdvertParams
{
    public bool advertSwitch;
    public string? ip;
    public AdSwitch? adSwitch;
    public AdvertIdMini? advertIdMini;
    public AdBannerControl? adBannerControl;
    public AdIntersControl? adIntersControl;
    public AdCombineControl? adCombineControl;
    public AdCombineDelayed? adCombineDelayed;
    public AdIncentiveVideoControl? adIncentiveVideoControl;
    public AdDynamicNativeInters? adDynamicNativeInters;
    public AdInoutControlEntity? adInoutControlEntity;
    public AdVirtualKeyControl? adVirtualKeyControl;
    public AdReturnKeyControl? adReturnKeyControl;
}

/// <summary>How the server labels most sections of the configuration.</summary>
public abstract class AdConfigSection
{
    public string? id;
    public int channelId;
    public int configType;
    public string? configTypeValue;
}

/// <summary>Which kinds of advertisement are on.</summary>
public sealed class AdSwitch : AdConfigSection
{
    public bool bannerSwitch;
    public bool intersSwitch;
    public bool splashSwitch;
    public bool videoSwitch;
    public bool nativeBannerSwitch;
    public bool nativeIntersSwitch;
    public bool nativeBigSwitch;
    public bool intersVideoSwitch;
    public bool floatSwitch;
    public bool disableRealnameSwitch;
    public bool jumpRealnameSwitch;
    public bool rebootSkipLoginSwitch;
    public bool nativeLucencyAdvertSwitch;
    public bool nativeSplashSwitch;
    public bool customSwitch;
}

/// <summary>The unit ids of each kind, separated by semicolons.</summary>
public sealed class AdvertIdMini
{
    public int channelId;
    public bool enableSwitch;
    public string? bannerAdvertId;
    public string? intersAdvertId;
    public string? incentiveVideoAdvertId;
    public string? nativeBannerAdvertId;
    public string? nativeIntersAdvertId;
    public string? nativeBigPictureAdvertId;
    public string? floatIconAdvertId;
}
