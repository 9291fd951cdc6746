namespace Vanguard.Game.Menus.Pvp;

/// <summary>
/// Asks for a new login when the server no longer takes the stored token: after a password change on another device, long
/// disuse, or a move to another server. It comes by itself once a run, at home, however many saves wait; and again whenever the
/// player asks for something that needs the account. "Later" plays on with the saves kept on this device.
/// </summary>
public sealed class PvpRequireLogin : PanelBase<PopupFrame>
{
    /// <summary>Set off by the token's ending and not yet shown in this run.</summary>
    public static bool IsDue => AccountToken.HasEnded && AccountToken.IsStored && !Registry.isLoginAgainOffered;

    public static void ClickLogin()
    {
        // The leaderboard beneath would go on showing the account that is gone.
        while (!Menu.IsAtHome)
            Menu.BackClick();
        Menu.panelLogin.LoginBtn();
    }

    public static void CloseBtn() => Menu.BackClick();

    public void Show()
    {
        Registry.isLoginAgainOffered = true;
        OpenPanel(AsPopup);
    }

    protected override PopupFrame CreateLayout()
    {
        var frame = cgThis.Notice("LOGIN_ENDED", "key", "LOGIN_ENDED_TEXT").Closing(CloseBtn);
        frame.Button("LaterButton", "LOGIN_ENDED_LATER", CloseBtn).At(56, NoticeLayouts.ButtonsY, 252, NoticeLayouts.ButtonHeight);
        frame.Button("LoginButton", "SETTINGS_LOGIN", ClickLogin, Skin.Primary)
            .At(332, NoticeLayouts.ButtonsY, 252, NoticeLayouts.ButtonHeight).OnKey(Key.Enter);
        return frame;
    }
}
