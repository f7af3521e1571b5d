/*
 * RefreshView redraws the whole view from AdRewardSystem: progress, coupons, whether the buttons
 * can be pressed, and the play icons. The double reward button has extra rules while its reward
 * runs, so RefreshCustomerDoubleRewardButton comes last and overwrites what the general steps set
 * for it. That method remembers the state it last wrote as text, to avoid writing the label again
 * when nothing has changed. Label positions are cached before the first move, because centring a
 * label loses its place beside the icon.
 */
using System.Globalization;

namespace Quenlos.Ui;

// The progress towards free rewards, the coupons held, and what the buttons say.
public sealed partial class UIExtraMealCanvas
{
    /// <summary>
    /// The enum's value is used as an index into the icon and label arrays, so their order has to
    /// follow it.
    /// </summary>
    private const int DoubleRewardIndex = (int)AdRewardType.CustomerDoubleReward;

    public required UiRect progressNode;
    public required Vector2 progressStartPosition;
    public required Vector2 progressEndPosition;
    public required Label progressText;
    public required TextController freeAdText;
    public required Label adCouponCountText;

    /// <summary>One for each reward, in the order of <see cref="AdRewardType"/>, like the labels beside them.</summary>
    public required Node[] rewardAdPlayIcons;
    public required UiRect[] rewardButtonTexts;

    private Vector2[] rewardButtonTextPositions = [];
    private Label? customerDoubleRewardText;
    private bool lastDoubleRewardActive;
    /// <summary>
    /// No countdown is expected to stand at -1, so this value makes the next refresh write the
    /// label.
    /// </summary>
    private long lastDoubleRewardRemainingSeconds = -1;

    public void RefreshView()
    {
        if (!SaveManager.instance.IsAlive())
        {
            return;
        }

        const int Goal = AdRewardSystem.AdFreeWatchRequirement;
        var watched = Math.Max(0, AdRewardSystem.AdWatchCount);
        // The bar and its figures stop at the goal, but the free ad text below uses the uncapped
        // count: with a goal of 5, seven views show 5/5 and 7.
        var shown = Math.Min(watched, Goal);
        // The cast keeps the fraction: 2 of 5 gives 0.4, where integer division would give 0 until
        // the goal is reached.
        progressNode.AnchoredPosition = Vector2.Lerp(progressStartPosition, progressEndPosition, (float)shown / Goal);
        progressText.Text = string.Create(CultureInfo.InvariantCulture, $"{shown}/{Goal}");
        freeAdText.SetText("UI_ExtramealFreeAd", watched.ToString(CultureInfo.InvariantCulture));
        adCouponCountText.Text = string.Create(CultureInfo.InvariantCulture, $"x{AdRewardSystem.AdCoupons}");
        redeemAdCouponButton.Interactable = !rewardInProgress;
        // Also switches the double reward button on, even while its reward runs; the last call of
        // this method corrects that.
        SetRewardButtonsInteractable(!rewardInProgress);
        RefreshAdFreeButtonVisuals();

        // The language may have changed since the label was last written.
        lastDoubleRewardRemainingSeconds = -1;
        RefreshCustomerDoubleRewardButton();
    }

    private void SetRewardButtonsInteractable(bool on) =>
        adCouponButton.Interactable = customerDoubleRewardButton.Interactable = instantKitchenRestockButton.Interactable = on;

    private void CacheRewardButtonTextPositions() => rewardButtonTextPositions = [.. rewardButtonTexts.Select(text => text.AnchoredPosition)];

    private void RefreshAdFreeButtonVisuals()
    {
        // The lengths differ before the first caching. It must happen before ShowPlayIcon runs,
        // which reads these positions and sets the label's X to 0 when it hides an icon.
        if (rewardButtonTextPositions.Length != rewardButtonTexts.Length)
        {
            CacheRewardButtonTextPositions();
        }

        for (var i = 0; i < rewardButtonTexts.Length; i++)
        {
            ShowPlayIcon(i, !AdRewardSystem.CanClaimRewardWithoutAd);
        }
    }

    /// <summary>Without the icon beside it, the label moves to the middle of its button.</summary>
    private void ShowPlayIcon(int button, bool shown)
    {
        // Starts from the cached position, not the current one, so repeated calls do not drift and
        // the label can return beside its icon. Centring changes X alone.
        var beside = rewardButtonTextPositions[button];
        rewardAdPlayIcons[button].Active = shown;
        rewardButtonTexts[button].AnchoredPosition = shown ? beside : beside with { X = 0 };
    }

    private void RefreshCustomerDoubleRewardButton()
    {
        var (active, remaining) = (AdRewardSystem.IsCustomerDoubleRewardActive, AdRewardSystem.CustomerDoubleRewardRemainingSeconds);
        customerDoubleRewardButton.Interactable = !rewardInProgress && !active;
        // The icon goes while the reward runs, even if the next claim would need an ad, and the
        // countdown then stands in the middle.
        ShowPlayIcon(DoubleRewardIndex, !active && !AdRewardSystem.CanClaimRewardWithoutAd);
        // The button and icon above are set on every call; only the text is skipped while neither
        // the state nor the second has changed.
        if ((active, remaining) == (lastDoubleRewardActive, lastDoubleRewardRemainingSeconds))
        {
            return;
        }

        (lastDoubleRewardActive, lastDoubleRewardRemainingSeconds) = (active, remaining);
        // Looks on the label's own node first, then among the button's children. A found label is
        // kept; if there is none, the search is repeated at the next change.
        customerDoubleRewardText ??= rewardButtonTexts[DoubleRewardIndex].Node.Get<Label>()
            ?? customerDoubleRewardButton.Node.GetInChildren<Label>(includeInactive: true);
        // Whole days are dropped from the countdown: 900 s reads 00:15:00, and 90061 s, a day and
        // 3661 s, reads 01:01:01. The built-in text serves when there is no language manager or it
        // returns null.
        customerDoubleRewardText?.ShowTranslated(active
            ? TimeSpan.FromSeconds(remaining % TimeSpan.SecondsPerDay).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture)
            : LanguageManager.instance.OrNull()?.GetText("UI_ExtraMealDoubleMin", true) ?? "顾客双倍奖励X15分钟");
    }
}
