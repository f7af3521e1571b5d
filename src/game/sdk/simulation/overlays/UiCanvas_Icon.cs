namespace Quenlos.Sdk;

/// <summary>Stands in for a floating icon, placed at the given shares of the way to an end marker.</summary>
public sealed class UiCanvas_Icon() : SimulationOverlay(ClientEventType.OpenIcon, ClientEventType.HiddenIcon)
{
    public required UiRect icon;
    public required UiRect endMarker;
    public required Button close;

    protected override Button CloseButton => close;

    public override void OnClientEventHandler(ClientEventType type, object?[]? param)
    {
        if (type == ClientEventType.OpenIcon)
        {
            icon.AnchoredPosition = endMarker.AnchoredPosition * new Vector2((float)param![0]!, (float)param[1]!);
        }

        base.OnClientEventHandler(type, param);
    }
}
