namespace Quenlos.Sdk;

/// <summary>A panel that stays hidden until its event comes, and goes again on another event or by its close button.</summary>
public abstract class SimulationOverlay(ClientEventType shownOn, params ClientEventType[] hiddenOn)
    : ClientEventListener([shownOn, .. hiddenOn])
{
    protected virtual Button CloseButton => Node.Find("Panel/AD/Close")!.Require<Button>();

    public override void OnClientEventHandler(ClientEventType type, object?[]? param) => Node.Active = type == shownOn;

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Require<CanvasGroup>().Alpha = 1;
        CloseButton.Clicked = Close;
        Node.Active = false;
    }

    protected virtual void Close() => Node.Active = false;
}
