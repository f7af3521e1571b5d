namespace Quenlos.Core;

/// <summary>The zone inside the bin that rewards throwing a burnt patty away. One that the bin swallows never leaves the zone.</summary>
public sealed class RecyclingAchievementTrigger : Component
{
    private const float SecondsToStay = 3;

    private readonly List<GrabableItem> itemsInside = [];

    protected override void OnZoneEnter(Collider other)
    {
        if (BurntPattyOf(other) is { } patty)
        {
            itemsInside.Add(patty);
            CallAfter(SecondsToStay, CheckItemsInside);
        }
    }

    protected override void OnZoneExit(Collider other)
    {
        if (BurntPattyOf(other) is { } patty)
        {
            itemsInside.Remove(patty);
        }
    }

    // A swallowed item's own collider is off on the way down, so one with a detector is known by that instead.
    private static GrabableItem? BurntPattyOf(Collider collider) =>
        collider.Node.GetInParents<GrabableItem>() is { itemId: ItemId.BurntMeat } patty
        && patty.isManagedByUpgradedDetector == (collider.Node != patty.Node)
            ? patty
            : null;

    private void CheckItemsInside()
    {
        foreach (var item in itemsInside)
        {
            if (item.itemId is ItemId.BurntMeat or ItemId.BurntSmashed)
            {
                SteamBridge.instance.OrNull()?.SetAchievement("Recycling");
            }
        }
    }
}
