/*
 * Passes a tap on to OnClick, and swells only where scaleOnHover is set. Activation scales it back
 * to normal, in case it was hidden while still swollen.
 */
namespace Quenlos.Ui;

/// <summary>One of the shop's page buttons, or its close button.</summary>
public sealed class UIShopButton : ShopControl
{
    public bool scaleOnHover;
    public Action? OnClick;

    public override void OnPointerHover(UiPointer pointer) => ScaleOnHover(true);

    public override void OnPointerAway(UiPointer pointer) => ScaleOnHover(false);

    public override void OnPointerTap(UiPointer pointer) => OnClick?.Invoke();

    protected override void OnActivate() => ScaleOnHover(false);

    private void ScaleOnHover(bool up)
    {
        if (scaleOnHover)
        {
            Swell(up);
        }
    }
}
