namespace Quenlos.Player;

/// <summary>One touch control that the player may move and resize. A child named "dottedLine..." marks it.</summary>
public sealed class LayoutControl
{
    private readonly JoystickController? joystick;

    public LayoutControl(UiRect rect, Node dottedLine)
    {
        (this.rect, this.dottedLine) = (rect, dottedLine);
        joystick = rect.Node.GetInParents<JoystickController>();
        positionRect = joystick?.joystickBase ?? rect;
        defaultPosition = positionRect.AnchoredPosition;
        defaultScale = rect.Node.LocalScale;
    }

    /// <summary>What is scaled.</summary>
    public UiRect rect { get; }

    /// <summary>What is moved: the control itself, or the joystick's base.</summary>
    public UiRect positionRect { get; }

    public Node dottedLine { get; }

    public Vector2 defaultPosition { get; }

    public Vector3 defaultScale { get; }

    public bool isJoystick => joystick is not null;

    /// <summary>Puts it somewhere for good: a joystick returns there after every touch. It is kept where a thumb can reach it.</summary>
    public void Settle(Vector2 position)
    {
        position = KeptOnScreen(position);
        joystick?.SetBasePosition(position);
        MoveTo(position);
    }

    public void DragTo(Vector2 position) => MoveTo(KeptOnScreen(position));

    private void MoveTo(Vector2 position)
    {
        positionRect.AnchoredPosition = position;
        UpdateJoystickDottedLine();
    }

    private void UpdateJoystickDottedLine()
    {
        if (isJoystick)
        {
            dottedLine.Get<UiRect>()?.AnchoredPosition = positionRect.AnchoredPosition;
        }
    }

    // A button keeps its middle on the screen. The stick's base stays whole in its zone, and the zone, once
    // enlarged, reaches past the screen's edges, so the base is kept within the part of the zone that is seen.
    private Vector2 KeptOnScreen(Vector2 position)
    {
        if (positionRect.Parent is not { } parent)
        {
            return position;
        }

        var (corner, farCorner, anchor) = (parent.FromScreen(Vector2.Zero), parent.FromScreen(Screen.Size), positionRect.AnchorPoint());
        var seen = Rect.FromCorners(Vector2.Min(corner, farCorner), Vector2.Max(corner, farCorner));
        if (!isJoystick)
        {
            return Vector2.Clamp(position, seen.Min - anchor, seen.Max - anchor);
        }

        var zone = parent.Bounds.Intersect(seen);
        var size = positionRect.Size * positionRect.Node.LocalScale.AsVector2();
        var lowest = zone.Min + size * positionRect.Pivot - anchor;
        var highest = zone.Max - size * (Vector2.One - positionRect.Pivot) - anchor;
        return Vector2.Max(lowest, Vector2.Min(position, highest));
    }
}
