namespace Quenlos.Engine;

/// <summary>The position, rotation or scale of one node, as an animator drives it away from its rest.</summary>
internal sealed class AnimatedValue(Node node, Track.Channel channel)
{
    private readonly Vector3 restPosition = node.LocalPosition;
    private readonly Quaternion restRotation = node.LocalRotation;
    private readonly Vector3 restScale = node.LocalScale;
    private Vector3 offset;
    private Vector3 blendStart;

    /// <summary>The offset that the playing state asks for.</summary>
    public Vector3 Wanted { get; set; }

    public void BeginBlend() => blendStart = offset;

    public void Apply(float blend)
    {
        offset = Vector3.Lerp(blendStart, Wanted, blend);
        Wanted = default;
        switch (channel)
        {
            case Track.Channel.Position: node.LocalPosition = restPosition + offset; break;
            case Track.Channel.Angles: node.LocalRotation = restRotation * Rotations.FromAngles(offset); break;
            case Track.Channel.Scale: node.LocalScale = restScale * (Vector3.One + offset); break;
        }
    }
}
