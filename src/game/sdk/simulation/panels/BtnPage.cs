namespace Quenlos.Sdk;

/// <summary>The tab that chooses a <see cref="Page"/>, and is marked while that page is shown.</summary>
public sealed class BtnPage() : ClientEventListener(ClientEventType.ShowPagePanel)
{
    public required int Index;
    public required Button Btn;
    public required Node ObjSelected;

    public override void OnClientEventHandler(ClientEventType type, object?[]? param) => ObjSelected.Active = (int)param![0]! == Index;

    protected override void OnCreate()
    {
        base.OnCreate();
        Btn.Clicked = () => EventManager.Instance.DispatchClientEvent(ClientEventType.ShowPagePanel, [Index]);
    }
}
