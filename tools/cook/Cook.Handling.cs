namespace Quenlos.Tools;

// Taking, using, putting down and throwing.
public sealed partial class Cook
{
    private const double SettleSeconds = 0.25;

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
            Approach(Sight.SpotFor(thing) ?? Footing.Before(thing.Node.Position).First());
            AimAt(Sight.Onto(thing, Eye) ?? thing.Node.Position).Pause();
            if (Sight.IsAsGoodAs(Hand.ItemOnHover, thing))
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
        var stored = Scenes.FindAll<StoragedItem>().Where(unit => (unit is StoragedCheese ? ItemId.SlicedCheese : unit.itemId) == kind);
        var loose = Scenes.FindAll<GrabableItem>().Where(item => item.itemId == kind);
        var candidates = stored.OrderBy(DistanceTo).Concat<InteractableItem>(loose.OrderBy(DistanceTo)).ToList();
        if (candidates is [StoragedItem { container: { } box }, ..])
        {
            OpenUp(box);
        }

        return Take(candidates.Find(thing => Sight.SpotFor(thing) is not null) ?? throw Failure($"sees no {kind} within reach"));
    }

    /// <summary>Opens the door or the lid that a drop place is behind, if there is one and it is shut. The hand must be empty.</summary>
    public Cook OpenUp(InteractableArea place)
    {
        var freezer = Scenes.Find<Freezer>();
        var zone = place.Node.Get<Collider>();
        InteractableItem? door = place switch
        {
            ItemBoxInsideFridge { fridgeDoor: { isOpen: false } fridge } => fridge,
            Trash { trashCover: { isOpen: false, IsRunning: true } lid } => lid,
            CounterArea when place.Node.GetInParents<SodaMachine>()?.Node.GetInChildren<SodaMachineDoor>() is { isOpen: false } hatch => hatch,
            _ when freezer is { currentDoorState: not FreezerDoorState.Open1 } && zone == freezer.areaTrigger1 => Handle(freezer.door1),
            _ when freezer is { currentDoorState: not FreezerDoorState.Open2 } && zone == freezer.areaTrigger2 => Handle(freezer.door2),
            _ => null,
        };
        return door is null ? this : Use(door).Wait(1);

        static InteractableItem? Handle(Node lid) => lid.GetInChildren<InteractableItem>();
    }

    /// <summary>Carries the held item to a drop place, and lets go of it there.</summary>
    public Cook PutOn(InteractableArea place) => Approach(Footing.Before(place.Node.Position).First()).PutFromHereOn(place);

    public Cook PutFromHereOn(InteractableArea place) => AimAt(Sight.Into(place, Eye) ?? place.Node.Position).Wait(SettleSeconds).LetGoOn(place);

    /// <summary>For the place that a pan, a board or a plate carries.</summary>
    public Cook PutOn(Component carrier) => PutOn(carrier.Node.GetInChildren<InteractableArea>() ?? throw Failure($"can put nothing on {carrier}"));

    /// <summary>Presses Right with the aim as it is, and sees the item arrive.</summary>
    public Cook LetGoOn(InteractableArea place)
    {
        var item = Held ?? throw Failure($"has nothing to put on {place}");
        Click(MouseButton.Right);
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

    private float DistanceTo(Component thing) => Vector3.Distance(Eye, thing.Node.Position);
}
