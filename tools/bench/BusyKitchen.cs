namespace Quenlos.Tools;

/// <summary>The kitchen at its busiest, with everything owned.</summary>
internal sealed class BusyKitchen : IDisposable
{
    public BusyKitchen()
    {
        Session = new GameSession(new SessionOptions { Save = Saves.OwningEverything });
        if (Camera.Main is null)
        {
            new Node().At(0, 2.3f, -1).Turned(8, 15, 0).With(new Camera()).Spawn();
        }

        Session.Wait(3);
    }

    public GameSession Session { get; }

    public IEnumerable<Action> Upheavals => [() => { }];

    public void Spill(int count)
    {
    }

    public void Dispose() => Session.Dispose();
}
