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

    /// <summary>For a new account whose first upload did not arrive.</summary>
    public void OfferUpload()
    {
        Layout.lcIsHaveData.Term = "SIGNUP_NOT_UPLOADED";
        Layout.ShowButtons(canSave: true, canRestore: false);
    }

    protected override LoginSuccessLayout CreateLayout() => new(cgThis);
}
