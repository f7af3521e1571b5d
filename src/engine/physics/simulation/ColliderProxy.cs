using Jitter2.Dynamics;

namespace Quenlos.Engine;

/// <summary>What the simulation knows of one collider, brought up to date whenever the collider or its node has changed.</summary>
internal sealed class ColliderProxy(Collider collider)
{
    // Bodies come to rest a centimetre deep in what they stand on; the skin makes them look as if they just touched it.
    private const float BodySkin = 0.008f;
    private const float Tolerance = 1e-4f;

    // A millimetre, or as much of a turn, is less than any zone tells apart. Bodies that settle creep by less every step.
    private const float ZoneTolerance = 1e-3f;

    public PlacedShape InWorld;
    private RigidBody? scenery;
    private bool isSolid;
    private bool fillsBounds;
    private float ballRadius;
    private int nodeVersion;
    private bool hasMoved;
    private (PlacedShape Shape, Layer Layer, Rigidbody? Body)? zoneLook;

    public Collider Collider => collider;

    public Rigidbody? Body { get; private set; }

    public Layer Layer { get; private set; }

    public Bounds Bounds { get; private set; }

    /// <summary>The shape in its body's space, before the body's centre of mass is taken off.</summary>
    public PlacedShape InBody { get; private set; }

    public SolidShape Solid => field ??= new SolidShape(this);

    public bool IsStale { get; set; }

    /// <summary>The last round of the zones in which it was looked at for having moved.</summary>
    public int ZonePass { get; set; }

    /// <summary>The zones it is in and, for a zone, everything in it.</summary>
    public List<ColliderProxy> Overlapping { get; } = [];

    public void Update(PhysicsWorld physics)
    {
        var node = collider.Node;
        if (!IsStale && nodeVersion == node.Version && Layer == node.Layer)
        {
            return;
        }

        var body = collider.Body;
        if (body != Body || collider.IsZone)
        {
            LeaveSolver(physics);
        }

        (IsStale, hasMoved, nodeVersion, Layer, Body) = (false, true, node.Version, node.Layer, body);
        var before = Bounds;
        InWorld = new PlacedShape(collider.Geometry, node.WorldMatrix);
        (Bounds, fillsBounds, ballRadius) = (InWorld.Bounds, InWorld.FillsBounds, InWorld.BallRadius);
        if (collider.IsZone)
        {
            return;
        }

        if (body is null)
        {
            PlaceAsScenery(physics);
        }
        else
        {
            PlaceOn(body);
        }

        if (body is null or { IsKinematic: true })
        {
            physics.WakeAround(before);
            physics.WakeAround(Bounds);
        }
    }

    /// <summary>Whether it has moved, changed shape, layer or body since the zones last looked at it, by enough to tell.</summary>
    public bool TakeMove()
    {
        if (!hasMoved)
        {
            return false;
        }

        hasMoved = false;
        if (zoneLook is { } seen && seen.Layer == Layer && seen.Body == Body && seen.Shape.Geometry == InWorld.Geometry
            && IsNear(seen.Shape.Matrix, InWorld.Matrix, ZoneTolerance))
        {
            return false;
        }

        zoneLook = (InWorld, Layer, Body);
        return true;
    }

    public void ForgetZoneLook() => zoneLook = null;

    /// <summary>
    /// Most zones are upright boxes with things well inside them, and many of the rest are balls. Either takes no search to
    /// tell, and nor does a ball that stays clear of the box around the other shape.
    /// </summary>
    public bool Overlaps(ColliderProxy other)
    {
        if (ballRadius > 0 && other.ballRadius > 0)
        {
            return Vector3.Distance(Bounds.Center, other.Bounds.Center) <= ballRadius + other.ballRadius;
        }

        return !IsBallClearOf(other) && !other.IsBallClearOf(this)
            && (HoldsMiddleOf(other) || other.HoldsMiddleOf(this) || InWorld.Overlaps(other.InWorld));
    }

    public void LeaveSolver(PhysicsWorld physics)
    {
        if (!isSolid)
        {
            return;
        }

        Body?.Proxy.Remove(this);
        if (scenery is not null)
        {
            scenery.RemoveShape(Solid, MassInertiaUpdateMode.Preserve);
            physics.Solver.Remove(scenery);
        }

        physics.WakeAround(Bounds);
        (scenery, isSolid, IsStale) = (null, false, true);
    }

    private static bool IsNear(in Matrix4x4 a, in Matrix4x4 b, float tolerance = Tolerance) => Vector4.LessThanAll(
        Vector4.Abs(a.X - b.X) + Vector4.Abs(a.Y - b.Y) + Vector4.Abs(a.Z - b.Z) + Vector4.Abs(a.W - b.W), new Vector4(tolerance));

    private bool IsBallClearOf(ColliderProxy other) =>
        ballRadius > 0 && Vector3.DistanceSquared(Bounds.Center, Vector3.Clamp(Bounds.Center, other.Bounds.Min, other.Bounds.Max)) > ballRadius * ballRadius;

    private bool HoldsMiddleOf(ColliderProxy other) => fillsBounds && Bounds.Contains(other.Bounds.Center);

    private void PlaceAsScenery(PhysicsWorld physics)
    {
        Solid.Placed = InWorld.Moved(-InWorld.Matrix.Translation);
        if (scenery is null)
        {
            scenery = physics.Solver.CreateRigidBody();
            (scenery.MotionType, scenery.Friction) = (MotionType.Static, 0);
        }

        scenery.Position = InWorld.Matrix.Translation;
        if (!isSolid)
        {
            scenery.AddShape(Solid, MassInertiaUpdateMode.Preserve);
            isSolid = true;
        }

        physics.Solver.DynamicTree.Update(Solid);
    }

    private void PlaceOn(Rigidbody body)
    {
        var matrix = Matrix4x4.Identity;
        for (var node = collider.Node; node != body.Node; node = node.Parent!)
        {
            var local = Matrix4x4.CreateScale(node.LocalScale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation);
            matrix *= local with { Translation = node.LocalPosition };
        }

        matrix *= Matrix4x4.CreateScale(body.Node.WorldScale);
        if (!isSolid || InBody.Geometry != InWorld.Geometry || !IsNear(matrix, InBody.Matrix))
        {
            InBody = new PlacedShape(InWorld.Geometry, matrix, BodySkin);
            body.Proxy.Put(this);
            isSolid = true;
        }
    }
}
