namespace Quenlos.Engine;

/// <summary>The bodies, colliders and zones of one world.</summary>
internal sealed class PhysicsWorld
{
    public void Simulate(float seconds) => World.Current.Lifecycle.RunPhysicsTicks();
}
