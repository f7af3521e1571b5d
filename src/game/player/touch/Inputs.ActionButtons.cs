namespace Quenlos.Player;

// The two action buttons show only while they would do something.
public sealed partial class Inputs
{
    private GrabableItem? itemGrab;
    private InteractableItem? itemFocus;
    private MissionId missionFocus;

    /// <summary>While the guide waits for the first purchase, the tablet can be opened but not carried off.</summary>
    private bool IsTabletPinned => missionFocus == MissionId.Mission_PurchaseBasics && itemFocus is ShoppingTablet;

    private void Update_Hover()
    {
        if (HandManager.instance.OrNull() is not { } hand)
        {
            return;
        }

        var now = (hand.ItemOnHover, hand.itemOnGrab, MissionManager.instance.OrNull()?.CurrentMission ?? MissionId.None);
        if (now != (itemFocus, itemGrab, missionFocus))
        {
            (itemFocus, itemGrab, missionFocus) = now;
            FreshBtn();
        }
    }

    private void FreshBtn()
    {
        btnLeft.Node.Active = itemGrab is null && itemFocus is { Interact_Left: true } && !IsTabletPinned;
        btnRight.Node.Active = itemGrab is not null || itemFocus is { Interact_Right: true };
    }
}
