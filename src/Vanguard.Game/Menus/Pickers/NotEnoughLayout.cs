namespace Vanguard.Game.Menus.Pickers;

/// <summary>A heap of the currency that is short, and the two ways to more.</summary>
public sealed class NotEnoughLayout
{
    public NotEnoughLayout(Box root, PopupNotEnoughMoney popup, Action close)
    {
        var frame = root.Popup("NOTENOUGH_TITLE", 640, 472).Radiant(148).Closing(close);
        Heap = frame.Image().Around(320, 148, 170);
        txtNotif = frame.Paragraph("NOTENOUGHCOIN").At(48, 246, 544, 92);
        adButton = frame.AdButton("BonusAdButton", null, popup.ShowAdGetResource).WithNumber();
        txtWatchAdsBonus = adButton.Caption;
        toShop = frame.Button("ToShopButton", "SHOP", popup.Button_Shop, Skin.Primary).At(332, 360, 252, 72).WithIcon("chest")
            .Audible();
    }

    private readonly SlabButton toShop;

    public SlabButton adButton { get; }

    public Image Heap { get; }

    public Label txtNotif { get; }

    public Label txtWatchAdsBonus { get; }

    /// <summary>In the shop itself there is no shop to send the player to, so the ad stands alone.</summary>
    public void ShowShopButton(bool isShown)
    {
        toShop.Active = isShown;
        adButton.At(isShown ? 56 : 194, 360, 252, 72);
    }
}
