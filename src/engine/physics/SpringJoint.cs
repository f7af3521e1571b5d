namespace Quenlos.Engine;

/// <summary>
/// Pulls a point of its node's body toward a point of another body. It only ever sets a velocity, which the solver then
/// holds against walls like any other; a joint inside the solver would drag the body through them.
/// </summary>
public sealed class SpringJoint : Component
{
    public Rigidbody? ConnectedBody { get; set; }

    /// <summary>The pulled point, in this node's space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>The point it is pulled to, in the connected body's space.</summary>
    public Vector3 ConnectedAnchor { get; set; }

    public float Spring { get; set; } = 10;

    public float Damper { get; set; } = 0.2f;

    /// <summary>Between this distance and <see cref="MaxDistance"/> the spring is slack.</summary>
    public float MinDistance { get; set; }

    public float MaxDistance { get; set; }

    /// <summary>How far outside its slack range it still counts as at rest.</summary>
    public float Tolerance { get; set; }

    internal bool IsTied => IsRunning && ConnectedBody.IsAlive();

    /// <summary>The body's velocity for a step, solved implicitly so that no stiffness or step length makes it swing.</summary>
    internal Vector3 Pull(Rigidbody body, float step)
    {
        var carrier = ConnectedBody!;
        while (carrier.IsKinematic && carrier.Node.Parent?.GetInParents<Rigidbody>() is { } outer)
        {
            carrier = outer;
        }

        var gap = ConnectedBody!.Node.ToWorld(ConnectedAnchor) + carrier.Velocity * step - Node.ToWorld(Anchor);
        var slack = Math.Clamp(gap.Length(), MinDistance - Tolerance, MaxDistance + Tolerance);
        var weight = body.UseGravity ? Physics.Gravity * body.Mass : Vector3.Zero;
        var force = Spring * (gap - gap.Normalized() * slack) + Damper * carrier.Velocity + weight;
        return (body.Mass * body.Velocity + step * force) / (body.Mass + step * (body.Mass * body.Drag + Damper + step * Spring));
    }
}
