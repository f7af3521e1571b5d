namespace Quenlos.Ui;

/// <summary>The shop's link to a players' guide on the web. This edition has no such guide, so the button hides itself.</summary>
public sealed class UIShopGuideButton : ShopControl
{
    public string guidePage = "";

    public override void OnPointerHover(UiPointer pointer) => Swell(true);

    public override void OnPointerAway(UiPointer pointer) => Swell(false);

    public override void OnPointerTap(UiPointer pointer)
    {
        Swell(false);
        AudioPlayer.PlayGlobalSound(SoundId.UIClick);
        Device.OpenUrl(guidePage);
    }

    protected override void OnActivate()
    {
        Swell(false);
        Node.Active = false;
    }
}
