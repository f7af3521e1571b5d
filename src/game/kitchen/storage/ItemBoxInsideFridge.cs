/*
 * Keeps the door's state in its zone's enabled flag, which door events set and the manual refill
 * check reads.
 */
namespace Quenlos.Kitchen;

/// <summary>A box that takes nothing in while the fridge door is shut.</summary>
public sealed class ItemBoxInsideFridge : ItemBox
{
    public required FridgeDoor fridgeDoor;

    private BoxCollider zone = null!;

    public override bool CanBeRefilledManually() => zone.Enabled;

    public void OnDoorChange(bool isOpen) => zone.Enabled = isOpen;

    protected override void OnCreate()
    {
        base.OnCreate();
        zone = Node.Require<BoxCollider>();
    }

    protected override void OnFirstFrame()
    {
        fridgeDoor.callbackOnFridgeDoorChange += OnDoorChange;
        // The event reports changes only, so the state at the start is read here.
        OnDoorChange(fridgeDoor.isOpen);
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        fridgeDoor.callbackOnFridgeDoorChange -= OnDoorChange;
    }
}
