namespace Quenlos.Ui;

/// <summary>The shop.</summary>
public sealed class UIShopCanvas : Component
{
    public static UIShopCanvas? instance;

    public required UiRect shopPanel;

    public void DisplayShop() => GameManager.PauseGame(true, this);

    protected override void OnCreate() => instance = this;
}
