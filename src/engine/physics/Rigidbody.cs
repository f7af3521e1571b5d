namespace Quenlos.Engine;

/// <summary>Lets physics move a node and the colliders under it. Moving the node moves the body.</summary>
public sealed class Rigidbody : Component
{
    // A single push lasts this long whatever the frame rate, so that jumps and spins are the same on every machine.
    private const float PushSeconds = 0.02f;

    public Rigidbody() => Proxy = new BodyProxy(this);

    public float Mass
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>How fast it loses speed, per second.</summary>
    public float Drag { get; set; }

    /// <summary>How fast it loses spin, per second. The default brings a rolling ball to rest within a few steps' walk.</summary>
    public float AngularDrag { get; set; } = 2.5f;

    /// <summary>Of two bodies that touch, the rougher one counts. Scenery has none of its own.</summary>
    public float Friction { get; set; } = 0.6f;

    public float Bounciness { get; set; }

    public bool UseGravity { get; set; } = true;

    public bool FreezeRotation
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A kinematic body stays where its node is put. Becoming one ends all motion.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value)
            {
                (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            }

            Change(ref field, value);
        }
    }

    public Vector3 Velocity
    {
        get;
        set => field = IsKinematic ? Vector3.Zero : value;
    }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set => field = IsKinematic ? Vector3.Zero : value;
    }

    /// <summary>The node's position. Setting it is a jump, which pushes nothing aside.</summary>
    public Vector3 Position
    {
        get => Node.Position;
        set => (Node.Position, Proxy.Destination) = (value, null);
    }

    internal BodyProxy Proxy { get; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>One short push.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * PushSeconds);

    /// <summary>One short twist.</summary>
    public void AddTorque(Vector3 torque) => Proxy.Twist += IsKinematic ? Vector3.Zero : torque * PushSeconds;

    /// <summary>A kinematic body travels there during the next step, and takes along what lies on it; any other jumps.</summary>
    public void MovePosition(Vector3 position)
    {
        if (IsKinematic && IsRunning)
        {
            Proxy.Destination = position;
        }
        else
        {
            Position = position;
        }
    }

    public void MoveRotation(Quaternion rotation) => Node.Rotation = rotation;

    /// <summary>Whether the last physics step found any of its colliders inside a zone that is still switched on.</summary>
    public bool IsInside(Collider zone) => ZoneTracker.CountOn(this, zone.Proxy) > 0;

    protected override void OnActivate() => World.Current.Physics.Add(Proxy);

    protected override void OnDeactivate() => World.Current.Physics.Remove(Proxy);

    private void Change<T>(ref T current, T value) where T : IEquatable<T>
    {
        Proxy.NeedsRefit |= !current.Equals(value);
        current = value;
    }
}
