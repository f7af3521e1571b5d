namespace Quenlos.Sdk;

/// <summary>A page of a test panel, shown while its index is the chosen one.</summary>
public sealed class Page() : ClientEventListener(ClientEventType.ShowPagePanel)
{
    public required int Index;

    public override void OnClientEventHandler(ClientEventType type, object?[]? param) => Node.Active = (int)param![0]! == Index;

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Active = false;
    }
}
