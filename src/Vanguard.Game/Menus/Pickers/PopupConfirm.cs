/*
 * Fills the portrait, icon, message and button caption from one roster entry, then opens as a
 * popup over the current panel.
 */
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Pickers;

/// <summary>Asks before a fighter is paid for, or explains one that cannot be bought.</summary>
public sealed class PopupConfirm : PanelBase<ConfirmLayout>
{
    public void Open(ElementDataCharacter entry)
    {
        Layout.Portrait.Fighter = entry.name;
        SetText(entry.unlockType, entry.valueUnlock, Unlocks.NameOf((int)entry.name));
        OpenPanel(AsPopup);
    }

    /// <summary>
    /// The button calls the collection's handler for every unlock type; SetText changes its caption
    /// and not its action, so that handler must tell a purchase from a mere "OK".
    /// </summary>
    protected override ConfirmLayout CreateLayout() => new(cgThis, Menu.collectionController.Button_Confirm, Menu.BackClick);

    private void SetText(UnlockType unlockType, float valueUnlock, string nameCharacter)
    {
        Layout.Badge.Picture = Icons.Get(Unlocks.IconOf(unlockType)!);
        // Both parameters are set whichever term follows, so a new message can quote either
        // without a change here.
        Layout.txtInfor.SetParam("UNLOCKVALUE", valueUnlock);
        Layout.txtInfor.SetParam("NAME", nameCharacter);
        (Layout.txtInfor.Term, Layout.txtButton_Confirm.Term) = unlockType switch
        {
            UnlockType.UnlockCoin => ("CONFIRMUNLOCKCOIN", "CONFIRM"),
            UnlockType.UnlockGems => ("CONFIRMUNLOCKGEM", "CONFIRM"),
            UnlockType.UnlockByDailyReward => ("UNLOCKTYPEDAILY", "OK"),
            _ => ("UNLOCKTYPESOON", "OK"),
        };
    }
}
