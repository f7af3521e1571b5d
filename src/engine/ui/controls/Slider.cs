/*
 * Keeps a number between Min and Max and shows it through the anchors of Fill and Handle. A press
 * or drag becomes a share of the track's width, then passes through Value to SetQuietly, which
 * rounds, clamps and moves the anchors. Min must not exceed Max, or Math.Clamp throws.
 */
namespace Quenlos.Engine;

/// <summary>A value chosen by dragging from left to right. The fill and the handle travel across their parents.</summary>
public sealed class Slider : Control, IPointerDrag
{
    private float current;

    public Action<float>? Changed { get; set; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public UiRect? Fill { get; set; }

    public UiRect? Handle { get; set; }

    public float Value
    {
        get => Math.Clamp(current, Min, Max);
        set
        {
            float before = Value;
            SetQuietly(value);
            if (Value != before)
            {
                Changed?.Invoke(Value);
            }
        }
    }

    /// <summary>Sets it without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(float value)
    {
        // Rounding precedes clamping, so a fractional limit still holds. With limits 0 and 10 and
        // whole numbers, 3.4 is stored as 3 and puts the anchors at 0.3.
        current = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        float share = Maths.InverseLerp(Min, Max, current);
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }

    public override void OnPointerPress(UiPointer pointer)
    {
        base.OnPointerPress(pointer);
        OnPointerDrag(pointer);
    }

    public void OnPointerDrag(UiPointer pointer)
    {
        if (Interactable)
        {
            UiRect track = Handle?.Parent ?? Node.Rect;
            Value = float.Lerp(Min, Max, Maths.InverseLerp(track.Bounds.X, track.Bounds.Max.X, track.FromScreen(pointer.Position).X));
        }
    }

    /// <summary>
    /// Setting Fill, Handle or the limits moves no anchors, so the starting value is shown here.
    /// </summary>
    protected override void OnCreate() => SetQuietly(current);
}
