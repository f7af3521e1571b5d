namespace Quenlos.Content;

/// <summary>The sun, the three skies and the sounds outside, for each time of day.</summary>
public static class Daylight
{
    private static readonly Sky Day = new()
    {
        LightFromAbove = Color.Hex(0xE2E7F0),
        LightFromBelow = Color.Hex(0xE0D2C0),
    };

    private static readonly Sky Dusk = new()
    {
        Zenith = Color.Hex(0x7C78C8),
        Horizon = Color.Hex(0xFFC08A),
        Clouds = Color.Hex(0xFFD2C2),
        Disc = Color.Hex(0xFFE2A8),
        LightFromAbove = Color.Hex(0xE6C4C4),
        LightFromBelow = Color.Hex(0xDDB090),
    };

    private static readonly Sky Night = new()
    {
        Zenith = Color.Hex(0x101B48),
        Horizon = Color.Hex(0x35498A),
        Clouds = Color.Hex(0x44548E),
        CloudCover = 0.2f,
        Stars = 1,
        Disc = Color.Hex(0xF4F2E0),
        LightFromAbove = Color.Hex(0x7282BE),
        LightFromBelow = Color.Hex(0x6A6892),
    };

    public static void AddTo(SceneParts scene)
    {
        var sun = scene.Add(new Node("Sun").Turned(30, 215, 0)).Add(new Light(LightKind.Sun) { Shadows = LightShadows.Soft });
        var ambience = new AudioSource { Clip = Ambience.Day, Group = AudioGroup.Ambience, Loop = true, PlayOnCreate = true };
        scene.Add(new DayCycle
        {
            dayLight = sun,

            // Both holidays take their colours from the night end, so it is pale enough for winter sun, and dimmed for the moon.
            lightColor = Gradient.Of(Color.Hex(0xFFF2DA), Color.Hex(0xFFB478), Color.Hex(0xD6E2FF)),
            fogColor = Gradient.Of(Day.Horizon, Dusk.Horizon, Night.Horizon),
            shadowStrength = ByDayTime(0.7f, 0.7f, 0.8f, 0.6f, 0.8f, 0.6f, 0.6f, 0.8f),
            fogEndDist = ByDayTime(260, 170, 110, 220, 60, 900, 400, 100),
            skyboxDay = Day,
            skyboxNoon = Dusk,
            skyboxNight = Night,
            ambiencePlayer = ambience,
            ambientDay = Ambience.Day,
            ambientNight = Ambience.Night,
        }).Node.Add(ambience);
        scene.Add(new StreetLighting
        {
            sun = sun,
            sunIntensity = ByDayTime(1, 1.2f, 0.25f, 0.35f, 0.25f, 0.8f, 0.4f, 0.25f),
            nightLights = scene.Add(Street.NightLights().Inactive()),
            interior = FloorPlan.Between(FloorPlan.Left - 0.5f, -0.5f, FloorPlan.WarehouseBack - 0.5f, FloorPlan.Right + 0.5f, 5, 4.5f),
        });

        // After the day cycle, so that it finds the day time set.
        scene.Add(Balloon.Build());
    }

    /// <summary>A curve with a value for each day time in order, from day to Christmas night.</summary>
    private static Curve ByDayTime(params float[] values) => new([.. values.Select((value, i) => (DayCycle.PositionOf(DayTime.Day + i), value))]);
}
