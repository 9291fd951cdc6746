/*
 * Lays out the login popup and exposes its form and two fields, which the panel can then read.
 * Enter in either field and the submit button share panel.LoginBtn, so both ways of submitting
 * behave alike.
 */
namespace Vanguard.Game.Menus.Accounts;

/// <summary>The login popup: a fighter at the door, and two fields.</summary>
public sealed class LoginLayout
{
    private const float Left = AccountLayouts.Side + 24, Column = 528;

    public LoginLayout(Box root, LoginPanel panel)
    {
        var frame = root.Popup("SETTINGS_LOGIN", 960, 520).Closing(LoginPanel.ClickClose);
        frame.Greeter(CharacterName.Quorin);
        // The fields start at 92 and 192, and the second ends at 278, above the button at 320.
        Form = new Form(frame, new Vector2(Left, 92), Column, panel.LoginBtn);
        inputUserName = Form.Add("UserNameField", "ACCOUNT_NAME");
        inputPassWord = Form.Add("PasswordField", "ACCOUNT_PASSWORD", isMasked: true);
        frame.Button("SubmitButton", "SETTINGS_LOGIN", panel.LoginBtn, Skin.Primary).At(Left, 320, Column, 80);
        frame.Link("ForgotButton", "ACCOUNT_FORGOT", panel.forgotPassword.ShowPanel).Around(Left + Column / 2, 444, 360, 44);
    }

    public Form Form { get; }

    public Field inputUserName { get; }

    public Field inputPassWord { get; }
}
