/*
 * Drives a car through PathFollower at a fixed pace, starting with the first waypoint's local
 * angles and then turning to the world rotation of each next one.
 */
namespace Quenlos.Customers;

/// <summary>A car driving by.</summary>
public sealed class CarController : PathFollower
{
    public const float speed = 5;

    protected override float Pace => speed;

    public void StartRandomPath(Node[] waypoints) => Follow(waypoints, waypoints[0].LocalAngles);

    protected override Vector3 AnglesAt(Node waypoint) => waypoint.Rotation.ToAngles();
}
