namespace Vanguard.Game.Menus.Accounts;

/// <summary>
/// Says, at each arrival home, that progress on this device could not be read and that the account still holds it, until the
/// player either restores it or plays on without it. The cross only puts the question off.
/// </summary>
public sealed class PopupLostProgress : PanelBase<PopupFrame>
{
    public void Offer()
    {
        if (RestartedRecords.IsAny && AccountToken.IsStored)
            OpenPanel(AsPopup);
    }

    /// <summary>The account's progress comes with a login, which then offers to restore it.</summary>
    public static void ClickRestore() => Menu.panelLogin.LoginBtn();

    /// <summary>From now on this device's progress is sent to the account, over what the account holds.</summary>
    public static void ClickPlayOn()
    {
        Sound_Button_Click();
        RestartedRecords.Settle();
        Menu.BackClick();
    }

    protected override PopupFrame CreateLayout()
    {
        var frame = cgThis.Notice("SAVE_LOST", "warning", "SAVE_LOST_TEXT").Closing(Menu.BackClick);
        frame.Button("PlayOnButton", "SAVE_LOST_PLAY_ON", ClickPlayOn)
            .At(56, NoticeLayouts.ButtonsY, 252, NoticeLayouts.ButtonHeight);
        frame.Button("RestoreLostButton", "ACCOUNT_RESTORE", ClickRestore, Skin.Primary).WithIcon("download")
            .At(332, NoticeLayouts.ButtonsY, 252, NoticeLayouts.ButtonHeight).OnKey(Key.Enter);
        return frame;
    }
}
