namespace Quenlos.Sdk;

/// <summary>What the publisher's tracking service needs to tell where an install came from.</summary>
public static class MiniTtrackConfig
{
    public const string AppKeySetting = "QUENLOS_TRACK_APP_KEY";

    // From the channel.
    public static bool trackSwitch;
    public static string trackChannelId = "";
    public static string? trackParams;

    // From the services' answers.
    public static string? trackDeviceId;
    public static string? trackOpenId;
    public static string? deviceSource;
    public static string? trackToken;

    /// <summary>The launch setting, unless the channel supplies a key of its own.</summary>
    public static string trackAppKey
    {
        get => field ?? Device.Setting(AppKeySetting);
        set;
    }
}
