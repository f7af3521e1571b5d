/*
 * Opens, fills, animates and closes the guide's dialog box. DisplayDialog and DisplayCustomDialog
 * follow the same path: OpenBox clears competing panels and raises the box, or bounces the avatar
 * if a dialog is already displayed; then the text is set, and Speak chooses the face and starts
 * the typewriter. The field dialogSequence holds the running animation, so each new one must first
 * end the last.
 */
namespace Quenlos.Ui;

// The dialog box.
public sealed partial class DialogDisplayer
{
    private const float PopUpSeconds = 0.2f;
    private const float DropSeconds = 0.1f;
    private const float BackdropAlpha = 0.5f;
    private const float AwayScale = 0.5f;
    private const float RisesFromY = -720;
    private const float DropsToY = -400;
    private const float DropPitch = 0.8f;

    public required Node dialogPanel;
    public required Image dialogBg;
    public required UiRect dialogGroup;
    public required TextController dialogText;
    public required Image dialogAvatar;
    public required Node continueIcon;

    private Tween? dialogSequence;

    public bool canPressContinueDialog { get; private set; }

    /// <summary>A line that belongs to no step.</summary>
    public void DisplayCustomDialog(string textToDisplay)
    {
        OpenBox();
        dialogText.SetGlobalText(textToDisplay);
        Speak(TailoEmotions.Idle);
    }

    public void HideDialog() => DialogPopUpAnimation(show: false);

    private void DisplayDialog(MissionId dialogId)
    {
        OpenBox();
        dialogText.SetText(dialogId.ToString());
        Speak(GetTailoEmotion(dialogId));
    }

    private void OpenBox()
    {
        UIShopCanvas.instance.OrNull()?.PressCloseShopPanel();
        UIReviewPanel.instance.OrNull()?.PressCloseReviewPanel();
        // Must be read before the next line overwrites it, as it decides between a bounce and a
        // full rise.
        var wasOpen = currentDisplaying == DialogType.Dialog;
        currentDisplaying = DialogType.Dialog;
        HideMission();
        SetAsContinuableDialog(false);
        if (wasOpen)
        {
            DialogBounceCharacter();
        }
        else
        {
            DialogPopUpAnimation(show: true);
        }
    }

    private void Speak(TailoEmotions emotion)
    {
        SetDialogAvatar(emotion);
        // Two typewriters at once would both work on the same text, so the old one is stopped
        // first. Callers set the text before this point.
        typewriter?.Stop();
        typewriter = StartRoutine(ShowDialogProgressive());
    }

    private void SetAsContinuableDialog(bool continuable)
    {
        canPressContinueDialog = continueIcon.Active = continuable;
        if (continuable)
        {
            AudioPlayer.PlayGlobalSound(SoundId.TypingEnd);
        }
    }

    private void DialogPopUpAnimation(bool show)
    {
        // Stopped without completing: a drop that ran to its end would switch dialogPanel off
        // under the box now rising.
        dialogSequence?.Kill();
        dialogSequence = show ? RaiseBox() : DropBox();
        AudioPlayer.PlayGlobalSound(SoundId.SoftWhoosh, show ? 1 : DropPitch);
    }

    private void DialogBounceCharacter()
    {
        // Completed, not just stopped: the bounce moves only the avatar, so a rise cut short would
        // leave the box half way up.
        dialogSequence?.Kill(complete: true);
        dialogSequence = WithAvatarSquash(Tween.Sequence(this));
    }

    /// <summary>
    /// Sets the start pose first, since the tweens run from the present values: y goes from -720 to
    /// 0 and scale from 0.5 to 1 in 0.2 seconds, then the squash adds 0.25 seconds.
    /// </summary>
    private Sequence RaiseBox()
    {
        dialogPanel.Active = true;
        dialogBg.Color = Color.Clear;
        dialogGroup.AnchoredPosition = new Vector2(0, RisesFromY);
        dialogGroup.Node.Scaled(AwayScale);
        dialogAvatar.Node.Scaled(0);
        return WithAvatarSquash(Tween.Sequence(this)
            .Append(dialogBg.FadeTo(BackdropAlpha, PopUpSeconds))
            .Join(dialogGroup.MoveYTo(0, PopUpSeconds))
            .Join(dialogGroup.Node.ScaleTo(1, PopUpSeconds).Eased(Ease.OutBack))
            .Join(dialogAvatar.Node.ScaleTo(1, PopUpSeconds)));
    }

    /// <summary>
    /// Starts from wherever the box is, and switches the panel off only as the last step, so that
    /// the fade stays visible.
    /// </summary>
    private Sequence DropBox() => Tween.Sequence(this)
        .Append(dialogBg.FadeTo(0, DropSeconds))
        .Join(dialogGroup.MoveYTo(DropsToY, DropSeconds))
        .Join(dialogGroup.Node.ScaleTo(AwayScale, DropSeconds).Eased(Ease.InBack))
        .Then(() => dialogPanel.Active = false);

    private Sequence WithAvatarSquash(Sequence sequence) => sequence
        .Append(dialogAvatar.Node.ScaleTo(new Vector3(0.9f, 1.1f, 1), 0.1f).Eased(Ease.OutSine))
        .Append(dialogAvatar.Node.ScaleTo(new Vector3(1.05f, 0.95f, 1), 0.1f).Eased(Ease.InOutSine))
        .Append(dialogAvatar.Node.ScaleTo(1, 0.05f).Eased(Ease.InOutSine));
}
