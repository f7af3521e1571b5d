namespace Quenlos.Tools;

/// <summary>What a cook can see and reach from where.</summary>
public static class Sight
{
    /// <summary>Places in a collider's box to try aiming at, the middle first.</summary>
    private static readonly Vector3[] Offsets =
    [
        .. from y in new[] { 0, 0.7f, -0.7f }
           from x in new[] { 0, 0.7f, -0.7f }
           from z in new[] { 0, 0.7f, -0.7f }
           select new Vector3(x, y, z),
    ];

    private static readonly float[] Heights = [0, 0.2f, 0.4f];

    private static float Reach => HandManager.instance.interactableDist - 0.1f;

    /// <summary>A point to aim at that puts the crosshair on a thing.</summary>
    public static Vector3? Onto(InteractableItem thing, Vector3 eye) => First(
        thing.Node.GetAll<Collider>().SelectMany(shape => Offsets.Select(offset => shape.Bounds.Center + shape.Bounds.Extents * offset)),
        point => Hit(eye, point, Reach, hitZones: true) is { } hit && IsAsGoodAs(hit.Collider.Node.Get<InteractableItem>(), thing));

    /// <summary>The lowest point over the middle of a drop place, or beside the middle, that nothing outside the place hides.</summary>
    public static Vector3? Into(InteractableArea place, Vector3 eye, Vector3 offMiddle = default) => First(
        Heights.Select(height => place.Node.Position + offMiddle + Vector3.UnitY * height),
        point => Vector3.Distance(eye, point) is var distance && distance < Reach
            && (Hit(eye, point, distance, hitZones: false) is not { } hit || place.Node.Require<Collider>().Bounds.Contains(hit.Point)));

    /// <summary>The most natural spot from which the crosshair can be put on a thing.</summary>
    public static Vector3? SpotFor(InteractableItem thing) => First(
        Footing.Before(thing.Node.Get<Collider>()?.Bounds.Center ?? thing.Node.Position),
        spot => Onto(thing, EyeAt(spot)) is not null);

    public static Vector3 EyeAt(Vector3 spot) => spot + Vector3.UnitY * PlayerRig.EyeHeight;

    /// <summary>All the units of one box answer as one.</summary>
    public static bool IsAsGoodAs(InteractableItem? found, InteractableItem wanted) =>
        found == wanted || (wanted is StoragedItem { container: ItemBox box } && (found as StoragedItem)?.container == box);

    private static RayHit? Hit(Vector3 eye, Vector3 towards, float reach, bool hitZones) =>
        Physics.Raycast(new Ray(eye, (towards - eye).Normalized()), reach, HandManager.instance.layerMask, out var hit, hitZones) ? hit : null;

    private static Vector3? First(IEnumerable<Vector3> points, Func<Vector3, bool> suits) => points.Where(suits).Cast<Vector3?>().FirstOrDefault();
}
