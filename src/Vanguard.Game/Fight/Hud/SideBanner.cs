/*
 * Announces a fighter's move on a band at the bottom of the screen. Play fills in the texts, face
 * and colour, drops a running tween and starts one in unscaled time, whose elapsed seconds Pose
 * turns into a position. One layout serves both sides through inward, which is 1 on the left and
 * -1 on the right.
 */
namespace Vanguard.Game.Fight.Hud;

/// <summary>A band that sweeps in from one side with a fighter's face and what it is about to do.</summary>
public sealed class SideBanner : Box
{
    private const float Width = 1000, Sweep = 0.16f;

    private readonly float inward;
    private readonly Image streaks;
    private readonly FramedPortrait face;
    private readonly Label title;
    private readonly Label fighterName;

    public SideBanner(Box parent, bool isLeft)
        : base(parent)
    {
        inward = isLeft ? 1 : -1;
        // The outer end starts 60 units off the screen, which leaves room for the inward drift: 36
        // units in a play of 1.5 seconds.
        this.At(isLeft ? -60 : View.DesignSize.X - Width + 60, 722, Width, 150).Pinned(isLeft ? Pin.BottomLeft : Pin.BottomRight);
        this.Turned(-2.5f * inward).Hidden();
        var art = new Box(this) { LocalScale = new Vector2(inward, 1) };
        art.Art("band");
        streaks = art.Art("band-streaks");
        face = new FramedPortrait(art, isLeft).Around(236, 36, FramedPortrait.FrameSize.X, FramedPortrait.FrameSize.Y);
        face.LocalScale = new Vector2(1.7f);

        Label Line(TextStyle style, float y, float height) =>
            new Label(this, style, isLeft ? TextAlign.Left : TextAlign.Right).At(isLeft ? 440 : 140, y, 420, height);
        fighterName = Line(Styles.Title(30), 24, 34);
        title = Line(Styles.Blazing(72), 56, 76);
    }

    public void Play(string term, Picture? portrait, string name, Color color, float seconds)
    {
        (title.Term, face.Face, fighterName.Text, streaks.Color) = (term, portrait, name, color);
        Tween.StopAll(this);
        Tween.Value(this, 0, seconds, seconds, time => Pose(time, seconds - time)).Eased(Ease.Linear).Unscaled();
    }

    private void Pose(float time, float left)
    {
        float away = Ease.InCubic.At(1 - Math.Min(time, left) / Sweep);
        // Hides the band at the tween's last value, when left reaches 0.
        Alpha = left > 0 ? 1 : 0;
        Offset = new Vector2((time * 24 - away * Width) * inward, 0);
    }
}
