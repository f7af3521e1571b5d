/*
 * Slides the mission card in and out and fills it with text, icon and control pictures.
 * DisplayMission closes the dialog box, starts the slide and then looks up the mission's resource,
 * which may be absent. The guide pictures depend on whether a mouse is in use, and FollowControls
 * swaps them when that changes while a mission is displayed.
 */
namespace Quenlos.Ui;

// The mission card.
public sealed partial class DialogDisplayer
{
    private const float SlideSeconds = 0.2f;
    private const float AwayX = 350;
    private const float AwayHeight = 0.8f;

    public required Node missionPanel;

    /// <summary>What slides. It holds the panel, and the guide pictures too once the phone adaptation has lifted them out of it.</summary>
    public required UiRect missionGroup;
    public required Image missionImg;
    public required TextController missionText;
    public required Node[] missionGuidePanels;

    /// <summary>
    /// Runs parallel to missionGuidePanels and needs an entry for each panel before pictures are
    /// shown.
    /// </summary>
    private Image[] missionGuideImgs = [];
    private Tween? missionSequence;
    private MissionScriptable? shownMission;
    private bool picturedForMouse;

    public void HideMission() => MissionPopUpAnimation(show: false);

    private void DisplayMission(MissionId dialogId)
    {
        currentDisplaying = DialogType.Mission;
        HideDialog();
        MissionPopUpAnimation(show: true);
        missionText.SetText(dialogId.ToString());
        // Stays null for a mission without a resource, so FollowControls leaves the card alone.
        shownMission = null;
        if (!ResourceLoader.HasMission(dialogId))
        {
            return;
        }

        shownMission = ResourceLoader.GetMission(dialogId);
        missionImg.Sprite = shownMission.missionIcon;
        ShowGuidePictures(shownMission);
    }

    /// <summary>Pictures the controls that the player has: with only a touch screen, no mouse and no keys.</summary>
    private void ShowGuidePictures(MissionScriptable mission)
    {
        picturedForMouse = MouseFingers.IsInUse;
        var pictures = picturedForMouse ? mission.missionGuideIcons : mission.missionTouchGuideIcons;
        foreach (var (index, panel) in missionGuidePanels.Index())
        {
            // With 2 pictures and 3 panels, the third panel gets a null sprite and is switched
            // off.
            missionGuideImgs[index].Sprite = pictures.ElementAtOrDefault(index);
            panel.Active = index < pictures.Length;
        }
    }

    private void FollowControls()
    {
        if (currentDisplaying == DialogType.Mission && shownMission is { } mission && picturedForMouse != MouseFingers.IsInUse)
        {
            ShowGuidePictures(mission);
        }
    }

    private void MissionPopUpAnimation(bool show)
    {
        // A hide still running would otherwise switch the card off at its end, even after a new
        // show.
        missionSequence?.Kill();
        if (show)
        {
            SetMissionShown(true);
            missionGroup.AnchoredPosition = new Vector2(AwayX, 0);
            missionGroup.Node.LocalScale = new Vector3(1, AwayHeight, 1);
        }

        var (x, height, ease) = show ? (0, 1, Ease.OutBack) : (AwayX, AwayHeight, Ease.InBack);
        missionSequence = Tween.Sequence(this)
            .Append(missionGroup.MoveXTo(x, SlideSeconds).Eased(ease))
            .Join(missionGroup.Node.ScaleTo(new Vector3(1, height, 1), SlideSeconds).Eased(ease))
            .Then(() => SetMissionShown(show));
    }

    /// <summary>
    /// Switching the group as well hides the pictures that no longer sit inside the panel.
    /// </summary>
    private void SetMissionShown(bool shown) => missionPanel.Active = missionGroup.Node.Active = shown;
}
