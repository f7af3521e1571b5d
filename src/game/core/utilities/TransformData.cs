namespace Quenlos.Core;

/// <summary>A local pose, kept so that a node can return to it.</summary>
public sealed record TransformData(Vector3 localPos, Quaternion localRot, Vector3 localScale);
