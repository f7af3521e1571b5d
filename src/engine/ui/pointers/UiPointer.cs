namespace Quenlos.Engine;

/// <summary>A finger (id 0 or more) or the mouse (a negative id), as the pointer hooks see it. Measures are screen pixels.</summary>
public sealed class UiPointer
{
    public int Id { get; internal set; }

    public Vector2 Position { get; internal set; }

    /// <summary>Its movement in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Notches of the wheel, in a scroll hook.</summary>
    public Vector2 Scroll { get; internal set; }

    public bool IsDown { get; internal set; }

    internal Vector2 PressPosition { get; set; }

    /// <summary>It went down or came up in this frame.</summary>
    internal bool Switched { get; set; }

    /// <summary>See <see cref="PointerEvent.Target"/>.</summary>
    internal Node? FixedTarget { get; set; }

    internal Node? PressTarget { get; set; }

    internal Node? TapTarget { get; set; }

    internal Node? DragTarget { get; set; }

    /// <summary>The node under it and that node's ancestors.</summary>
    internal List<Node> Hovered { get; } = [];
}
