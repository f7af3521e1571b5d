/*
 * Keeps the menu board in step with the game by listening to customers, timers, the fence, the
 * game mode, the review panel and the clock. OnFirstFrame subscribes and OnRemove takes the same
 * handlers off, so a new subscription needs a line in both. Most events lead to Refresh, which
 * chooses panel and banner anew, while patience, star count and the minute tick have their own
 * handlers. The sources are used without a null check, so they must exist at both moments.
 */
namespace Quenlos.Ui;

// Everything the board listens to.
public sealed partial class MenuCanvas
{
    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        var customers = CustomerManager.instance;
        customers.callbackCustomerTimerUpdate += OnPatienceChange;
        customers.callbackStarsUpdate += OnChangeStarValue;
        customers.callbackOnPlayerWaitingChange += Refresh;
        customers.callbackCustomerSpawnDespawn += Refresh;
        Countdowns.callbackOnAnyTimerStarts += Refresh;
        Countdowns.callbackOnAnyTimerStops += Refresh;
        Countdowns.callbackOnTimerCompletes += Refresh;
        Countdowns.callbackOnPomodoroPause += Refresh;
        FenceController.instance.callbackOnFenceOpen += Refresh;
        GameManager.callbackOnGamemodeChange += Refresh;
        UIReviewPanel.instance.callbackOnReviewPopUp += Refresh;
        GlobalTimer.instance.callbackOnTimeSyncChange += Refresh;
        GlobalTimer.instance.callbackOnNormalTimerMinuteUpdate += OnNormalMinuteChange;

        // Events raised before the subscription were missed, so the present state is drawn here
        // once.
        Refresh();
        RefreshStarFill();
        OnChangeStarValue(customers.remainingStars);
    }

    protected override void OnRemove()
    {
        instance = null;
        var customers = CustomerManager.instance;
        customers.callbackCustomerTimerUpdate -= OnPatienceChange;
        customers.callbackStarsUpdate -= OnChangeStarValue;
        customers.callbackOnPlayerWaitingChange -= Refresh;
        customers.callbackCustomerSpawnDespawn -= Refresh;
        Countdowns.callbackOnAnyTimerStarts -= Refresh;
        Countdowns.callbackOnAnyTimerStops -= Refresh;
        Countdowns.callbackOnTimerCompletes -= Refresh;
        Countdowns.callbackOnPomodoroPause -= Refresh;
        FenceController.instance.callbackOnFenceOpen -= Refresh;
        GameManager.callbackOnGamemodeChange -= Refresh;
        UIReviewPanel.instance.callbackOnReviewPopUp -= Refresh;
        GlobalTimer.instance.callbackOnTimeSyncChange -= Refresh;
        GlobalTimer.instance.callbackOnNormalTimerMinuteUpdate -= OnNormalMinuteChange;
    }

    /// <summary>
    /// Lets events that carry one argument share the plain Refresh, which reads the state afresh
    /// and has no use for the argument.
    /// </summary>
    private void Refresh<T>(T ignored) => Refresh();

    private void Refresh()
    {
        AutochangePanelMode();
        AutochangeBannerMode();
    }

    /// <summary>
    /// The 0 is a filler, as the Normal branch ignores the percentage. In another mode the call
    /// returns at once.
    /// </summary>
    private void OnNormalMinuteChange() => UpdateTimerRemainingToNextCustomer(Gamemode.Normal, 0);
}
