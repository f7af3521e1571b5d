/*
 * Decides each frame, from the login service and a few flags, what the loading screen shows, and
 * handles its button. OnCreate resolves the parts and subscribes to the button; if a needed part
 * is missing, RefreshLoginUi does nothing. A press while logged out asks the service to log in,
 * and the refresh changes the label once the service reports a login. A press after that sets
 * startGameRequested, the flag that LoadSceneAsync waits for.
 */
namespace Quenlos.Core;

// The loading screen's one button, which logs in or starts the game, and what shows around it.
public sealed partial class LoadingScene
{
    public const string LoginButtonText = "登录";
    public const string StartGameButtonText = "开始游戏";
    public const float PrimaryButtonCooldownSeconds = 0.5f;

    public Node? canvas;
    public Button? loginButton;
    public Label? loginButtonLabel;
    public Node? healthAdvice;
    public Label? loadingLabel;
    public Node? inputBlocker;
    public LoadingAgeNotice? ageNotice;

    /// <summary>
    /// Set when the start is requested and again as the gate opens. Nothing here clears it, so the
    /// button stays hidden from then on.
    /// </summary>
    private bool loginUiLocked;
    private bool loginUiReady;
    private float nextPrimaryButtonClickTime;

    /// <summary>Finds the parts of the screen that were not wired, and answers whether all that are needed are there.</summary>
    public bool ResolveLoginUiReferences()
    {
        // Wired parts are kept. The canvas comes first and the button before its label, since each
        // is the place where the next is looked up.
        canvas ??= Scenes.Find<Canvas>()?.Node;
        loginButton ??= canvas?.Find("LoginButton")?.Get<Button>();
        loginButtonLabel ??= loginButton?.Node.Find("Label")?.Get<Label>();
        loadingLabel ??= canvas?.Find("LoadingLabel")?.Get<Label>();
        healthAdvice ??= canvas?.Find("HelthTxt");
        inputBlocker ??= canvas?.Find("LoginInputBlocker");
        ageNotice ??= Node.Get<LoadingAgeNotice>();
        // The canvas and the age notice don't count as needed, so their users must allow for null.
        return (loginButton, loginButtonLabel, healthAdvice, loadingLabel, inputBlocker) is (not null, not null, not null, not null, not null);
    }

    public void RefreshLoginUi()
    {
        if (!loginUiReady)
        {
            return;
        }

        loginUiLocked |= startGameRequested;
        var showsButton = !loginUiLocked && Service is { IsInitializationComplete: true };
        loginButtonLabel!.Text = IsLoggedIn ? StartGameButtonText : LoginButtonText;
        loginButton!.Node.Active = showsButton;
        // A cooldown ends without an event: the refresh in Tick makes the button clickable again
        // in the first frame past the 0.5 seconds.
        loginButton.Interactable = showsButton && Time.UnscaledNow >= nextPrimaryButtonClickTime;
        healthAdvice!.Active = !loginUiLocked;
        loadingLabel!.Node.Active = inputBlocker!.Active = loginUiLocked;
        ageNotice?.SetAvailable(!loginUiLocked);
    }

    public void OnPrimaryButtonClicked()
    {
        // Interactable only changes on a refresh, so the time is checked here too. An ignored
        // click doesn't extend the cooldown: after a click at 10.0, one at 10.3 is dropped and one
        // at 10.6 counts.
        if (Time.UnscaledNow < nextPrimaryButtonClickTime)
        {
            Log.Info(FlowLine("PrimaryButtonClickIgnored reason=cooldown"));
            return;
        }

        StartCooldown();
        if (Service is not { } service)
        {
            Log.Warning(FlowLine("PrimaryButtonClicked action=none reason=serviceMissing"));
        }
        else if (service.IsLoggedIn)
        {
            Log.Info(FlowLine($"StartGameButtonClicked state={service.State} isLoggedIn={service.IsLoggedIn}"));
            startGameRequested = loginUiLocked = true;
            RefreshLoginUi();
        }
        else
        {
            LogInManually(service);
        }
    }

    protected override void OnCreate()
    {
        StartCooldown();
        loginUiReady = ResolveLoginUiReferences();
        if (!loginUiReady)
        {
            Log.Error(FlowLine("LoginUiMissing expected=Canvas/LoginButton,Canvas/LoginButton/Label,Canvas/LoadingLabel,Canvas/LoginInputBlocker"));
            return;
        }

        loginButton!.Clicked += OnPrimaryButtonClicked;
        RefreshLoginUi();
    }

    protected override void Tick() => RefreshLoginUi();

    protected override void OnRemove() => loginButton?.Clicked -= OnPrimaryButtonClicked;

    private static void LogInManually(KelsSdkService service)
    {
        Log.Info(FlowLine("ManualLoginButtonClicked"));
        var requested = service.TryManualLogin();
        // A true result is logged as the native login having been called, not as a finished login;
        // that shows later through IsLoggedIn.
        var reason = requested ? "nativeLoginCalled" : service.ManualLoginObstacle ?? "switchingAccount";
        Log.Info(FlowLine(
            $"ManualLoginButtonResult requested={requested} reason={reason} state={service.State} "
            + $"initComplete={service.IsInitializationComplete} initSuccessful={service.IsInitializationSuccessful} "
            + $"isLoggedIn={service.IsLoggedIn} canManualLogin={service.CanManualLogin}"));
    }

    private void StartCooldown() => nextPrimaryButtonClickTime = Time.UnscaledNow + PrimaryButtonCooldownSeconds;
}
