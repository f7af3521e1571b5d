/*
 * Assembles the swinging door, with a click area on each face, four trigger zones and a bell on a
 * spring. What swings hangs below the hinge node: the leaf, both handles and the hook for the
 * bell. The zones and the bell itself are children of the root instead, so the zones stay put
 * while the bell is only pulled along by its spring. Hinge and door are made first, because the
 * handles need the door's click handlers and the door needs its axis.
 */
namespace Quenlos.Content;

/// <summary>The door to the warehouse. Seen from the kitchen it hinges on the right, and the kitchen is its -Z side.</summary>
public static class SwingDoor
{
    private const float Width = 1.6f;
    private const float Height = 3.12f;
    private const float Thickness = 0.1f;
    private const float PortholeHeight = 2.2f;
    /// <summary>
    /// Counted from the hinge, not from the middle of the door. Build and Leaf each add Width / 2
    /// in X to get to the middle: -1.3 + 0.8 = -0.5.
    /// </summary>
    private static readonly Vector3 BellPlace = new(-1.3f, 2.72f, -0.17f);

    public static Node Build()
    {
        var hinge = new Node("Hinge").At(Width / 2, 0, 0);
        var door = new WarehouseDoor { doorAxis = hinge };
        // The hook is kinematic, so it follows the hinge and the spring cannot move it. The bell
        // must start at the same spot, hence hinge.LocalPosition + BellPlace below, or the spring
        // would begin stretched.
        var bellHook = new Node("BellHook").At(BellPlace).Add(new Rigidbody { IsKinematic = true });
        hinge.With(
            Model.Cached(Leaf).ToNode("Leaf", new Material { Gloss = 0.3f }).At(-Width / 2, 0, 0),
            Handle(door.ClickOnKitchenSideHandler, side: -1),
            Handle(door.ClickOnWarehouseSideHandler, side: 1),
            bellHook.Node);

        return new Node(nameof(SwingDoor)).At(FloorPlan.Door).With(
            door,
            hinge,
            Bell(bellHook).At(hinge.LocalPosition + BellPlace),
            Trigger(isInner: true, z: -0.45f, width: 0.8f, depth: 0.7f),
            Trigger(isInner: true, z: 0.45f, width: 0.8f, depth: 0.7f),
            Trigger(isInner: false, z: -0.9f, width: 1.8f, depth: 1.8f),
            Trigger(isInner: false, z: 0.9f, width: 1.8f, depth: 1.8f));
    }

    /// <summary>The whole face of the door answers for its push plate.</summary>
    private static Node Handle(Action click, int side) => Items.Clickable(
        new ClickableItem { onClick = click },
        Model.Cached(PushPlate, side),
        new BoxCollider { Center = new(0, Height / 2, side * Thickness / 4), Size = new(Width, Height, Thickness / 2) },
        new Material { Gloss = 0.7f }).At(-Width / 2, 0, 0);

    /// <summary>
    /// Bounds takes a middle and half sizes, hence the halving. The inner zones span 0.1 to 0.8 on
    /// either side of the door, and the outer ones 0 to 1.8.
    /// </summary>
    private static Node Trigger(bool isInner, float z, float width, float depth) =>
        Zones.Watching(new(new(0, Height / 2, z), new(width / 2, Height / 2, depth / 2)),
            new WarehouseDoorTrigger { isSmallestTrigger = isInner });

    /// <summary>It bobs on a spring, and tinkles as the door whisks it through the zones on either side.</summary>
    private static Node Bell(Rigidbody hook) => Model.Cached(BellModel).ToNode("DoorBell", new Material { Gloss = 0.8f })
        .OnLayer(Layer.IgnoreRaycast)
        .With(
            new Rigidbody { UseGravity = false, FreezeRotation = true, Drag = 8 },
            new SpringJoint { ConnectedBody = hook, Spring = 1400 },
            new SphereCollider { IsZone = true, Radius = 0.05f },
            new AudioSource { Clip = SoundEffects.DoorChime, SpatialBlend = 1, Volume = 0.5f },
            new CollisionSound());

    private static Model BellModel() => new Model()
        .Add(Shape.Lathe([(0, -0.14f), (0.09f, -0.15f), (0.062f, -0.1f), (0.05f, -0.03f), (0, 0)], 10), Palette.Brass)
        .Add(Shape.Sphere(0.025f, 6).At(0, -0.16f, 0), Palette.Copper);

    /// <summary>
    /// Modelled with its grip towards -Z, for the kitchen side. For side 1 the scale of -1 flips it
    /// to +Z, which has to happen before At, or the offset from the leaf would be flipped as well.
    /// </summary>
    private static Model PushPlate(int side) => new Model()
        .Add(Shape.Extrude(Outline.Rectangle(0.24f, 0.62f, 0.08f), 0.03f), Palette.Chrome)
        .Add(Shape.Tube(Spline.Through([new(0, -0.2f, 0), new(0, -0.14f, -0.08f), new(0, 0.14f, -0.08f), new(0, 0.2f, 0)], 3), 0.028f),
            Palette.Brass)
        .Scaled(1, 1, -side)
        .At(-0.56f, 1.5f, side * Thickness / 2);

    private static Model Leaf()
    {
        // Thicker than the glass by 0.006, so the glint stands 0.003 proud of it on both faces.
        var glint = Shape.Box(0.05f, 0.36f, Thickness + 0.026f, 0)
            .Copies(2, (bar, i) => bar.Scaled(1 - i * 0.5f, 1 - i * 0.2f, 1).At(i * 0.1f - 0.07f, 0, 0));
        // Parts thicker than the leaf show on both faces at once. The leaf starts 0.03 above the
        // floor and still ends at Height. The glass is painted after its turn but before it is
        // raised, while Y still runs from -0.34 to 0.34 and the blend from 0.01 to 0.69.
        return new Model()
            .Add(Shape.Box(Width, Height - 0.03f, Thickness, 0.035f, 2).Standing().At(0, 0.03f, 0), Palette.Tomato)
            .Add(Shape.Extrude(Outline.Rectangle(Width - 0.2f, 0.5f, 0.06f), Thickness + 0.025f).At(0, 0.38f, 0), Palette.Steel)
            .Add(Shape.Box(Width - 0.2f, 0.05f, Thickness + 0.016f, 0.008f).Repeated(2, new(0, 0.11f, 0)).At(0, 0.86f, 0), Palette.Cream)
            .Add(Shape.Torus(0.35f, 0.05f, 20, 6).Scaled(1, 1.7f, 1).Turned(90, 0, 0).At(0, PortholeHeight, 0), Palette.Steel)
            .Add(Shape.Cylinder(0.34f, Thickness + 0.02f, 0, 20).Turned(90, 0, 0)
                .Painted(at => Color.Lerp(Palette.Sky, Palette.Ice, at.Y + 0.35f))
                .At(0, PortholeHeight, 0))
            .Add(glint.Turned(0, 0, -35).At(0, PortholeHeight, 0), Palette.White)
            .Add(Shape.Tube(Spline.Through([new(0, 0.14f, 0.14f), new(0, 0.15f, 0.04f), Vector3.Zero], 3), 0.014f, 5)
                .At(BellPlace + new Vector3(Width / 2, 0, 0)), Palette.Iron);
    }
}
