/*
 * Gives AnalyticsManager one type to forward its calls to, method for method under the same names,
 * so that the service behind it can be swapped.
 */
namespace Quenlos.Sdk;

/// <summary>What an outside analytics service is told.</summary>
public abstract class AnalyticsInterface
{
    public abstract void Init();

    public abstract void setRegister(string? msg);

    public abstract void Login(string? msg);

    public abstract void setCustom(string eventId, string? eventData);

    public abstract void TrackAdEvent(AdParams adParams);

    public abstract void setUserProperty(string? user);

    public abstract void setUserSetOnce(string? user);

    public abstract void setTrackUserAdd(string? user);
}
