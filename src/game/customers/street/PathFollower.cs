/*
 * Moves its node through waypoints, one tween sequence per leg. Follow puts it on the first
 * waypoint and calls SetNextPoint, which is called again as each leg ends, until no waypoint is
 * left and EndPath runs. Subclasses supply the pace and the angles.
 */
namespace Quenlos.Customers;

/// <summary>Goes from waypoint to waypoint at an even pace, and is removed after the last.</summary>
public abstract class PathFollower : Component
{
    public Node[] currentPath { get; private set; } = [];

    public int nextPointIndex { get; private set; }

    public Sequence? seq { get; private set; }

    protected abstract float Pace { get; }

    /// <summary>
    /// Needs at least one waypoint. The index isn't set back to 0, so one instance serves one path.
    /// </summary>
    protected void Follow(Node[] waypoints, Vector3 startAngles)
    {
        currentPath = waypoints;
        Node.LocalPosition = waypoints[0].LocalPosition;
        Node.LocalAngles = startAngles;
        SetNextPoint();
    }

    protected abstract Vector3 AnglesAt(Node waypoint);

    protected virtual void EndPath() => Node.Destroy();

    private void SetNextPoint()
    {
        var from = currentPath[nextPointIndex++];
        if (nextPointIndex >= currentPath.Length)
        {
            EndPath();
            return;
        }

        var to = currentPath[nextPointIndex];
        // Time follows distance, which keeps the pace even: 6 units at pace 5 take 1.2 seconds.
        var seconds = Vector3.Distance(from.Position, to.Position) / Pace;
        seq = Tween.Sequence(this)
            .Append(Node.MoveTo(to.Position, seconds).Eased(Ease.Linear))
            .Join(Node.RotateLocalTo(AnglesAt(to), seconds).Eased(Ease.Linear))
            .Then(SetNextPoint);
    }
}
