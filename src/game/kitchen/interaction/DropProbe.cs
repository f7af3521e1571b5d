namespace Quenlos.Kitchen;

/// <summary>
/// The small zone by which an item finds drop areas, so that a wide tray touches no more of them than a tomato does.
/// In the hand it reaches out to the crosshair whenever that rests on a place for the item: nobody has to judge depth.
/// </summary>
public sealed class DropProbe : Component
{
    private const float PastSurface = 0.01f;
    private static readonly LayerMask Surfaces = LayerMask.Of(Layer.Default, Layer.InteractableItem);
    private static readonly LayerMask Areas = LayerMask.Of(Layer.InteractableArea);

    private readonly List<Collider> zones = [];
    private GrabableItem item = null!;
    private Vector3 home;

    protected override void OnCreate()
    {
        item = Node.GetInParents<GrabableItem>()!;
        home = Node.LocalPosition;
    }

    protected override void PhysicsTick()
    {
        if (item.isGrabbed && AimedPoint() is { } point && IsPlaceForItem(point))
        {
            Node.Position = point;
        }
        else if (Node.LocalPosition != home)
        {
            Node.LocalPosition = home;
        }
    }

    private Vector3? AimedPoint()
    {
        var hand = HandManager.instance;
        var sight = new Ray(hand.playerCam.Node.Position, hand.playerCam.Node.Forward);
        var reach = hand.interactableDist;
        while (Physics.Raycast(sight, reach, Surfaces, out var hit, hitZones: false))
        {
            if (!hit.Collider.Node.IsWithin(item.Node))
            {
                return hit.Point;
            }

            sight = new Ray(sight.PointAt(hit.Distance + PastSurface), sight.Direction);
            reach -= hit.Distance + PastSurface;
        }

        return null;
    }

    private bool IsPlaceForItem(Vector3 point)
    {
        zones.Clear();
        Physics.Overlap(new Bounds(point, new Vector3(PastSurface)), Areas, zones);
        foreach (var zone in zones)
        {
            if (zone.Node.Get<InteractableArea>() is { } area && area.IsAdmitedItem(item) && !zone.Node.IsWithin(item.Node))
            {
                return true;
            }
        }

        return false;
    }
}
