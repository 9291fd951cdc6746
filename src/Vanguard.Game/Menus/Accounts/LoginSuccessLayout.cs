/*
 * Builds the popup once and keeps only the parts that change later: the profile, the message and
 * three buttons. LoginSuccess opens the panel, fills the profile and message, then calls
 * ShowButtons, which settles both which buttons are seen and where Save stands. The constructor
 * gives Save no place, so the popup is not complete until that call.
 */
namespace Vanguard.Game.Menus.Accounts;

/// <summary>The account's portrait in a sunburst, a message, and the way on.</summary>
public sealed class LoginSuccessLayout
{
    private const float Width = 800, Middle = Width / 2, ButtonsY = 484, ButtonWidth = 328;

    private readonly SlabButton btnSaveData, btnRestore, objBtnClose;

    public LoginSuccessLayout(Box root)
    {
        var frame = root.Popup("ACCOUNT_WELCOME", Width, 580).Radiant(176).Closing(ObjectPooling.MainMenu.BackClick);
        frame.Sparkles().Around(Middle, 168, 440, 170);
        var avatar = frame.Avatar().Around(Middle, 156, 144, 160);
        var plate = frame.Row().Around(Middle - 16, 290, 420, 64);
        Profile = new ProfileView(avatar, plate.Image().Around(52, 29, 54, 42), plate.Label(Styles.Body(28)).At(96, 0, 300, 58));
        lcIsHaveData = frame.Paragraph("NULL", Styles.Body(24)).At(56, 340, Width - 112, 92);
        btnSaveData = frame.Button("SaveButton", "ACCOUNT_SAVE", LoginSuccess.SaveDataBtn).WithIcon("upload");
        btnRestore = frame.Button("RestoreButton", "ACCOUNT_RESTORE", LoginSuccess.RestoreDataBtn, Skin.Primary)
            .WithIcon("download").Around(Middle + ButtonWidth / 2 + 12, ButtonsY, ButtonWidth, 76);
        objBtnClose = frame.Button("DoneButton", "OK", ObjectPooling.MainMenu.BackClick, Skin.Primary)
            .Around(Middle, ButtonsY, ButtonWidth, 76).OnKey(Key.Enter);
    }

    public ProfileView Profile { get; }

    public Label lcIsHaveData { get; }

    public void ShowButtons(bool canSave, bool canRestore)
    {
        (btnSaveData.Active, btnRestore.Active, objBtnClose.Active) = (canSave, canRestore, !canSave && !canRestore);
        // Alone, Save is centred at 400. Beside Restore its centre moves to 400 - 164 - 12 = 224
        // against 576, which leaves 24 between them.
        btnSaveData.Around(canRestore ? Middle - ButtonWidth / 2 - 12 : Middle, ButtonsY, ButtonWidth, 76);
    }
}
