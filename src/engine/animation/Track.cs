namespace Quenlos.Engine;

/// <summary>
/// One motion of one node in an animation state: a function of the state's progress, from 0 to 1, that says how far the node
/// is from the pose it had at rest.
/// </summary>
public sealed class Track
{
    private Track(Node node, Channel channel, Func<float, Vector3> offset) => (Target, Offset) = ((node, channel), offset);

    internal enum Channel
    {
        Position,
        Angles,
        Scale,
    }

    internal (Node Node, Channel Channel) Target { get; }

    internal Func<float, Vector3> Offset { get; }

    public static Track Move(Node node, Func<float, Vector3> shift) => new(node, Channel.Position, shift);

    public static Track Turn(Node node, Func<float, Vector3> angles) => new(node, Channel.Angles, angles);

    /// <summary>The function gives the growth: 0 is the size at rest and 0.1 a tenth more.</summary>
    public static Track Grow(Node node, Func<float, Vector3> growth) => new(node, Channel.Scale, growth);

    /// <summary>A swing between -1 and 1 that ends where it began.</summary>
    public static float Wave(float progress, int swings = 1) => MathF.Sin(progress * swings * MathF.Tau);
}
