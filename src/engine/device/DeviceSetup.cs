namespace Quenlos.Engine;

/// <summary>
/// Everything a world takes from outside. The defaults seal it off: a scratch folder, a simulated clock, no network,
/// no settings and no browser. <see cref="ThisComputer.Setup"/> gives the real ones.
/// </summary>
public sealed record DeviceSetup
{
    /// <summary>Where saves and preferences live. Without one, a scratch folder serves and is deleted with the world.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The wall clock. Without one, the world gets a <see cref="SimulatedClock"/> of its own.</summary>
    public TimeProvider? Clock { get; init; }

    /// <summary>While this answers false, nothing is sent and every request fails at once.</summary>
    public Func<bool> IsNetworkReachable { get; init; } = () => false;

    /// <summary>Looks up a named setting, such as an address or a key.</summary>
    public Func<string, string?> Settings { get; init; } = _ => null;

    public Action<Uri> Browser { get; init; } = _ => { };

    public string Platform { get; init; } = "Desktop";

    public string SystemLanguage { get; init; } = "English";

    /// <summary>The language that the player asked for at launch, if any.</summary>
    public string? LaunchLanguage { get; init; }

    public IHostActivity? Host { get; init; }

    /// <summary>Whether the log is also written to a file in the data folder.</summary>
    public bool KeepsLogFile { get; init; }
}
