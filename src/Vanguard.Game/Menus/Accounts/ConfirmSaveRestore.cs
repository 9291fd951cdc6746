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
        cgThis.Hide();
        if (isRestore)
            LoadedDataGame();
        else
            LoginManager.THIS.Upload(Uploaded);
    }

    public void ClickNo() => cgThis.Hide();

    protected override void Build(Box root)
    {
        var frame = root.Popup("NULL", Width, 476);
        title = frame.Title;
        frame.Glow(Palette.Lilac.Faded(0.55f)).Around(Width / 2, 136, 340, 240);
        icon = frame.Image().Around(Width / 2, 136, 128);
        lcInfor = frame.Paragraph("NULL").At(48, 212, Width - 96, 128);
        frame.Button("NoButton", "NO", ClickNo).Around(Width / 2 - 140, 400, 256, 72).OnKey(Key.Backspace);
        frame.Button("YesButton", "YES", ClickYes, Skin.Primary).Around(Width / 2 + 140, 400, 256, 72);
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
