namespace Quenlos.Cooking;

/// <summary>The bottle of syrup that feeds the soda machine. It never refills.</summary>
public sealed class SodaBigBottle : GrabableItem
{
    /// <summary>The seconds of spraying that a full bottle lasts.</summary>
    public const float totalTime = 20;

    /// <summary>How far down the liquid's surface lies when the bottle is nearly empty, and when it is full.</summary>
    private static readonly (float NearlyEmpty, float Full) visualFillLimits = (0.75f, 0.2f);

    private Liquid? liquid;

    public float fillAmount { get; private set; } = 1;

    /// <summary>Takes one frame's worth of syrup.</summary>
    public float DecreaseFillAndReturnAmount()
    {
        fillAmount = Math.Max(0, fillAmount - Time.Delta / totalTime);
        UpdateLiquid();
        return fillAmount;
    }

    public Liquid InitializeLiquid() => liquid ??= Node.GetInChildren<Liquid>(includeInactive: true)!;

    public void UpdateLiquid() =>
        InitializeLiquid().SetFillAmount(fillAmount <= 0 ? 1 : Maths.Lerp(visualFillLimits.NearlyEmpty, visualFillLimits.Full, fillAmount));

    public void OnAttached(InteractableArea? area) => InitializeLiquid().AllowWobble(area is null);

    protected override void OnCreate()
    {
        base.OnCreate();
        SuscribeToRestock(areaAttachedTo?.Node.GetInParents<SodaMachine>() is null);
        UpdateLiquid();
        callbackOnAttach += OnAttached;
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        callbackOnAttach -= OnAttached;
    }
}
