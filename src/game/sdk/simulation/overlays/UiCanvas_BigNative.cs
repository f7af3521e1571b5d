namespace Quenlos.Sdk;

/// <summary>Stands in for a big native advertisement.</summary>
public sealed class UiCanvas_BigNative() : SimulationOverlay(ClientEventType.OpenBigNative, ClientEventType.HidenBigNative);
