namespace Quenlos.Ui;

/// <summary>Which of the guide's two panels is showing.</summary>
public enum DialogType
{
    None,
    Dialog,
    Mission,
}
