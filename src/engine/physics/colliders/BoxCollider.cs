namespace Quenlos.Engine;

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    internal override ConvexGeometry Geometry => new(Center, Vector3.Abs(Size) / 2);

    /// <summary>The solid box that fills some bounds of its node's space, such as a mesh's.</summary>
    public static BoxCollider Around(Bounds bounds) => new() { Center = bounds.Center, Size = bounds.Size };
}
