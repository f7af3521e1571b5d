/*
 * Sets up the customers of a scene: a manager that holds the template and five waypoints, and a
 * database manager. The template runs Build, which dresses an AnimalRig with head zones, an outfit
 * holder, mood effects and a CustomerController. The controller gets references to the rig's own
 * nodes and meshes, so it acts on the figure that was just built.
 */
namespace Quenlos.Content;

/// <summary>The figure that every customer is made from, and the path it walks.</summary>
public static class Customer
{
    private const float HeadRadius = 0.5f;

    private static readonly Vector3 SkullCentre = Animals.SkullCentre;

    public static Template<CustomerController> Template { get; } = new(Build);

    public static void AddTo(SceneParts scene)
    {
        scene.Add(new CustomerManager
        {
            customerTemplate = Template,
            waypointSpawn = Waypoint(FloorPlan.CustomerSpawn),
            waypointWait = Waypoint(FloorPlan.CustomerWait),
            waypointServe = Waypoint(FloorPlan.CustomerServe),
            waypointReturnFromServe = Waypoint(FloorPlan.CustomerReturn),
            waypointDespawn = Waypoint(FloorPlan.CustomerDespawn),
        });
        scene.Add(new DatabaseManager());

        // Puts the node into the scene and returns it, so that the manager's waypoints are the
        // scene's own nodes.
        Node Waypoint(Place place) => scene.Add(new Node("Waypoint").At(place));
    }

    private static CustomerController Build()
    {
        // The rig needs some breed to be built with. The controller is given the body, head, arm
        // and eye meshes below, through which the figure's look can be reached later.
        var rig = new AnimalRig(CustomerBreed.Bear);
        var headExploder = rig.Head.AddChild(HeadZone("headExploder", Layer.InteractableArea).Tagged("ItemExploder"));
        rig.Head.AddChild(HeadZone("HitDetector", Layer.IgnoreRaycast).With(new HeadHitDetector { ignorableItems = [ItemId.Headphones] }));
        rig.Root.Named("Customer").Add(new CustomerSpecialOutfit { headOutfitParent = rig.Head, bodyOutfitParent = rig.Body });
        return rig.Root.Add(new CustomerController
        {
            head = rig.Head,
            headExploder = headExploder,
            arms = rig.Arms,
            armsRisedRotation = new Vector3(-95, 0, 0),
            dishAnchor = rig.Root.AddChild(new Node("DishAnchor").At(0, 1.42f, 0.86f)),
            emotions = MoodEffects.AddTo(rig),
            headMF = rig.HeadMesh,
            bodyMF = rig.BodyMesh,
            lArmMF = rig.LeftArmMesh,
            rArmMF = rig.RightArmMesh,
            normalEyesMF = rig.NormalEyes,
            happyEyesMF = rig.HappyEyes,
            disappointEyes = rig.DisappointedEyes,
        });
    }

    /// <summary>
    /// Both head zones have the same centre and radius and differ in layer, tag and parts, so a
    /// change of HeadRadius moves the two together.
    /// </summary>
    private static Node HeadZone(string name, Layer layer) =>
        new Node(name).At(SkullCentre).OnLayer(layer).With(new SphereCollider { Radius = HeadRadius, IsZone = true });
}
