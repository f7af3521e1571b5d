namespace Quenlos.Ui;

/// <summary>The board over the hatch.</summary>
public sealed class MenuCanvas : Component
{
    public static MenuCanvas? instance;

    public void AutochangeBannerMode()
    {
    }

    public void ReceiveRedPulse(Gamemode gamemode)
    {
    }
}
