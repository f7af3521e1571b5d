namespace Quenlos.Sdk;

/// <summary>Stands in for a banner.</summary>
public sealed class UiCanvas_Banner() : SimulationOverlay(ClientEventType.OpenBanner, ClientEventType.HiddenBanner);
