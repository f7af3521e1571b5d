namespace Quenlos.Ui;

/// <summary>The guide's dialog box and the mission card.</summary>
public sealed partial class DialogDisplayer : Component
{
    public static DialogDisplayer? instance;

    public required Node dialogPanel;
    public required TextController dialogText;
    public required Node continueIcon;
    public required Node missionPanel;
    public required TextController missionText;
    public required Node[] missionGuidePanels;

    /// <summary>Set by a tap on the box, which counts as the continue key.</summary>
    public bool ClickBG { get; set; }

    protected override void OnCreate() => instance = this;
}
