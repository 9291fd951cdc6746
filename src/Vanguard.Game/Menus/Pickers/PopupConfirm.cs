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

    protected override ConfirmLayout CreateLayout() => new(cgThis, Menu.collectionController.Button_Confirm, Menu.BackClick);

    private void SetText(UnlockType unlockType, float valueUnlock, string nameCharacter)
    {
        Layout.Badge.Picture = Icons.Get(Unlocks.IconOf(unlockType)!);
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

/// <summary>The fighter's portrait, a question and a button.</summary>
public sealed class ConfirmLayout
{
    public ConfirmLayout(Box root, Action confirm, Action close)
    {
        var frame = root.Popup("UNLOCK", 640, 500).Radiant(160).Closing(close);
        Portrait = frame.Avatar().Around(320, 164, 144, 176);
        Badge = frame.Image().Around(388, 232, 68);
        txtInfor = frame.Paragraph("CONFIRMUNLOCKCOIN").At(48, 280, 544, 88);
        txtButton_Confirm = frame.Button("ConfirmButton", "CONFIRM", confirm, Skin.Primary).At(170, 388, 300, 72).Caption;
    }

    public Avatar Portrait { get; }

    public Image Badge { get; }

    public Label txtInfor { get; }

    public Label txtButton_Confirm { get; }
}
