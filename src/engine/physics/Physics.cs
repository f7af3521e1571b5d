namespace Quenlos.Engine;

public enum SimulationMode
{
    /// <summary>Steps of one length; what is left of a frame waits for the next.</summary>
    FixedSteps,

    /// <summary>Exactly the frame's time, so that bodies move as smoothly as the camera. A long frame takes several steps.</summary>
    EveryFrame,
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Questions about the colliders of the world, and how it is simulated.</summary>
public static class Physics
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    public static SimulationMode Mode
    {
        get => World.Current.Physics.Mode;
        set => World.Current.Physics.Mode = value;
    }

    /// <summary>The nearest collider along a ray. Those that the ray starts inside are passed over.</summary>
    public static bool Raycast(Ray ray, float reach, LayerMask layers, out RayHit hit, bool hitZones = true)
    {
        hit = new RayHit(null!, default, default, reach);
        var span = new Bounds(ray.Origin, Vector3.Zero).Including(ray.PointAt(reach));
        foreach (var candidate in World.Current.Physics.UpdatedColliders())
        {
            if (candidate.Bounds.Intersects(span) && layers.Contains(candidate.Layer) && (hitZones || !candidate.Collider.IsZone)
                && candidate.InWorld.IsHitBy(ray, out var distance, out var normal) && distance <= hit.Distance)
            {
                hit = new RayHit(candidate.Collider, ray.PointAt(distance), normal, distance);
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Adds the colliders that a ray passes into to a list, in no particular order.</summary>
    public static void RaycastAll(Ray ray, float reach, LayerMask layers, List<Collider> found)
    {
        var span = new Bounds(ray.Origin, Vector3.Zero).Including(ray.PointAt(reach));
        foreach (var candidate in World.Current.Physics.UpdatedColliders())
        {
            if (candidate.Bounds.Intersects(span) && layers.Contains(candidate.Layer)
                && candidate.InWorld.IsHitBy(ray, out var distance, out _) && distance <= reach)
            {
                found.Add(candidate.Collider);
            }
        }
    }

    /// <summary>Adds the colliders that reach into a box to a list.</summary>
    public static void Overlap(Bounds box, LayerMask layers, List<Collider> found)
    {
        var shape = new PlacedShape(new ConvexGeometry(box.Center, box.Extents), Matrix4x4.Identity);
        foreach (var candidate in World.Current.Physics.UpdatedColliders())
        {
            if (candidate.Bounds.Intersects(box) && layers.Contains(candidate.Layer) && candidate.InWorld.Overlaps(shape))
            {
                found.Add(candidate.Collider);
            }
        }
    }
}
