/*
 * Takes the player out of an account and back to the loading scene. Logout saves, tells the SDK
 * and reloads; SwitchAccount saves, queues the archive upload if the cloud is enabled, and then
 * asks the SDK to switch. The SDK's answers arrive in OnLoggedOut and OnAccountSwitched, and three
 * flags tell an answer to our own request from one that comes unasked. ReloadLoadingScene ends
 * both routes, with a cloud sync if a new account is already logged in, or with the manual login
 * state if not.
 */
namespace Quenlos.Sdk;

// Logging out and switching accounts. Both go back to the loading scene.
public sealed partial class KelsSdkService
{
    /// <summary>
    /// While true, automatic login, manual login and the check in Tick hold back, so none of them
    /// can take the old account's login flag for the new one.
    /// </summary>
    private bool switchingAccount;
    private bool restartingAfterLogout;
    /// <summary>
    /// Stays true from a logout until the next successful login, so further logout callbacks in
    /// between don't reload the scene again.
    /// </summary>
    private bool logoutFlowActive;

    public void Logout()
    {
        LogLoginFlow("LogoutRequested");
        SaveNow();
        CancelLoginWork();
        switchingAccount = false;
        // Set before the SDK is called, because its logout callback may come at once and would
        // otherwise start the restart on its own.
        logoutFlowActive = true;
        Guard.Run(Manager.LogOut);
        RestartAfterLogout();
    }

    /// <summary>The old account's progress goes to the cloud first.</summary>
    public void SwitchAccount()
    {
        LogLoginFlow("SwitchAccountRequested");
        if (switchingAccount)
        {
            LogLoginFlow("SwitchAccountSkipped", "reason=alreadySwitching");
            return;
        }

        // The save must come before the upload below, which takes the latest local archive.
        SaveNow();
        CancelLoginWork();
        switchingAccount = true;
        SetState(KelsSdkState.Initializing);
        Stop(ref uploadDebounceRoutine);
        if (enableCloudArchive)
        {
            // Both of the callback's arguments are ignored, so the switch goes ahead whatever the
            // upload reports.
            EnqueueLatestLocalArchive((_, _) => RequestNativeAccountSwitch());
        }
        else
        {
            RequestNativeAccountSwitch();
        }
    }

    private static void SaveNow() => Guard.Run(() => SaveManager.instance.OrNull()?.SaveNow());

    private void OnLoggedOut()
    {
        LogLoginFlow("LogoutCallback");
        Manager.IsLogin = false;
        // Passes only for a logout that the SDK started by itself; a requested logout or switch
        // takes its own route to the scene.
        if (!switchingAccount && !logoutFlowActive)
        {
            RestartAfterLogout();
        }
    }

    private void RestartAfterLogout()
    {
        if (restartingAfterLogout)
        {
            LogLoginFlow("RestartAfterLogoutSkipped", "reason=alreadyRestarting");
            return;
        }

        LogLoginFlow("RestartAfterLogoutStarted");
        loginCompletionHandled = Manager.IsLogin = false;
        restartingAfterLogout = logoutFlowActive = true;
        SetState(KelsSdkState.Initializing);
        StartRoutine(ReloadLoadingScene(alreadyAuthenticated: false));
    }

    private void RequestNativeAccountSwitch()
    {
        LogLoginFlow("NativeAccountSwitchDecision", $"managerIsLogin={IsLoggedIn}");
        if (IsLoggedIn)
        {
            LogLoginFlow("NativeAccountSwitchCallStarting");
            Guard.Run(Manager.SwitchAccount);
            return;
        }

        LogLoginFlow("NativeAccountSwitchSkipped", "reason=notLoggedIn");
        // With nobody logged in there is nothing to switch from. The flag must fall here, since no
        // SDK answer will come to clear it and manual login is barred while it stands.
        switchingAccount = false;
        StartRoutine(ReloadLoadingScene(alreadyAuthenticated: false));
    }

    private void OnAccountSwitched(string? payload)
    {
        LogLoginFlow("SwitchAccountCallback", $"payloadLength={payload?.Length ?? 0}");
        CompleteAccountSwitch(payload);
    }

    private void CompleteAccountSwitch(string? payload)
    {
        // A switch may be answered by the switch callback or by a login success. Whichever comes
        // first clears the flag, and a later switch callback stops here.
        if (!switchingAccount)
        {
            LogLoginFlow("SwitchAccountCallbackIgnored", "reason=noSwitchInProgress");
            return;
        }

        lastLoginPayload = payload;
        switchingAccount = false;
        Manager.IsLogin = true;
        StartRoutine(ReloadLoadingScene(alreadyAuthenticated: true));
    }

    private IEnumerable<Wait> ReloadLoadingScene(bool alreadyAuthenticated)
    {
        LogLoginFlow("LoadingSceneReloadStarted", $"alreadyAuthenticated={alreadyAuthenticated}");
        var load = Scenes.Load(GameScenes.Loading);
        // The steps below wait for the scene, so the state change and the sync happen with the new
        // loading scene in place.
        yield return Wait.Until(() => load.IsDone);

        restartingAfterLogout = false;
        LogLoginFlow("LoadingSceneReloadCompleted", $"alreadyAuthenticated={alreadyAuthenticated}");
        if (alreadyAuthenticated)
        {
            ReportSinglePlayerRole(lastLoginPayload);
            BeginInitialCloudSync();
        }
        else
        {
            EnterManualLoginState("loadingSceneReloaded");
        }
    }

    private void EnterManualLoginState(string reason)
    {
        // The login flag may have been set while the scene was loading; the player is then taken
        // straight on and not asked to log in again.
        if (IsLoggedIn)
        {
            LogLoginFlow("LoginFlagAlreadySet", $"source={reason}");
            CompleteSuccessfulLogin(lastLoginPayload);
            return;
        }

        loginInFlight = false;
        SetState(KelsSdkState.LoginRequired);
        LogLoginFlow("ManualLoginRequired", $"source={reason}");
    }
}
