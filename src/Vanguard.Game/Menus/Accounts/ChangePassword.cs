/*
 * Lets the player replace the account's password from a popup with three masked fields. Enter in a
 * field and the submit button both run SendNewPassword, which checks the input locally and posts
 * it with the device's token only if there is no objection. The reply goes through Send, which
 * deals with a refused token, and then Answered, which decides whether the popup closes and what
 * the player is told.
 */
using Vanguard.Game.Menus.Setting;

namespace Vanguard.Game.Menus.Accounts;

/// <summary>Changes the password of the account that this device is tied to.</summary>
public sealed class ChangePassword : OverlayPopup
{
    private const float Left = AccountLayouts.Side + 24, Column = 528;

    private Form form = null!;
    private Field currentPassInPut = null!, newPassInput = null!, confirmPassInput = null!;

    public void ShowPanel()
    {
        cgThis.Show();
        form.FocusFirst();
    }

    public void ClosePanel()
    {
        cgThis.Hide();
        form.Clear();
    }

    public void SendNewPassword()
    {
        PanelBase.Sound_Button_Click();
        var (current, password) = (currentPassInPut.Text, newPassInput.Text);
        // An objection leaves the popup open and the fields filled, so that the player can correct
        // them.
        if (AccountRules.CheckPasswordChange(current, password, confirmPassInput.Text) is { } objection)
            LoginManager.Notify(objection);
        else
            Send(new ChangePass(AccountToken.Read(), current, password));
    }

    protected override void Build(Box root)
    {
        var frame = root.Popup("SETTINGS_PASSWORD", 960, 536).Closing(ClosePanel).Emblem("key");
        // Fields stand 100 apart, so the third starts at 284 and ends at 370, clear of the button
        // at 404.
        form = new Form(frame, new Vector2(Left, 84), Column, SendNewPassword);
        currentPassInPut = form.Add("CurrentPasswordField", "ACCOUNT_CURRENT_PASSWORD", isMasked: true);
        newPassInput = form.Add("PasswordField", "ACCOUNT_NEW_PASSWORD", "ACCOUNT_NAME_HINT", isMasked: true);
        confirmPassInput = form.Add("ConfirmField", "ACCOUNT_CONFIRM", isMasked: true);
        frame.Button("SubmitButton", "SETTINGS_PASSWORD", SendNewPassword, Skin.Primary).At(Left, 404, Column, 80);
    }

    private void Send(ChangePass change) => LoginManager.THIS.Send("/user/changepassword", change, reply =>
    {
        // Reports the token that this request carried, which is not read again after the wait.
        if (reply.IsTokenUnknown)
            AccountToken.Refused(change.token);
        Answered(reply);
    });

    private void Answered(ServerReply reply)
    {
        // Closing also empties the fields. Other failures keep the popup and its text for another
        // try.
        if (reply.IsConfirmed || reply.IsTokenUnknown)
            ClosePanel();

        if (reply.IsConfirmed)
            LoginManager.Notify("ChangePassSuccess", TypeInfomation.PasswordAccepted);
        else if (reply.Read<AccountReply>() is { code: AccountReply.WrongCurrentPassword })
            LoginManager.Notify("CurrentPassIncorrect");
        else
            LoginManager.Explain(reply);
    }
}
