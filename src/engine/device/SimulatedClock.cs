namespace Quenlos.Engine;

/// <summary>A wall clock that moves with the world's frames instead of real time, and can be set, so that a run can be repeated.</summary>
public sealed class SimulatedClock(DateTime localStart, TimeSpan utcOffset = default) : TimeProvider
{
    /// <summary>A clock that starts on a summer morning.</summary>
    public SimulatedClock()
        : this(new DateTime(2025, 6, 10, 10, 0, 0))
    {
    }

    public DateTime LocalNow { get; set; } = localStart;

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Simulated", utcOffset, null, null);

    public override DateTimeOffset GetUtcNow() => new((LocalNow - utcOffset).Ticks, TimeSpan.Zero);

    public void Advance(double seconds) => LocalNow = LocalNow.AddSeconds(seconds);
}
