/*
 * Describes a ball as a box of no extents, grown by the radius.
 */
namespace Quenlos.Engine;

/// <summary>A ball.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    internal override ConvexGeometry Geometry => new(Center, Vector3.Zero, Radius);
}
