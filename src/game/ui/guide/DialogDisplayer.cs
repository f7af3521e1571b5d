/*
 * Chooses between the guide's dialog box, its mission card and neither, by the kind of mission id
 * given to Display. Each frame Tick takes the E key or a tap as the wish to go on, but only while
 * a dialog shows and may be continued, and passes it to MissionManager. The enclosing panel
 * follows the window state through a callback, subscribed on the first frame and dropped on
 * removal.
 */
namespace Quenlos.Ui;

/// <summary>The guide's dialog box and the mission card, of which one shows at a time.</summary>
public sealed partial class DialogDisplayer : Component
{
    public static DialogDisplayer? instance;

    /// <summary>Holds both panels, which the small window has no room for.</summary>
    public required Node windowModeToggledPanel;

    public DialogType currentDisplaying { get; private set; }

    /// <summary>Set by a tap on the box, which counts as the continue key.</summary>
    public bool ClickBG { get; set; }

    public void Display(MissionId dialogId)
    {
        if (dialogId.IsDialog)
        {
            DisplayDialog(dialogId);
        }
        else if (dialogId.IsTask)
        {
            DisplayMission(dialogId);
        }
        else
        {
            HideAll(instant: false);
        }
    }

    public void HideAll(bool instant)
    {
        currentDisplaying = DialogType.None;
        if (instant)
        {
            dialogPanel.Active = false;
            SetMissionShown(false);
        }
        else
        {
            HideDialog();
            HideMission();
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        missionGuideImgs = [.. missionGuidePanels.Select(panel => panel.GetComponentInChildrenOnly<Image>()!)];
        HideAll(instant: true);
    }

    protected override void OnFirstFrame()
    {
        GameManager.callbackOnWindowChange += OnWindowMinimized;
        // The callback reports later changes only, so the state at the start is applied by hand.
        OnWindowMinimized();
    }

    protected override void Tick()
    {
        FollowControls();
        if (!windowModeToggledPanel.IsActiveInScene)
        {
            return;
        }

        if ((Input.WasPressed(Key.E) || ClickBG) && canPressContinueDialog && currentDisplaying == DialogType.Dialog)
        {
            // Withdrawn before the mission manager hears of it, so that a dialog shown in response
            // starts out locked until its typewriter allows the next press.
            SetAsContinuableDialog(false);
            MissionManager.instance.CompleteCurrentDialog();
        }

        ClickBG = false;
    }

    protected override void OnRemove() => GameManager.callbackOnWindowChange -= OnWindowMinimized;

    private void OnWindowMinimized() => windowModeToggledPanel.Active = GameManager.windowStatus == WindowStatus.InGame;
}
