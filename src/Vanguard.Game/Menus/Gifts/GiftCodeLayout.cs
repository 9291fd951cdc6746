/*
 * Lays out the code form in the middle and up to two clue cards beside it. The form is built once
 * and sends the entry to the controller from both the field and the button. The controller answers
 * through Reset, which clears the form and rebuilds the clues, or Refuse, which shows the reason
 * and shakes the field.
 */
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Gifts;

/// <summary>The field under a heap of presents, between the fighters whose codes have a clue.</summary>
public sealed class GiftCodeLayout
{
    private const float Width = 640, Top = 144, Height = 708, ClueWidth = 392;

    private static readonly Color Refused = Color.Hex(0xFF8A98);
    /// <summary>
    /// Left edges of the two clue cards. The sheet spans 480 to 1120, so cards at 56 to 448 and
    /// 1152 to 1544 both leave a gap of 32.
    /// </summary>
    private static readonly float[] ClueLefts = [56, 1152];

    private readonly Box clues;
    private readonly Label txtInfor;

    public GiftCodeLayout(Box root, GiftCodeController codes)
    {
        // Holds nothing but clue cards, so Reset can destroy all its children without touching the
        // form.
        clues = root.Group("Clues");
        var sheet = new PopupFrame(new Entrance(root) { FromScale = 0.85f }, "GIFT", new Rect(480, Top + 20, Width, Height - 20));
        sheet.Radiant(190);
        sheet.Icon("coins-medium").Around(150, 240, 150);
        sheet.Icon("gems-medium").Around(492, 236, 150);
        sheet.Icon("gift").Around(Width / 2, 188, 240);
        sheet.Icon("ticket").Around(410, 276, 110);
        sheet.Sparkles(9).At(40, 70, Width - 80, 230);

        txtInfor = sheet.Paragraph("ENTERYOURCODE").At(40, 340, Width - 80, 68);
        Entry = sheet.Field("GiftCodeField", "SETTINGS_GIFTCODE").At(72, 420, Width - 144, 68);
        Entry.MaxLength = 32;
        Entry.Submitted += codes.ConfirmGift;
        sheet.Button("RedeemButton", "GIFT_REDEEM", codes.ConfirmGift, Skin.Primary).At(140, 520, Width - 280, 88);
        sheet.Link("AskForCodeButton", "GIFT_ASK", GiftCodeController.SendGiftCode).Around(Width / 2, 642, 420, 44)
            .Active = Links.CanOpen(Settings.Current.MailUrl);
    }

    public Field Entry { get; }

    public void Reset(List<CharacterGift> withClues)
    {
        (Entry.Text, txtInfor.Term, txtInfor.Color) = ("", "ENTERYOURCODE", Palette.Paper);
        // Iterates over a copy, since destroying a child may change the collection being walked.
        foreach (var old in clues.Children.ToList())
            old.Destroy();
        // Zip stops at the shorter list, so a third gift with a clue gets no card.
        foreach (var (gift, left) in withClues.Zip(ClueLefts))
            Clue(gift, left);
    }

    public void Refuse(string term)
    {
        (txtInfor.Term, txtInfor.Color) = (term, Refused);
        // Five half-swings that die away: the offset is 12.6 at t = 0.1, -9.8 at t = 0.3 and 0 at
        // t = 1, which leaves the field back in its place.
        Tween.Run(Entry, 0.3f, t => Entry.Offset = new Vector2(14 * (1 - t) * float.SinPi(t * 5), 0));
    }

    private void Clue(CharacterGift gift, float left)
    {
        // Comparing with the sheet's width is enough to tell the sides apart: 56 is left, 1152 is
        // right. The card slides inward from its own side.
        var slide = new Entrance(clues) { FromOffset = new Vector2(left < Width ? -70 : 70, 0) };
        var skin = left < Width ? PrizeCards.Azure : PrizeCards.Amber;
        var card = slide.Card(skin, new Rect(left, Top, ClueWidth, Height), 250, band: 64);
        // Read only while the card is built; a code taken later needs another Reset to show it.
        card.Text(gift.IsTaken ? "CLAIMED" : "GIFT_RUMOUR", Styles.Title(36), TextAlign.Center).At(16, 8, ClueWidth - 32, 56);
        if (gift.characterID == 0)
            card.Icon("gift").Around(ClueWidth / 2, 280, 260);
        else
            card.Showpiece(gift.characterID, new Rect(16, 64, ClueWidth - 32, 480));
        card.Surface(new FlatSurface(Palette.Paper, Ink: 3) { Lean = 0 }).At(24, 564, ClueWidth - 48, 112)
            .Paragraph(gift.clue, Styles.Body(20, Palette.Ink)).Inset(14, 8);
    }
}
