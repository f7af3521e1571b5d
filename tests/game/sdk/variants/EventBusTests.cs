/*
 * Checks the order and the bookkeeping of EventManager's client events with small listeners that
 * write their names into one shared list. The session is created before each test and disposed
 * after it, while the bus is reached through its static instance.
 */
namespace Quenlos.Tests;

public sealed class EventBusTests : IDisposable
{
    private readonly ChannelBuild game = new();
    private readonly List<string> heard = [];

    private static EventManager Bus => EventManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_newest_listener_hears_first_and_each_hears_once()
    {
        var (first, second) = (new Listener("A", heard), new Listener("B", heard));
        Bus.RegisterClientEventListener(ClientEventType.OpenBanner, first);
        Bus.RegisterClientEventListener(ClientEventType.OpenBanner, second);
        // Registering a listener again only writes a log line. It neither adds a second call nor
        // moves the listener to the front, so B is still heard before A.
        Bus.RegisterClientEventListener(ClientEventType.OpenBanner, first);

        Bus.DispatchClientEvent(ClientEventType.OpenBanner);
        Bus.DispatchClientEvent(ClientEventType.HiddenBanner);

        Assert.Equal(["B", "A"], heard);
        Assert.Single(game.LogLines, line => line.Message.Contains("has been registered for Client Event(OpenBanner)"));
    }

    [Fact]
    public void A_listener_may_leave_while_it_is_being_heard()
    {
        var stays = new Listener("stays", heard);
        // The handler gets the listener as an argument because the lambda can't use the variable
        // that is still being assigned.
        var leaves = new Listener("leaves", heard) { OnHeard = self => Bus.UnRegisterClientEventListener(ClientEventType.OpenInters, self) };
        Bus.RegisterClientEventListener(ClientEventType.OpenInters, stays);
        Bus.RegisterClientEventListener(ClientEventType.OpenInters, leaves);

        Bus.DispatchClientEvent(ClientEventType.OpenInters);
        Bus.DispatchClientEvent(ClientEventType.OpenInters);
        // The listener has already left during the first dispatch, so this shows that leaving
        // twice does no harm.
        Bus.UnRegisterClientEventListener(ClientEventType.OpenInters, leaves);

        // The first dispatch gives "leaves" and "stays", although the list of listeners changes in
        // between, and the second gives only "stays".
        Assert.Equal(["leaves", "stays", "stays"], heard);
    }

    [Fact]
    public void The_simulated_sdk_has_no_device_id_to_give() =>
        Assert.Throws<NotImplementedException>(() => new KelSDKInterfaceDefault().requestDeviceID());

    private sealed class Listener(string name, List<string> heard) : IClientEventListener
    {
        public Action<Listener>? OnHeard { get; init; }

        public void OnClientEventHandler(ClientEventType type, object?[]? param)
        {
            heard.Add(name);
            OnHeard?.Invoke(this);
        }

        public override string ToString() => name;
    }
}
