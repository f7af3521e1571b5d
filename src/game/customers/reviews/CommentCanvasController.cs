/*
 * Shows a card asking for a store rating when a review panel closes on a top score. It listens to
 * UIReviewPanel's pop-up event and reads the saved flags for the finished tutorial and the earlier
 * click before it calls Display. Only a successful PressComment saves the click, so closing the
 * card lets the invitation come back.
 */
namespace Quenlos.Customers;

/// <summary>After a five-star review, invites the player to rate the game in the store, until they have done so once.</summary>
public sealed class CommentCanvasController : CardPopup
{
    public required Button commentButton;

    protected override (Button, Action)[] Buttons => [(closeButton, PressClose), (commentButton, PressComment)];

    public void Display() => Show(PressClose);

    public void PressClose() => Hide();

    public void PressComment()
    {
        // The flag is saved and the card hidden only if OpenReview returns true; otherwise the
        // card stays up for another try.
        if (IsOnScreen && SaveManager.instance.OrNull() is { } save && KelsSdkService.Instance.OrNull() is { } sdk && sdk.OpenReview())
        {
            save.SaveNewValue(SaveableData.HasClickedComment, true);
            PressClose();
        }
    }

    public void OnReviewPopupChanged(bool isReviewOnScreen)
    {
        // Waits for the review to leave the screen. Without a panel the star comparison is false,
        // so nothing is shown.
        if (!isReviewOnScreen
            && UIReviewPanel.instance.OrNull()?.LastShownStars == Stars.Most
            && SaveManager.instance.OrNull() is { } save
            && save.GetSavedBool(SaveableData.HasCompletedTutorial)
            && !save.GetSavedBool(SaveableData.HasClickedComment))
        {
            Display();
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        UIReviewPanel.instance?.callbackOnReviewPopUp += OnReviewPopupChanged;
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        UIReviewPanel.instance?.callbackOnReviewPopUp -= OnReviewPopupChanged;
    }
}
