namespace Quenlos.Tools;

/// <summary>The kitchen at its busiest, with everything owned.</summary>
internal sealed class BusyKitchen : IDisposable
{
    public BusyKitchen() => Session.Wait(3);

    public TestKitchen Session { get; } = TestKitchen.OwningEverything();

    public IEnumerable<Action> Upheavals => [() => { }];

    public void Spill(int count)
    {
    }

    public void Dispose() => Session.Dispose();
}
