namespace Quenlos.Kitchen;

/// <summary>Customers mind a cook who walks off to the warehouse, unless the wait stand is on the bar counter.</summary>
public sealed class WarehousePlayerDetector : Component
{
    public CounterArea? deliveryArea;

    public static WarehousePlayerDetector? instance { get; private set; }

    protected override void OnCreate()
    {
        instance = this;
        if (deliveryArea is null)
        {
            Log.Error("Delivery area is not assigned in " + Node.Name);
        }
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Node.Tag == "Player" && deliveryArea?.attachedItem?.itemId != ItemId.WaitStand)
        {
            CustomerManager.instance?.ReceiveCookingWarning(CookingFail.Warehouse);
        }
    }
}
