namespace Quenlos.Sdk;

/// <summary>Stands in for an interstitial.</summary>
public sealed class UiCanvas_Inters() : SimulationOverlay(ClientEventType.OpenInters);
