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

    /// <summary>Puts it somewhere for good: a joystick returns there after every touch.</summary>
    public void Settle(Vector2 position)
    {
        joystick?.SetBasePosition(position);
        MoveTo(position);
    }

    public void DragTo(Vector2 position) => MoveTo(isJoystick ? KeptInZone(position) : position);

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

    private Vector2 KeptInZone(Vector2 position)
    {
        var (zone, anchor) = (positionRect.Parent!.Bounds, positionRect.AnchorPoint());
        var size = positionRect.Size * positionRect.Node.LocalScale.AsVector2();
        var lowest = zone.Min + size * positionRect.Pivot - anchor;
        var highest = zone.Max - size * (Vector2.One - positionRect.Pivot) - anchor;
        return Vector2.Max(lowest, Vector2.Min(position, highest));
    }
}
