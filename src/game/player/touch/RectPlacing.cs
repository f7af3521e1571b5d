namespace Quenlos.Player;

/// <summary>Where a control must be put to lie under a finger.</summary>
public static class RectPlacing
{
    /// <summary>The point of the parent's rectangle that the control is anchored to.</summary>
    public static Vector2 AnchorPoint(this UiRect rect) => rect.Parent is { } parent ? parent.Bounds.Min + parent.Size * rect.AnchorMin : default;

    public static Vector2 AnchoredPositionAt(this UiRect rect, Vector2 screenPoint) =>
        (rect.Parent?.FromScreen(screenPoint) ?? screenPoint) - rect.AnchorPoint();
}
