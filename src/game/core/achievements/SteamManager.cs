namespace Quenlos.Core;

/// <summary>The desktop store's connection, which this build never opens.</summary>
public sealed class SteamManager : Component
{
    public bool testMode;

    public static bool Initialized => false;
}
