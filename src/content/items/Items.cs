namespace Quenlos.Content;

/// <summary>Assembles the things that the hand can use. Models stand on height 0, with their front towards -Z.</summary>
public static class Items
{
    private const float ProbeRadius = 0.08f;
    private const float ReadingTilt = -65;

    /// <summary>
    /// An item that can be carried, on a node of its own, to which more can be added. It collides as the hull of its model
    /// unless given a shape.
    /// </summary>
    public static T Grabbable<T>(T item, ItemId id, Model model, Collider? shape = null, Material? material = null) where T : GrabableItem
    {
        item.itemId = id;
        model.ToNode(id.ToString(), material).With(
            shape ?? new MeshCollider { Mesh = model.Mesh },
            new Rigidbody { Mass = GrabableItem.RestingMass },
            item,
            new Node("DropProbe").At(0, ProbeRadius, 0).OnLayer(Layer.IgnoreRaycast)
                .With(new SphereCollider { Radius = ProbeRadius, IsZone = true }, new UpgradedCounterTriggerDetector(), new DropProbe()));
        return item;
    }

    /// <summary>The template of an item that does nothing special.</summary>
    public static Template<GrabableItem> Plain(ItemId id, Func<Model> model) => new(() => Grabbable(new GrabableItem(), id, model()));

    /// <summary>Something that is clicked where it stands. It is as big as the box around its model unless given a shape.</summary>
    public static Node Clickable(InteractableItem behaviour, Model model, Collider? shape = null, Material? material = null) =>
        model.ToNode(behaviour.GetType().Name, material).With(shape ?? BoxCollider.Around(model.Mesh.Bounds), behaviour);

    /// <summary>A stored unit, for a box or a station. The hand can point at it, but nothing bumps into it.</summary>
    public static Node Unit(ItemId id, Model model, float margin = 0.03f) =>
        Clickable(new StoragedItem { itemId = id }, model, ClickZone(model.Mesh.Bounds, margin)).Named(id.ToString());

    /// <summary>A shape that can be pointed at but not touched, a little larger than some bounds.</summary>
    public static BoxCollider ClickZone(Bounds bounds, float margin = 0.03f) =>
        new() { Center = bounds.Center, Size = bounds.Size + new Vector3(margin * 2), IsZone = true };

    extension<T>(T item) where T : GrabableItem
    {
        /// <summary>Thrown at the ground or at a head, it explodes, and leaves a splash and a stain of whatever it spills.</summary>
        public T Bursting(bool onHeads = true)
        {
            item.Node.Add(new ItemExploder
            {
                splatTemplate = Spills.Stain,
                splashTemplate = Spills.Splash,
                canExplodeInCustomersHead = onHeads,
            });
            return item;
        }

        /// <summary>Its front is turned to the player in the hand, and to the cook's side when put down.</summary>
        public T FacingTheCook()
        {
            (item.fixedHandRotation, item.idleRotationOffsetHand, item.fixedCounterRotation) = (true, new Vector3(0, 180, 0), true);
            return item;
        }

        /// <summary>For something flat that lies face up: in the hand its face is raised towards the player.</summary>
        public T TiltedToBeRead()
        {
            item.FacingTheCook().idleRotationOffsetHand.X = ReadingTilt;
            return item;
        }
    }
}
