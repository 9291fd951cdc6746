namespace Vanguard.Game.Fight.Results;

/// <summary>The ad that triples a reward, over a bar that runs down before it can be declined.</summary>
public sealed class TripleOffer : Box
{
    private const float WaitTime = 1.5f, Middle = ResultScreen.CardWidth / 2;

    private readonly ProgressBar imgSliderWaitX3;
    private readonly Button objNoThanks;

    public TripleOffer(Box parent, Action watchAd, Action decline)
        : base(parent, "TripleOffer")
    {
        Active = false;
        AdButton = this.AdButton("TripleButton", "CLAIM_TIMES", watchAd).At(Middle - 220, 0, 440, 92);
        AdButton.Caption.SetParam("FACTOR", Winnings.AdFactor);
        imgSliderWaitX3 = this.Bar(Palette.Muted).Around(Middle, 130, 200, 14);
        objNoThanks = this.Link("NoThanksButton", "NOTHANKS", decline).Around(Middle, 128, 280, 52)
            .OnKey(Key.Enter, Key.Backspace);
    }

    public SlabButton AdButton { get; }

    /// <summary>Shows the offer; it goes when it is made inactive.</summary>
    /// <param name="waited">Runs when it can be declined.</param>
    public void Begin(Action? waited = null)
    {
        (Active, imgSliderWaitX3.Active, objNoThanks.Active) = (true, true, false);
        Tween.Value(this, 1, 0, WaitTime, left => imgSliderWaitX3.Value = left).Eased(Ease.Linear).Unscaled().Then(() =>
        {
            (imgSliderWaitX3.Active, objNoThanks.Active) = (false, true);
            waited?.Invoke();
        });
    }
}
