namespace Vanguard.Game.Menus.Widgets;

/// <summary>The ad that multiplies a reward, over a bar that runs down before it can be declined.</summary>
public sealed class AdOffer : Box
{
    public const float Width = 440, Height = 160;

    private const float timeEffect = 1.5f;

    private readonly ProgressBar bar;
    private readonly Button noThanks;

    public AdOffer(Box parent, string adButtonName, Action watchAd, Action decline)
        : base(parent, "AdOffer")
    {
        this.At((parent.Frame.Width - Width) / 2, 0, Width, Height);
        AdButton = this.AdButton(adButtonName, "CLAIM_TIMES", watchAd).At(0, 0, Width, 92);
        bar = this.Bar(Palette.Muted).Around(Width / 2, 132, 200, 14);
        noThanks = this.Link("NoThanksButton", "NOTHANKS", decline).Around(Width / 2, 130, 280, 52)
            .OnKey(Key.Enter, Key.Backspace);
    }

    public SlabButton AdButton { get; }

    /// <summary>What the ad multiplies the reward by.</summary>
    public int Factor
    {
        set => AdButton.Caption.SetParam("FACTOR", value);
    }

    /// <summary>A routine that holds back "no, thanks" while the bar drains.</summary>
    /// <param name="step">How much of the wait's second and a half goes each frame.</param>
    /// <param name="waited">Runs when the offer can be declined.</param>
    public IEnumerator<Wait> CountDown(float step = Time.FrameLength, Action? waited = null)
    {
        (bar.Active, noThanks.Active) = (true, false);
        for (float left = timeEffect; left > 0; left -= step)
        {
            bar.Value = left / timeEffect;
            yield return Wait.Frame;
        }

        (bar.Active, noThanks.Active) = (false, true);
        waited?.Invoke();
    }
}
