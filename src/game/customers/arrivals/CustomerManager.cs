namespace Quenlos.Customers;

/// <summary>Calls customers, one at a time, and keeps the record of the current visit.</summary>
public sealed partial class CustomerManager : Component
{
    public static CustomerManager instance = null!;

    public GrabableItem? dishOnCounter;

    public event Action<bool>? callbackCustomerSpawnDespawn;

    public BadReviewManager badReviews { get; private set; } = new();

    public void OnCustomerDespawn() => callbackCustomerSpawnDespawn?.Invoke(false);

    public void SetDishOnCounter(GrabableItem? dish) => dishOnCounter = dish;

    public void ReceiveCookingWarning(CookingFail cF) => ReceiveCookingFail(cF);

    public void ReceiveCookingFail(CookingFail f) => Log.Info($"{Node} saw {f}");

    protected override void OnCreate() => instance = this;
}
