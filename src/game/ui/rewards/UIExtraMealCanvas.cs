namespace Quenlos.Ui;

/// <summary>The popup that offers rewards for watching advertisements.</summary>
public sealed class UIExtraMealCanvas : Popup
{
    public static UIExtraMealCanvas? instance;

    public void DisplayExtraMeal() => Show(PressCloseExtraMeal);

    public void PressCloseExtraMeal() => Hide();

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
    }
}
