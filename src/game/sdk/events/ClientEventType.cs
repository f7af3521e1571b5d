/*
 * Lists the events that EventManager keys its listener lists by; each number is written out, so
 * moving a line changes no value.
 */
namespace Quenlos.Sdk;

/// <summary>What can be announced on the <see cref="EventManager"/>.</summary>
public enum ClientEventType
{
    HiddenIcon = 0,
    OpenIcon = 1,
    OpenSettingPanel = 2,
    OpenRewardVideo = 3,
    OpenInters = 4,
    OpenBigNative = 5,
    OpenBanner = 6,
    HiddenBanner = 7,
    SelectNoVideo = 8,
    SelectVideo = 9,
    HidenBigNative = 10,
    ShowPagePanel = 11,
    ShowNativeLucency = 12,
    HideNativeLucency = 13,
    QRcode = 14,
    CustomDialog = 15,
}
