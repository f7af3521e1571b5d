namespace Quenlos.Core;

/// <summary>Removes its object if it starts at one of some day times. It looks only once.</summary>
public sealed class AutodestroyOnDaytime : Component
{
    public List<DayTime> daytimesToBeDestroyed = [];

    protected override void OnFirstFrame()
    {
        if (daytimesToBeDestroyed.Contains(DayCycle.currentDayTime))
        {
            Node.Destroy();
        }
        else
        {
            Destroy();
        }
    }
}
