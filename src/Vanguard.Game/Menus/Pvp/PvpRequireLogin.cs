namespace Vanguard.Game.Menus.Pvp;

/// <summary>Asks for a new login when the server does not know the stored token, as after a move to another server.</summary>
public sealed class PvpRequireLogin : PanelBase<PopupFrame>
{
    public static void ClickLogin()
    {
        // The leaderboard beneath would go on showing the account that is gone.
        while (!Menu.IsAtHome)
            Menu.BackClick();
        Menu.panelLogin.OpenPanel(AsPopup);
    }

    public static void CloseBtn() => Menu.BackClick();

    protected override PopupFrame CreateLayout()
    {
        var frame = cgThis.Notice("ACCOUNT", "key", "ACCOUNT_LOGIN_AGAIN").Closing(CloseBtn);
        frame.Answer("LoginButton", "SETTINGS_LOGIN", ClickLogin).OnKey(Key.Enter);
        return frame;
    }
}
