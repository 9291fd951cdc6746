/*
 * Builds a single message popup and reuses it for each message. ShowNotification overwrites the
 * icon, both texts and the height of the message, so nothing of the previous one remains.
 * ClosePanel hides the popup and then tells the listeners of Closed.
 */
using Vanguard.Game.Art.Scenery;
using Vanguard.Game.Menus.Setting;

namespace Vanguard.Game.Menus.Accounts;

public enum TypeInfomation { Notification, SaveNewAccount, RestoreNewAccount, CreateSuccessNewAccount, PasswordAccepted }

/// <summary>Shows one message of the account panels or the leaderboard, over all of them.</summary>
public sealed class NotificationLogin : OverlayPopup
{
    private const float Width = 720;

    private Image icon = null!;
    private Label lcInformation = null!, footnote = null!;

    public event Action? Closed;

    protected override int CanvasOrder => base.CanvasOrder + 2;

    /// <param name="m_typeInfor">Every kind but a plain notification is good news.</param>
    public void ShowNotification(TypeInfomation m_typeInfor, string termString, string? footnoteTerm = null)
    {
        cgThis.Show();
        icon.Picture = Icons.Get(m_typeInfor == TypeInfomation.Notification ? "warning" : "tick");
        (lcInformation.Term, footnote.Term) = (termString, footnoteTerm);
        // The footnote begins at 292, so a message above it gets 76 and ends at 288; alone it may
        // run down to 340.
        lcInformation.At(48, 212, Width - 96, footnoteTerm is null ? 128 : 76);
    }

    public void ClosePanel()
    {
        cgThis.Hide();
        // Raised after hiding, so a listener that shows another message at once does not have it
        // hidden by this call.
        Closed?.Invoke();
    }

    protected override void Build(Box root)
    {
        var frame = root.Popup("ACCOUNT_NOTICE", Width, 476);
        frame.Glow(Palette.Lilac.Faded(0.55f)).Around(Width / 2, 136, 340, 240);
        icon = frame.Image().Around(Width / 2, 136, 128);
        lcInformation = frame.Paragraph("NULL");
        footnote = frame.Paragraph("NULL", Styles.Caption()).At(48, 292, Width - 96, 52);
        frame.Button("NoticeOkButton", "OK", ClosePanel, Skin.Primary)
            .Around(Width / 2, 400, 280, NoticeLayouts.ButtonHeight).OnKey(Key.Backspace, Key.Enter).Audible();
    }
}
