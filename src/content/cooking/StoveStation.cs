/*
 * Builds the stove, the wall hook for its pan, and the extractor. AddTo passes a new vessel to
 * each Burner, which joins a drop zone, a heating ring and a knob through one StoveArea. The knob
 * refers to that area, and the area's isStoveOn drives the glow. The pan's resting turn,
 * HandleTurn, is applied on the burner and taken back on the hook, so both places depend on the
 * same constant. Solid, Panel, Knob and Cookable are open to other stations.
 */
namespace Quenlos.Content;

/// <summary>The stove with the pan on its left burner and the pot on its right, the pan's hook, and the extractor.</summary>
internal static class StoveStation
{
    /// <summary>The pan's handle points to the cook's left, clear of the knobs.</summary>
    private const float HandleTurn = 35;

    public static IEnumerable<Template<GrabableItem>> Templates => [new(Pan), new(Pot)];

    public static void AddTo(SceneParts scene)
    {
        scene.Add(new Node("Stove").At(FloorPlan.Stove)
            .With(Solid(Model.Cached(StoveModels.Stove), Model.Cached(Casing)))
            .With(Burner(0, Pan()))
            .With(Burner(1, Pot()))
            .OnceOwned(Unlockable.FryingPan));
        // The hook needs the frying pan to be owned and goes once the grill is, the same condition
        // that the pan carries itself.
        scene.Add(Hook().At(FloorPlan.PanHook).UntilOwned(Unlockable.Grill).OnceOwned(Unlockable.FryingPan));
        scene.Add(Extractor().At(FloorPlan.Extractor).OnceOwned(Unlockable.Extractor));

        static Model Casing() => StoveModels.Casing(StoveModels.Width, Palette.Tomato);
    }

    /// <summary>Furniture that collides as the hull of a simpler model.</summary>
    public static Node Solid(Model look, Model hull) => look.ToStillNode("Body", Glaze.Enamel()).With(new MeshCollider { Mesh = hull.Mesh });

    /// <summary>The sloping front of the stove and of the grill. Controls stand upright on it.</summary>
    public static Node Panel(params IEnumerable<Node> controls) =>
        new Node("Panel").At(StoveModels.PanelCentre).Turned(StoveModels.PanelTilt, 0, 0).With(controls);

    /// <summary>
    /// The quarter turn brings the pointer from -X to +Z, which is up the slope, onto the dot of
    /// StoveModels.Dial.
    /// </summary>
    public static Node Knob(HeatKnob knob, float x) =>
        Items.Clickable(knob, Model.Cached(StoveModels.Knob), new SphereCollider { IsZone = true, Radius = 0.13f }, Glaze.Enamel())
            .At(x, 0, 0).Turned(0, 90, 0);

    /// <summary>
    /// The result keeps the order of Ingredients.Layers, and is empty if the table knows none of
    /// them.
    /// </summary>
    public static List<ItemId> Cookable(IReadOnlyDictionary<ItemId, DonenessStep> table) => [.. Ingredients.Layers.Where(table.Knows)];

    private static Node[] Burner(int index, GrabableItem vessel)
    {
        // Index 0 gives -1, the left, and index 1 gives 1, the right. Both ring and knob take
        // their side from it.
        var side = index * 2 - 1;
        var coil = Model.Cached(StoveModels.Coil, 0.016f);
        // The cover is the same coil but thicker, 0.021 against 0.016, so it hides the hot one
        // while it is opaque. It has a transparent material so that it can let the orange through.
        var cover = Model.Cached(StoveModels.Coil, 0.021f).ToNode("Cover", new Material { Color = Palette.DarkSteel, Transparent = true });
        // Both burners admit both vessels, so pan and pot can trade places.
        var burner = new StoveArea
        {
            stoveDarkCover = cover.Require<MeshRenderer>(),
            admitedItems = [ItemId.FryingPan, ItemId.Pot],
            attachedItem = vessel,
        };
        // The glow starts inactive and is switched by a ShownWhile on the zone, not on the glow,
        // so the switch doesn't hang on a node that it turns off itself.
        var glow = new Node("Glow").At(0, 0.03f, 0).Inactive().With(new ParticleSystem(CookingEffects.HeatShimmer));
        return
        [
            Zones.Drop(burner, 0.76f, 0.8f, 0.5f).At(side * StoveModels.BurnerOffset, StoveModels.TopHeight + 0.035f, StoveModels.BurnerDepth).With(
                new Node("Ring").At(0, -0.014f, 0).With(coil.ToNode("Hot", new Material { Color = Palette.Orange, Unlit = true }), cover),
                glow,
                new ShownWhile(() => burner.isStoveOn, glow),
                vessel.Node.Turned(vessel.idleRotationOffsetCounter)),
            Panel(Knob(new StoveButton { stoveIndex = index, stoveArea = burner }, side * StoveModels.KnobOffset)),
        ];
    }

    /// <summary>
    /// The pan collides as its bowl alone. The handle gets a zone instead, from z -0.76 to -0.32,
    /// which covers it from the rim to the end of its ring.
    /// </summary>
    private static FryingPan Pan()
    {
        var pan = new FryingPan
        {
            effects = Burning.Effects(),
            fireballTemplate = Burning.Fireball,
            idleRotationOffsetCounter = new(0, HandleTurn, 0),
        };
        // Grabbable dresses the pan before the steps below use pan.Node to add the tinter, the
        // zones and the food.
        Items.Grabbable(pan, ItemId.FryingPan, Model.Cached(StoveModels.Pan),
            new MeshCollider { Mesh = Model.Cached(StoveModels.PanBowl).Mesh }, Glaze.Enamel());
        // The admitted foods are also the ones that get a unit on the pan's floor, so a food added
        // to Doneness.InPan appears in both, provided that Ingredients.Layers holds it.
        var area = new FryingPanArea
        {
            spawnpoint = new Node("Spawnpoint").At(0, 0.22f, 0),
            admitedItems = Cookable(Doneness.InPan),
            matTinter = pan.Node.Add<MaterialTinter>(),
        };

        // The gate is on the pan itself: it may be anywhere in the kitchen when the grill comes to replace it.
        pan.Node
            .With(new BoxCollider { IsZone = true, Size = new(0.14f, 0.12f, 0.44f), Center = new(0, 0.11f, -0.54f) })
            .With(new RequireUnlockableToEnable { unlockablesToNotHave = [Unlockable.Grill] })
            .With(Zones.Drop(area, 0.72f, 0.72f, 0.5f), area.spawnpoint, pan.effects.Node)
            .With(area.admitedItems.Select(food => Ingredients.Unit(food).At(0, StoveModels.PanFloor, 0)));
        return pan.FacingTheCook();
    }

    private static Pot Pot()
    {
        // At 0.36 - 0.04 = 0.32 the particles start just above the stew, whose surface is at 0.3.
        // The pot both refers to this node and carries it.
        var steam = new Node("Steam").At(0, StoveModels.PotHeight - 0.04f, 0)
            .With(new ParticleSystem(CookingEffects.Steam), new ParticleSystem(CookingEffects.Bubbles));
        var pot = Items.Grabbable(new Pot { cookingParticles = steam }, ItemId.Pot, Model.Cached(StoveModels.Pot), material: Glaze.Enamel());
        pot.Node.With(steam);
        return pot.FacingTheCook();
    }

    private static Node Hook()
    {
        // The right-hand turn applies first and undoes the pan's resting turn, so the handle hangs
        // straight up. The ring at its end, 0.72 from the pan's middle, then reaches -0.22 + 0.72
        // = 0.5, the height of the hook.
        var hanging = Rotations.FromAngles(90, 180, 0) * Rotations.FromAngles(0, -HandleTurn, 0);
        var hook = new CounterArea
        {
            counterType = CounterType.Hanger,
            admitedItems = [ItemId.FryingPan],
            spawnpoint = new Node("Spawnpoint").At(0, 0, -0.85f),
        };
        // Center is in the turned axes of the spot. The inverse turn makes the offset 0.4 straight
        // up the wall, towards the handle.
        var zone = new SphereCollider { IsZone = true, Radius = 0.5f, Center = Quaternion.Inverse(hanging).Rotate(Vector3.UnitY * 0.4f) };
        // The spawnpoint is not a child of this node, or the hanging turn would swing it away from
        // the front of the wall.
        var spot = new Node("PanSpot").OnLayer(Layer.InteractableArea).At(0, -0.22f, -0.03f).Turned(hanging.ToAngles()).With(zone, hook);
        return new Node("PanHook").With(Model.Cached(StoveModels.Hook).ToStillNode().At(0, 0.5f, 0), spot, hook.spawnpoint);
    }

    /// <summary>
    /// The fan is a node of its own so that Autorotate turns it and leaves the hood still.
    /// </summary>
    private static Node Extractor() => new Node("Extractor").With(
        Model.Cached(StoveModels.Extractor).ToStillNode("Hood", Glaze.Enamel())
            .With(new BoxCollider { Size = new(2.8f, 1.25f, 0.95f), Center = new(0, 0, -0.48f) }),
        Model.Cached(StoveModels.Fan).ToNode("Fan").At(0, 0.3f, -0.58f)
            .With(new Autorotate { ejeRotacion = Autorotate.RotateAxis.z, vueltasPorSeg = 0.8f }));
}
