namespace Quenlos.Kitchen;

/// <summary>Keeps its node level, however its parent tumbles.</summary>
public sealed class AutorotateUp : Component
{
    protected override void Tick() => Node.Rotation = Quaternion.Identity;
}
