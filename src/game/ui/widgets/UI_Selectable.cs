namespace Quenlos.Ui;

/// <summary>A button of the touch controls, read like a mouse button. With a mark it is also a switch.</summary>
public class UI_Selectable : Component, IPointerPress, IPointerRelease, IPointerAway, IPointerTap
{
    public required Image content;
    public Image? icon;
    public Image? mark;

    /// <summary>Raised with the id of every pointer that presses it.</summary>
    public event Action<int>? PointerPressed;

    public bool IsHolding { get; set; }

    public bool IsClick { get; set; }

    public bool IsDown { get; set; }

    public bool IsUp { get; set; }

    public bool IsOn { get; set; }

    public virtual void OnPointerPress(UiPointer pointer)
    {
        (IsHolding, IsDown, IsUp) = (true, true, false);
        PointerPressed?.Invoke(pointer.Id);
    }

    public virtual void OnPointerRelease(UiPointer pointer) => (IsHolding, IsDown, IsUp) = (false, false, true);

    public virtual void OnPointerAway(UiPointer pointer) => IsHolding = IsDown = IsUp = false;

    public virtual void OnPointerTap(UiPointer pointer)
    {
        (IsUp, IsDown, IsClick) = (false, false, true);
        IsOn ^= mark is not null;
    }

    protected override void LateTick()
    {
        IsClick = IsDown = IsUp = false;
        icon?.Color = content.RenderedColor;
        mark?.Color = content.RenderedColor;
        mark?.Node.Active = IsOn;
    }

    protected override void OnDeactivate() => IsHolding = IsClick = IsDown = IsUp = false;
}
