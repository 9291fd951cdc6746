using Vanguard.Game.Services.Ads;

namespace Vanguard.Game.Menus.Widgets;

/// <summary>
/// The ad that multiplies a reward, over a bar that runs down before it can be declined. When no ad may be watched for a
/// while, it says so and when the next one may, and the screen offers the plain reward alone; once one may, the ad comes
/// back below the screen's buttons. When the settings allow none, it says only that.
/// </summary>
public sealed class AdOffer : Box
{
    public const float Width = 440, Height = 160;

    private const float timeEffect = 1.5f;

    private readonly ProgressBar bar;
    private readonly Button noThanks;
    private readonly Box noAd;
    private readonly Label noAdTitle;
    private readonly Label nextAd;

    public AdOffer(Box parent, string adButtonName, Action watchAd, Action decline)
        : base(parent, "AdOffer")
    {
        this.At((parent.Frame.Width - Width) / 2, 0, Width, Height);
        AdButton = this.AdButton(adButtonName, "CLAIM_TIMES", watchAd).At(0, 0, Width, 92);
        bar = this.Bar(Palette.Muted).Around(Width / 2, 132, 200, 14);
        noThanks = this.Link("NoThanksButton", "NOTHANKS", decline).Around(Width / 2, 130, 280, 52)
            .OnKey(Key.Enter, Key.Backspace);

        noAd = this.Well().At(0, 106, Width, 48).Inactive();
        noAd.Icon("ad").Around(34, 24, 32);
        noAdTitle = noAd.Text("AD_NONE_TITLE", Styles.Heading(22)).At(62, 0, 190, 48);
        nextAd = noAd.Text("AD_NEXT_IN", Styles.Body(20, Palette.Muted), TextAlign.Right).At(256, 0, 166, 48);
    }

    /// <summary>Whether it only says that no ad may be watched yet.</summary>
    public bool IsOutOfAds => noAd.Active;

    public SlabButton AdButton { get; }

    /// <summary>What the ad multiplies the reward by.</summary>
    public int Factor
    {
        set => AdButton.Caption.SetParam("FACTOR", value);
    }

    /// <summary>
    /// The routine of an offer that opens: the bar's, or, while no ad may be watched, the minutes until the next one may, which
    /// are shown at once. <see cref="IsOutOfAds"/> then tells which it is.
    /// </summary>
    /// <param name="noAdUntil">When the next ad may be watched, if none may be now.</param>
    /// <param name="step">How much of the bar's second and a half goes each frame.</param>
    /// <param name="waited">Runs when the offer can be declined.</param>
    public IEnumerator<Wait> Open(DateTime? noAdUntil, float step = Time.FrameLength, Action? waited = null) =>
        noAdUntil is { } nextAt ? NoAdUntil(nextAt) : CountDown(step, waited);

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

    /// <summary>Says at once that no ad may be watched until then, and gives the routine that counts the minutes down.</summary>
    private IEnumerator<Wait> NoAdUntil(DateTime nextAt)
    {
        (AdButton.Active, bar.Active, noThanks.Active, noAd.Active) = (false, false, false, true);
        if (nextAt == BreakAllowance.Never)
        {
            (noAdTitle.Term, nextAd.Active) = (AdsOff.Term, false);
            noAdTitle.At(62, 0, Width - 96, 48);
            return Enumerable.Empty<Wait>().GetEnumerator();
        }

        return CountMinutes(nextAt);
    }

    /// <summary>
    /// The minutes left, and once they have run out, the ad, small, where they were: the screen's buttons are above it by
    /// then. The allowance is asked again when they run out, in case the clock has been turned back meanwhile.
    /// </summary>
    private IEnumerator<Wait> CountMinutes(DateTime nextAt)
    {
        for (DateTime? next = nextAt; next is { } at; next = BreakAllowance.NextAt)
        {
            for (var left = at - Calendar.Now; left > TimeSpan.Zero; left = at - Calendar.Now)
            {
                nextAd.SetParam("MIN", (int)Math.Ceiling(left.TotalMinutes));
                yield return Wait.RealSeconds(1);
            }
        }

        noAd.Active = false;
        (AdButton.Active, AdButton.Interactable) = (true, true);
        AdButton.Place(noAd.Frame);
    }
}
