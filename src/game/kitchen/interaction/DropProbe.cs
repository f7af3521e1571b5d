namespace Quenlos.Kitchen;

/// <summary>
/// The small zone by which an item finds drop areas, so that a wide tray touches no more of them than a tomato does.
/// In the hand it reaches out to the place for the item that the player is looking at: nobody has to judge depth.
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
        if (item.isGrabbed && AimedPlace() is { } place)
        {
            Node.Position = place.Bounds.Center;
        }
        else if (Node.LocalPosition != home)
        {
            Node.LocalPosition = home;
        }
    }

    /// <summary>The zone in which the crosshair rests, or else the one it looks most squarely through, like a gap on a shelf.</summary>
    private Collider? AimedPlace()
    {
        var hand = HandManager.instance;
        var sight = new Ray(hand.playerCam.Node.Position, hand.playerCam.Node.Forward);
        var depth = ClearDepth(sight, hand.interactableDist);

        zones.Clear();
        Physics.Overlap(new Bounds(sight.PointAt(depth), new Vector3(PastSurface)), Areas, zones);
        if (Squarest(sight) is { } restedIn)
        {
            return restedIn;
        }

        Physics.RaycastAll(sight, depth, Areas, zones);
        return Squarest(sight);
    }

    /// <summary>How far the view reaches before it meets something solid other than the item.</summary>
    private float ClearDepth(Ray sight, float reach)
    {
        for (var passed = 0f; Physics.Raycast(sight with { Origin = sight.PointAt(passed) }, reach - passed, Surfaces, out var hit, hitZones: false);)
        {
            if (!hit.Collider.Node.IsWithin(item.Node))
            {
                return passed + hit.Distance;
            }

            passed += hit.Distance + PastSurface;
        }

        return reach;
    }

    private Collider? Squarest(Ray sight)
    {
        (Collider? Zone, float Angle) best = (null, float.MaxValue);
        foreach (var zone in zones)
        {
            var angle = Maths.Angle(sight.Direction, zone.Bounds.Center - sight.Origin);
            if (angle < best.Angle && zone.Node.Get<InteractableArea>()?.IsAdmitedItem(item) == true && !zone.Node.IsWithin(item.Node))
            {
                best = (zone, angle);
            }
        }

        return best.Zone;
    }
}
