/*
 * Leads from the SDK's initialization to a logged-in player. OnSdkInitialized starts one automatic
 * attempt through BeginLogin, and TryManualLogin starts the later ones; both call
 * RequestNativeLogin. Success arrives by callback or by Tick noticing the login flag, and
 * CompleteSuccessfulLogin then reports the role and starts the cloud sync, or finishes a pending
 * account switch. Failures go through FailLoginAttempt, which compares attempt numbers so that an
 * outdated attempt can't disturb a newer one.
 */
namespace Quenlos.Sdk;

// From the SDK's first word to a logged-in player: one automatic attempt, and then as many as the player asks for.
public sealed partial class KelsSdkService
{
    public const float LoginTimeoutSeconds = 10;

    /// <summary>
    /// True once initialization has ended, well or badly; initializationSuccessful tells which.
    /// </summary>
    private bool initializationComplete;
    private bool initializationSuccessful;
    private bool automaticLoginAttempted;
    private bool loginInFlight;
    /// <summary>
    /// Keeps one login from being completed twice, as both the callback and Tick can report it. A
    /// new attempt or a restart after logout clears it.
    /// </summary>
    private bool loginCompletionHandled;
    /// <summary>
    /// Rises with each request and each cancellation, so a number remembered earlier shows whether
    /// its attempt is still the current one.
    /// </summary>
    private int loginAttempt;
    private string? lastLoginPayload;
    private Routine? loginTimeoutRoutine;

    public bool IsInitializationComplete => initializationComplete;

    public bool IsInitializationSuccessful => initializationSuccessful;

    public bool IsLoggedIn => Manager.IsLogin;

    /// <summary>
    /// A login in flight is no obstacle, so the player can try again when the SDK leaves an attempt
    /// unanswered.
    /// </summary>
    public bool CanManualLogin => ManualLoginObstacle is null;

    /// <summary>Why the player can't log in now, as the log words it.</summary>
    internal string? ManualLoginObstacle =>
        !initializationComplete ? "initializationIncomplete" : IsLoggedIn ? "alreadyLoggedIn" : switchingAccount ? "switchingAccount" : null;

    /// <summary>Starts a new attempt, even if an earlier one is still unanswered.</summary>
    public bool TryManualLogin()
    {
        LogLoginFlow(
            "ManualLoginRequested",
            $"initializationComplete={initializationComplete} initializationSuccessful={initializationSuccessful} managerIsLogin={IsLoggedIn} "
            + $"loginInFlight={loginInFlight} switchingAccount={switchingAccount} canManualLogin={CanManualLogin}");
        if (ManualLoginObstacle is { } reason)
        {
            LogLoginFlow("ManualLoginSkipped", $"reason={reason}");
            return false;
        }

        // True means that the SDK's login call returned, not that the player is logged in; the
        // outcome comes later.
        return RequestNativeLogin("manual");
    }

    protected override void Tick()
    {
        // Catches a login that the SDK marks in its flag without calling back. The handled flag
        // makes this run once per login and not on every tick.
        if (initializationComplete && !loginCompletionHandled && !switchingAccount && IsLoggedIn)
        {
            LogLoginFlow("LoginFlagObserved");
            CompleteSuccessfulLogin(lastLoginPayload);
        }
    }

    private void OnSdkInitialized()
    {
        if (initializationComplete)
        {
            LogLoginFlow("SdkInitializationCallbackIgnored", "reason=flowAlreadyCompleted");
            return;
        }

        // Both are set before login begins, since a second initialization callback is turned away
        // by initializationComplete.
        initializationComplete = initializationSuccessful = true;
        LogLoginFlow("SdkInitializationSucceeded");
        if (automaticLoginAttempted || IsLoggedIn)
        {
            LogLoginFlow("LoginAfterInitializationSkipped", $"reason={(automaticLoginAttempted ? "alreadyAttempted" : "alreadyLoggedIn")}");
            return;
        }

        automaticLoginAttempted = true;
        BeginLogin();
    }

    private void OnSdkInitializationFailed()
    {
        if (initializationComplete)
        {
            LogLoginFlow("SdkInitializationCallbackIgnored", "reason=flowAlreadyCompleted successful=false", warning: true);
            return;
        }

        initializationSuccessful = loginInFlight = false;
        // A failed initialization also counts as complete, which is what lets the player log in by
        // hand; no automatic attempt follows it.
        initializationComplete = true;
        LogLoginFlow("SdkInitializationFailed", "manualLoginAllowed=true", warning: true);
        SetState(KelsSdkState.LoginFailed);
    }

    private void BeginLogin()
    {
        // The first reason that holds is logged and ends the attempt. With none the expression is
        // null and the pattern doesn't match, so the login goes on.
        if ((loginInFlight ? "loginInFlight" : IsReady ? "alreadyReady" : switchingAccount ? "switchingAccount" : null) is { } reason)
        {
            LogLoginFlow("BeginLoginSkipped", $"reason={reason}");
            return;
        }

        RequestNativeLogin("automatic");
    }

    private bool RequestNativeLogin(string source)
    {
        // The number is kept locally because the field may have moved on by the time the call
        // below throws.
        var attempt = ++loginAttempt;
        // The state is prepared before the SDK is called, as an answer may arrive inside the call:
        // a failure callback is ignored unless loginInFlight is set.
        loginInFlight = true;
        loginCompletionHandled = false;
        SetState(KelsSdkState.LoggingIn);
        LogLoginFlow("LoginTimeoutDisabled", "reason=nativeLoginHasUserInteraction");
        try
        {
            LogLoginFlow("NativeLoginCallStarting", $"source={source}");
            Manager.Login();
            LogLoginFlow("NativeLoginCallReturned", $"source={source}");
            return true;
        }
        catch (Exception error)
        {
            LogLoginFlow("NativeLoginCallThrew", $"source={source} exception={error.GetType().Name}", warning: true);
            Log.Exception(error);
            FailLoginAttempt(attempt, $"{source} SDK login call threw an exception");
            return false;
        }
    }

    private void OnLoginFailed()
    {
        LogLoginFlow("LoginFailureCallback");
        if (loginInFlight)
        {
            // The callback carries no attempt number, so the failure is charged to the latest
            // attempt.
            FailLoginAttempt(loginAttempt, "SDK reported login failure");
        }
        else
        {
            LogLoginFlow("LoginFailureCallbackIgnored", "reason=noLoginInFlight", warning: true);
        }
    }

    private void FailLoginAttempt(int attempt, string reason)
    {
        // If attempt 3 was cancelled, CancelLoginWork has raised the number to 4, and a late
        // failure of attempt 3 changes nothing.
        if (attempt != loginAttempt)
        {
            LogLoginFlow("LoginFailureIgnored", $"reason=staleAttempt failedAttempt={attempt}");
            return;
        }

        EndAttempt();
        LogLoginFlow("LoginAttemptFailed", $"reason={reason}", warning: true);
        SetState(KelsSdkState.LoginFailed);
    }

    private void OnLoginSucceeded(string? payload)
    {
        LogLoginFlow("LoginSuccessCallback", $"payloadLength={payload?.Length ?? 0}");
        CompleteSuccessfulLogin(payload);
    }

    private void CompleteSuccessfulLogin(string? payload)
    {
        // During a switch the flag is still set from the old account's login, so it must not block
        // the new account's success.
        if (loginCompletionHandled && !switchingAccount)
        {
            LogLoginFlow("LoginSuccessIgnored", "reason=alreadyHandled");
            return;
        }

        lastLoginPayload = payload;
        loginCompletionHandled = Manager.IsLogin = true;
        // The logout is over with this login, so a later logout callback from the SDK may restart
        // the flow again.
        logoutFlowActive = false;
        CompleteLoginAttempt();
        if (switchingAccount)
        {
            // CompleteAccountSwitch reloads the loading scene, and the role report and sync follow
            // that reload; running them here as well would do them twice.
            CompleteAccountSwitch(payload);
            return;
        }

        ReportSinglePlayerRole(payload);
        BeginInitialCloudSync();
    }

    private void CompleteLoginAttempt()
    {
        LogLoginFlow("LoginAttemptCompleted");
        EndAttempt();
    }

    private void CancelLoginWork()
    {
        LogLoginFlow("CancelLoginWork");
        // Raising the number without starting a login makes the running attempt outdated, so its
        // late failure or timeout is ignored.
        loginAttempt++;
        EndAttempt();
    }

    private void EndAttempt()
    {
        loginInFlight = false;
        Stop(ref loginTimeoutRoutine);
    }

    // Not started at present: the channels' logins wait for the player, who may take any time.
    private IEnumerable<Wait> LoginTimeout(int attempt)
    {
        yield return Wait.RealSeconds(LoginTimeoutSeconds);
        // Both tests are needed: the attempt may have ended already, or a newer one may be in
        // flight.
        if (loginInFlight && attempt == loginAttempt)
        {
            LogLoginFlow("LoginTimeoutElapsed");
            FailLoginAttempt(attempt, "login timed out");
        }
        else
        {
            LogLoginFlow("LoginTimeoutIgnored", $"timeoutAttempt={attempt}");
        }
    }
}
