/*
 * Confirms an overwrite in one of two directions and then carries it out. ShowPanel records the
 * direction in isRestore and dresses the same popup for it; ClickYes reads that flag to either
 * load the account's saves into the device or upload the device's progress. Both directions rely
 * on the account and saves that LoginManager holds, so a login has to come first.
 */
using Vanguard.Game.Art.Scenery;
using Vanguard.Game.Menus.Setting;

namespace Vanguard.Game.Menus.Accounts;

/// <summary>Asks before the device's progress replaces the account's, or the account's the device's.</summary>
public sealed class ConfirmSaveRestore : OverlayPopup
{
    private const float Width = 720;

    private Label title = null!, lcInfor = null!;
    private Image icon = null!;
    private bool isRestore;

    /// <summary>
    /// Restores from the saves that LoginManager kept at login, without asking the server again.
    /// The home scene is loaded only if the restore reports success; otherwise the player gets a
    /// notice and stays where they are.
    /// </summary>
    public static void LoadedDataGame()
    {
        if (ObjectPooling.THIS.RestoreFromCloud(LoginManager.THIS.tokenIdUser, LoginManager.THIS.Saves))
            ObjectPooling.LoadingScene.LoadNewScene(SceneNames.Home);
        else
            LoginManager.Notify("RESTORE_FAILED");
    }

    public void ShowPanel(bool isRestore)
    {
        PanelBase.Sound_Button_Click();
        this.isRestore = isRestore;
        cgThis.Show();
        (title.Term, lcInfor.Term, icon.Picture) = isRestore
            ? ("ACCOUNT_RESTORE", "RESTOREHAVEDATA", Icons.Get("download"))
            : ("ACCOUNT_SAVE", "SAVEDHAVEDATA", Icons.Get("upload"));
    }

    public void ClickYes()
    {
        PanelBase.Sound_Button_Click();
        // The popup goes before the work starts, so Yes cannot be pressed twice for one question.
        cgThis.Hide();
        if (isRestore)
            LoadedDataGame();
        else
            LoginManager.THIS.Upload(Uploaded);
    }

    public void ClickNo() => cgThis.Hide();

    protected override void Build(Box root)
    {
        // Short enough that a double click on the button that opened it cannot land on Yes.
        var frame = root.Popup("NULL", Width, 396);
        title = frame.Title;
        frame.Glow(Palette.Lilac.Faded(0.55f)).Around(Width / 2, 112, 320, 200);
        icon = frame.Image().Around(Width / 2, 112, 112);
        lcInfor = frame.Paragraph("NULL").At(48, 168, Width - 96, 96);
        frame.Button("YesButton", "YES", ClickYes).Around(Width / 2 - 140, 316, 256, 68);
        // Backspace answers No, the highlighted choice. Yes is given no key here, so overwriting
        // progress takes a deliberate click.
        frame.Button("NoButton", "NO", ClickNo, Skin.Primary).Around(Width / 2 + 140, 316, 256, 68).OnKey(Key.Backspace);
    }

    // After a failure the choice stays on screen, to be tried again.
    private static void Uploaded(bool confirmed)
    {
        if (confirmed)
        {
            ObjectPooling.MainMenu.BackClick();
            LoginManager.Notify("SAVEDNODATA", TypeInfomation.SaveNewAccount);
        }
        else
        {
            LoginManager.Notify("UPLOAD_FAILED");
        }
    }
}
