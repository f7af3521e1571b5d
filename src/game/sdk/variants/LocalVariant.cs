/*
 * Answers SDK calls on the spot, with no native side behind them. Login and Logout write the
 * shared KelSDKManager flag and then raise their event before they return, so listeners must be
 * attached beforehand. The remaining members give fixed answers, write a log line or do nothing.
 */
namespace Quenlos.Sdk;

/// <summary>What the variants without a native SDK share: a login that always succeeds, and advertisements that are always ready.</summary>
public abstract class LocalVariant : KELSDKInterfaceManager
{
    public override void Login()
    {
        Log.Info("登录");
        // Set ahead of the event, so that a handler reading IsLogin sees the new state.
        KelSDKManager.Instance.IsLogin = true;
        OnLoginSuccess?.Invoke(null);
    }

    public override void Logout()
    {
        Log.Info("登出");
        KelSDKManager.Instance.IsLogin = false;
        OnLoginOut?.Invoke();
    }

    public override void submitExtraData(KELUserExtraData userExtraData) => Log.Info("提交游戏中角色数据：" + SdkJson.Write(userExtraData));

    public override bool getIntersFlag() => true;
    public override bool getVideoFlag() => true;
    public override bool getHiddenVideoFlag() => true;
    public override bool getBigNativeFlag() => true;
    /// <summary>
    /// The float icon and the lucency advertisement report false, unlike the four kinds above.
    /// </summary>
    public override bool getFloatIconFlag() => false;
    public override bool getNativeLucencyFlag() => false;

    public override bool isSupportExit() => true;
    public override bool isSingleGame() => true;
    public override bool getCustomSwitch() => false;
    public override int requestChannelValue() => 0;

    public override void setUserSetOnce(string param) { }
    public override void setTrackUserAdd(string param) { }
    public override void showProtocol() { }
    public override void showUserAgreement() { }
}
