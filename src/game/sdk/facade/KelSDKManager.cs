/*
 * Creates itself and the SDK variant on first use, and passes account calls on to that variant.
 * Create makes the lasting component and then sets up KelSDKCallback; the variant is chosen
 * separately, when _kelSDKInterface is first read, and kept from then on. IsLogin gates Login,
 * LogOut and SwitchAccount. On Android, Tick turns the Escape and Home keys into Exit.
 */
namespace Quenlos.Sdk;

/// <summary>The one way into the publisher's SDK. It picks the platform's variant on first use, and knows whether anybody is logged in.</summary>
public sealed partial class KelSDKManager : Component
{
    public const string KelSdkVersion = "1.7.4";
    public const string KelSdkMiniVersion = "1.0.6";

    private const string AndroidPlatform = "Android";

    private static KelSDKManager? _instance;
    private static KelSDKInterface? _interface;

    public static KelSDKManager Instance => _instance ?? Create();

    public static KelSDKInterface _kelSDKInterface => _interface ??= ChooseVariant();

    /// <summary>
    /// Login and LogOut read this but don't change it.
    /// </summary>
    public bool IsLogin { get; set; }

    private static KelSDKInterface Sdk => _kelSDKInterface;

    public int getWidth() => (int)Screen.Width;

    public int getHeight() => (int)Screen.Height;

    public void Login()
    {
        if (IsLogin)
        {
            Log.Info("玩家已经登录");
            return;
        }

        Sdk.Login();
    }

    public void LogOut()
    {
        if (IsLogin)
        {
            Sdk.Logout();
        }
    }

    public void SwitchAccount()
    {
        if (!IsLogin)
        {
            Log.Info("玩家未登录，请直接登录账号，无需切换账号");
            return;
        }

        Sdk.switchAccount();
    }

    public void submitExtraData(KELUserExtraData userExtraData) => Sdk.submitExtraData(userExtraData);

    public void Exit() => Sdk.Exit();

    public void OnAppPause(bool paused) { }

    protected override void Tick()
    {
        if (Device.Platform != AndroidPlatform)
        {
            return;
        }

        if (Input.WasPressed(Key.Escape))
        {
            Exit();
        }

        if (Input.WasPressed(Key.Home))
        {
            Exit();
        }
    }

    /// <summary>
    /// Removing this component quits the application, so it must not be destroyed as mere tidying
    /// up.
    /// </summary>
    protected override void OnRemove() => Device.Quit();

    private static KelSDKManager Create()
    {
        // Set before InitCallback, so that a use of Instance in there finds this object and
        // doesn't create a second one.
        _instance = Lasting.Create<KelSDKManager>(nameof(KelSDKManager));
        KelSDKCallback.InitCallback();
        Log.Info($"KelSDK version {KelSdkVersion}");
        return _instance;
    }

    private static KelSDKInterface ChooseVariant()
    {
        // The first match wins: with IsNoAd and IsTiKTok both true, the variant without ads is
        // taken.
        KelSDKInterface variant = GameSetting.Instance switch
        {
            { IsNoAd: true } => new KelSDKInterfaceNoAd(),
            { IsTiKTok: true } => new MiniGameManager(),
            _ => new KelSDKInterfaceAndroid(),
        };
        Log.Info($"KelSDKInterface: {variant.GetType().Name}");
        return variant;
    }
}
