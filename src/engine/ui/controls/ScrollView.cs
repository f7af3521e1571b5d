namespace Quenlos.Engine;

/// <summary>Moves tall content up and down behind a viewport, by drag or wheel, as far as its ends. Add a <see cref="ClipRect"/>.</summary>
public sealed class ScrollView : Component, IPointerDrag, IPointerScroll
{
    /// <summary>Anchored and pivoted at the viewport's top.</summary>
    public UiRect? Content { get; set; }

    /// <summary>Without one, the node's own rectangle serves.</summary>
    public UiRect? Viewport { get; set; }

    /// <summary>Canvas units to a notch of the wheel.</summary>
    public float Sensitivity { get; set; } = 60;

    /// <summary>From 1 with the content's top showing to 0 with its bottom showing.</summary>
    public float VerticalPosition
    {
        get => Travel > 0 ? 1 - (Content!.Y / Travel) : 1;
        set => Content?.Y = (1 - Maths.Clamp01(value)) * Travel;
    }

    private UiRect Window => Viewport ?? Node.Rect;

    private float Travel => Math.Max(0, (Content?.Height ?? 0) - Window.Height);

    public void OnPointerDrag(UiPointer pointer) =>
        MoveBy(Window.FromScreen(pointer.Position).Y - Window.FromScreen(pointer.Position - pointer.Delta).Y);

    public void OnPointerScroll(UiPointer pointer) => MoveBy(-pointer.Scroll.Y * Sensitivity);

    protected override void LateTick() => MoveBy(0);

    private void MoveBy(float distance) => Content?.Y = Math.Clamp(Content.Y + distance, 0, Travel);
}
