namespace Quenlos.Tests;

/// <summary>A world with nothing in it but the SDK, built for one channel.</summary>
public sealed class ChannelBuild : GameSession
{
    /// <param name="settings">The launch settings. The network is reachable, so only a missing address keeps a request in.</param>
    /// <param name="host">The host activity of a phone build.</param>
    public ChannelBuild(ChannelType channel = ChannelType.TiKTok, Dictionary<string, string>? settings = null, IHostActivity? host = null)
        : base(new SessionOptions
        {
            FirstScene = null,
            FramesPerSecond = 10,
            Device = new DeviceSetup { IsNetworkReachable = () => true, Settings = name => settings?.GetValueOrDefault(name), Host = host },
        })
    {
        new Node().With(new GameSetting { appChannelType = channel }).Spawn();
        MiniGameManager.Implementations["TiTokInterfaceMini"] = () => new KelSDKInterfaceDefault();
    }

    public string LogText => string.Join('\n', LogLines.Select(line => line.Message));

    /// <summary>Waits for a line that only an answer from the network can bring.</summary>
    public void AwaitLog(string text) => LoopbackServer.Await(this, () => LogText.Contains(text, StringComparison.Ordinal));
}
