/*
 * Binds logging handlers to the SDK, stays across scenes, and asks for the splash if nobody is
 * logged in yet. When a login succeeds, EnterGame answers by sending the SDK a fixed sample role.
 */
namespace Quenlos.Sdk;

/// <summary>A sample of the least that a game must do to start behind the SDK. It takes the handlers from whoever had them.</summary>
public sealed class FirstIn : Component
{
    public static FirstIn? Instance { get; private set; }

    protected override void OnCreate()
    {
        // A second copy leaves before Bind, so it does not replace the handlers again.
        if (Instance.IsAlive())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Node.KeepAcrossScenes();
        // Whoever binds last hears the SDK: if KelsSdkService binds after this, these handlers are
        // gone.
        Bind(KelSDKManager._kelSDKInterface);
        if (!KelSDKManager.Instance.IsLogin)
        {
            KelSDKManager.Instance.ShowSplash();
        }
    }

    private static void Bind(KelSDKInterface sdk)
    {
        sdk.OnInitSDKSuccessful = () => Log.Info("初始化成功，登录游戏");
        sdk.OnInitSDKFail = () => Log.Info("SDK初始化失败！");
        sdk.OnLoginSuccess = EnterGame;
        sdk.OnLoginFail = () => Log.Error("登录失败！");
        sdk.OnLoginOut = () => Log.Info("用户账号登出！");
        // The argument is ignored, and no role is sent for the new account.
        sdk.OnSwitchAccount = _ =>
        {
            Log.Error("切换账号成功！");
            Log.Error("Account switching succeeded");
        };
    }

    private static void EnterGame(string? loginResult)
    {
        Log.Info("登录成功,进入游戏...");
        var role = new KELUserExtraDataBuilder
        {
            dataType = 2,
            roleID = "角色_ID",
            roleName = "角色名称",
            roleLevel = "1",
            serverID = 12345,
            serverName = "1大区",
            moneyNum = 100,
            vip = "1",
            roleGender = 1,
            professionID = "123",
            professionName = "圣骑士",
            power = "123456789",
            partyID = "123",
            partyName = "宇宙无敌超级厉害帮",
        };
        KelSDKManager.Instance.submitExtraData(role.builder());
    }
}
