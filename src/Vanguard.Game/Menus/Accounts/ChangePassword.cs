namespace Vanguard.Game.Menus.Accounts;

/// <summary>Changes the account's password.</summary>
public sealed class ChangePassword : PanelBase<PopupFrame>
{
    public void ShowPanel() => OpenPanel(AsPopup);

    protected override PopupFrame CreateLayout() => cgThis.Popup("SETTINGS_PASSWORD", 640, 456).Closing(Menu.BackClick);
}
