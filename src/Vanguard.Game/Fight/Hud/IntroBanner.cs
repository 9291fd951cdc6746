/*
 * Plays the opening of a fight: one tween carries the bands and the word across the screen, and
 * its end starts the nested SlamBanner. Pose gets the elapsed seconds and sets every position from
 * them alone.
 */
namespace Vanguard.Game.Fight.Hud;

/// <summary>"Ready?" on two bands that close in from the sides, then "Fight!".</summary>
public sealed class IntroBanner : Box
{
    private const float ReadyTime = 1.08f, FightTime = 1.1f, Sweep = 0.22f;

    private readonly Box ready;
    private readonly Box upper;
    private readonly Box lower;
    private readonly Lettering word;
    private readonly SlamBanner fight;

    public IntroBanner(Box parent)
        : base(parent)
    {
        ready = new Box(this).Around(800, 290, 1600, 200).Turned(-4).Hidden();
        lower = ready.Art("band", Color.White.Faded(0.55f)).At(300, 34, 1900, 190).Turned(180);
        upper = ready.Art("band", Color.White.Faded(0.92f)).At(-600, 4, 1900, 190);
        upper.Art("band-edges", Palette.Ember);
        word = new Lettering(ready, BannerWord.Ready, size => Styles.Title(size));
        fight = new SlamBanner(this, BannerWord.Fight).Around(800, 320, 900, 400);
    }

    public void Play() =>
        Tween.Value(this, 0, ReadyTime, ReadyTime, Pose).Eased(Ease.Linear).Then(() => fight.Play(FightTime));

    private void Pose(float time)
    {
        float away = Ease.InCubic.At(1 - time / Sweep) - Ease.InCubic.At(1 - (ReadyTime - time) / Sweep);
        // Runs from 1927 to -1927 and passes 0 at 0.54 seconds. Between the sweeps only the drift
        // of 50 units a second is left, so the bands never quite stop. The word takes 0.8 of it
        // and lags behind them.
        float slide = away * 1900 + (ReadyTime / 2 - time) * 50;
        ready.Alpha = time < ReadyTime ? 1 : 0;
        upper.Offset = new Vector2(-slide, 0);
        lower.Offset = new Vector2(slide, 0);
        word.Offset = new Vector2(-slide * 0.8f, 0);
    }
}
