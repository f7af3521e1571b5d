namespace Quenlos.Ui;

/// <summary>A place on a page of the shop. It shows a padlock until the player owns what its entry needs.</summary>
public sealed class ShopSlot : Component
{
    public required IReadOnlyList<Unlockable> needs;
    public required Node entry;
    public required Node padlock;

    protected override void OnActivate()
    {
        UnlockableSystem.instance.callbackOnUnlockableChange += Refresh;
        Refresh();
    }

    protected override void OnDeactivate() => UnlockableSystem.instance.callbackOnUnlockableChange -= Refresh;

    private void Refresh()
    {
        var isOnOffer = needs.All(UnlockableSystem.instance.IsUnlocked);
        (entry.Active, padlock.Active) = (isOnOffer, !isOnOffer);
    }
}
