/*
 * SetUpStatusLines runs once from OnFirstFrame: it remembers the coupon label's normal colour,
 * hooks the version button and fills the three displays. After that the coupon count follows
 * AdRewardSystem.StateChanged, and the version text is written again at each opening of the menu.
 * The controls are optional, and a refresh whose manager is not alive leaves its display as it
 * was.
 */
using System.Globalization;

namespace Quenlos.Ui;

// The coupon count, the Extra Meal button and the version line.
public sealed partial class UIOptionsInGame
{
    public TextController? adCouponCountText;
    public Node? extraMealButton;
    public Label? versionText;
    public Button? versionButton;

    private Color adCouponDefaultColor;
    private Tween? adCouponRedBlinkSeq;

    private static bool HasCompletedTutorial => SaveManager.instance.GetSavedBool(SaveableData.HasCompletedTutorial);

    public void PressOpenExtraMeal()
    {
        // SaveManager is checked before HasCompletedTutorial, which reads through its instance.
        if (!UIExtraMealCanvas.instance.IsAlive() || !SaveManager.instance.IsAlive() || !HasCompletedTutorial)
        {
            return;
        }

        // Closing first makes the menu give up its own pause and escape entry before the meal
        // canvas is shown.
        PressCloseOptions();
        UIExtraMealCanvas.instance.DisplayExtraMeal();
    }

    public void PressUpdateVersion()
    {
        Log.Info("[Options] Version button clicked.");
        KelsSdkService.Instance.OrNull()?.RequestChannelUpdate();
    }

    /// <summary>Shows that the coupons don't suffice.</summary>
    public void PlayAdCouponRedBlink()
    {
        if (adCouponCountText?.textUI is not { } label)
        {
            return;
        }

        // Completing the running blink puts colour and scale at their end values, so a quick
        // second call does not start its punch from a half-scaled label.
        adCouponRedBlinkSeq?.Kill(complete: true);
        // Red and punch run together for 0.1 s, then the colour returns over 0.2 s, 0.3 s in all.
        adCouponRedBlinkSeq = Tween.Sequence(this)
            .Append(label.ColorTo(ResourceLoader.redColor, 0.1f))
            .Join(label.Node.PunchScale(0.15f, 0.1f, vibrato: 5))
            .Append(label.ColorTo(adCouponDefaultColor, 0.2f));
    }

    private void SetUpStatusLines()
    {
        // Taken before any blink can run, since a colour read during one could be red and would
        // then be what later blinks return to.
        adCouponDefaultColor = adCouponCountText?.textUI?.Color ?? Color.White;
        versionButton?.Clicked += PressUpdateVersion;
        RefreshAdCouponCount();
        RefreshExtraMealButtonVisibility();
        RefreshVersionText();
    }

    private void RefreshAdCouponCount()
    {
        if (SaveManager.instance.IsAlive())
        {
            adCouponCountText?.SetGlobalText(AdRewardSystem.AdCoupons.ToString(CultureInfo.InvariantCulture));
        }
    }

    private void RefreshExtraMealButtonVisibility()
    {
        if (SaveManager.instance.IsAlive())
        {
            extraMealButton?.Active = HasCompletedTutorial;
        }
    }

    private void RefreshVersionText()
    {
        if (LanguageManager.instance.IsAlive())
        {
            // The translated text is itself a format string, which receives the device's version
            // as its argument {0}.
            var format = LanguageManager.instance.GetText("PM_Mobile_Version", true);
            versionText?.ShowTranslated(string.Format(CultureInfo.InvariantCulture, format, Device.Version));
        }
    }
}
