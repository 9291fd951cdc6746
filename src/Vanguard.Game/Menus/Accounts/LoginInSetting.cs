namespace Vanguard.Game.Menus.Accounts;

/// <summary>The choice between logging in and signing up.</summary>
public sealed class LoginInSetting : PanelBase<PopupFrame>
{
    protected override PopupFrame CreateLayout() => cgThis.Popup("SETTINGS_LOGIN", 640, 456).Closing(Menu.BackClick);
}
