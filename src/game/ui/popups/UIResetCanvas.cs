namespace Quenlos.Ui;

/// <summary>Asks before the reset box is used.</summary>
public sealed class UIResetCanvas : Component
{
    public static UIResetCanvas? instance;

    public void Display() => GameManager.PauseGame(true, this);

    protected override void OnCreate() => instance = this;
}
