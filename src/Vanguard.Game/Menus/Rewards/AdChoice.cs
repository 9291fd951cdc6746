namespace Vanguard.Game.Menus.Rewards;

/// <summary>The foot of a reward popup: an ad that multiplies the reward over a slow "no, thanks", or a plain claim.</summary>
public sealed class AdChoice : Box
{
    private const float Width = 420, timeEffect = 1.5f, CountdownStep = 0.02f;

    private static readonly PaintedPicture RingPicture = new(new Rect(-20, -20, 40, 40), canvas =>
        canvas.Stroke(Brush.Circle(15), Palette.Muted, 6));

    private readonly Box offer;
    private readonly SlabButton watchAd, claim;
    private readonly Image ring;
    private readonly Button noThanks;

    /// <summary>It takes the lowest 190 units of the sheet.</summary>
    public AdChoice(Box sheet, Action showAd, Action collect)
        : base(sheet, "Choice")
    {
        this.At((sheet.Frame.Width - Width) / 2, sheet.Frame.Height - 188, Width, 160);
        offer = this.Group();
        watchAd = offer.AdButton("RewardAdButton", "CLAIM_TIMES", showAd).At(0, 0, Width, 92);
        ring = offer.Image(RingPicture).Around(Width / 2, 136, 40);
        ring.FillFrom = FillFrom.Radial;
        noThanks = offer.Link("NoThanksButton", "NOTHANKS", collect).Around(Width / 2, 134, 260, 48).OnKey(Key.Backspace);
        claim = this.Button("RewardClaimButton", "CLAIM", collect, Skin.Primary).At(30, 32, Width - 60, 92).OnKey(Key.Backspace);
    }

    /// <summary>With a factor of 1 there is nothing to choose.</summary>
    public void Offer(int adFactor)
    {
        (offer.Active, claim.Active) = (adFactor > 1, adFactor == 1);
        watchAd.Caption.SetParam("FACTOR", adFactor);
    }

    /// <summary>Holds back "no, thanks" while a ring drains, by a fixed step each frame.</summary>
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
}
