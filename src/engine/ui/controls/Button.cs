namespace Quenlos.Engine;

/// <summary>A control that does something when it is tapped.</summary>
public sealed class Button(Action? clicked = null) : Control, IPointerTap
{
    public Action? Clicked { get; set; } = clicked;

    public void OnPointerTap(UiPointer pointer)
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }
}
