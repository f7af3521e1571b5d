/*
 * Works out from the current game state which main panel and which lower banner the board shows,
 * and switches the matching nodes. ChoosePanel and ChooseBanner only read state; ChangePanelMode
 * and ChangeBannerMode store the choice, set the nodes and then fill in the timer or star fill
 * that is visible. Between such refreshes, UpdateTimerRemainingToNextCustomer updates the timers
 * alone.
 */
namespace Quenlos.Ui;

/// <summary>The board above the hatch. It shows what the game is waiting for, and changes nothing.</summary>
public sealed partial class MenuCanvas : Component
{
    /// <summary>
    /// Set on creation and cleared on removal, so callers must expect null.
    /// </summary>
    public static MenuCanvas? instance;

    public required Node loadingPanel;
    public required Node tutorialPanel;
    public required Node practicePanel;
    public required Node normalPanel;
    public required Node normalRequiresInternetPanel;
    public required Node pomodoroPanel;
    public required Node pomodoroOffPanel;
    public required Node cookingPanel;
    public required Node pomodoroPausedIcon;
    public required TextController normalTimer;
    public required TextController pomoTimer;
    public required Image pomoBigWheelTimer;
    public required Node starsBanner;
    public required Node pomodoroOffBanner;
    public required Node closedBanner;
    public required Image pomoDisconnectedIcon;
    public Color disconnectedBaseColor = new(0.13f, 0.13f, 0.13f);
    public Color errorDisconnectedColor = new(0.96f, 0.33f, 0.35f);

    private Tween? redPulseSeq;
    /// <summary>
    /// The Pomodoro second last written to pomoTimer, kept so that the text is rebuilt only when
    /// the second changes.
    /// </summary>
    private int? shownSecondsLeft;

    public MenuPanel currentPanel { get; private set; }

    public MenuBanner currentBanner { get; private set; }

    private static CustomerController? Customer => CustomerManager.instance.currentCustomer.OrNull();

    private static GamemodeTimers Countdowns => GamemodeTimers.instance;

    public void AutochangeBannerMode() => ChangeBannerMode(ChooseBanner());

    public void UpdateTimerRemainingToNextCustomer(Gamemode gamemode, float percentageElapsed)
    {
        // Updates for a mode that is not being played are dropped, so they can't overwrite the
        // visible timer.
        if (gamemode != GameManager.currentGamemode)
        {
            return;
        }

        if (gamemode == Gamemode.Normal)
        {
            ShowTimeLeft(normalTimer, gamemode);
        }
        else if (gamemode == Gamemode.Pomodoro)
        {
            // The wheel empties as time passes: 0.25 elapsed leaves a fill of 0.75.
            pomoBigWheelTimer.FillAmount = 1 - percentageElapsed;
            var secondsLeft = Countdowns.timers.GetValueOrDefault(gamemode)?.SecondsLeft;
            // With no timer there is no second to compare, so the text is written on every call.
            if (secondsLeft is null || secondsLeft != shownSecondsLeft)
            {
                shownSecondsLeft = secondsLeft;
                ShowTimeLeft(pomoTimer, gamemode);
            }
        }
    }

    /// <summary>Points at the reason why the hatch would not open.</summary>
    public void ReceiveRedPulse(Gamemode gamemode)
    {
        if (gamemode != Gamemode.Pomodoro)
        {
            return;
        }

        // Finishes a pulse still running, so that the icon is back at its base colour and scale
        // before the next begins. A mere stop would leave it part red.
        redPulseSeq?.Kill(complete: true);
        redPulseSeq = Tween.Sequence(this)
            .Append(pomoDisconnectedIcon.ColorTo(errorDisconnectedColor, 0.1f))
            .Join(pomoDisconnectedIcon.Node.PunchScale(0.15f, 0.2f))
            .AppendInterval(0.2f)
            .Append(pomoDisconnectedIcon.ColorTo(disconnectedBaseColor, 0.5f));
    }

    private static void ShowTimeLeft(TextController text, Gamemode gamemode)
    {
        var (key, parameters) = Countdowns.GetTimeLeftStringForMenuPanel(gamemode);
        text.SetText(key, parameters);
    }

    private void AutochangePanelMode() => ChangePanelMode(ChoosePanel());

    /// <summary>
    /// The arms are tried in order. A present customer decides the panel whatever the mode, and
    /// only without one does the mode count. An unlisted mode keeps the current panel.
    /// </summary>
    private MenuPanel ChoosePanel() => GameManager.currentGamemode switch
    {
        _ when Customer is { } customer => customer.IsWaitingOrder() ? MenuPanel.Cooking : MenuPanel.Loading,
        Gamemode.None => MenuPanel.None,
        Gamemode.Tutorial => MenuPanel.TutorialTimer,
        Gamemode.Frenetic => MenuPanel.PracticeTimer,
        Gamemode.Normal => MenuPanel.NormalTimer,
        Gamemode.Pomodoro when !Countdowns.IsCurrentTimerRunning() => MenuPanel.PomodoroOff,
        Gamemode.Pomodoro => Countdowns.IsPomodoroAndPaused() ? MenuPanel.PomodoroPaused : MenuPanel.PomodoroTimer,
        _ => currentPanel,
    };

    /// <summary>
    /// Order decides here too. A customer's order or a review on screen beats a closed fence, and a
    /// fence in lockdown doesn't count as closed by hand. The plain customer arm stands before the
    /// Pomodoro one, so a customer who has ordered nothing yet gives Empty even when no timer is
    /// running.
    /// </summary>
    private MenuBanner ChooseBanner() => GameManager.currentGamemode switch
    {
        _ when Customer is { hasOrderedAnything: true } || UIReviewPanel.instance.isReviewOnScreen => MenuBanner.StarsCooking,
        _ when !FenceController.instance.IsFenceOpen() && !FenceController.instance.IsFenceLockedDown() => MenuBanner.ClosedFenceManual,
        _ when Customer is not null => MenuBanner.Empty,
        Gamemode.None or Gamemode.Tutorial or Gamemode.Frenetic or Gamemode.Normal => MenuBanner.Empty,
        Gamemode.Pomodoro => Countdowns.IsCurrentTimerRunning() ? MenuBanner.Empty : MenuBanner.PomodoroOff,
        _ => currentBanner,
    };

    private void ChangePanelMode(MenuPanel panel)
    {
        currentPanel = panel;
        loadingPanel.Active = panel == MenuPanel.Loading;
        tutorialPanel.Active = panel == MenuPanel.TutorialTimer;
        practicePanel.Active = panel == MenuPanel.PracticeTimer;
        normalPanel.Active = panel == MenuPanel.NormalTimer;
        normalRequiresInternetPanel.Active = panel == MenuPanel.NormalReqInternet;
        pomodoroOffPanel.Active = panel == MenuPanel.PomodoroOff;
        pomodoroPanel.Active = panel is MenuPanel.PomodoroTimer or MenuPanel.PomodoroPaused;
        pomodoroPausedIcon.Active = panel == MenuPanel.PomodoroPaused;
        cookingPanel.Active = panel == MenuPanel.Cooking;

        // A panel just switched on may hold old values, so its timer or star fill is brought up to
        // date at once.
        if (normalPanel.Active || pomodoroPanel.Active)
        {
            UpdateTimerRemainingToNextCustomer(GameManager.currentGamemode, Countdowns.GetTimeEllapsed(GameManager.currentGamemode));
        }
        else if (cookingPanel.Active)
        {
            RefreshStarFill();
        }
    }

    private void ChangeBannerMode(MenuBanner banner)
    {
        currentBanner = banner;
        pomodoroOffBanner.Active = banner == MenuBanner.PomodoroOff;
        closedBanner.Active = banner == MenuBanner.ClosedFenceManual;
        starsBanner.Active = banner == MenuBanner.StarsCooking;
        if (starsBanner.Active)
        {
            RefreshStarFill();
        }
    }
}
