/*
 * Shows the big words and bands that play once over a fight and then vanish. Each class runs a
 * linear tween whose value is the elapsed seconds, and its Pose derives the whole look from that
 * number, so nothing builds up from frame to frame. IntroBanner moves its bands first and starts
 * its own SlamBanner when that tween ends. SlamBanner and SideBanner stop a running tween before
 * they start another, so a new call replaces the old one, and both ask for unscaled time.
 */
namespace Vanguard.Game.Fight.Hud;

/// <summary>A word slammed onto the screen over a burst: "Fight!" and "K.O.".</summary>
public sealed class SlamBanner : Box
{
    private const float Slam = 0.12f, Leave = 0.18f;

    private readonly Image burst;
    private readonly Label word;

    public SlamBanner(Box parent)
        : base(parent)
    {
        Alpha = 0;
        burst = this.Art("burst");
        word = new Label(this, Styles.Blazing(190), TextAlign.Center).Turned(-5);
    }

    public void Play(string term, float seconds = 1.15f)
    {
        word.Term = term;
        Tween.StopAll(this);
        Tween.Value(this, 0, seconds, seconds, time => Pose(time, seconds - time)).Eased(Ease.Linear).Unscaled();
    }

    private void Pose(float time, float left)
    {
        // The word lands after 0.12 seconds and leaves during the last 0.18: in a play of 1.15
        // seconds, landed grows from 0.12 on and leaving from 0.97 on.
        float leaving = 1 - Math.Min(left / Leave, 1), landed = Math.Max(time - Slam, 0);
        Alpha = Math.Min(time / Slam, 1) * (1 - leaving);
        word.LocalScale = new Vector2(float.Lerp(2.6f, 1, Ease.InQuad.At(time / Slam)) + landed * 0.06f + leaving * 0.3f);
        // The shake starts 14 units wide and is down to about 1.5 a quarter of a second after
        // landing.
        word.Offset = new Vector2(float.SinPi(landed * 34), float.CosPi(landed * 27)) * 14 * MathF.Exp(-landed * 9);
        // While landed is 0 the burst has no size, so it springs out only when the word hits.
        burst.LocalScale = new Vector2(Ease.OutBack.At(landed / 0.16f) + landed * 0.05f + leaving * 0.15f);
    }
}

/// <summary>"Ready?" on two bands that close in from the sides, then "Fight!".</summary>
public sealed class IntroBanner : Box
{
    private const float ReadyTime = 1.08f, FightTime = 1.1f, Sweep = 0.22f;

    private readonly Box ready;
    private readonly Box upper;
    private readonly Box lower;
    private readonly Label word;
    private readonly SlamBanner fight;

    public IntroBanner(Box parent)
        : base(parent)
    {
        ready = new Box(this).Around(800, 290, 1600, 200).Turned(-4).Hidden();
        lower = ready.Art("band", Color.White.Faded(0.55f)).At(300, 34, 1900, 190).Turned(180);
        upper = ready.Art("band", Color.White.Faded(0.92f)).At(-600, 4, 1900, 190);
        upper.Art("band-edges", Palette.Ember);
        word = new Label(ready, Styles.Title(150), TextAlign.Center) { Term = "FIGHT_READY" };
        fight = new SlamBanner(this).Around(800, 320, 900, 400);
    }

    public void Play() =>
        Tween.Value(this, 0, ReadyTime, ReadyTime, Pose).Eased(Ease.Linear).Then(() => fight.Play("FIGHT_GO", FightTime));

    private void Pose(float time)
    {
        // Goes from 1 through 0 to -1, so the bands cross the screen and leave on the far side.
        // Ease.At has to give 0 below 0 for the middle to stand still.
        float away = Ease.InCubic.At(1 - time / Sweep) - Ease.InCubic.At(1 - (ReadyTime - time) / Sweep);
        float slide = away * 1900 + (ReadyTime / 2 - time) * 50;
        ready.Alpha = time < ReadyTime ? 1 : 0;
        upper.Offset = new Vector2(-slide, 0);
        lower.Offset = new Vector2(slide, 0);
        word.Offset = new Vector2(-slide * 0.8f, 0);
    }
}

/// <summary>A band that sweeps in from one side with a fighter's face and what it is about to do.</summary>
public sealed class SideBanner : Box
{
    private const float Width = 1000, Sweep = 0.16f;

    private readonly float inward;
    private readonly Image streaks;
    private readonly Image face;
    private readonly Label title;
    private readonly Label fighterName;

    public SideBanner(Box parent, bool isLeft)
        : base(parent)
    {
        inward = isLeft ? 1 : -1;
        this.At(isLeft ? -60 : View.DesignSize.X - Width + 60, 722, Width, 150).Pinned(isLeft ? Pin.BottomLeft : Pin.BottomRight);
        this.Turned(-2.5f * inward).Hidden();
        // Only the art is mirrored for the right side; the labels hang on the banner itself, or
        // they would read backwards.
        var art = new Box(this) { LocalScale = new Vector2(inward, 1) };
        art.Art("band");
        streaks = art.Art("band-streaks");
        face = new Image(art).At(96, -130, 270, 270);

        Label Line(TextStyle style, float y, float height) =>
            new Label(this, style, isLeft ? TextAlign.Left : TextAlign.Right).At(isLeft ? 440 : 140, y, 420, height);
        fighterName = Line(Styles.Title(30), 24, 34);
        title = Line(Styles.Blazing(72), 56, 76);
    }

    public void Play(string term, Picture? portrait, string name, Color color, float seconds)
    {
        (title.Term, face.Picture, fighterName.Text, streaks.Color) = (term, portrait, name, color);
        Tween.StopAll(this);
        Tween.Value(this, 0, seconds, seconds, time => Pose(time, seconds - time)).Eased(Ease.Linear).Unscaled();
    }

    private void Pose(float time, float left)
    {
        // The nearer end of the play counts, so the band goes out the way it came in.
        float away = Ease.InCubic.At(1 - Math.Min(time, left) / Sweep);
        Alpha = left > 0 ? 1 : 0;
        Offset = new Vector2((time * 24 - away * Width) * inward, 0);
    }
}
