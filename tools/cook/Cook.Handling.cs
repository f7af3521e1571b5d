namespace Quenlos.Tools;

// Taking, using, putting down and throwing.
public sealed partial class Cook
{
    private const double SettleSeconds = 0.25;

    /// <summary>Places in a collider's box to try aiming at, the middle first.</summary>
    private static readonly Vector3[] AimOffsets =
    [
        .. from y in new[] { 0, 0.7f, -0.7f } from x in new[] { 0, 0.7f, -0.7f } from z in new[] { 0, 0.7f, -0.7f } select new Vector3(x, y, z),
    ];

    public GrabableItem? Held => Hand.itemOnGrab;

    private static HandManager Hand => HandManager.instance;

    /// <summary>Goes to where the thing can be seen and reached, and puts the crosshair on it. The hand must be empty.</summary>
    public Cook PointAt(InteractableItem thing)
    {
        if (Held is not null)
        {
            throw Failure($"can't point at {thing} while holding {Held}");
        }

        // Things swing and roll while the cook walks, so the view is judged again on arrival.
        for (var tries = 0; tries < 3; tries++)
        {
            WalkTo(SpotFor(thing) ?? Footing.Before(thing.Node.Position).First());
            AimAt(VisiblePoint(thing, Eye) ?? thing.Node.Position).Pause();
            if (Hand.ItemOnHover == thing || AreInOneBox(Hand.ItemOnHover, thing))
            {
                return this;
            }

            Wait(SettleSeconds);
        }

        throw Failure($"can't get the crosshair on {thing}");
    }

    /// <summary>A left click on it.</summary>
    public Cook Use(InteractableItem thing) => PointAt(thing).Click();

    /// <summary>A right click on it.</summary>
    public Cook RightClick(InteractableItem thing) => PointAt(thing).Click(MouseButton.Right);

    /// <summary>Keeps a button down on it, as on a tap or a lever.</summary>
    public Cook UseUntil(InteractableItem thing, Func<bool> done, MouseButton button = MouseButton.Left, double timeoutSeconds = 30)
    {
        PointAt(thing).Mouse.Button(button, down: true);
        WaitUntil(done, timeoutSeconds, $"the work at {thing} to be done");
        Mouse.Button(button, down: false);
        return Pause();
    }

    /// <summary>Takes an item, or the item that a stored unit stands for.</summary>
    public Cook Take(InteractableItem thing) => Use(thing).Held is null ? throw Failure($"got nothing from {thing}") : Wait(SettleSeconds);

    /// <summary>Takes the nearest of a kind, out of a box if there is one, opening the fridge for it if need be.</summary>
    public Cook Take(ItemId kind)
    {
        var stored = Scenes.FindAll<StoragedItem>().Where(unit => unit.itemId == kind);
        var loose = Scenes.FindAll<GrabableItem>().Where(item => item.itemId == kind);
        var candidates = stored.OrderBy(DistanceTo).Concat<InteractableItem>(loose.OrderBy(DistanceTo)).ToList();
        if (candidates is [StoragedItem { container: ItemBoxInsideFridge box }, ..] && !box.CanBeRefilledManually())
        {
            Use(Scenes.Find<FridgeDoor>()!).Wait(1);
        }

        return Take(candidates.Find(thing => SpotFor(thing) is not null) ?? throw Failure($"sees no {kind} within reach"));
    }

    /// <summary>Carries the held item to a drop place, and lets go of it there.</summary>
    public Cook PutOn(InteractableArea place) => WalkTo(Footing.Before(place.Node.Position).First()).PutFromHereOn(place);

    /// <summary>For the place that a pan, a board or a plate carries.</summary>
    public Cook PutOn(Component carrier) => PutOn(carrier.Node.GetInChildren<InteractableArea>() ?? throw Failure($"can put nothing on {carrier}"));

    public Cook PutFromHereOn(InteractableArea place)
    {
        var item = Held ?? throw Failure($"has nothing to put on {place}");
        Throw(place.Node.Position);
        for (var frames = Game.FramesPerSecond; frames > 0 && item.IsAlive() && item.areaAttachedTo is null; frames--)
        {
            Game.Step();
        }

        return item.IsAlive() && item.areaAttachedTo != place
            ? throw Failure($"meant {item.itemId} for {place}, but it ended as '{item.Node}' at {item.Node.Position:F2}")
            : Wait(SettleSeconds);
    }

    /// <summary>Aims at a point from where the cook stands, and presses Right.</summary>
    public Cook Throw(Vector3 at) => AimAt(at).Wait(SettleSeconds).Click(MouseButton.Right);

    /// <summary>A box gives out its first unit whichever is clicked, so one is as good as another.</summary>
    private static bool AreInOneBox(InteractableItem? one, InteractableItem other) =>
        (one, other) is (StoragedItem { container: ItemBox box }, StoragedItem unit) && unit.container == box;

    private static Vector3? VisiblePoint(InteractableItem thing, Vector3 eye) => thing.Node.GetAll<Collider>()
        .SelectMany(collider => AimOffsets.Select(offset => (Vector3?)(collider.Bounds.Center + collider.Bounds.Extents * offset)))
        .FirstOrDefault(point =>
            Physics.Raycast(new Ray(eye, (point!.Value - eye).Normalized()), Hand.interactableDist - 0.1f, Hand.layerMask, out var hit)
            && hit.Collider.Node == thing.Node);

    private static Vector3? SpotFor(InteractableItem thing) => Footing.Before(thing.Node.Get<Collider>()?.Bounds.Center ?? thing.Node.Position)
        .Select(spot => (Vector3?)spot)
        .FirstOrDefault(spot => VisiblePoint(thing, spot!.Value + Vector3.UnitY * PlayerRig.EyeHeight) is not null);

    private float DistanceTo(Component thing) => Vector3.Distance(Eye, thing.Node.Position);
}
