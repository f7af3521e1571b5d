/*
 * Keeps the age of a review current: activation notes the time, writes the text at once and
 * repeats the update until deactivation cancels the calls.
 */
namespace Quenlos.Customers;

/// <summary>Says how long ago the review on screen was written.</summary>
public sealed class ReviewTimerDisplay : Component
{
    private const int Sixty = 60;

    private float enableTime;

    private TextController reviewText => field ??= Node.Require<TextController>();

    public void OnMinuteUpdate()
    {
        // The cast drops the fraction, so 119 seconds give 1 and still read as just now.
        var minutes = (int)((Time.Now - enableTime) / Sixty);
        switch (minutes)
        {
            case < 2: reviewText.SetText("Review_JustNow"); break;
            case < Sixty: reviewText.SetText("Review_MinutesAgo", $"{minutes}"); break;
            // 125 minutes are shown as 2 and 5.
            default: reviewText.SetText("Review_HoursAgo", $"{minutes / Sixty}", $"{minutes % Sixty}"); break;
        }
    }

    protected override void OnActivate()
    {
        enableTime = Time.Now;
        OnMinuteUpdate();
        CallRepeating(Sixty, Sixty, OnMinuteUpdate);
    }

    protected override void OnDeactivate() => CancelCalls();
}
