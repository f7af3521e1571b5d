/*
 * Turns the device's local hour and the current season into a DayTime, then moves the light, fog,
 * sky and ambience to match. A routine checks the hour at intervals, and a season change makes the
 * same check without a blend; both go through UpdateDayState and SwitchDayNight into the
 * DayTransition routine. That routine publishes the target in the static currentDayTime before it
 * blends, so readers elsewhere see the new state at once, not when the blend ends.
 */
namespace Quenlos.Core;

/// <summary>Follows the device's hour with the sun, the fog, the sky and the sounds outside.</summary>
public sealed class DayCycle : Component
{
    /// <summary>
    /// A new day time can show up to five minutes after its hour has struck.
    /// </summary>
    private const float CheckSeconds = 300;
    private const float BlendSeconds = 2;
    private const float FadeSeconds = 0.5f;

    /// <summary>
    /// Each entry holds from its hour until the next one's. The hours must ascend and begin at 0,
    /// because the lookup takes the last entry that isn't later than the given hour.
    /// </summary>
    private static readonly (int Hour, DayTime DayTime)[] daylightTimes =
        [(0, DayTime.Night), (6, DayTime.Noon), (8, DayTime.Day), (18, DayTime.Noon), (20, DayTime.Night)];

    private static readonly (int Hour, DayTime DayTime)[] daylightTimesHalloween =
        [(0, DayTime.HalloweenNight), (8, DayTime.HalloweenNoon), (16, DayTime.HalloweenNight)];

    private static readonly (int Hour, DayTime DayTime)[] daylightTimesChristmas =
    [
        (0, DayTime.ChristmasNight), (6, DayTime.ChristmasNoon), (8, DayTime.ChristmasDay),
        (18, DayTime.ChristmasNoon), (20, DayTime.ChristmasNight),
    ];

    public required Light dayLight;
    public required Gradient lightColor;
    public required Gradient fogColor;
    public required Curve shadowStrength;
    public required Curve fogEndDist;
    public required Sky skyboxDay;
    public required Sky skyboxNoon;
    public required Sky skyboxNight;
    public required AudioSource ambiencePlayer;
    public required AudioClip ambientDay;
    public required AudioClip ambientNight;

    private Vector3 dayLightAngle;
    private Vector3 nightLightAngle;
    private Routine? dayTransition;
    private Sequence? ambienceSequence;

    public static DayTime currentDayTime { get; private set; }

    /// <summary>Where a day time lies along the gradients and curves: 0 is day, 1 is night, and the holidays come after.</summary>
    public static float PositionOf(DayTime dayTime) => ((int)dayTime - 1) * 0.5f;

    /// <summary>
    /// At 19 in a normal season the entries for 0, 6, 8 and 18 match, and the last gives Noon. At 7
    /// on Halloween only the entry for 0 matches, so it is HalloweenNight. A season of None uses
    /// the normal table.
    /// </summary>
    public static DayTime GetDayStateForThisHourAndSeason(int hour)
    {
        var table = GameManager.currentGameSeason switch
        {
            GameSeason.Halloween => daylightTimesHalloween,
            GameSeason.Christmas => daylightTimesChristmas,
            _ => daylightTimes,
        };
        return table.LastOrDefault(entry => entry.Hour <= hour, (Hour: 0, DayTime: DayTime.Night)).DayTime;
    }

    public static DayTime GetSimplifiedDayTime(DayTime dayTime) => dayTime switch
    {
        DayTime.Noon or DayTime.HalloweenNoon or DayTime.ChristmasNoon => DayTime.Noon,
        DayTime.Night or DayTime.HalloweenNight or DayTime.ChristmasNight => DayTime.Night,
        _ => DayTime.Day,
    };

    /// <summary>
    /// HalloweenNoon counts as night here, so the night loop plays through the whole of Halloween.
    /// </summary>
    public static bool IsAmbientNightSounds(DayTime dayTime) => dayTime == DayTime.HalloweenNoon || GetSimplifiedDayTime(dayTime) == DayTime.Night;

    public void UpdateDayState(float transitionTime) => SwitchDayNight(GetDayStateForThisHourAndSeason(Device.LocalNow.Hour), transitionTime);

    public void SwitchDayNight(DayTime newDayState, float transitionTime)
    {
        // A blend that is already on its way there must finish, or its sky would never come.
        if (newDayState == currentDayTime || newDayState == DayTime.None)
        {
            return;
        }

        dayTransition?.Stop();
        dayTransition = StartRoutine(DayTransition(newDayState, transitionTime));
    }

    public void FadeAmbienceSound(DayTime previousDayTime, DayTime nextDayTime)
    {
        var next = AmbienceOf(nextDayTime);
        // None simplifies to Day, so going from None to a day state finds the same clip and leaves
        // the player untouched.
        if (next == AmbienceOf(previousDayTime))
        {
            return;
        }

        // Two sequences at once would pull the volume both ways. The clip is swapped between the
        // fades, while the volume is 0.
        ambienceSequence?.Kill();
        ambienceSequence = Tween.Sequence(this)
            .Append(ambiencePlayer.FadeTo(0, FadeSeconds))
            .AppendCallback(() => PlayAmbience(next))
            .Append(ambiencePlayer.FadeTo(1, FadeSeconds));
    }

    protected override void OnFirstFrame()
    {
        GameManager.callbackOnGameSeasonChange += OnSeasonChange;
        // Read before the first Apply, which overwrites the light's rotation. A Y angle of 40 by
        // day becomes -40 by night.
        dayLightAngle = dayLight.Node.LocalAngles;
        nightLightAngle = dayLightAngle with { Y = -dayLightAngle.Y };
        if (currentDayTime != DayTime.None)
        {
            // The day time outlives a scene, and the sun and the sounds don't.
            Apply(PositionOf(currentDayTime));
            ShowSky();
            FadeAmbienceSound(DayTime.None, currentDayTime);
        }

        StartRoutine(CheckHour());
    }

    protected override void OnRemove() => GameManager.callbackOnGameSeasonChange -= OnSeasonChange;

    private void OnSeasonChange() => UpdateDayState(0);

    private IEnumerable<Wait> CheckHour()
    {
        while (true)
        {
            UpdateDayState(BlendSeconds);
            yield return Wait.Seconds(CheckSeconds);
        }
    }

    private IEnumerable<Wait> DayTransition(DayTime newDayState, float transitionTime)
    {
        FadeAmbienceSound(currentDayTime, newDayState);
        var (start, end) = (PositionOf(currentDayTime), PositionOf(newDayState));
        currentDayTime = newDayState;
        // A transition time of 0 skips the loop, and with it the division.
        for (var elapsed = 0f; elapsed < transitionTime;)
        {
            elapsed += Time.Delta;
            Apply(float.Lerp(start, end, elapsed / transitionTime));
            yield return Wait.NextFrame;
        }

        // Lerp doesn't clamp, so a last step at 2.1 of 2 seconds overshoots to 1.05; this puts the
        // blend exactly on its end.
        Apply(end);
        yield return Wait.NextFrame;
        ShowSky();
    }

    private void ShowSky() => Atmosphere.Current.Sky = GetSimplifiedDayTime(currentDayTime) switch
    {
        DayTime.Noon => skyboxNoon,
        DayTime.Night => skyboxNight,
        _ => skyboxDay,
    };

    private void Apply(float position)
    {
        // Day, Noon and Night lie at 0, 0.5 and 1, the holidays from 1.5 to 3.5. Clamped, each
        // holiday state takes the night end of the colours and the sun's angle; only shadow
        // strength and fog distance are read at its own position.
        var dusk = Maths.Clamp01(position);
        dayLight.Color = lightColor.Evaluate(dusk);
        dayLight.ShadowStrength = shadowStrength.Evaluate(position);
        dayLight.Node.LocalRotation = Quaternion.Lerp(Rotations.FromAngles(dayLightAngle), Rotations.FromAngles(nightLightAngle), dusk);
        Atmosphere.Current.FogColor = fogColor.Evaluate(dusk);
        Atmosphere.Current.FogEnd = fogEndDist.Evaluate(position);
    }

    private AudioClip AmbienceOf(DayTime dayTime) => IsAmbientNightSounds(dayTime) ? ambientNight : ambientDay;

    private void PlayAmbience(AudioClip loop)
    {
        ambiencePlayer.Clip = loop;
        ambiencePlayer.Play();
    }
}
