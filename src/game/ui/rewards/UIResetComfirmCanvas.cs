namespace Quenlos.Ui;

/// <summary>Asks once more before a coupon is spent on the reset box.</summary>
public sealed class UIResetComfirmCanvas : CardPopup
{
    public static UIResetComfirmCanvas? instance;

    public required Button confirmButton;
    public RestockButton? resetBox;

    private UIResetCanvas? resetCanvas;

    protected override (Button, Action)[] Buttons => [(closeButton, PressClose), (confirmButton, PressConfirm)];

    public void Display(UIResetCanvas? owner)
    {
        resetCanvas = owner;
        Show(PressClose);
    }

    public void PressClose() => Hide();

    /// <summary>The button can still be hit while the card shrinks away, and that must not cost a second coupon.</summary>
    public void PressConfirm()
    {
        if (IsOnScreen && AdRewardSystem.TryConsumeAdCoupon())
        {
            PressClose();
            resetCanvas.OrNull()?.PressClose();
            resetBox.OrNull()?.PerformReset();
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        Release(ref instance);
    }
}
