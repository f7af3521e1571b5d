/*
 * Builds the things at the hatch: a clickable shutter with a sign for locked modes, a bell that
 * can be grabbed, and a dish with a heap of coins. AddTo places them by the floor plan, and the
 * bell and its counter zone depend on the same unlock. Shapes come from model methods that pass
 * through Model.Cached, while the nodes, colliders and animations are put together around them.
 * Lengths such as SlatHeight and CoinHeight set both a part's size and its stacking, so pieces
 * still meet when they change.
 */
namespace Quenlos.Content;

/// <summary>What stands between the cook and the customer: the shutter, the bell and the coins.</summary>
public static class ServiceHatch
{
    /// <summary>
    /// Nine slats of 0.2 make a shutter 1.8 high, counting the teal one at the foot.
    /// </summary>
    private const int Slats = 9;
    private const float SlatHeight = 0.2f;
    private const float CoinHeight = 0.038f;
    private const int CoinsInAPile = 8;

    /// <summary>
    /// Places of the piles on the dish, seen from above: the second number is used as depth, not
    /// height. Six piles of eight make 48 coins.
    /// </summary>
    private static readonly Vector2[] Piles =
        [new(0, 0.02f), new(-0.22f, -0.06f), new(0.2f, -0.1f), new(-0.12f, 0.21f), new(0.17f, 0.17f), new(-0.03f, -0.2f)];

    public static Template<GrabableItem> BellTemplate { get; } = new(CounterBell);

    public static void AddTo(SceneParts scene)
    {
        scene.Add(new Node("Hatch").At(FloorPlan.Hatch).With(Shutter(), LockedSign()));
        // The zone that takes the bell back is gated like the bell itself, so neither appears
        // without the other.
        scene.Add(Zones.Counter(FloorPlan.Bell, CounterType.Wood, ItemId.Bell).OnceOwned(Unlockable.Bell));
        scene.Add(BellTemplate.Build().Node.At(FloorPlan.Bell).OnceOwned(Unlockable.Bell));
        scene.Add(Model.Cached(ChangeDish).ToStillNode("ChangeDish").At(FloorPlan.Coins));
        scene.Add(CoinHeap().At(FloorPlan.Coins));
    }

    private static Node Shutter()
    {
        var fence = new FenceController { fadedMat = new Material { Transparent = true }, semiOpenYPos = 0.6f, openYPos = 1.56f };
        // Reaches from the floor to a height of 2, a little above the slats' 1.8, so the whole
        // closed shutter can be clicked.
        var reach = new BoxCollider { Center = new(0, 1, 0), Size = new(FloorPlan.Hatch.Size.X, 2, 0.16f) };
        return Items.Clickable(fence, Model.Cached(ShutterModel), reach, new Material { Gloss = 0.35f })
            .Tuned<MeshRenderer>(renderer => renderer.BlocksSun = true);
    }

    private static Model ShutterModel()
    {
        var width = FloorPlan.Hatch.Size.X;
        // Starts at 1 because the lowest slat is the thicker teal one added below. Slat i is
        // centred at (i + 0.5) * 0.2, so the last, 8, is at 1.7. The extra 0.01 of height makes
        // neighbours overlap, which leaves no slits between them.
        var slats = Enumerable.Range(1, Slats - 1).Select(i => new Model().Add(
            Shape.Box(width, SlatHeight + 0.01f, 0.08f, 0.03f).At(0, (i + 0.5f) * SlatHeight, 0),
            i % 2 == 0 ? Palette.Mint : Palette.Cream));
        return new Model()
            .Add(slats)
            .Add(Shape.Box(width, SlatHeight, 0.12f, 0.03f).At(0, SlatHeight / 2, 0), Palette.Teal)
            .Add(Shape.Capsule(0.035f, 0.9f).Turned(0, 0, 90).At(0, 0.08f, -0.14f), Palette.Gold)
            .Add(Shape.Rod(new(0.34f, 0.08f, -0.14f), new(0.34f, 0.08f, 0), 0.028f).Mirrored(), Palette.Brass);
    }

    private static Node LockedSign()
    {
        var sign = Widgets.Sign("LockedSign", 200, 200, 0.6f).At(0, 0.9f, -0.1f).With(
            Widgets.Icon(Icons.Padlock, 170).Keep(out Node padlock),
            Widgets.Icon(Icons.Pomodoro, 100).Anchored(Align.BottomRight).Keep(out Node pomodoro));
        var animator = new Animator();
        // Gives the animator one state per game mode, named after the enum's member, so a new mode
        // gets its state without a change here.
        foreach (var mode in Enum.GetNames<Gamemode>())
        {
            // The swing's factor falls from 14 to 7 halfway and to 0 at the end, so the padlock
            // comes to rest upright.
            animator.Once(mode, 0.5f, Track.Turn(padlock, t => new Vector3(0, 0, 14 * (1 - t) * Track.Wave(t, 3))));
        }

        return sign.With(animator, new FenceIconDisplayer { pomoIcon = pomodoro });
    }

    private static Bell CounterBell()
    {
        var shine = new Material { Gloss = 0.9f };
        var plunger = Model.Cached(Plunger).ToNode("Plunger", shine);
        // The plunger is a child of the dome, so it swings along with it and its own movement is
        // added to that.
        var dome = Model.Cached(BellDome).ToNode("Dome", shine).With(plunger);
        var shape = new BoxCollider { Center = new(0, 0.15f, 0), Size = new(0.36f, 0.3f, 0.36f) };
        var bell = Items.Grabbable(new Bell(), ItemId.Bell, Model.Cached(BellFoot), shape);
        // At rest the bell loops in Still. Ringing starts with the plunger pushed in by 0.035, and
        // it is back up after a quarter of the time, about 0.11 seconds, while the dome's swing
        // dies away over the full 0.45.
        bell.Node.With(dome, new Animator().Loop("Still", 1).Once(
            Bell.RingingState,
            0.45f,
            Track.Move(plunger, t => new Vector3(0, -0.035f * Math.Max(1 - 4 * t, 0), 0)),
            Track.Turn(dome, t => new Vector3(0, 0, 7 * (1 - t) * Track.Wave(t, 4)))));
        return bell;
    }

    private static Model BellFoot() => new Model().Add(Shape.Cone(0.2f, 0.17f, 0.06f, 0.02f, 20).Standing(), Palette.Teal);

    /// <summary>
    /// The dome and the plunger are modelled at their final heights above the bell's foot, so their
    /// nodes need no offset.
    /// </summary>
    private static Model BellDome() => new Model()
        .Add(Shape.Dome(0.165f, 20).At(0, 0.075f, 0), Palette.Gold)
        .Add(Shape.Torus(0.162f, 0.014f, 20, 6).At(0, 0.078f, 0), Palette.Brass);

    private static Model Plunger() => new Model()
        .Add(Shape.Cylinder(0.015f, 0.08f, segments: 8).At(0, 0.25f, 0), Palette.Chrome)
        .Add(Shape.Sphere(0.042f, 10).Scaled(1, 0.6f, 1).At(0, 0.295f, 0), Palette.Tomato);

    private static Model ChangeDish() => new Model()
        .Add(Shape.Cylinder(0.38f, 0.016f, 0.005f, 24).Standing(), Palette.Teal)
        .Add(Shape.Torus(0.38f, 0.022f, 24, 6).At(0, 0.02f, 0), Palette.Brass);

    /// <summary>
    /// The coin stands on its origin, with the star at CoinHeight on its upper face, so coins can
    /// be stacked by whole multiples of that height.
    /// </summary>
    private static Model CoinModel() => new Model()
        .Add(Shape.Cylinder(0.1f, CoinHeight, 0.01f, 14).Standing(), Palette.Gold)
        .Add(Shape.Star(5, 0.062f, 0.008f).At(0, CoinHeight, 0), Palette.Brass.Darker(0.1f));

    private static Node CoinHeap()
    {
        var reach = new BoxCollider { IsZone = true, Center = new(0, 0.18f, 0), Size = FloorPlan.Coins.Size };
        // The height of 0.016 is the thickness of the dish's plate, so the piles stand on it. The
        // pile's index goes into the wobble to keep the piles from looking alike.
        var piles = Piles.Select((spot, pile) => new Node("Pile").At(spot.X, 0.016f, spot.Y)
            .With(Enumerable.Range(0, CoinsInAPile).Select(level => Coin(level, wobble: pile + level * 2.4f))));
        return new Node("Coins").With(reach, new CounterCoins()).With(piles);

        // Shifts the coin by 0.013 in a direction given by wobble and turns it as well, so a pile
        // looks stacked by hand yet comes out the same each time. The level sets the height: the
        // eighth coin, level 7, starts at 7 * 0.038 = 0.266.
        static Node Coin(int level, float wobble) => Model.Cached(CoinModel)
            .ToNode("Coin", new Material { Gloss = 0.8f, Emission = Palette.Gold.Darker(0.85f) })
            .At(0.013f * MathF.Sin(wobble), level * CoinHeight, 0.013f * MathF.Cos(wobble))
            .Turned(0, wobble * 50, 0);
    }
}
