/*
 * Keeps a list of listeners per event type and calls them one after another, on the caller's
 * stack, when that type is dispatched.
 */
namespace Quenlos.Sdk;

/// <summary>The bus on which the SDK's overlays and widgets hear of each other. The newest listener hears first.</summary>
public sealed class EventManager : GlobalObject<EventManager>
{
    private readonly Dictionary<ClientEventType, List<IClientEventListener>> _clientEventListener = [];

    public void RegisterClientEventListener(ClientEventType type, IClientEventListener listener)
    {
        _clientEventListener.TryAdd(type, []);
        if (_clientEventListener[type].Contains(listener))
        {
            Log.Info($"The listener({listener}) has been registered for Client Event({type}).");
            return;
        }

        _clientEventListener[type].Add(listener);
    }

    public void UnRegisterClientEventListener(ClientEventType type, IClientEventListener listener) =>
        _clientEventListener.GetValueOrDefault(type)?.Remove(listener);

    public void DispatchClientEvent(ClientEventType type, object?[]? param = null)
    {
        // Reverse copies the list before the first call, so a listener may register or unregister
        // while it is being called; the change counts from the next dispatch. A type without
        // listeners yields an empty list.
        foreach (var listener in Enumerable.Reverse(_clientEventListener.GetValueOrDefault(type) ?? []))
        {
            listener.OnClientEventHandler(type, param);
        }
    }
}
