namespace Quenlos.Sdk;

/// <summary>Stands in for the SDK's settings. Its switches change nothing.</summary>
public sealed class UiCanvas_Setting() : SimulationOverlay(ClientEventType.OpenSettingPanel)
{
    public required Button close;

    protected override Button CloseButton => close;

    protected override void OnActivate() => Log.Info("show");
}
