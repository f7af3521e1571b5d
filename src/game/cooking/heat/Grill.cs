namespace Quenlos.Cooking;

/// <summary>One place on the grill. It cooks while it is lit and holds something, twice as fast under the turbo.</summary>
public sealed class Grill : Component
{
    private const float TurboSpeed = 2;

    public required CookerEffects effects;
    public bool isTurboOn;

    public GrillArea grillArea => field ??= Node.Require<GrillArea>();

    public Cooker Cooker => field ??= new Cooker(grillArea, effects)
    {
        timeToExtinguish = 5,
        TimeToExtinguishWithExtractor = 0,
        SmashReceiver = Node.GetInChildren<SmashReceiver>(includeInactive: true),
    };

    public ItemId itemOnGrill => Cooker.Food;

    public bool isOnFire => Cooker.isOnFire;

    public bool isCooking => Cooker.isCooking;

    public void UpdateGrillData(ItemId id) => Cooker.SetFood(id);

    public void SetOnCooking(bool on, bool force) => Cooker.SetOnCooking(on, force);

    public void SetOnFire(bool on) => Cooker.SetOnFire(on);

    public void SetTurbo(bool on) => isTurboOn = on;

    public void ResetCookingTime() => Cooker.ResetCookingTime();

    public void RestoreGrill(bool isRestockStart)
    {
        if (isRestockStart)
        {
            grillArea.ChangeGrillContent(null, ItemId.None);
            SetOnFire(false);
        }
    }

    protected override void OnCreate()
    {
        UpdateGrillData(ItemId.None);
        SetOnCooking(false, force: true);
    }

    protected override void OnFirstFrame() => GameManager.callbackOnRestockEvent += RestoreGrill;

    protected override void Tick() => Cooker.Advance(grillArea.isGrillOn && itemOnGrill != ItemId.None, isTurboOn ? TurboSpeed : 1);

    // Hidden or destroyed, it can't burn out any more, and the kitchen would count its fire for ever.
    protected override void OnDeactivate() => SetOnFire(false);

    protected override void OnRemove() => GameManager.callbackOnRestockEvent -= RestoreGrill;
}
