namespace Quenlos.Core;

// The arrivals of Normal mode. Each follows from the one before, starting at midnight, so every player gets the same plan for a day.
public sealed partial class GlobalTimer
{
    public readonly List<NextCustomerSchedule> nextCustomers = [];

    public int minTimeBetweenCustomers = 3;

    /// <summary>The gap is always shorter than this.</summary>
    public int maxTimeBetweenCustomers = 16;

    // An id alone can belong to two arrivals of one day.
    private readonly HashSet<(int Id, DateTime Time)> customerIdsAlreadySpawned = [];
    private (DateTime Day, DateTimeKind Kind, int Min, int Max) planned;
    private NextCustomerSchedule[] wholePlan = [];

    /// <summary>The least and the most whole minutes until the next arrival; both -1 when none is planned.</summary>
    public (int min, int max) GetBoundingMinutesForNextCustomer() =>
        nextCustomers.Find(static arrival => arrival.spawnTime > gameTime) is { } next
            ? (Math.Max(0, (int)(next.minSpawnTime - gameTime).TotalMinutes), (int)(next.maxSpawnTime - gameTime).TotalMinutes)
            : (-1, -1);

    public NextCustomerSchedule CalculateNextCustomer(DateTime previous)
    {
        var seed = $"{previous.DayOfYear}-{previous.Hour}-{previous.Minute}".GetStableHash();
        var gap = new Random(seed).Next(minTimeBetweenCustomers, maxTimeBetweenCustomers);
        return new(previous.AddMinutes(gap), previous.AddMinutes(minTimeBetweenCustomers), previous.AddMinutes(maxTimeBetweenCustomers));
    }

    /// <summary>Plans the whole of that day and of the next.</summary>
    public void ScheduleAllNextCustomers(DateTime time)
    {
        var wanted = (time.Date, time.Kind, minTimeBetweenCustomers, maxTimeBetweenCustomers);
        if (planned != wanted)
        {
            planned = wanted;
            wholePlan = [.. ArrivalsOf(time.Date), .. ArrivalsOf(time.Date.AddDays(1))];
        }

        nextCustomers.Clear();
        nextCustomers.AddRange(wholePlan);
    }

    private IEnumerable<NextCustomerSchedule> ArrivalsOf(DateTime day)
    {
        for (var next = CalculateNextCustomer(day); next.spawnTime.Date == day; next = CalculateNextCustomer(next.spawnTime))
        {
            yield return next;
        }
    }

    // An arrival whose minute went by unseen is used up without a customer.
    private void CheckForNewCustomerTurn()
    {
        while (nextCustomers is [var arrival, ..] && arrival.spawnTime <= gameTime)
        {
            nextCustomers.RemoveAt(0);
            if (customerIdsAlreadySpawned.Add((arrival.id, arrival.spawnTime)) && gameTime < arrival.spawnTime.AddMinutes(1))
            {
                callbackOnNormalTimerComplete?.Invoke();
            }
        }

        for (var i = nextCustomers.Count - 1; i >= 0; i--)
        {
            if (customerIdsAlreadySpawned.Contains((nextCustomers[i].id, nextCustomers[i].spawnTime)))
            {
                nextCustomers.RemoveAt(i);
            }
        }
    }
}
