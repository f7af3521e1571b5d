/*
 * Keeps the build's channel and analytics choice in two fields of one shared component and turns
 * them into yes-or-no questions. The answers are worked out on every read, so a changed field
 * shows at once. While appChannelType holds a declared value, exactly one channel question is
 * true; a field left unset counts as Android or NoAnalytics, their zero values.
 */
namespace Quenlos.Sdk;

/// <summary>The channel and the analytics service of this build.</summary>
public sealed class GameSetting : SingletonComponent<GameSetting>
{
    public ChannelType appChannelType;
    public AnalyticsType analyticsType;

    public bool IsAndroid => appChannelType == ChannelType.Android;
    public bool IsIos => appChannelType == ChannelType.Ios;
    public bool IsHarmony => appChannelType == ChannelType.Harmony;
    public bool IsWeiXin => appChannelType == ChannelType.WeiXin;
    public bool IsTiKTok => appChannelType == ChannelType.TiKTok;
    public bool IsHuaWei => appChannelType == ChannelType.HuaWei;
    public bool IsOppo => appChannelType == ChannelType.Oppo;
    public bool IsViVo => appChannelType == ChannelType.ViVo;
    public bool IsXiaoMi => appChannelType == ChannelType.XiaoMi;
    public bool IsKuaiShou => appChannelType == ChannelType.KuaiShou;
    public bool IsHonor => appChannelType == ChannelType.Honor;
    public bool IsNoAd => appChannelType == ChannelType.NoAd;

    public bool isGravityEngine => analyticsType == AnalyticsType.GravityEngine;
}
