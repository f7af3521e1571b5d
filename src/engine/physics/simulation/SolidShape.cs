using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quenlos.Engine;

/// <summary>A solid collider as the solver sees it, in the space of the solver's body.</summary>
internal sealed class SolidShape(ColliderProxy proxy) : RigidBodyShape
{
    public PlacedShape Placed;

    public ColliderProxy Proxy => proxy;

    public override void SupportMap(in JVector direction, out JVector result) => Placed.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => Placed.GetCenter(out point);
}
