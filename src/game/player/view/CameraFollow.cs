namespace Quenlos.Player;

/// <summary>Trails the head, which hides the judder of fixed physics steps at a low frame rate.</summary>
public sealed class CameraFollow : Component
{
    private const float ShareOfTheWay = 0.3f;

    public required Node anchorPoint;

    protected override void LateTick()
    {
        Node.Position = Vector3.Lerp(Node.Position, anchorPoint.Position, ShareOfTheWay);
        Node.Rotation = anchorPoint.Rotation;
    }
}
