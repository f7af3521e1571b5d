namespace Quenlos.Engine;

/// <summary>A cylinder with round ends along its node's up axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    internal override ConvexGeometry Geometry => new(Center, new Vector3(0, Math.Max(Height / 2 - Radius, 0), 0), Radius);
}
