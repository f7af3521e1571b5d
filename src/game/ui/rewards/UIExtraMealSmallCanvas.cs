namespace Quenlos.Ui;

/// <summary>Says that the coins or coupons don't suffice, and offers the way to the Extra Meal, where they are earned.</summary>
public sealed class UIExtraMealSmallCanvas : CardPopup
{
    public static UIExtraMealSmallCanvas? instance;

    public required TextController descriptionText;
    public required Button goGetButton;

    private Action? closeSourceOnGoGet;

    protected override float BackgroundOpacity => 0.5f;

    protected override (Button, Action)[] Buttons => [(closeButton, PressClose), (goGetButton, PressGoGet)];

    /// <param name="insufficientResource">What is lacking.</param>
    /// <param name="closeSource">Closes the panel that asked, if the player goes to get more.</param>
    public void Display(InsufficientResource insufficientResource = InsufficientResource.AdCoupon, Action? closeSource = null)
    {
        if (Show(PressClose, () => SetDescription(insufficientResource)))
        {
            closeSourceOnGoGet = closeSource;
        }
    }

    public void PressClose()
    {
        closeSourceOnGoGet = null;
        Hide();
    }

    /// <summary>The Extra Meal opens before the others close, so that the game stays paused throughout.</summary>
    public void PressGoGet()
    {
        if (IsOnScreen)
        {
            UIExtraMealCanvas.instance.OrNull()?.DisplayExtraMeal();
            closeSourceOnGoGet?.Invoke();
            PressClose();
        }
    }

    protected override void OnCreate()
    {
        if (Claim(ref instance))
        {
            base.OnCreate();
        }
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        Release(ref instance);
    }

    private void SetDescription(InsufficientResource lacking) =>
        descriptionText.SetText(lacking == InsufficientResource.Coins ? "UI_ExtraMealCoinNoEnoughDes" : "UI_ExtraMealtemNoEnoughDes");
}
