namespace Quenlos.Ui;

/// <summary>Chooses between a close button's two looks. With touch controls it is always the cross.</summary>
public sealed class CloseButtonXEscChanger : Component
{
    public required Node xButton;
    public required Node escButton;

    protected override void OnActivate()
    {
        if (HandManager.instance.IsAlive())
        {
            OnGrabChange(false);
        }
    }

    protected override void OnFirstFrame() => HandManager.callbackOnGrabSomethingChange += OnGrabChange;

    protected override void OnRemove() => HandManager.callbackOnGrabSomethingChange -= OnGrabChange;

    private void OnGrabChange(bool holding) => (xButton.Active, escButton.Active) = (true, false);
}
