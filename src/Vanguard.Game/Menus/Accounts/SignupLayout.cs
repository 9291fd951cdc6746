/*
 * Lays out the sign-up form and hands its presses to SignupPanel, which owns the choices and the
 * checks. The fields are only read by the panel, while the portrait and country flow the other
 * way, through Show. Nothing here stores a choice.
 */
namespace Vanguard.Game.Menus.Accounts;

/// <summary>The sign-up popup: the portrait and the country on the left, the fields on the right.</summary>
public sealed class SignupLayout
{
    private const float Left = AccountLayouts.Side + 40, Column = 552, Middle = AccountLayouts.Side / 2 + 16;

    private readonly Avatar avatar;
    private readonly Image flag;
    private readonly Label countryName;

    public SignupLayout(Box root, SignupPanel panel)
    {
        var frame = root.Popup("ACCOUNT_SIGNUP", 1000, 632).Closing(SignupPanel.ClickClose).LitSide(240);
        // The callback takes no argument because it reads the avatar from the saved record again
        // each time.
        avatar = frame.AvatarButton(Rect.Around(new Vector2(Middle, 240), new Vector2(200, 236)), panel.ShowChoices);
        frame.Text("ACCOUNT_COUNTRY", Styles.Caption(20)).At(50, 484, 296, 24);
        frame.Paragraph("ACCOUNT_PORTRAIT", Styles.Body(20)).Around(Middle - 8, 416, 280, 56);
        // The button has no term of its own: the flag, name and chevron are added inside it, and
        // Show fills the first two.
        var country = frame.Button("CountryButton", null, panel.OpenCountryList, Skin.Tile).At(44, 516, 312, 64);
        flag = country.Image().Around(46, 29, 48, 38);
        countryName = country.Label(Styles.Body()).At(82, 0, 176, 58);
        country.Icon("chevron-down").Around(280, 29, 28);

        // The form is given the same handler as the button below, so both ways of submitting go
        // through the same network test and checks.
        Form = new Form(frame, new Vector2(Left, 84), Column, panel.RegisterBtn);
        usernameInput = Form.Add("UserNameField", "ACCOUNT_NAME", "ACCOUNT_NAME_HINT");
        emailInput = Form.Add("EmailField", "ACCOUNT_EMAIL", "ACCOUNT_EMAIL_HINT");
        passwordInput = Form.Add("PasswordField", "ACCOUNT_PASSWORD", "ACCOUNT_PASSWORD_HINT", isMasked: true);
        confirmPassInput = Form.Add("ConfirmField", "ACCOUNT_CONFIRM", isMasked: true);
        frame.Button("SubmitButton", "ACCOUNT_CREATE", panel.RegisterBtn, Skin.Primary).At(Left, 504, Column, 80);
    }

    public Form Form { get; }

    public Field usernameInput { get; }

    public Field emailInput { get; }

    public Field passwordInput { get; }

    public Field confirmPassInput { get; }

    public void Show(CharacterName portrait, int country) =>
        (avatar.Fighter, flag.Picture, countryName.Term) = (portrait, Flags.Of(country), Flags.NameTerm(country));
}
