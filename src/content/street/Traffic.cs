/*
 * Sets up the moving life of the street: routes for walkers and cars, and templates from which the
 * figures are made. Pedestrians and Roads each return a node that holds its routes next to the
 * system that gets the templates. Group lays out places for walkers and hands on Figure as the
 * template for the walkers themselves. Nothing moves in this class; it only wires up the parts.
 */
using static Quenlos.Content.FloorPlan;

namespace Quenlos.Content;

/// <summary>Who passes by, and where. Every way begins and ends out of the cook's sight.</summary>
public static class Traffic
{
    /// <summary>
    /// Half the road for each direction. Cars drive along the middle of a lane: the near one
    /// towards positive X, the far one back.
    /// </summary>
    private const float LaneWidth = (FarKerb - NearKerb) / 2;

    public static Node Pedestrians() => new Node(nameof(Pedestrians)).With(
        Way(new(-14, 0, 6), new(14, 0, 6)),
        Way(new(-30, 0, 16.2f), new(30, 0, 16.2f)),
        Way(new(-11, 0, 25), new(13, 0, 25)),
        new PedestrianSystem { pedestrianTemplate = new(Group) });

    public static Node Roads() => new Node(nameof(Roads)).With(
        Way(new(-34, RoadLevel, NearKerb + LaneWidth / 2), new(34, RoadLevel, NearKerb + LaneWidth / 2)),
        Way(new(34, RoadLevel, FarKerb - LaneWidth / 2), new(-34, RoadLevel, FarKerb - LaneWidth / 2)),
        new CarSystem { carModels = [.. Cars.Everyday.Select(Car)], carHalloweenModels = [.. Cars.Halloween.Select(Car)] });

    /// <summary>A straight way. Its first leg is short, because a walker takes that one before settling into a pace.</summary>
    private static Node Way(Vector3 from, Vector3 to)
    {
        // The step has length 1, so a way from -14 to 14 gets waypoints at -14, -13, 13 and 14.
        // The ends must differ, or there is no direction, and lie more than 2 apart, or the middle
        // points change places.
        var (facing, step) = (Rotations.Facing(to - from).ToAngles(), (to - from).Normalized());
        return new Node("Path").With(new[] { from, from + step, to - step, to }.Select(point => new Node("Waypoint").At(point).Turned(facing)));
    }

    /// <summary>
    /// The node takes its name from the method behind the delegate, so pass a named method; a
    /// lambda has no readable name. The car is built when the template runs, not here.
    /// </summary>
    private static Template<CarController> Car(Func<Model> model) => new(() => Model.Cached(model)
        .ToNode(model.Method.Name, new Material { Gloss = 0.4f }).With(new ContactShadow(2.5f, 4.8f)).Add(new CarController()));

    private static PedestrianController Group()
    {
        // The slots cover three groupings: one walker, a family of three or two friends. The same
        // nodes must go both under Walkers and to the controller, which otherwise would hold
        // places outside the scene.
        var alone = Slot(0, 0, 0.88f);
        Node[] family = [Slot(-0.3f, 0.6f, 0.92f), Slot(0.45f, -0.2f, 0.55f), Slot(-0.2f, -0.9f, 0.45f)];
        Node[] friends = [Slot(-0.55f, 0.3f, 0.88f), Slot(0.55f, -0.3f, 0.82f)];
        return new Node("Walkers").With([alone, .. family, .. friends])
            .Add(new PedestrianController { pedestrianTemplate = new(Figure), singleTr = alone, parentTr = family, friendsTr = friends });
    }

    private static Node Slot(float x, float z, float scale) => new Node("Slot").At(x, 0, z).Scaled(scale);

    /// <summary>
    /// Builds a walking bear and gives the setter its head, eyes, body and arm meshes, so that the
    /// look can be changed on the finished rig.
    /// </summary>
    private static PedestrianSkinSetter Figure()
    {
        var rig = new AnimalRig(CustomerBreed.Bear);
        rig.Animator.SetBool("Walking", true);
        return rig.Root.Add(new PedestrianSkinSetter
        {
            headMF = rig.HeadMesh,
            eyesMF = rig.NormalEyes,
            bodyMF = rig.BodyMesh,
            lArmMF = rig.LeftArmMesh,
            rArmMF = rig.RightArmMesh,
        });
    }
}
