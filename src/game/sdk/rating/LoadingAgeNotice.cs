/*
 * Runs the notice from tap to close. A tap on the mark disables it, plays a punch and starts a
 * short wait, after which the popup fades and scales in; Close plays the reverse and then hides
 * it. The fields isOpen and pendingOpen keep a second tap from opening it twice, and
 * SetAvailable(false) cancels whatever stage it is in. Animations and waits use real time, so they
 * run even when game time stands still.
 */
namespace Quenlos.Sdk;

/// <summary>The age mark in the corner of the loading screen, and the notice that a tap on it opens.</summary>
public sealed partial class LoadingAgeNotice : Component
{
    private const float TransitionTime = 0.2f;
    private const float ShadeOpacity = 0.9f;
    private const float CloseSeconds = 0.15f;
    private const float OpenDelaySeconds = 0.12f;
    private const float SmallScale = 0.8f;

    private Sequence? popupTween;
    private Routine? pendingOpen;
    private bool available = true;

    public bool isOpen { get; private set; }

    public void SetAvailable(bool value)
    {
        available = value;
        if (!available)
        {
            pendingOpen?.Stop();
            pendingOpen = null;
            HideImmediately();
        }

        ratingButton?.Node.Active = available;
    }

    public void OnRatingClicked()
    {
        if (!available || isOpen || pendingOpen is not null || ratingButton is null)
        {
            return;
        }

        ratingButton.Interactable = false;
        ratingButton.Node.PunchScale(-0.2f, 0.3f).OnUnscaledTime();
        pendingOpen = StartRoutine(OpenAfterPunch());
    }

    public void Close()
    {
        if (isOpen)
        {
            // Cleared before the animation ends, so a second Close does nothing. The mark stays
            // disabled until HideImmediately runs at the end.
            isOpen = false;
            Animate(shadeOpacity: 0, SmallScale, CloseSeconds, Ease.InBack).Then(HideImmediately);
        }
    }

    protected override void LateTick()
    {
        if (popupRoot is null)
        {
            return;
        }

        // Leaves a margin around the card but never exceeds its largest size: a 900 by 500 area
        // gives 780 by 400, and 1920 by 1080 gives 860 by 560. An area smaller than the margins
        // gives zero, not a negative size.
        var size = Vector2.Clamp(popupBounds.Size - ScreenMargins, Vector2.Zero, LargestCard);
        if (popupPanel.SizeDelta != size)
        {
            popupPanel.SizeDelta = size;
        }
    }

    protected override void OnRemove()
    {
        popupTween?.Kill();
        ratingButton?.Clicked -= OnRatingClicked;
    }

    private IEnumerable<Wait> OpenAfterPunch()
    {
        yield return Wait.RealSeconds(OpenDelaySeconds);
        // Cleared even if the popup doesn't open, as a leftover value would block later taps.
        pendingOpen = null;
        if (available)
        {
            isOpen = popupRoot!.Active = true;
            shade.Color = Color.Black;
            popupPanel.Node.LocalScale = new Vector3(SmallScale);
            Animate(ShadeOpacity, cardScale: 1, TransitionTime, Ease.OutBack);
        }
    }

    private Sequence Animate(float shadeOpacity, float cardScale, float seconds, Ease ease)
    {
        // Opening and closing drive the same shade and card, so the earlier sequence must end
        // before the next begins.
        popupTween?.Kill();
        return popupTween = Tween.Sequence(this).OnUnscaledTime()
            .Append(shade.FadeTo(shadeOpacity, seconds))
            .Join(popupPanel.Node.ScaleTo(cardScale, seconds).Eased(ease));
    }

    private void HideImmediately()
    {
        popupTween?.Kill();
        isOpen = false;
        popupRoot?.Active = false;
        ratingButton?.Interactable = available;
    }
}
