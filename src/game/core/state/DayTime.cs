namespace Quenlos.Core;

/// <summary>A time of day within a season: it picks the lighting and who walks the street.</summary>
public enum DayTime
{
    None = 0,
    Day = 1,
    Noon = 2,
    Night = 3,
    HalloweenNoon = 4,
    HalloweenNight = 5,
    ChristmasDay = 6,
    ChristmasNoon = 7,
    ChristmasNight = 8,
}
