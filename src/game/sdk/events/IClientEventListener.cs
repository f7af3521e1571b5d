namespace Quenlos.Sdk;

/// <summary>Hears the events that it has registered for with the <see cref="EventManager"/>.</summary>
public interface IClientEventListener
{
    void OnClientEventHandler(ClientEventType type, object?[]? param);
}
