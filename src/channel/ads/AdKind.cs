namespace Quenlos.Channel;

/// <summary>The kinds of advertisement, numbered as results name them.</summary>
internal enum AdKind
{
    Splash = 1,
    Banner = 2,
    Interstitial = 3,
    Video = 4,
    BigNative = 5,
    FloatIcon = 6,
    LucentNative = 7,
}
