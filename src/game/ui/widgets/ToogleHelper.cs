namespace Quenlos.Ui;

/// <summary>The tick box of a claim: with a video or without. It tells the publisher's event bus which was chosen.</summary>
public sealed class ToogleHelper : Component
{
    public Node? BtnClaim;
    public Node? BtnClose;
    public Button? BtnToggle;
    public Node? ObjSign;

    private bool IsSelected;

    public bool GetIsSelected() => IsSelected;

    protected override void OnActivate() => ShowToggle();

    protected override void OnFirstFrame() => BtnToggle?.Clicked += OnClickBtnToggle;

    private void ShowToggle()
    {
        BtnClaim?.Active = IsSelected;
        ObjSign?.Active = IsSelected;
        BtnClose?.Active = !IsSelected;
    }

    private void OnClickBtnToggle()
    {
        IsSelected = !IsSelected;
        ShowToggle();
        EventManager.Instance.DispatchClientEvent(IsSelected ? ClientEventType.SelectVideo : ClientEventType.SelectNoVideo, []);
    }
}
