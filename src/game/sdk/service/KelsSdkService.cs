/*
 * Ties the game to the SDK manager through one lasting instance. OnCreate sets the channel, binds
 * the SDK's callbacks, starts the callback receiver and asks for the splash, in that order. From
 * then on the callbacks report initialization, login and account changes, and SetState passes each
 * real change of state to the listeners of StateChanged. OnRemove stops the running work before it
 * gives up Instance.
 */
using System.Globalization;

namespace Quenlos.Sdk;

/// <summary>The game's side of the publisher's SDK: login, the cloud copy and advertisements. It is made in the loading scene and outlives it.</summary>
public sealed partial class KelsSdkService : Component
{
    public const string LoginLogPrefix = "[KelsSDK][LoginFlow]";

    public bool enableCloudArchive;
    public bool enableSplashAd;

    /// <summary>
    /// Raised before the splash is asked for, so a request that fails is not tried again.
    /// </summary>
    private bool splashRequested;
    /// <summary>
    /// Numbers the login log lines from 1, which keeps their order clear even within one frame.
    /// </summary>
    private int loginLogSequence;

    public event Action<KelsSdkState>? StateChanged;

    public static KelsSdkService? Instance { get; private set; }

    /// <summary>
    /// Starts as Initializing, the enum's zero value; setting that state while it still holds
    /// raises no event.
    /// </summary>
    public KelsSdkState State { get; private set; }

    public bool IsReady => State == KelsSdkState.Ready;

    public bool CloudArchiveEnabled => enableCloudArchive;

    public bool SplashAdEnabled => enableSplashAd;

    private static KelSDKManager Manager => KelSDKManager.Instance;

    public void Exit() => Guard.Run(Manager.Exit);

    public void RequestChannelUpdate()
    {
        Log.Info("[KelsSDK] Requesting channel update.");
        Guard.Run(Manager.updateApk);
    }

    /// <summary>Opens the store's review page, and answers whether the SDK took the request.</summary>
    public bool OpenReview()
    {
        if (!Manager.IsAlive())
        {
            Log.Warning("KelsSdkService: cannot open review because the SDK manager is unavailable.");
            return false;
        }

        return Guard.Run(() => Manager.callSpecialFinc("openReview", ""), "KelsSdkService: opening review failed: ");
    }

    protected override void OnCreate()
    {
        // A living instance keeps its state and handlers, so a newcomer must leave before it binds
        // anything.
        if (Instance.IsAlive())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        var sceneName = Node.Scene?.Name;
        Node.KeepAcrossScenes();
        LogLoginFlow("ServiceAwake", $"scene={sceneName}");

        ConfigureChannel();
        // The handlers are bound before InitCallback, so that they are in place when the receiver
        // starts. A failure to bind is acted on only after the state is set to Initializing, which
        // would otherwise overwrite what the failure handler had set.
        var isBound = Guard.Run(BindSdkCallbacks);
        KelSDKCallback.InitCallback();
        LogLoginFlow("CallbackReceiverReady", $"receiver={KelSDKCallback.ReceiverName}");
        RequestSplash();
        LogLoginFlow("WaitingForSdkInitialization");
        SetState(KelsSdkState.Initializing);
        if (!isBound)
        {
            OnSdkInitializationFailed();
        }
    }

    protected override void OnRemove()
    {
        // A duplicate destroyed by OnCreate is not Instance, and must not clear the reference to
        // the one that stays.
        if (Instance != this)
        {
            return;
        }

        CancelLoginWork();
        Stop(ref uploadDebounceRoutine);
        StopAwaitingArchive();
        Instance = null;
    }

    /// <summary>
    /// Clears the caller's field as well, so stopping twice does nothing.
    /// </summary>
    private static void Stop(ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }

    /// <summary>
    /// Adds a GameSetting on a child node when the scene has none, so there is one to hold the
    /// channel type.
    /// </summary>
    private void ConfigureChannel() =>
        (Scenes.Find<GameSetting>() ?? Node.AddChild(nameof(GameSetting)).Add<GameSetting>()).appChannelType = ChannelType.Android;

    /// <summary>
    /// Plain assignment replaces the handlers bound earlier, such as those of FirstIn.
    /// </summary>
    private void BindSdkCallbacks()
    {
        var sdk = KelSDKManager._kelSDKInterface;
        sdk.OnInitSDKSuccessful = OnSdkInitialized;
        sdk.OnInitSDKFail = OnSdkInitializationFailed;
        sdk.OnLoginSuccess = OnLoginSucceeded;
        sdk.OnLoginFail = OnLoginFailed;
        sdk.OnLoginOut = OnLoggedOut;
        sdk.OnSwitchAccount = OnAccountSwitched;
        LogLoginFlow("CallbacksBound", $"interface={sdk.GetType().Name}");
    }

    private void RequestSplash()
    {
        if (enableSplashAd && !splashRequested)
        {
            splashRequested = true;
            Guard.Run(() => Manager.ShowSplash(), "KelsSdkService: splash request failed: ");
        }
    }

    private void SetState(KelsSdkState newState)
    {
        if (newState == State)
        {
            return;
        }

        // State changes before the event is raised, so a listener that reads State or IsReady sees
        // the new value.
        var previous = State;
        State = newState;
        LogLoginFlow("StateChanged", $"previous={previous} current={newState}");
        StateChanged?.Invoke(newState);
    }

    private void LogLoginFlow(string eventName, string details = "", bool warning = false)
    {
        // The invariant culture keeps the decimal point in realtime the same in every locale. With
        // no details the line ends in a space, which TrimEnd removes below.
        var line = string.Create(
            CultureInfo.InvariantCulture,
            $"{LoginLogPrefix} seq={++loginLogSequence} event={eventName} platform={Device.Platform} realtime={Time.UnscaledNow:F3} "
            + $"frame={Time.Frame} state={State} attempt={loginAttempt} inFlight={loginInFlight} switching={switchingAccount} {details}");
        Action<string> write = warning ? Log.Warning : Log.Info;
        write(line.TrimEnd());
    }
}
