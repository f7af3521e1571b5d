namespace Quenlos.Sdk;

/// <summary>A component that hears some events from its creation to its removal, even while it is hidden.</summary>
public abstract class ClientEventListener(params ClientEventType[] events) : Component, IClientEventListener
{
    public abstract void OnClientEventHandler(ClientEventType type, object?[]? param);

    protected override void OnCreate() => Array.ForEach(events, type => EventManager.Instance.RegisterClientEventListener(type, this));

    protected override void OnRemove() => Array.ForEach(events, type => EventManager.Instance.UnRegisterClientEventListener(type, this));
}
