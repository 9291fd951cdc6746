using Vanguard.Game.Menus.Setting;

namespace Vanguard.Game.Menus.Accounts;

/// <summary>
/// Logs in. That alone changes nothing on this device: the player then chooses to save or to restore. Only a new login to the
/// account whose token ended sends it this device's progress at once, as the old token would have.
/// </summary>
public sealed class LoginPanel : PanelBase<LoginLayout>
{
    public readonly ForgotPassword forgotPassword = new();

    public static void ClickClose() => Menu.panelLogin.OpenPanel(AsPopup);

    public override void FirstOpenPanel() => Layout.Form.FocusFirst();

    public void LoginBtn()
    {
        Sound_Button_Click();
        if (Popup_NoInternet.RequireNetwork())
            LoginManager.THIS.Send("/user/login", new UserLogin(Layout.inputUserName.Text, Layout.inputPassWord.Text), Answered);
    }

    protected internal override void OnClosed() => Layout.Form.Clear();

    protected override void OnAwake() => cgThis.Canvas.Parent!.Child(nameof(ForgotPassword)).Add(forgotPassword);

    protected override LoginLayout CreateLayout() => new(cgThis, this);

    private void Answered(ServerReply reply)
    {
        switch (reply.Read<AccountReply>())
        {
            case { success: true, user: { token: not "" } user } login:
                LoginManager.THIS.Enter(user, login.user_info_game);
                if (LoginManager.Resumes(user))
                    LoginManager.THIS.Upload(confirmed => LoginManager.THIS.loginSuccess.ShowUploaded(confirmed, isSignUp: false));
                else
                    LoginManager.THIS.loginSuccess.ShowPanel(m_isHaveData: true, isSignUp: false);
                break;
            case { success: false }:
                Layout.inputPassWord.Text = "";
                LoginManager.Notify("INCORRECTLOGIN");
                break;
            default:
                LoginManager.Explain(reply);
                break;
        }
    }
}
