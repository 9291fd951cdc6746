/*
 * Collects an email address and posts a reset request for it. Enter in the field and the submit
 * button both run SendPassword, which closes the popup, checks the trimmed address and sends it in
 * lower case. Answered then turns the reply into a notice.
 */
using Vanguard.Game.Menus.Setting;

namespace Vanguard.Game.Menus.Accounts;

/// <summary>Asks the server to mail a temporary password.</summary>
public sealed class ForgotPassword : OverlayPopup
{
    private const float Left = AccountLayouts.Side + 24, Column = 528;

    private Field emailInPut = null!;

    public void ShowPanel()
    {
        PanelBase.Sound_Button_Click();
        cgThis.Show();
        emailInPut.Focus();
    }

    public void ClosePanel() => cgThis.Hide();

    public void SendPassword()
    {
        PanelBase.Sound_Button_Click();
        // Closes before the check, so even an objection appears with the popup gone. The field is
        // not cleared, and the address is still there when the popup is opened again.
        ClosePanel();
        // Trimmed first, because CheckReset objects to any white space, even at the ends.
        string email = emailInPut.Text.Trim();
        if (AccountRules.CheckReset(email) is { } objection)
            LoginManager.Notify(objection);
        else
            LoginManager.THIS.Send("/user/sendemailforgout", new ForgotPass(email.ToLowerInvariant()), Answered);
    }

    protected override void Build(Box root)
    {
        var frame = root.Popup("ACCOUNT_RESET", 960, 520).Closing(ClosePanel).Emblem("mail");
        frame.Paragraph("ACCOUNT_RESET_TEXT", Styles.Body(), TextAlign.Left).At(Left + 6, 100, Column - 12, 100);
        emailInPut = new Form(frame, new Vector2(Left, 224), Column, SendPassword).Add("EmailField", "ACCOUNT_EMAIL");
        frame.Button("SubmitButton", "ACCOUNT_SEND", SendPassword, Skin.Primary).At(Left, 356, Column, 80);
    }

    private static void Answered(ServerReply reply)
    {
        if (reply.IsConfirmed)
        {
            // With the built-in server the notice gets an extra text; otherwise null leaves it
            // out.
            string? whereToLook = Settings.Current.UsesBuiltInServer ? "ACCOUNT_OUTBOX" : null;
            LoginManager.THIS.notificationLogin.ShowNotification(TypeInfomation.PasswordAccepted, "SendPassSuccess", whereToLook);
        }
        else if (reply.Read<AccountReply>() is { code: AccountReply.NameOrEmailRefused })
        {
            // The same term as CheckReset's objection, so a refusal by the server reads like one
            // made locally.
            LoginManager.Notify("EmailInvalidOrNotInData");
        }
        else
        {
            LoginManager.Explain(reply);
        }
    }
}
