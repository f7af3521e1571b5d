namespace Quenlos.Content;

/// <summary>Assembles drop zones, and zones that only watch.</summary>
public static class Zones
{
    public const float DropHeight = 0.85f;

    private const float Footing = 0.06f;

    /// <summary>
    /// An area with its zone standing on the node. The zone need only cover what the player aims at and the air above it:
    /// a held item's <see cref="DropProbe"/> reaches to the crosshair. Keep neighbouring zones apart.
    /// </summary>
    public static Node Drop(InteractableArea area, float width, float depth, float height = DropHeight) =>
        new Node(area.GetType().Name).OnLayer(Layer.InteractableArea).With(
            new BoxCollider { IsZone = true, Center = new(0, (height - Footing) / 2, 0), Size = new(width, height + Footing, depth) },
            area);

    /// <summary>An area that covers a place of the floor plan.</summary>
    public static Node Drop(InteractableArea area, Place place) =>
        Drop(area, place.Size.X, place.Size.Z, Math.Max(place.Size.Y, DropHeight)).At(place);

    /// <summary>A spot for one item of some kinds.</summary>
    public static Node Counter(Place place, CounterType surface, params IEnumerable<ItemId> admitted) =>
        Drop(new CounterArea { counterType = surface, admitedItems = [.. admitted] }, place);

    /// <summary>A zone that notices what enters it, and that the hand looks through.</summary>
    public static Node Watching(Bounds bounds, params IEnumerable<Component> watchers) =>
        new Node(watchers.FirstOrDefault()?.GetType().Name ?? "Zone").At(bounds.Center).OnLayer(Layer.IgnoreRaycast)
            .With(new BoxCollider { IsZone = true, Size = bounds.Size })
            .With(watchers);
}
