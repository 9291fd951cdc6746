/*
 * Lays out the settings popup and wires its buttons to SettingController. The constructor builds
 * everything once, including both faces of the account panel, and ShowAccount later picks the face
 * to show. The switches are only placed here; their state comes when the controller calls
 * LoadSound on them. The link buttons depend on which addresses in Settings can be opened, and so
 * does the popup's height.
 */
using Vanguard.Game.Menus.Accounts;

namespace Vanguard.Game.Menus.Setting;

/// <summary>The settings popup: switches on the left, the account on the right, and buttons below.</summary>
public sealed class SettingLayout
{
    /// <summary>
    /// RightColumn is 1000 - 48 - 436 = 516. The left column ends at 48 + 436 = 484, so 32 lies
    /// between the two.
    /// </summary>
    private const float Width = 1000, Margin = 48, Gap = 16, Column = 436, RightColumn = Width - Margin - Column;

    /// <summary>
    /// Both groups fill the same panel, and ShowAccount keeps exactly one of them active.
    /// </summary>
    private readonly Box objLogin, objLoginSucess;
    private readonly ProfileView profileView;
    private readonly Label countryName;

    public SettingLayout(Box root, SettingController settings)
    {
        var links = AvailableLinks();
        // The link row runs from 480 to 536, so the popup is 80 taller when there is one. The
        // version line is placed from the bottom edge and moves along: its centre is at 574 with
        // links and 494 without.
        float height = links.Count > 0 ? 616 : 536;
        var frame = root.Popup("SETTINGS", Width, height).Closing(ObjectPooling.MainMenu.BackClick);
        Switches = SwitchRows(frame);

        var account = frame.Surface(WellSurface.Dark with { Lean = 0, Fill = Color.Hex(0x191338) })
            .At(RightColumn, 84, Column, 260);
        objLogin = account.Group();
        objLogin.Icon("account").Around(80, 88, 96);
        objLogin.Paragraph("LOGIN_INVITATION", Styles.Caption(21), TextAlign.Left).At(148, 36, 264, 104);
        objLogin.Button("LoginButton", "SETTINGS_LOGIN", SettingController.Button_Login, Skin.Primary)
            .At(44, 168, Column - 88, 64);
        objLoginSucess = account.Group();
        profileView = new ProfileView(
            objLoginSucess.AvatarButton(new Rect(44, 28, 108, 112), settings.ShowAccount),
            objLoginSucess.Image().At(178, 90, 48, 38),
            objLoginSucess.Label(Styles.Body(28)).At(180, 40, 232, 40));
        countryName = objLoginSucess.Label(Styles.Caption(20)).At(236, 90, 176, 38);
        objLoginSucess.Button("ChangePasswordButton", "SETTINGS_PASSWORD", settings.BtnChangeYourPass)
            .At(44, 168, Column - 88, 64);

        ButtonRow(frame, 380, 76, Skin.Secondary,
        [
            ("LanguageButton", "LANGUAGE", "globe", settings.ClickChangeLanguage),
            ("ControlsButton", "CONTROLS", "keyboard", settings.Button_Control),
            ("GiftCodeButton", "SETTINGS_GIFTCODE", "ticket", settings.OpenGiftCodePanel),
        ]);
        // With no links this draws nothing: the pitch becomes infinite, as it is a float division,
        // but the loop has no button to use it on.
        ButtonRow(frame, 480, 56, Skin.Tile, links);
        frame.Text("VERSION", Styles.Caption(), TextAlign.Center).Around(Width / 2, height - 42, 400, 24)
            .SetParam("VERSIONVALUE", GameServices.AppVersion);
    }

    public IReadOnlyList<StoredSwitch> Switches { get; }

    /// <param name="profile">Null while nobody is logged in.</param>
    public void ShowAccount(DataPVPOnline? profile)
    {
        (objLogin.Active, objLoginSucess.Active) = (profile is null, profile is not null);
        // The views below read the profile, so they keep their old contents while the login side
        // is shown.
        if (profile is null)
            return;
        profileView.Show(profile);
        countryName.Term = Flags.NameTerm(profile.locationCountry);
    }

    /// <summary>The column of switches, which the pause popup shows too.</summary>
    internal static IReadOnlyList<StoredSwitch> SwitchRows(Box frame) =>
    [
        new MusicController(SwitchRow(frame, 0, "MusicSwitch", "music", "MUSIC")),
        new SoundController(SwitchRow(frame, 1, "SoundSwitch", "speaker", "SOUND")),
        new VibrateController(SwitchRow(frame, 2, "VibrationSwitch", "vibrate", "VIBRATION")),
    ];

    private static List<(string, string, string, Action)> AvailableLinks()
    {
        var set = Settings.Current;
        (string Address, (string, string, string, Action) Button)[] links =
        [
            (set.StoreUrl, ("RateButton", "RATE_US", "star", SettingController.Button_OpenPopupRate)),
            (set.MailUrl, ("FeedbackButton", "FEEDBACK", "mail", SettingController.Button_Feedback)),
            (set.FanPageUrl, ("FollowButton", "FOLLOW_US", "like", SettingController.Button_Followus)),
            (set.PrivacyUrl, ("PrivacyButton", "PRIVACY", "shield", SettingController.Button_Privacy)),
        ];
        // A link that cannot be opened is left out altogether, and ButtonRow spreads the rest over
        // the full width.
        return [.. links.Where(link => Links.CanOpen(link.Address)).Select(link => link.Button)];
    }

    private static Switch SwitchRow(Box frame, int index, string name, string icon, string term)
    {
        // Rows start at 84, 176 and 268. The last ends at 344, level with the bottom of the
        // account panel (84 + 260).
        var row = frame.Row().At(Margin, 84 + index * 92, Column, 76);
        row.Icon(icon).Around(48, 35, 48);
        row.Text(term, Styles.Body(24)).At(88, 0, 180, 70);
        return row.Switch(name).At(Column - 152, 15, 124, 40);
    }

    private static void ButtonRow(
        Box frame, float y, float height, Skin skin, List<(string Name, string Term, string Icon, Action Click)> buttons)
    {
        // One Gap is added because the last button has none after it. Three buttons get a pitch of
        // 920 / 3 = 306.7 and a width of 290.7, so the last ends at 952, which is Width - Margin.
        // Four get 230 and 214.
        float pitch = (Width - 2 * Margin + Gap) / buttons.Count;
        foreach (var (index, button) in buttons.Index())
            frame.Button(button.Name, button.Term, button.Click, skin)
                .WithIcon(button.Icon).At(Margin + index * pitch, y, pitch - Gap, height);
    }
}
