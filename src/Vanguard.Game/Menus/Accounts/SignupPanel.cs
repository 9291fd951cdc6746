/*
 * Takes a new player from the form to a created account. RegisterBtn tests the network,
 * CheckCondition tests the fields and sends the request, and Answered enters the account and
 * uploads this device's progress before the welcome is shown. The chosen country is held here,
 * while the portrait is read from the saved PVP record whenever it is needed.
 */
using System.Globalization;
using Vanguard.Game.Menus.Setting;

namespace Vanguard.Game.Menus.Accounts;

/// <summary>Creates an account, and uploads this device's progress to it.</summary>
public sealed class SignupPanel : PanelBase<SignupLayout>
{
    private int country;

    private static CharacterName Portrait => ProfileView.FighterOf(Registry.dataPVP.indexAvatar);

    public static void ClickClose() => Menu.panelLogin.OpenPanel(AsPopup);

    public override void FirstOpenPanel()
    {
        country = Flags.Known(Registry.dataPVP.locationCountry);
        ShowChoices();
        Layout.Form.FocusFirst();
    }

    public void ShowChoices() => Layout.Show(Portrait, country);

    public void OpenCountryList()
    {
        Sound_Button_Click();
        LoginManager.THIS.dropDownList.Open(country, ChangeDropDown);
    }

    public void ChangeDropDown(int chosen)
    {
        country = chosen;
        ShowChoices();
        // With a token stored, the saved record keeps its country and the choice lives only in
        // this panel, to go out with the request.
        if (AccountToken.IsStored)
            return;
        Registry.dataPVP.locationCountry = chosen;
        Registry.SavePVPData();
    }

    public void RegisterBtn()
    {
        Sound_Button_Click();
        if (Popup_NoInternet.RequireNetwork())
            CheckCondition();
    }

    protected internal override void OnClosed() => Layout.Form.Clear();

    protected override SignupLayout CreateLayout() => new(cgThis, this);

    private static void Answered(ServerReply reply)
    {
        switch (reply.Read<AccountReply>())
        {
            // A success without a user or with an empty token does not match, and ends in the
            // default case as an error.
            case { success: true, user: { token: not "" } user }:
                // Enter comes first because the welcome panel, shown once the upload is answered,
                // reads the entered user.
                LoginManager.THIS.Enter(user, saves: null);
                LoginManager.THIS.Upload(confirmed => LoginManager.THIS.loginSuccess.ShowUploaded(confirmed, isSignUp: true));
                break;
            case { code: AccountReply.NameOrEmailRefused }:
                LoginManager.Notify("USERNAMEALREADYUSE");
                break;
            default:
                Log.Debug($"Error create new user:{reply.Error}");
                LoginManager.Explain(reply);
                break;
        }
    }

    private void CheckCondition()
    {
        var (name, email, password) = (Layout.usernameInput.Text, Layout.emailInput.Text, Layout.passwordInput.Text);
        if (AccountRules.CheckSignUp(name, email, password, Layout.confirmPassInput.Text) is { } objection)
        {
            LoginManager.Notify(objection);
            return;
        }

        string avatar = ((int)Portrait).ToString(CultureInfo.InvariantCulture);
        var account = new UserCreate(name, password, name, avatar, email.ToLowerInvariant(), country);
        LoginManager.THIS.Send("/user/create", account, Answered);
    }
}
