namespace Quenlos.Core;

/// <summary>Follows the device's hour through day, noon and night.</summary>
public sealed class DayCycle : Component
{
    public static DayTime currentDayTime { get; private set; }
}
