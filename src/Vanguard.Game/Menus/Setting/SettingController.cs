/*
 * Runs the settings popup: SettingLayout draws it and hands its button clicks back to the methods
 * here. They go through Clicked, which plays the sound and then acts. OnAwake places the popups
 * that are reached from here, and FirstOpenPanel fills the switches and the account from what is
 * stored.
 */
using Vanguard.Game.Art.Scenery;
using Vanguard.Game.Menus.Accounts;
using Vanguard.Game.Menus.Gifts;

namespace Vanguard.Game.Menus.Setting;

/// <summary>
/// The settings popup: the switches, the account, and the way to the language, the controls and the gift codes.
/// </summary>
public sealed class SettingController : PanelBase<SettingLayout>
{
    public readonly PopupControl m_PopupControl = new(ControlsLayout.Build, "CONTROLS", BackdropKind.Dusk);
    public readonly GiftCodeController panelGiftCode = new();
    public readonly ChangePassword panelChangePass = new();
    public readonly LanguageController languageController = new();

    public static void Button_Feedback() => Clicked(() =>
        Feedback.OpenMail("Feedback Linewick Skirl Fight-Version ", "Please tell us what we can improve in the game."));

    public static void Button_Followus() => Clicked(() => Links.Open(Settings.Current.FanPageUrl));

    public static void Button_Privacy() => Clicked(() => Links.Open(Settings.Current.PrivacyUrl));

    public static void Button_Login() => Clicked(() => Menu.panelLogin.OpenPanel(AsPopup));

    public static void Button_OpenPopupRate() => Clicked(() =>
    {
        // Leaves the popup first, so that the player does not come back from the store to an open
        // settings popup.
        Menu.BackClick();
        Feedback.OpenStorePage();
    });

    public void OpenGiftCodePanel() => Clicked(() => panelGiftCode.OpenPanel());

    public void Button_Control() => Clicked(() => m_PopupControl.OpenPanel());

    public void ClickChangeLanguage() => Clicked(() => languageController.OpenPanel(AsPopup));

    public void BtnChangeYourPass() => Clicked(panelChangePass.ShowPanel);

    public override void FirstOpenPanel()
    {
        // The pause popup builds its own switches over the same keys, so the state is read from
        // the store and not remembered here.
        foreach (var setting in Layout.Switches)
            setting.LoadSound();
        ShowAccount();
    }

    /// <summary>
    /// Without a stored token the profile is passed as null, which brings up the login side even if
    /// dataPVP still holds data.
    /// </summary>
    public void ShowAccount() => Layout.ShowAccount(AccountToken.IsStored ? Registry.dataPVP : null);

    protected override void OnAwake()
    {
        Menu.Mount(m_PopupControl, "Controls");
        Menu.Mount(panelGiftCode);
        // This one hangs on a node under the canvas's parent instead of being mounted, so it gets
        // no box from the menu and is opened by its own ShowPanel.
        cgThis.Canvas.Parent!.Child(nameof(ChangePassword)).Add(panelChangePass);
        Menu.Mount(languageController);
    }

    protected override SettingLayout CreateLayout() => new(cgThis, this);

    private static void Clicked(Action action)
    {
        Sound_Button_Click();
        action();
    }
}
