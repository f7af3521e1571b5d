using System.Globalization;

namespace Quenlos.Customers;

/// <summary>One planned arrival of Normal mode, and the window that the player is shown for it.</summary>
public sealed class NextCustomerSchedule(DateTime spawnTime, DateTime minTime, DateTime maxTime)
{
    /// <summary>The digits of the window's first minute. Two arrivals can share them.</summary>
    public int id { get; set; } = int.Parse($"{minTime.DayOfYear}{minTime.Hour}{minTime.Minute}", CultureInfo.InvariantCulture);

    public DateTime spawnTime { get; set; } = spawnTime;

    public DateTime minSpawnTime { get; set; } = minTime;

    public DateTime maxSpawnTime { get; set; } = maxTime;
}
