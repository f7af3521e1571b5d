namespace Quenlos.Customers;

/// <summary>Marks what stands in the way in the street.</summary>
public sealed class AlleyObstacles : Component
{
    public static AlleyObstacles? instance { get; private set; }

    protected override void OnCreate() => instance = this;
}
