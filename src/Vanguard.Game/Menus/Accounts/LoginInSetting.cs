/*
 * Shows the reasons for having an account and leads to the login or sign-up panel. OnAwake mounts
 * both panels and creates the LoginManager that the account popups share through its static THIS.
 * Both buttons go through OpenOnline, which opens a panel only when the network check passes.
 */
using Vanguard.Game.Menus.Setting;

namespace Vanguard.Game.Menus.Accounts;

/// <summary>The choice between logging in and signing up.</summary>
public sealed class LoginInSetting : PanelBase<PopupFrame>
{
    private const float Left = AccountLayouts.Side + 24, Column = 528;

    private static readonly (string Icon, string Term)[] Benefits =
        [("shield", "ACCOUNT_BACKUP"), ("versus", "ACCOUNT_RIVALS"), ("podium", "ACCOUNT_RANKS")];

    public readonly LoginPanel panelLogin = new();
    public readonly SignupPanel panelSignUp = new();

    public void LoginBtn() => OpenOnline(panelLogin);

    public void SignUpBtn() => OpenOnline(panelSignUp);

    protected override void OnAwake()
    {
        Menu.Mount(panelLogin);
        Menu.Mount(panelSignUp);
        // LoginManager sets THIS as it awakes, and Form.Add reads it for a form's first field. The
        // manager therefore has to be awake before the fields of either panel are built.
        cgThis.Canvas.Parent!.Child(nameof(LoginManager)).Add(new LoginManager());
    }

    protected override PopupFrame CreateLayout()
    {
        var frame = cgThis.Popup("ACCOUNT", 960, 520).Closing(Menu.BackClick);
        frame.Greeter(CharacterName.Velkor);
        // Rows start at 88, 184 and 280, so the last one ends at 360, above the buttons at 400.
        foreach (var (index, (icon, term)) in Benefits.Index())
        {
            var row = frame.Row().At(Left, 88 + index * 96, Column, 80);
            row.Icon(icon).Around(52, 37, 56);
            row.Paragraph(term, Styles.Body(), TextAlign.Left).At(100, 6, Column - 124, 62);
        }

        frame.Button("ChooseLoginButton", "SETTINGS_LOGIN", LoginBtn).At(Left, 400, 256, 72);
        // Two buttons of 256 with a gap of 16 fill the column's 528.
        frame.Button("ChooseSignUpButton", "ACCOUNT_SIGNUP", SignUpBtn, Skin.Primary).At(Left + 272, 400, 256, 72)
            .OnKey(Key.Enter);
        return frame;
    }

    private static void OpenOnline(PanelBase panel)
    {
        Sound_Button_Click();
        if (Popup_NoInternet.RequireNetwork())
            panel.OpenPanel(AsPopup);
    }
}
