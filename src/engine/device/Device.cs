namespace Quenlos.Engine;

/// <summary>What the game asks of the machine it runs on.</summary>
public static class Device
{
    /// <summary>Raised when the window gains (true) or loses (false) the focus.</summary>
    public static event Action<bool>? FocusChanged
    {
        add => Services.FocusChanged += value;
        remove => Services.FocusChanged -= value;
    }

    /// <summary>Raised once as the game ends, while everything in it still exists.</summary>
    public static event Action? Quitting
    {
        add => Services.Quitting += value;
        remove => Services.Quitting -= value;
    }

    public static string Version { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>The folder for files that outlast a run.</summary>
    public static string DataFolder => Services.DataFolder;

    /// <summary>Stays the same for as long as the data folder does, and says nothing about the machine or its owner.</summary>
    public static string Id => Services.Id;

    public static DateTime UtcNow => Services.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Services.Clock.GetLocalNow().DateTime;

    public static bool IsNetworkReachable => Setup.IsNetworkReachable();

    public static bool IsFocused => Services.IsFocused;

    /// <summary>The kind of machine, such as "Desktop" or "Android".</summary>
    public static string Platform => Setup.Platform;

    /// <summary>The English name of the system's language.</summary>
    public static string SystemLanguage => Setup.SystemLanguage;

    public static string? LaunchLanguage => Setup.LaunchLanguage;

    public static IHostActivity? Host => Setup.Host;

    internal static DeviceServices Services => World.Current.Device;

    private static DeviceSetup Setup => World.Current.Setup.Device;

    /// <summary>A named launch setting, or the fallback when it is absent or empty.</summary>
    public static string Setting(string name, string fallback = "") => Setup.Settings(name) is { Length: > 0 } value ? value : fallback;

    /// <summary>Shows a web page in the player's browser. Anything but an http(s) address is refused.</summary>
    public static void OpenUrl(string? url)
    {
        if (WebAddress.TryParse(url, out var address))
        {
            Setup.Browser(address);
        }
        else
        {
            Log.Warning($"'{url}' is not a web address, so it was not opened.");
        }
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => Services.QuitRequested = true;
}
