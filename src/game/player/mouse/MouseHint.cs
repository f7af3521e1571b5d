namespace Quenlos.Player;

/// <summary>Shows a hint about a key or a mouse button only to players who have them, and its stand-in, if any, to the others.</summary>
public sealed class MouseHint : Component
{
    public required Node hint;

    /// <summary>What a player with only a touch screen sees in the hint's place.</summary>
    public Node? touchHint;

    protected override void Tick()
    {
        hint.Active = MouseFingers.IsInUse;
        touchHint?.Active = !MouseFingers.IsInUse;
    }
}
