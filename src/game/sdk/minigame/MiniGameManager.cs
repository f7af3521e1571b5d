/*
 * Chooses the implementation for the channel named in GameSetting and stands between it and the
 * game. The constructor creates it from the Channels table and the Implementations registry, links
 * its login events to this object's own, and starts analytics. Forwarded calls then go through the
 * Channel property, while events and user properties go to AnalyticsManager and a few answers come
 * from configuration. A channel's build must therefore register its factory before this object is
 * constructed.
 */
namespace Quenlos.Sdk;

/// <summary>The variant for mini-game channels. It picks the channel's own implementation, and passes nearly everything on to it.</summary>
public sealed partial class MiniGameManager : KELSDKInterfaceManager
{
    /// <summary>
    /// Leaves each game a block of 10000 channel ids, so an id has to stay below that to remain
    /// within its game's block.
    /// </summary>
    private const int ChannelIdsPerGame = 10000;

    /// <summary>
    /// A null Id leaves MiniSDKConfig.channelId as it was; a null ClassName means the channel has
    /// no implementation. A channel missing from the table gets KelSDKInterfaceDefault instead.
    /// </summary>
    private static readonly Dictionary<ChannelType, (int? Id, string? ClassName)> Channels = new()
    {
        [ChannelType.WeiXin] = (null, "WXInterfaceMini"),
        [ChannelType.TiKTok] = (null, "TiTokInterfaceMini"),
        [ChannelType.KuaiShou] = (null, "KuaishouInterfaceMini"),
        [ChannelType.HuaWei] = (2048, "KelSDK.HuaWeiInterfaceMini"),
        [ChannelType.Oppo] = (2047, "OppoInterfaceMini"),
        [ChannelType.ViVo] = (2049, "VivoInterfaceMini"),
        [ChannelType.XiaoMi] = (2050, "XiaoMiInterfaceMini"),
        [ChannelType.Honor] = (2068, null),
    };

    private readonly ChannelType channelType = GameSetting.Instance.appChannelType;
    private readonly KelSDKInterface? _interface;

    /// <exception cref="NotSupportedException">The channel's class has not been registered.</exception>
    public MiniGameManager()
    {
        _interface = CreateImplementation();
        if (_interface is null)
        {
            Log.Error(Unimplemented);
        }
        else
        {
            // The game binds its handlers to this variant, and never sees the one inside.
            _interface.OnLoginSuccess ??= msg => OnLoginSuccess?.Invoke(msg);
            // The lambda reads OnLoginOut when it runs, so the game may bind its handler after
            // construction. A handler that the implementation has already set for itself is kept.
            _interface.OnLoginOut ??= () => OnLoginOut?.Invoke();
        }

        Log.Info("MiniGameManager........." + KelSDKManager.KelSdkMiniVersion);
        AnalyticsManager.Instance.Init();
    }

    /// <summary>Where a channel's build registers its implementation, by class name.</summary>
    public static Dictionary<string, Func<KelSDKInterface>> Implementations { get; } = [];

    /// <summary>
    /// Turns the null left by the constructor into an exception at the first call that needs the
    /// channel.
    /// </summary>
    private KelSDKInterface Channel => _interface ?? throw new NotSupportedException(Unimplemented);

    private string Unimplemented => $"The mini-game channel {channelType} has no implementation, so nothing is sent to it.";

    /// <summary>
    /// With game id 12, id 2048 gives 122048.
    /// </summary>
    public void setKelMiniChannel(int id) => MiniSDKConfig.channelId = id + (MiniSDKConfig.gameId * ChannelIdsPerGame);

    public override void ShowBanner(string? msg, string? data) => Channel.ShowBanner(msg, null);

    public override void UmCustomEvent(string eventId, string? eventData) => AnalyticsManager.Instance.setCustom(eventId, eventData);
    public override void UmRegisterEvent(string eventdata) => AnalyticsManager.Instance.setRegister(eventdata);
    public override void setUserProperty(string param) => AnalyticsManager.Instance.setUserProperty(param);
    public override void setUserSetOnce(string param) => AnalyticsManager.Instance.setUserSetOnce(param);
    public override void setTrackUserAdd(string param) => AnalyticsManager.Instance.setTrackUserAdd(param);

    public override int requestChannelValue() => MiniSDKConfig.channelId;
    public override bool isSingleGame() => !MiniSDKConfig.onlineGame;
    public override bool getCustomSwitch() => ZebControl.Instance.customSwitch;

    /// <summary>Only the millisecond within the current second: not a timestamp.</summary>
    public override long getNewTime() => Device.LocalNow.Millisecond;

    private KelSDKInterface? CreateImplementation()
    {
        if (!Channels.TryGetValue(channelType, out var channel))
        {
            return new KelSDKInterfaceDefault();
        }

        if (channel.Id is { } id)
        {
            // Runs before the factory below, so the implementation can read the final channel id
            // while it is being created.
            setKelMiniChannel(id);
        }

        // A listed class that nobody registered stops construction with an exception; one without
        // a name merely yields null, which the constructor logs.
        return channel.ClassName is null ? null
            : Implementations.TryGetValue(channel.ClassName, out var create) ? create()
            : throw new NotSupportedException($"The mini-game channel {channelType} needs a class registered as {channel.ClassName}.");
    }
}
