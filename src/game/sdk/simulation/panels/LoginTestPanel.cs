/*
 * Hands each button a method of the SDK manager on the first frame, after the base has wired the
 * back button.
 */
namespace Quenlos.Sdk;

/// <summary>Tries the account operations.</summary>
public sealed class LoginTestPanel : SdkTestPanel
{
    public required Button login;
    public required Button logOut;
    public required Button switchAccount;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        login.Clicked = Sdk.Login;
        logOut.Clicked = Sdk.LogOut;
        switchAccount.Clicked = Sdk.SwitchAccount;
    }
}
