namespace Quenlos.Player;

/// <summary>Shows a hint about a key or a mouse button only to players who have them.</summary>
public sealed class MouseHint : Component
{
    public required Node hint;

    protected override void Tick() => hint.Active = MouseFingers.IsInUse;
}
