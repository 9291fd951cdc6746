namespace Vanguard.Game.Menus.Rewards;

/// <summary>The reward popup: coins and gems on a sunburst, over either the ad offer or a plain claim.</summary>
public sealed class RewardLayout
{
    private const float Width = 580, Middle = Width / 2, Apart = 120, LargeCoins = 1000, LargeGems = 30;
    private const float timeEffect = 1.5f, CountdownStep = 0.02f;

    private static readonly PaintedPicture RingPicture = new(new Rect(-20, -20, 40, 40), canvas =>
        canvas.Stroke(Brush.Circle(15), Palette.Muted, 6));

    private readonly Prize coins, gems;
    private readonly Box choice, noThanks;
    private readonly Image ring;
    private readonly SlabButton watchAd, claim;

    public RewardLayout(Box root, Action showAd, Action collect)
    {
        var frame = root.Popup("REWARD", Width, 560).Radiant(190);
        frame.Sparkles(9).At(40, 70, Width - 80, 210);
        coins = new Prize(frame, "coins", Palette.Gold, LargeCoins);
        gems = new Prize(frame, "gems", Palette.Cyan, LargeGems);

        choice = frame.Group("Choice");
        watchAd = choice.AdButton("RewardAdButton", "CLAIM_TIMES", showAd).At(80, 372, Width - 160, 92);
        ring = choice.Image(RingPicture).Around(Middle, 508, 40);
        ring.FillFrom = FillFrom.Radial;
        noThanks = choice.Link("NoThanksButton", "NOTHANKS", collect).Around(Middle, 506, 260, 48).OnKey(Key.Backspace);
        claim = frame.Button("RewardClaimButton", "CLAIM", collect, Skin.Primary)
            .At(110, 404, Width - 220, 92).OnKey(Key.Backspace);
    }

    /// <summary>Runs the ring down, in frames and not seconds, before the ad can be declined.</summary>
    public IEnumerator<Wait> CountDown()
    {
        noThanks.Active = false;
        for (float left = timeEffect; left > 0; left -= CountdownStep)
        {
            ring.FillAmount = left / timeEffect;
            yield return Wait.Frame;
        }

        ring.FillAmount = 0;
        noThanks.Active = true;
    }

    public void ShowAmounts(float coinAmount, float gemAmount)
    {
        coins.ShowAmount(coinAmount, gemAmount > 0 ? -Apart : 0);
        gems.ShowAmount(gemAmount, coinAmount > 0 ? Apart : 0);
    }

    /// <summary>With a factor of 1 there is nothing to choose.</summary>
    public void ShowChoice(int adFactor)
    {
        (choice.Active, claim.Active) = (adFactor > 1, adFactor == 1);
        watchAd.Caption.SetParam("FACTOR", adFactor);
    }

    private sealed class Prize : Box
    {
        private readonly string heaps;
        private readonly float large;
        private readonly Image heap;
        private readonly Label amount;

        public Prize(Box parent, string heaps, Color color, float large)
            : base(parent)
        {
            (this.heaps, this.large) = (heaps, large);
            heap = this.Image().Around(Middle, 178, 200);
            amount = this.Label(Styles.Number(56, color).Inked(), align: TextAlign.Center).Around(Middle, 308, 220, 60);
        }

        public void ShowAmount(float value, float x)
        {
            (Active, Offset) = (value > 0, new Vector2(x, 0));
            heap.Picture = Art.Scenery.Icons.Get(heaps + (value < large ? "-small" : "-medium"));
            amount.SetNumber(value, "+0");
        }
    }
}
