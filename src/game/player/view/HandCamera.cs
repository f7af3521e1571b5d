namespace Quenlos.Player;

/// <summary>Keeps its node at the head in every physics step.</summary>
public sealed class HandCamera : Component
{
    public required Node cameraAnchor;

    protected override void PhysicsTick() => (Node.Position, Node.Rotation) = (cameraAnchor.Position, cameraAnchor.Rotation);
}
