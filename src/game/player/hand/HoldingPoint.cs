/*
 * Builds the hold point's local position from its starting place, the last offset given and a
 * share of the lay-back vector. HandManager sets that share to 0 when the hand is left empty.
 */
namespace Quenlos.Player;

/// <summary>The point in front of the eyes from which a held item hangs.</summary>
public sealed class HoldingPoint : Component
{
    public static HoldingPoint instance = null!;

    public Vector3 laybackPos = new(0, -0.2f, -0.2f);
    private Vector3 defaultPos;
    private Vector3 lastOffset;

    public Rigidbody rb { get; private set; } = null!;

    public void ApplyHandPositionOffset(Vector3 offset)
    {
        lastOffset = offset;
        Node.LocalPosition = defaultPos + offset;
    }

    public void LayBackToThrow(float percentage)
    {
        if (this.IsAlive())
        {
            // Summed from stored parts, not from the present position, so repeated calls do not
            // add up. A percentage of 0.5 moves the point by -0.1 in both Y and Z.
            Node.LocalPosition = defaultPos + lastOffset + laybackPos * percentage;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        rb = Node.Add(new Rigidbody { IsKinematic = true });
        defaultPos = Node.LocalPosition;
    }
}
