using Quenlos.Channel;

namespace Quenlos.Tools;

/// <summary>How a <see cref="GameSession"/> starts.</summary>
public sealed record SessionOptions
{
    public int Seed { get; init; } = 1;

    public float FramesPerSecond { get; init; } = 60;

    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>The scene to begin in; null starts a bare world with no scene and no game in it.</summary>
    public int? FirstScene { get; init; } = GameScenes.Kitchen;

    /// <summary>A folder that outlives the session, to start again from. Without one it gets a scratch folder.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The progress to start from, written as the main save file. See <see cref="Saves"/>.</summary>
    public SteamCloudPrefs? Save { get; init; }

    /// <summary>What the wall clock shows at the start.</summary>
    public DateTime? LocalTime { get; init; }

    /// <summary>Network, launch settings, language and host. The session supplies the data folder and the clock.</summary>
    public DeviceSetup Device { get; init; } = new();

    /// <summary>A last word on what the world is handed.</summary>
    public Func<WorldSetup, WorldSetup> Adjust { get; init; } = setup => setup;

    /// <summary>Runs once the world exists, before its first frame.</summary>
    public Action? BeforeFirstFrame { get; init; }

    /// <summary>With the desktop's stand-in for the publisher, so that the player is logged in and advertisements can be watched.</summary>
    public SessionOptions WithLocalChannel() => this with { Device = Device with { Host = new LocalChannel(LaunchTexts.Get) } };
}
