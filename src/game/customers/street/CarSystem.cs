/*
 * Sends cars along the street at random intervals. The first frame reads the paths from the child
 * nodes and starts the loop, which calls SpawnNewCar to pick a model for the season and a random
 * path.
 */
namespace Quenlos.Customers;

/// <summary>The traffic. Halloween has cars of its own.</summary>
public sealed class CarSystem : StreetSpawner
{
    public required Template<CarController>[] carModels;
    public required Template<CarController>[] carHalloweenModels;
    public Vector2 timeBetweenCars = new(5, 25);

    public Node[][] carPaths { get; private set; } = [];

    public void SpawnNewCar()
    {
        var models = GameManager.currentGameSeason == GameSeason.Halloween ? carHalloweenModels : carModels;
        models.GetRandomItem()!.Create(Node).StartRandomPath(carPaths.GetRandomItem()!);
    }

    protected override void OnFirstFrame()
    {
        // SpawnNewCar draws from carPaths, so they are read before the loop starts.
        carPaths = ReadPaths();
        StartRoutine(SpawnLoop(timeBetweenCars, SpawnNewCar));
    }
}
