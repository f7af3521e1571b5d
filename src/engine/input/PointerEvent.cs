namespace Quenlos.Engine;

public enum PointerPhase
{
    Down,

    /// <summary>Also sent for a mouse that hovers with no button down.</summary>
    Move,
    Up,
    Scroll,
}

/// <summary>Something a finger or the free mouse did. Positions are screen pixels from the bottom left corner.</summary>
public readonly record struct PointerEvent(int Id, PointerPhase Phase, Vector2 Position, Vector2 Scroll = default)
{
    /// <summary>For a pretended finger going down: the node it touches until it is lifted, whatever lies over that.</summary>
    public Node? Target { get; init; }
}
