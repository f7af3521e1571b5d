namespace Quenlos.Core;

/// <summary>Dims the sun towards night, and lights the street's lamps and windows once the day is over.</summary>
public sealed class StreetLighting : Component
{
    private const float IntensityPerSecond = 0.5f;

    public required Light sun;

    /// <summary>Read at <see cref="DayCycle.PositionOf"/>.</summary>
    public required Curve sunIntensity;
    public required Node nightLights;
    public required Bounds interior;

    protected override void OnCreate() => Atmosphere.Current.Interior = interior;

    protected override void Tick()
    {
        var dayTime = DayCycle.currentDayTime;
        sun.Intensity = Maths.MoveTowards(sun.Intensity, sunIntensity.Evaluate(DayCycle.PositionOf(dayTime)), IntensityPerSecond * Time.Delta);
        nightLights.Active = DayCycle.GetSimplifiedDayTime(dayTime) != DayTime.Day;
    }
}
