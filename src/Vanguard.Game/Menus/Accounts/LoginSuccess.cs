namespace Vanguard.Game.Menus.Accounts;

/// <summary>Greets the account that was logged into or created. After a login it offers to save or to restore.</summary>
public sealed class LoginSuccess : PanelBase<LoginSuccessLayout>
{
    public static void SaveDataBtn() => LoginManager.THIS.confirmSaveRestore.ShowPanel(isRestore: false);

    public static void RestoreDataBtn() => LoginManager.THIS.confirmSaveRestore.ShowPanel(isRestore: true);

    public void ShowPanel(bool m_isHaveData, bool isSignUp)
    {
        var user = LoginManager.THIS.User!;
        OpenPanel(AsPopup);
        Layout.Profile.Show(user.username, user.location, user.avatar);
        Layout.lcIsHaveData.Term = isSignUp ? "SIGNUPSUCCESS" : m_isHaveData ? "LOADDATASUCCESS" : "SAVEDNODATA";
        Layout.ShowButtons(canSave: m_isHaveData && !isSignUp, canRestore: m_isHaveData && !isSignUp);
    }

    /// <summary>After this device's progress was sent to a new account, or to the account again after a new login.</summary>
    public void ShowUploaded(bool confirmed, bool isSignUp)
    {
        ShowPanel(m_isHaveData: false, isSignUp);
        if (confirmed)
            return;
        Layout.lcIsHaveData.Term = "SIGNUP_NOT_UPLOADED";
        Layout.ShowButtons(canSave: true, canRestore: false);
        LoginManager.Notify("UPLOAD_FAILED");
    }

    protected internal override void OnClosed() => Menu.ContinueAfterAccount();

    protected override LoginSuccessLayout CreateLayout() => new(cgThis);
}
