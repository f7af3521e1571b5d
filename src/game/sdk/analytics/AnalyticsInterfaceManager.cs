/*
 * Throws from each method until a subclass overrides it. AnalyticsManager forwards calls without
 * catching, so an implementation has to override whatever the game calls, if only with an empty
 * body.
 */
namespace Quenlos.Sdk;

/// <summary>The base of an analytics implementation, which overrides only what it supports.</summary>
public class AnalyticsInterfaceManager : AnalyticsInterface
{
    /// <summary>
    /// A missing override doesn't stop Load from creating the subclass; it shows only when the
    /// method is called.
    /// </summary>
    public override void Init() => throw new NotImplementedException();

    public override void setRegister(string? msg) => throw new NotImplementedException();

    public override void Login(string? msg) => throw new NotImplementedException();

    public override void setCustom(string eventId, string? eventData) => throw new NotImplementedException();

    public override void TrackAdEvent(AdParams adParams) => throw new NotImplementedException();

    public override void setUserProperty(string? user) => throw new NotImplementedException();

    public override void setUserSetOnce(string? user) => throw new NotImplementedException();

    public override void setTrackUserAdd(string? user) => throw new NotImplementedException();
}
