/*
 * Builds the working soda machine and its loose syrup bottles. Machine makes the slots, stream,
 * door and levers, and hands the same objects to the components that refer to them and to the node
 * tree that places them. The outer node is turned half round and the body turned back, so the
 * model faces as the plan says while the SodaMachine component faces the other way. SyrupBottle
 * makes a separate bottle for the machine, for each warehouse place and for the template.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Content;

/// <summary>The soda machine with a bottle of syrup in it, and the spare bottles in the warehouse.</summary>
internal static class SodaStation
{
    /// <summary>
    /// Slightly more than the 0.235 width of a lever's grip, so that neighbouring click zones stay
    /// 0.01 apart.
    /// </summary>
    private const float LeverSpacing = 0.245f;

    /// <summary>Lifts the syrup's surface so that the bottle's range of levels spans its model.</summary>
    private const float SyrupLift = 1.53f;

    public static Template<GrabableItem> Syrup { get; } = new(SyrupBottle);

    public static void AddTo(SceneParts scene)
    {
        scene.Add(Machine().OnceOwned(Unlockable.DrinkMachine));
        foreach (var place in FloorPlan.SyrupBottles)
        {
            scene.Add(SyrupBottle().Node.At(place).OnceOwned(Unlockable.DrinkMachine));
        }
    }

    // The machine, its levers and its door have their forward axis towards the cook: that is the way they kick and swing.
    private static Node Machine()
    {
        // The spawnpoint keeps the slot's x and height but moves to z -0.75, in front of the door
        // at -0.36, so a bottle put there is clear of the cupboard.
        var bottleSlot = new CounterArea
        {
            counterType = CounterType.Metal,
            admitedItems = [SodaBottle],
            attachedItem = SyrupBottle(),
            spawnpoint = new Node("Spawnpoint").At(SodaModels.SyrupSpot with { Z = -0.75f }),
        };
        // The zone is made before the door because the door needs its collider to detect the
        // bottle.
        var bottleZone = Zones.Drop(bottleSlot, 0.5f, 0.9f).At(SodaModels.SyrupSpot).With(bottleSlot.attachedItem!.Node);
        var machine = new SodaMachine { sodaStreamTop = Stream(), bigBottleSlot = bottleSlot };
        // Filled cups are admitted as well as empty ones, so a poured drink can stand here too.
        var cupSlot = new CupServingSlot { admitedItems = [CupEmpty, CupMixed, CupCola, CupLemon, CupOrange] };
        var body = Model.Cached(SodaModels.Machine).ToStillNode("Body", Glaze.Enamel()).Turned(0, 180, 0)
            .With(SodaModels.Blocks.Select(part => BoxCollider.Around(part.Block)))
            .With(machine.sodaStreamTop, bottleZone, bottleSlot.spawnpoint, Zones.Drop(cupSlot, 0.7f, 0.85f).At(SodaModels.CupSpot))
            .With(Door(bottleZone.Require<Collider>()))
            .With(Lever(CupCola, -1), Lever(CupLemon, 0).OnceOwned(Unlockable.LemonDrink),
                Lever(CupOrange, 1).OnceOwned(Unlockable.OrangeDrink));
        return new Node("SodaMachine").At(FloorPlan.SodaMachine with { Yaw = FloorPlan.SodaMachine.Yaw + 180 }).With(machine, body);
    }

    private static Node Stream()
    {
        // The fall from nozzle to cup is 0.78 - 0.09 = 0.69. The foot hangs that far down and the
        // one-unit stream is stretched by the same number, so its top meets the nozzle even if
        // either spot moves.
        var length = SodaModels.Nozzle.Y - SodaModels.CupSpot.Y;
        var foot = new Node("Foot").At(0, -length, 0)
            .With(Model.Cached(SodaModels.Stream).ToNode("Soda", Food.Material(CupCola)).Scaled(1, length, 1));
        return new Node("Stream").At(SodaModels.Nozzle).Inactive()
            .With(foot, new Node("Fizz").At(0, -0.25f, 0).With(new ParticleSystem(CookingEffects.Fizz)));
    }

    /// <summary>
    /// Position counts spacings from the middle lever: -1, 0 and 1 give x -0.495, -0.25 and -0.005.
    /// The flavour's enum name becomes sodaStringName, so renaming an ItemId changes that string as
    /// well.
    /// </summary>
    private static Node Lever(ItemId flavor, int position)
    {
        var grip = new BoxCollider { IsZone = true, Size = new(0.235f, 0.4f, 0.14f), Center = new(0, 0.16f, 0) };
        var lever =
            Items.Clickable(new SodaLever { sodaStringName = flavor.ToString() }, Model.Cached(TurnedLever, flavor), grip, Glaze.Enamel());
        return Hinge(SodaModels.MiddleLever + new Vector3(position * LeverSpacing, 0, 0), lever);

        // The half turn cancels the one in Hinge, so the emblem still faces the cook.
        static Model TurnedLever(ItemId flavor) => SodaModels.Lever(flavor).Turned(0, 180, 0);
    }

    private static Node[] Door(Collider bottleDetector)
    {
        var size = new Vector3(SodaModels.DoorWidth, SodaModels.DoorHeight, 0.06f);
        // The blocker sits one thickness behind the leaf, so the two boxes touch without
        // overlapping. It is a sibling of the hinge and therefore stays put when the leaf swings.
        var blocker = new Node("Blocker").At(SodaModels.DoorHinge + new Vector3(0, size.Y / 2, size.Z)).With(new BoxCollider { Size = size });
        var door = new SodaMachineDoor { contentBlockers = blocker, bottleDetectorTrigger = bottleDetector };
        var leaf = Items.Clickable(door, Model.Cached(TurnedFrame), new BoxCollider { Size = size, Center = new(0, size.Y / 2, 0) })
            .With(Model.Cached(SodaModels.DoorGlass).ToNode("Glass", Glaze.Glass()));
        return [blocker, Hinge(SodaModels.DoorHinge, leaf)];

        static Model TurnedFrame() => SodaModels.DoorFrame().Turned(0, 180, 0);
    }

    /// <summary>
    /// The turn is on a parent node, which leaves the part's own rotation at zero when it is at
    /// rest.
    /// </summary>
    private static Node Hinge(Vector3 at, Node part) => new Node("Hinge").At(at).Turned(0, 180, 0).With(part);

    private static SodaBigBottle SyrupBottle()
    {
        var glass = Model.Cached(SodaModels.SyrupGlass);
        // The bottle collides as a plain hull of three profile points that ends at 0.81, the top
        // of the cap.
        var bottle = Items.Grabbable(new SodaBigBottle(), SodaBottle,
            Model.Cached(SodaModels.SyrupFittings), new MeshCollider { Mesh = Model.Cached(Hull).Mesh });
        var syrup = new Material { Color = Palette.Cherry, Gloss = 0.6f, IsLiquid = true };
        bottle.Node.With(
            Model.Cached(SodaModels.Syrup).ToNode("Syrup", syrup).With(new Liquid { CompensateShapeAmount = SyrupLift }),
            glass.ToNode("Glass", Glaze.Glass()));
        return bottle.FacingTheCook();

        static Model Hull() => new Model().Add(Shape.Lathe([(0.19f, 0), (0.19f, 0.6f), (0.075f, 0.81f)], 12));
    }
}
