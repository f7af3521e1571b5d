/*
 * Shows the balance that UnlockableSystem reports. Each change reaches UpdateCurrentCoinsText,
 * which counts the main label to the new value and has PlayCoinFadeText flash the difference
 * beside it. The field shown is the number now on the label, and both the count and the difference
 * start from it. Running tweens are completed, not just stopped, before new ones begin, so that
 * number, colour and scale start from their end values.
 */
namespace Quenlos.Cooking;

/// <summary>The wallet on the screen. It counts up or down to every new balance and flashes the difference.</summary>
public sealed class UICoinManager : Component
{
    private const float CountSeconds = 0.5f;
    private const float FlashAlpha = 0.5f;
    private const float FlashFadeSeconds = 0.5f;

    public static UICoinManager instance = null!;

    public required Label coinText;
    public required Label coinFadeText;

    private Tween? numberAnim;
    private Tween? fadeTextSeq;
    private Tween? redBlinkSeq;
    private bool isFirstUpdate = true;
    private Color defaultColor = Color.White;
    private int shown;

    public void UpdateCurrentCoinsText(int newCoinValue)
    {
        // Completing the count moves shown to the last balance. If a count from 10 to 25 is at 18
        // when 30 arrives, shown becomes 25 and the flash reads +5, not +12.
        KillMainNumAnimations();
        KillAddedNumAnimations();
        // The first balance is put up directly, so the wallet doesn't count up from 0 when it
        // appears.
        if (isFirstUpdate)
        {
            isFirstUpdate = false;
            ShowBalance(newCoinValue);
        }
        else
        {
            numberAnim = Tween.Sequence(this)
                .Append(Tween.To(this, () => shown, ShowBalance, newCoinValue, CountSeconds, Count))
                .Join(coinText.Node.PunchScale(0.2f, CountSeconds));
        }

        // The count has only been set up by now, so shown is still the old balance. After a first
        // update it equals the new one, the difference is 0, and nothing flashes.
        PlayCoinFadeText(newCoinValue - shown);
    }

    public void PlayCoinFadeText(int difference)
    {
        KillAddedNumAnimations();
        coinFadeText.Alpha = difference == 0 ? 0 : FlashAlpha;
        if (difference != 0)
        {
            coinFadeText.Text = difference > 0 ? $"+{difference}" : $"-{Math.Abs(difference)}";
            // A gain stays for 2 seconds and a loss for 1 before it fades.
            fadeTextSeq = Tween.Sequence(this)
                .Append(coinFadeText.Node.PunchScale(0.25f, 0.2f, vibrato: 3))
                .AppendInterval(difference > 0 ? 2 : 1)
                .Append(coinFadeText.FadeTo(0, FlashFadeSeconds));
        }
    }

    /// <summary>Says that there aren't enough coins.</summary>
    public void PlayCoinRedBlink()
    {
        KillMainNumAnimations();
        redBlinkSeq = Tween.Sequence(this)
            .Append(coinText.ColorTo(ResourceLoader.redColor, 0.1f))
            .Join(coinText.Node.PunchScale(0.15f, 0.1f, vibrato: 5))
            .Append(coinText.ColorTo(defaultColor, 0.2f));
    }

    public void KillMainNumAnimations()
    {
        numberAnim?.Kill(complete: true);
        redBlinkSeq?.Kill(complete: true);
    }

    public void KillAddedNumAnimations() => fadeTextSeq?.Kill(complete: true);

    protected override void OnCreate()
    {
        instance = this;
        ShowBalance(0);
        // Read before any blink can run, as it is the colour that each blink returns to.
        defaultColor = coinText.Color;
    }

    protected override void OnFirstFrame()
    {
        UnlockableSystem.instance.callbackOnCoinUpdate += UpdateCurrentCoinsText;
        // Fetches the balance that was set before the subscription.
        UpdateCurrentCoinsText(UnlockableSystem.instance.currentCoins);
    }

    protected override void OnRemove() => UnlockableSystem.instance.callbackOnCoinUpdate -= UpdateCurrentCoinsText;

    /// <summary>
    /// Doubles hold every int exactly, so the count ends on the precise balance. Halves round to
    /// the even number: 12.5 gives 12.
    /// </summary>
    private static int Count(int from, int to, float t) => (int)Math.Round(double.Lerp(from, to, t));

    private void ShowBalance(int coins) => coinText.Text = $"{shown = coins}";
}
