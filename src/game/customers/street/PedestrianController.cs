/*
 * Walks a single figure, a family or two friends along a path in either direction.
 * PedestrianSystem calls StartRandomPath with a signed path number, whose sign decides both the
 * order of the waypoints and the way the group faces. The first frame draws a speed and fills the
 * slots with figures. At the end the number goes back to the system, which frees the path for
 * walkers coming the other way.
 */
namespace Quenlos.Customers;

/// <summary>A walker, two friends or a family on their way past.</summary>
public sealed class PedestrianController : PathFollower
{
    private const float FamilyChance = 0.15f;
    private const float CompanyChance = 0.25f;
    private const float SlowestSpeed = 0.9f;
    private const float FastestSpeed = 1.2f;

    public required Template<PedestrianSkinSetter> pedestrianTemplate;
    public required Node singleTr;
    public required Node[] parentTr;
    public required Node[] friendsTr;
    public float speed = 1;

    public enum PedestrianGroupTypes
    {
#pragma warning disable CA1720 // One walker, not the number type.
        Single = 0,
#pragma warning restore CA1720
        Parent = 1,
        Friends = 2,
    }

    public PedestrianSystem? pedestrianSystem { get; private set; }

    public int pathNumber { get; private set; }

    protected override float Pace => speed;

    public void StartRandomPath(Node[] waypoints, int pathNumber, PedestrianSystem system)
    {
        (pedestrianSystem, this.pathNumber) = (system, pathNumber);
        // Reverses a copy, because the array is shared with the system and other walkers. AnglesAt
        // reads pathNumber, so the field is set before this.
        var path = pathNumber < 0 ? [.. Enumerable.Reverse(waypoints)] : waypoints;
        Follow(path, AnglesAt(path[0]));
    }

    /// <summary>
    /// Someone walking backwards along the path is turned round: a waypoint yaw of 90 becomes 270.
    /// </summary>
    protected override Vector3 AnglesAt(Node waypoint) => waypoint.LocalAngles + new Vector3(0, pathNumber < 0 ? 180 : 0, 0);

    protected override void EndPath()
    {
        pedestrianSystem?.OnPathEnd(pathNumber);
        base.EndPath();
    }

    protected override void OnFirstFrame()
    {
        // Pace is read when a leg starts, so a leg already under way keeps its duration.
        speed = Rng.Range(SlowestSpeed, FastestSpeed);
        GenerateRandomGroup();
    }

    private void GenerateRandomGroup()
    {
        // The limits add up: 0.1 gives a family, 0.2 gives friends, and friends cover only the
        // 0.10 between the two limits.
        var group = Rng.Value switch
        {
            <= FamilyChance => PedestrianGroupTypes.Parent,
            <= CompanyChance => PedestrianGroupTypes.Friends,
            _ => PedestrianGroupTypes.Single,
        };
        var breed = ResourceLoader.GetRandomBreedDataInThisTimeRange();
        switch (group)
        {
            case PedestrianGroupTypes.Parent:
                Array.ForEach(parentTr, slot => AddFigure(slot, breed));
                break;
            case PedestrianGroupTypes.Friends:
                var friend = ResourceLoader.GetRandomBreedDataInThisTimeRange();
                AddFigure(friendsTr[0], breed);
                // A matching second breed is drawn again just once, so two friends can still look
                // alike.
                AddFigure(friendsTr[1], friend == breed ? ResourceLoader.GetRandomBreedDataInThisTimeRange() : friend);
                break;
            default:
                AddFigure(singleTr, breed);
                break;
        }
    }

    private void AddFigure(Node slot, CustomerDataScriptable breed) => pedestrianTemplate.Create(slot).SetSkin(breed);
}
