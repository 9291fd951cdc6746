/*
 * Builds the spin screen and routes its buttons to SpinController, which calls the Show methods
 * back when offers, counts or waiting time change. The wheel has its own Entrance, while both side
 * columns hang on Buttons, so switching that off locks them together. Some controls share one
 * place and take turns there: the Show methods keep just one of them active.
 */
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Spin;

/// <summary>The wheel in the middle, the fighter that spins add up to on its left, and the ways to spin on its right.</summary>
public sealed class SpinLayout
{
    /// <summary>
    /// Right is the left edge of the right column. That column ends at 1192 + 360 = 1552, as far
    /// from the wheel's middle at 800 as the left card's edge at 48 is: 752 each.
    /// </summary>
    private const float Side = 360, Top = 136, Bottom = 860, Right = 1192;

    private readonly Box objTimeToFreeRoll, objClaim, objClaimed, counting, freeButton;
    private readonly Label txtTimeToFree, lcNumberRotateSpine;
    private readonly ProgressBar spins;
    private readonly PrizeView grandPrize;

    public SpinLayout(Box root, SpinController spin)
    {
        Wheel = new Wheel(new Entrance(root) { FromScale = 0.8f }, new Vector2(800, 488));
        Buttons = root.Group("Buttons");

        var left = new Entrance(Buttons) { FromOffset = new Vector2(-70, 0) };
        var card = left.Card(PrizeCards.Azure, new Rect(48, Top, Side, Bottom - Top), 260, band: 64);
        card.Text("SPIN_LOYALTY", Styles.Title(36), TextAlign.Center).At(16, 8, Side - 32, 56);
        card.Showpiece((int)SpinController.SpinUnlockFighter, new Rect(12, 64, Side - 24, 508));
        // The count and its bar sit in one group because the claim button and the claimed label
        // cover the same spot, so one switch clears both.
        counting = card.Group();
        lcNumberRotateSpine = counting.Text("SPINTOGET", Styles.Number(32).Inked(), TextAlign.Center).At(20, 600, Side - 40, 48);
        spins = counting.Bar().At(32, 662, Side - 64, 24);
        objClaim = card.Button("SpinFighterButton", "CLAIM", spin.ClickClaimCharacter, Skin.Gold).At(36, 602, Side - 72, 80);
        objClaimed = card.Text("CLAIMED", Styles.Title(44), TextAlign.Center).At(36, 602, Side - 72, 80)
            .With(label => label.Icon = Art.Scenery.Icons.Get("tick"));

        var right = new Entrance(Buttons) { FromOffset = new Vector2(70, 0) };
        var grand = right.Card(PrizeCards.Orchid, new Rect(Right, Top, Side, 288), 150, band: 64);
        grand.Text("SPIN_GRAND", Styles.Title(36), TextAlign.Center).At(16, 8, Side - 32, 56);
        grand.Sparkles().Inset(20, 72);
        grandPrize = new PrizeView(grand, new Vector2(Side / 2, 146), 150);

        var ways = right.Panel(Right, 448, Side, Bottom - 448);
        freeButton = ways.Button("SpinFreeButton", "SPIN_FREE", spin.ClickSpinRotateFree, Skin.Primary).At(28, 26, Side - 56, 92)
            .OnKey(Key.Enter);
        freeButton.Dot().Around(Side - 56, 2, 32);
        txtTimeToFree = ways.ClockPill("SPIN_FREE_IN", new Rect(28, 42, Side - 56, 60));
        // ClockPill hands back the label inside the pill, so its parent is the box to hide. The
        // pill lies over the free button's place.
        objTimeToFreeRoll = (Box)txtTimeToFree.Parent!;
        ways.AdButton("SpinAdButton", "SPIN_ONCE", spin.ShowAds).At(28, 136, Side - 56, 70);
        // Prices come from the constants that SpinController charges, so the label and the cost
        // agree.
        Priced(ways, "SpinCoinButton", "SPIN_ONCE", spin.RollSpineByGem, Skin.Secondary, "coin", SpinTable.CoinPrice, 224);
        Priced(ways, "SpinTenButton", "SPIN_TEN", spin.Roll10Time, Skin.Blue, "gem", SpinTable.GemPrice, 312);
    }

    public Wheel Wheel { get; }

    /// <summary>All that is switched off while the wheel turns.</summary>
    public Box Buttons { get; }

    public void ShowGrandPrize(Prize prize)
    {
        grandPrize.Show(prize);
        Wheel.ShowPrize(SpinTable.FighterSegment, prize);
    }

    /// <param name="wait">Null when a free spin is ready.</param>
    public void ShowFreeSpin(TimeSpan? wait)
    {
        (freeButton.Active, objTimeToFreeRoll.Active) = (wait is null, wait is not null);
        // With no wait the pill is hidden and just gets the text for zero.
        txtTimeToFree.SetParam("TIME", Countdown.Text(wait ?? default, Countdown.ShortHours));
    }

    /// <summary>
    /// Just one of three states holds: below the goal, at or over it, or claimed. With 30 of 120
    /// the bar stands at 0.25; needed must not be zero.
    /// </summary>
    public void ShowSpinCount(float made, float needed, bool isClaimed)
    {
        (counting.Active, objClaim.Active) = (!isClaimed && made < needed, !isClaimed && made >= needed);
        objClaimed.Active = isClaimed;
        lcNumberRotateSpine.SetParam("SPINROLL", made);
        lcNumberRotateSpine.SetParam("MAXUNLOCK", needed);
        spins.Value = made / needed;
    }

    private static void Priced(Box panel, string name, string term, Action spin, Skin skin, string icon, int price, float y) =>
        panel.PriceButton(name, term, spin, skin).At(28, y, Side - 56, 70)
            .ShowPrice(icon, FormattableString.Invariant($"{price}"));
}
