using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Quenlos.Engine;

/// <summary>
/// Keeps the centre of every body from crossing scenery. The solver sweeps fast bodies itself, but a thin one that
/// hits with a corner can spin through in a single step, and so can one that something heavy presses against a wall.
/// </summary>
internal sealed class WallGuard
{
    private const float Clearance = 0.005f;

    private readonly DynamicTree.RayCastFilterPre isWall;
    private Layer layer;

    public WallGuard(CollisionMatrix matrix) =>
        isWall = shape => ((SolidShape)shape).Proxy is { Body: null } scenery && matrix.Meet(scenery.Layer, layer);

    public void HoldBack(RigidBody body, Vector3 from)
    {
        var path = (Vector3)body.Position - from;
        if (body.Shapes.Count == 0 || path.Length() < Clearance / 5)
        {
            return;
        }

        layer = ((SolidShape)body.Shapes[0]).Proxy.Layer;
        var ray = new Ray(from, path.Normalized());
        var tree = body.World.DynamicTree;
        if (tree.RayCast(from, ray.Direction, path.Length(), isWall, static hit => hit.Lambda > 0, out _, out var normal, out var distance))
        {
            body.Position = ray.PointAt(distance) + (Vector3)normal * Clearance;
            body.Velocity -= normal * Math.Min(Vector3.Dot(body.Velocity, normal), 0);
        }
    }
}
