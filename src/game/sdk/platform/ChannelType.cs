namespace Quenlos.Sdk;

/// <summary>The store or platform that a build is made for.</summary>
public enum ChannelType
{
    Android = 0,
    Ios = 1,
    Harmony = 2,
    WeiXin = 3,
    TiKTok = 4,
    HuaWei = 5,
    Oppo = 6,
    ViVo = 7,
    XiaoMi = 8,
    KuaiShou = 9,
    Honor = 10,
    NoAd = 11,
}
