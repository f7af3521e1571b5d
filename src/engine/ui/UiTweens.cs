/*
 * Passes Tween.To the object being animated, a getter and a setter for one of its properties, the
 * end value and the seconds. The lambdas read and write the live object, so MoveXTo and MoveYTo
 * each touch a single coordinate, while MoveTo writes both and would compete with either of them
 * on the same rect.
 */
namespace Quenlos.Engine;

/// <summary>Tweens of the interface.</summary>
public static class UiTweens
{
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds) =>
        Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, color, seconds);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween MoveTo(this UiRect rect, Vector2 anchoredPosition, float seconds) =>
        Tween.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, anchoredPosition, seconds);

    public static Tween MoveXTo(this UiRect rect, float x, float seconds) =>
        Tween.To(rect, () => rect.X, value => rect.X = value, x, seconds);

    public static Tween MoveYTo(this UiRect rect, float y, float seconds) =>
        Tween.To(rect, () => rect.Y, value => rect.Y = value, y, seconds);
}
