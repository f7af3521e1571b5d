/*
 * Sends groups of walkers out at random intervals and keeps pathsOnUse, with one entry for each
 * group under way. SpawnNewPedestrian adds a signed path number, and the walker hands it back
 * through OnPathEnd.
 */
namespace Quenlos.Customers;

/// <summary>The passers-by. Paths count from 1, a negative number is a path walked backwards, and no two groups meet head on.</summary>
public sealed class PedestrianSystem : StreetSpawner
{
    private const int Redraws = 20;

    public required Template<PedestrianController> pedestrianTemplate;
    public Vector2 timeBetweenPedestrians = new(5, 15);

    public Node[][] pedestrianPaths { get; private set; } = [];

    public List<int> pathsOnUse { get; } = [];

    public void SpawnNewPedestrian()
    {
        for (var draw = 0; draw <= Redraws; draw++)
        {
            var number = Rng.Range(-pedestrianPaths.Length, pedestrianPaths.Length + 1);
            // Only the opposite number blocks a draw, so groups may follow each other: 2 is
            // refused while -2 is in use, but not while 2 is. After 21 failed draws nobody is sent
            // this time.
            if (number != 0 && !pathsOnUse.Contains(-number))
            {
                pathsOnUse.Add(number);
                pedestrianTemplate.Create(Node).StartRandomPath(pedestrianPaths[Math.Abs(number) - 1], number, this);
                return;
            }
        }
    }

    /// <summary>
    /// Removes a single entry, so other groups on the same path stay counted.
    /// </summary>
    public void OnPathEnd(int pathNumber) => pathsOnUse.Remove(pathNumber);

    protected override void OnFirstFrame()
    {
        pedestrianPaths = ReadPaths();
        StartRoutine(SpawnLoop(timeBetweenPedestrians, SpawnNewPedestrian));
    }
}
