/*
 * Forwards each call to the implementation kept in a static field, or drops it when there is none.
 * The first call made with isGravityEngine on has Load look up ImplementationName in
 * Implementations and create it. Registration must therefore come before the first call that is
 * meant to arrive.
 */
namespace Quenlos.Sdk;

/// <summary>Passes events to the analytics implementation, when one is both selected and present. The game ships with none.</summary>
public sealed class AnalyticsManager
{
    public const string ImplementationName = "KelGravityEngine";

    private static AnalyticsManager? _instance;
    private static AnalyticsInterface? analyticsInterface;

    public static AnalyticsManager Instance => _instance ??= new AnalyticsManager();

    /// <summary>Where a build that includes an implementation registers it, by class name.</summary>
    public static Dictionary<string, Func<AnalyticsInterface>> Implementations { get; } = [];

    /// <summary>
    /// Only a success is kept. While the setting is off or Load fails, the field stays null and the
    /// next call tries again, so a later registration is still picked up.
    /// </summary>
    public static AnalyticsInterface? _analyticsInterface => analyticsInterface ??= GameSetting.Instance.isGravityEngine ? Load() : null;

    /// <summary>
    /// Load doesn't call Init on what it creates; that is left to the caller of this method.
    /// </summary>
    public void Init() => _analyticsInterface?.Init();

    public void setRegister(string? msg) => _analyticsInterface?.setRegister(msg);

    public void Login(string? msg) => _analyticsInterface?.Login(msg);

    public void setCustom(string eventId, string? eventData) => _analyticsInterface?.setCustom(eventId, eventData);

    public void TrackAdEvent(AdParams adParams) => _analyticsInterface?.TrackAdEvent(adParams);

    public void setUserProperty(string? user) => _analyticsInterface?.setUserProperty(user);

    public void setUserSetOnce(string? user) => _analyticsInterface?.setUserSetOnce(user);

    public void setTrackUserAdd(string? user) => _analyticsInterface?.setTrackUserAdd(user);

    private static AnalyticsInterface? Load()
    {
        try
        {
            // The catch below takes both a missing entry and a factory that throws, so either is
            // logged and gives null.
            return Implementations.TryGetValue(ImplementationName, out var create)
                ? create()
                : throw new NotSupportedException($"No class is registered as {ImplementationName}.");
        }
        catch (Exception error)
        {
            Log.Info("KELSDK AnalyticsManager _analyticsInterface Exception:" + error.Message);
            return null;
        }
    }
}
