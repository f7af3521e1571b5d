/*
 * Numbers that LocalChannel.Send casts its incoming codes to, handling some itself and passing the
 * rest to Advertiser; replies are numbered separately, so 8 is Exit here but Resources in Reply.
 */
namespace Quenlos.Channel;

/// <summary>The game's message codes that the local channel acts on.</summary>
internal enum Request
{
    Login = 1,
    ShowInterstitial = 3,
    ShowBanner = 4,
    ShowRewardedVideo = 5,
    Exit = 8,
    ShowSplash = 11,
    FindResources = 12,
    HideBanner = 14,
    HideBigNative = 16,
    ShowBigNative = 19,
    SwitchAccount = 22,
    Logout = 23,
    WriteArchive = 25,
    ReadArchive = 26,
    CheckWords = 30,
    ClearArchive = 31,
    ShowHiddenVideo = 32,
    ShowFloatIcon = 34,
    HideFloatIcon = 35,
    ShowLucentNative = 42,
    HideLucentNative = 43,
}
