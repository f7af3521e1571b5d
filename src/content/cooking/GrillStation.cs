/*
 * Puts together the grill and, as a separate scene item with its own unlock, the ledge that holds
 * the smasher. Each of the two places is a drop zone carrying a Grill, its burning effects and a
 * unit for each food it admits. The knob is given both places' areas, and the turbo button is
 * given the places, the hot top and the knob, so AddTo has to build them in that order. The pilot
 * flames show only while the knob is turned on.
 */
namespace Quenlos.Content;

/// <summary>The grill with its two places, its knob and turbo button, and the smasher on its ledge.</summary>
internal static class GrillStation
{
    private const float PlaceWidth = 0.62f;

    public static Template<GrabableItem> Smasher { get; } = new(() => Items
        .Grabbable(new Smasher { idlePositionOffsetHand = new(0, 0.2f, 0) },
            ItemId.Smasher, Model.Cached(GrillModels.Smasher), material: Glaze.Enamel())
        .FacingTheCook());

    public static void AddTo(SceneParts scene)
    {
        // The box is 0.1 high and centred 0.05 below PlateHeight, so its upper face lies exactly
        // at that height, where the places are set too.
        var plate = Model.Cached(GrillModels.Grill).ToStillNode("Body", Glaze.Enamel())
            .With(new MeshCollider { Mesh = Model.Cached(Casing).Mesh })
            .With(new BoxCollider { Size = new(GrillModels.Width, 0.1f, 0.8f), Center = new(0, GrillModels.PlateHeight - 0.05f, 0.07f) });
        // The sides are multiplied by half a place's width, which puts the centres at -0.31 and
        // 0.31; the two zones meet at x = 0 without overlapping.
        Grill[] grills = [Place(-1), Place(1)];
        var hotTop = Model.Cached(GrillModels.HotPlate)
            .ToNode("HotTop", new Material { Unlit = true, Transparent = true }).Add<GrillHotTop>();
        var knob = new GrillButton { grillArea = [.. grills.Select(grill => grill.grillArea)] };
        var flames = Model.Cached(GrillModels.PilotFlames).ToNode("PilotFlames", new Material { Unlit = true });
        var turbo = new GrillTurboButton { grills = grills, grillHotTop = hotTop, grillButton = knob };

        scene.Add(new Node("Grill").At(FloorPlan.Grill)
            .With(plate, hotTop.Node, new ShownWhile(() => knob.isTurnedOn, flames))
            .With(grills.Select(grill => grill.Node))
            .With(StoveStation.Panel(StoveStation.Knob(knob, GrillModels.KnobOffset),
                flames, TurboButton(turbo).OnceOwned(Unlockable.GrillTurbo)))
            .OnceOwned(Unlockable.Grill));
        scene.Add(Ledge().At(FloorPlan.SmasherHook).OnceOwned(Unlockable.Smasher));

        static Model Casing() => StoveModels.Casing(GrillModels.Width, Palette.Teal);
    }

    private static Grill Place(int side)
    {
        var grill = new Grill { effects = Burning.Effects() };
        var area = new GrillArea { admitedItems = StoveStation.Cookable(Doneness.OnGrill) };
        // Units are made from the same list that the zone admits, so each food that can be dropped
        // here has something to show for it. Raw meat alone needs the squashable kind.
        var node = Zones.Drop(area, PlaceWidth, 0.86f, 0.5f).At(side * PlaceWidth / 2, GrillModels.PlateHeight, 0.04f)
            .With(grill, grill.effects.Node)
            .With(area.admitedItems.Select(food => food == ItemId.RawMeat ? SquashablePatty() : Ingredients.Unit(food)));
        area.matTinter = node.Add<MaterialTinter>();
        return grill;
    }

    /// <summary>Its meat is solid, so that the smasher rides it down; the zone that feels the smasher keeps its size.</summary>
    private static Node SquashablePatty()
    {
        // This repeats by hand what Ingredients.Unit does for other food, so a change there may be
        // needed here as well. The meat is on a layer that raycasts ignore, which leaves pointing
        // to the unit's zone, a sibling that isn't squashed along with it.
        var meat = Food.Show(ItemId.RawMeat).OnLayer(Layer.IgnoreRaycast).With(new MeshCollider { Mesh = Food.Model(ItemId.RawMeat).Mesh });
        var receiver = Zones.Watching(new Bounds(new(0, 0.1f, -0.04f), new(0.1f, 0.14f, 0.24f)), new SmashReceiver { meatModel = meat });
        return new Node(nameof(ItemId.RawMeat)).With(Ingredients.UnitZone(), new StoragedItem { itemId = ItemId.RawMeat }, meat, receiver);
    }

    private static Node TurboButton(GrillTurboButton turbo) => Model.Cached(GrillModels.TurboCollar).ToNode("Turbo").At(0.4f, 0, 0)
        .With(Items.Clickable(turbo, Model.Cached(GrillModels.TurboButton),
            new SphereCollider { IsZone = true, Radius = 0.15f }, Glaze.Enamel()));

    /// <summary>It is not solid, or the smasher would catch on it on its way down to the grill.</summary>
    private static Node Ledge()
    {
        var ledge = Model.Cached(GrillModels.SmasherLedge);
        // The ledge builds a smasher of its own from the template, then uses that one object both
        // as the attached item and as the node in the zone.
        var spot = new CounterArea { counterType = CounterType.Hanger, admitedItems = [ItemId.Smasher], attachedItem = Smasher.Build() };
        return new Node("SmasherLedge").With(ledge.ToStillNode().At(0, -0.2f, 0)
            .With(Zones.Drop(spot, 0.7f, 0.6f, 0.6f).At(0, 0, -0.26f).With(spot.attachedItem!.Node)));
    }
}
