namespace Quenlos.Customers;

/// <summary>Sends something along the street now and then. Its child nodes are the paths, and their children the waypoints.</summary>
public abstract class StreetSpawner : Component
{
    protected Node[][] ReadPaths() => [.. Node.Children.Select(path => path.Children.ToArray())];

    protected static IEnumerable<Wait> SpawnLoop(Vector2 secondsBetween, Action spawn)
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(secondsBetween.X, secondsBetween.Y));
            spawn();
        }
    }
}
