/*
 * Redeems typed codes and shows clues to the published ones. Opening the panel asks for the remote
 * values, then clears the form and focuses the field. ConfirmGift normalises the entry, looks it
 * up in the shipped list and hands it to Grant, or has the layout refuse it.
 */
using Vanguard.Game.Art.Scenery;
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Gifts;

/// <summary>Takes a gift code, and pays it if the remote configuration has published it.</summary>
public sealed class GiftCodeController : PanelBase<GiftCodeLayout>
{
    private const string MailSubject = "Gift code!!!", MailBody = "Press send email and check your email to get the gift code.";

    public override string strTitle => "SETTINGS_GIFTCODE";

    public override BackdropKind? bgAsset => BackdropKind.Dusk;

    private static List<CharacterGift> Gifts => GiftCodeData.Shipped.listCharacterGift;

    public static void SendGiftCode()
    {
        var (subject, body) = (Uri.EscapeDataString(MailSubject), Uri.EscapeDataString(MailBody));
        Links.OpenMail(MailSubject, MailBody);
        Sound_Button_Click();
    }

    public override void FirstOpenPanel()
    {
        ObjectPooling.RemoteConfig.FetchRemote();
        Sound_Button_Click();
        Reset();
        Layout.Entry.Focus();
    }

    public void ConfirmGift()
    {
        Sound_Button_Click();
        // The lookup below is case-sensitive and the stored codes are upper case, so " abc1 " has
        // to become "ABC1" first.
        string code = Layout.Entry.Text.Trim().ToUpperInvariant();
        if (code == "")
            Layout.Refuse("GIFTNULL");
        else if (Gifts.Find(gift => gift.giftCode == code) is { } gift && IsAccepted(gift))
            Grant(gift);
        else
            Layout.Refuse("GIFTEXPIRED");
    }

    protected override GiftCodeLayout CreateLayout() => new(cgThis, this);

    /// <summary>
    /// A code that pays every time skips the taken check, but its character id must still have a
    /// registry index.
    /// </summary>
    private static bool IsAccepted(CharacterGift gift) =>
        (gift.PaysEveryTime || (gift.IsPublished && !gift.IsTaken)) && Registry.GetIndexDataCollectionById(gift.characterID) >= 0;

    private void Grant(CharacterGift gift)
    {
        // IsTaken tests only that this key exists, not its value. It is written before Reset so
        // that the rebuilt clue card already reads as claimed.
        Prefs.Protected.SetInt(gift.giftCode, 1);
        Reset();
        // An owned fighter is replaced by the gift's coins and gems, in a popup over this panel. A
        // new one is revealed after leaving the panel.
        if (Registry.IsOwned(gift.characterID))
        {
            Menu.popupReward.SetData(new Prize(gift.goldGiftReward, gift.gemGiftReward));
            Menu.popupReward.OpenPanel(AsPopup);
        }
        else
        {
            Menu.BackClick();
            Menu.popupUnlockCharacter.Reveal(gift.characterID);
        }
    }

    private void Reset() => Layout.Reset(Gifts.FindAll(gift => gift.IsPublished && gift.clue != ""));
}
