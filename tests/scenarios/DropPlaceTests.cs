/*
 * Tries the drop places of two kitchens at several frame rates and from several stances, to see
 * that an item aimed at a place ends up there. For each place the test fetches a fitting item,
 * walks to a spot with a view, aims a little off centre, makes sure no other place would take the
 * item, and lets go. Failures are collected, so one run reports them together.
 */
namespace Quenlos.Tests;

public sealed class DropPlaceTests
{
    /// <summary>
    /// Guards against passing because the search found hardly anything; it counts distinct names
    /// over both kitchens.
    /// </summary>
    private const int FewestPlaces = 45;
    private static readonly Vector3 Sloppiness = new(0.18f, 0, 0.18f);

    public enum Stance
    {
        AgainstTheWorktop,
        StepBack,
        FarToOneSide,
    }

    public static MatrixTheoryData<float, Stance> Ways => new([20, 60, 144], Enum.GetValues<Stance>());

    [Theory]
    [MemberData(nameof(Ways))]
    public void Aiming_at_any_drop_place_and_pressing_Right_puts_the_item_there(float framesPerSecond, Stance stance)
    {
        // The grill replaces the pan, so it takes two kitchens to have every place.
        Unlockable[][] kitchens = [Enum.GetValues<Unlockable>(), [Unlockable.FryingPan, Unlockable.Meat]];
        // Shared by both kitchens, so the second adds only places the first lacked. The loop's
        // tried.Add is both test and mark: it returns false for a known name, and the scene is
        // searched afresh each round.
        var (tried, missed) = (new HashSet<string>(), new List<string>());
        foreach (var owned in kitchens)
        {
            using var game = new TestKitchen(new SessionOptions { Save = Saves.Owning(owned), FramesPerSecond = framesPerSecond });
            game.Wait(0.5);

            // Putting down a plate or a pan brings a new place with it.
            while (Scenes.FindAll<InteractableArea>().FirstOrDefault(place => tried.Add(NameOf(place))) is { } place)
            {
                try
                {
                    Try(game, place, stance);
                }
                catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
                {
                    missed.Add($"{NameOf(place)}: {failure.Message}");
                    // Empties the hand, and lets a frame pass, so that one miss doesn't spoil the
                    // next place.
                    game.Cook.Held?.DestroyItem();
                    game.Step();
                }
            }
        }

        Assert.True(tried.Count >= FewestPlaces, $"Only {tried.Count} places were found.");
        Assert.True(missed.Count == 0, string.Join('\n', missed));
    }

    /// <summary>
    /// Positions are rounded to one decimal, so places of one type that round alike count as one.
    /// </summary>
    private static string NameOf(InteractableArea place) => FormattableString.Invariant($"{place.GetType().Name} at {place.Node.Position:F1}");

    private static void Try(TestKitchen game, InteractableArea place, Stance stance)
    {
        var cook = game.Cook;
        cook.OpenUp(place);
        FetchSomethingFor(game, place);
        var item = cook.Held!;

        // Nobody aims at the very middle.
        var room = Vector3.Min(place.Node.Require<Collider>().Bounds.Extents / 2, Sloppiness);
        cook.WalkTo(SpotBefore(place, stance));
        // The stray is at most half the collider's extent and never over 0.18: an extent of 0.2
        // allows 0.1, an extent of 1 allows 0.18. If that point is hidden, any visible one will
        // do.
        var aim = Sight.Into(place, cook.Eye, room * Rng.OnUnitSphere) ?? Sight.Into(place, cook.Eye);
        cook.AimAt(aim ?? throw new InvalidOperationException($"It can't be seen from {cook.Feet:F1}.")).Wait(0.1);

        // A place that swallows the item leaves no trace of which one it was, so there must be no rival.
        var probe = item.Node.GetInChildren<DropProbe>()!.Node.Require<Collider>();
        var takers = Array.FindAll(Scenes.FindAll<InteractableArea>(), area => area.IsAdmitedItem(item) && area.Node.GetAll<Collider>().Any(probe.IsTouching));
        // An empty list fails here too, when the probe doesn't touch the place.
        if (!takers.SequenceEqual([place]))
        {
            throw new InvalidOperationException($"From {cook.Feet:F1}, {item.itemId} is in [{string.Join(", ", takers.Select(NameOf))}].");
        }

        cook.LetGoOn(place);
    }

    /// <summary>Takes what the place is full of, or else conjures up something that it has room for.</summary>
    private static void FetchSomethingFor(TestKitchen game, InteractableArea place)
    {
        // OfType drops ids without an item. A template with no unlock requirement gives null,
        // which differs from false, so it stays in.
        var templates = Enum.GetValues<ItemId>().Where(id => id > ItemId.Any).Select(ResourceLoader.GetGrabableItem)
            .OfType<Template<GrabableItem>>()
            .Where(template => template.Prototype.Node.Get<RequireUnlockableToEnable>()?.CanBeEnabled() != false);
        if (templates.FirstOrDefault(template => place.IsAdmitedItem(template.Prototype) && place.HasFreeSlot(template.Prototype)) is { } fitting)
        {
            fitting.Create(game.Cook.Eye, Quaternion.Identity).AttachToHand(true);
        }
        else
        {
            // Nothing more fits, so the item already there is taken out and then put back.
            game.Cook.Take(place.Node.GetInChildren<InteractableItem>() ?? throw new InvalidOperationException("Nothing fits it."));
        }
    }

    private static Vector3 SpotBefore(InteractableArea place, Stance stance)
    {
        var point = place.Node.Position;
        var usual = Footing.Before(point).ToList();
        var preferred = stance switch
        {
            Stance.AgainstTheWorktop => Footing.Before(point, clearance: PlayerRig.Radius + 0.05f),
            Stance.StepBack => Footing.Before(point, clearance: 1.1f),
            _ => Enumerable.Reverse(usual),
        };

        // The cook stops a little off the spot, so its surroundings must do too.
        Vector3[] strays = [new(0.15f, 0, 0), new(-0.15f, 0, 0), new(0, 0, 0.15f), new(0, 0, -0.15f)];
        // Takes the first spot from which the place stays visible even 0.15 off in four
        // directions, trying the stance's spots first. There must be a usual spot, as usual[0] is
        // read even when another is found.
        return preferred.Concat(usual).FirstOrDefault(spot => strays.All(stray => Sight.Into(place, Sight.EyeAt(spot + stray)) is not null), usual[0]);
    }
}
