/*
 * Draws the gift popup for PanelGift. The constructor builds the lasting parts: the sheet, the
 * claim button and the link to the code panel. Show can then be called repeatedly, and swaps the
 * picture for no gift, coins or gems, or a fighter.
 */
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Gifts;

/// <summary>The menu gift on a sunburst, its claim button, and the way to the gift codes.</summary>
public sealed class GiftLayout
{
    private const float Width = 640, Height = 740;

    private readonly PopupFrame sheet;
    /// <summary>
    /// Reads as claimed only when a gift exists but cannot be claimed. With no gift it is disabled
    /// under the plain claim caption.
    /// </summary>
    private readonly SlabButton btnGift;
    /// <summary>
    /// Parent of everything drawn for the current gift, null until the first Show.
    /// </summary>
    private Box? shown;

    public GiftLayout(Box root, PanelGift gift)
    {
        var menu = ObjectPooling.MainMenu;
        sheet = root.Popup("GIFT", Width, Height).Radiant(250).Closing(menu.BackClick);
        btnGift = sheet.Button("GiftClaimButton", "CLAIM", gift.ClickClaimReward, Skin.Primary).At(140, 572, Width - 280, 88)
            .OnKey(Key.Enter);
        sheet.Link("HaveCodeButton", "GIFT_HAVE_CODE", () => menu.settingController.panelGiftCode.OpenPanel())
            .Around(Width / 2, 694, Width - 80, 44);
    }

    /// <param name="gift">Null when none is on offer.</param>
    /// <param name="canClaim">It has not been taken.</param>
    public void Show(Prize? gift, bool canClaim)
    {
        (btnGift.Interactable, btnGift.Caption.Term) = (canClaim, canClaim || gift is null ? "CLAIM" : "CLAIMED");
        // Removes the previous picture, which would otherwise stay under the new one.
        shown?.Destroy();
        shown = sheet.Group("Gift");
        if (gift is null)
        {
            shown.Icon("gift").Around(Width / 2, 250, 280).Look = PictureLook.Grey;
            shown.Paragraph("GIFT_NONE").At(56, 430, Width - 112, 100);
        }
        else if (gift.Fighter == CharacterName.None)
        {
            // The fighter is ruled out here, so what is left is coins or gems.
            shown.Sparkles(9).At(60, 90, Width - 120, 320);
            new PrizeView(shown, new Vector2(Width / 2, 260), 300, "+0").Show(gift);
        }
        else
        {
            shown.Icon("gift").Around(104, 356, 128).Turned(-10);
            shown.Icon("gift").Around(540, 366, 104).Turned(12);
            shown.Showpiece((int)gift.Fighter, new Rect(60, 56, Width - 120, 490));
        }
    }
}
