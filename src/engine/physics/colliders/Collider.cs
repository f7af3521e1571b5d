namespace Quenlos.Engine;

/// <summary>
/// A convex shape that follows its node's pose and scale: solid, or a zone that only notices what enters it.
/// It belongs to the nearest body at or above its node; without one it is scenery.
/// </summary>
public abstract class Collider : Component
{
    private protected Collider() => Proxy = new ColliderProxy(this);

    public bool IsZone
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the shape sits in its node's space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public Rigidbody? Body
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<Rigidbody>() is { IsRunning: true } body)
                {
                    return body;
                }
            }

            return null;
        }
    }

    /// <summary>The box around the shape, in the world.</summary>
    public Bounds Bounds => Geometry.Bounds.Transformed(Node.WorldMatrix);

    internal ColliderProxy Proxy { get; }

    internal abstract ConvexGeometry Geometry { get; }

    /// <summary>Whether both are switched on and the last physics step found one inside the other, which is a zone.</summary>
    public bool IsTouching(Collider other) => Proxy.Overlapping.Contains(other.Proxy);

    protected sealed override void OnActivate() => World.Current.Physics.Add(Proxy);

    protected sealed override void OnDeactivate() => World.Current.Physics.Remove(Proxy);

    private protected void Change<T>(ref T current, T value)
    {
        Proxy.IsStale |= !EqualityComparer<T>.Default.Equals(current, value);
        current = value;
    }
}
