namespace Vanguard.Game.Fight.Hud;

/// <summary>A word slammed onto the screen over a burst: "Fight!" and "K.O.".</summary>
public sealed class SlamBanner : Box
{
    private const float Slam = 0.12f, Leave = 0.18f;

    private readonly Image burst;
    private readonly Lettering word;

    public SlamBanner(Box parent, BannerWord shown)
        : base(parent)
    {
        Alpha = 0;
        burst = this.Art("burst");
        word = new Lettering(this, shown, Styles.Blazing).Turned(-5);
    }

    public void Play(float seconds = 1.15f)
    {
        Tween.StopAll(this);
        Tween.Value(this, 0, seconds, seconds, time => Pose(time, seconds - time)).Eased(Ease.Linear).Unscaled();
    }

    private void Pose(float time, float left)
    {
        float leaving = 1 - Math.Min(left / Leave, 1), landed = Math.Max(time - Slam, 0);
        // It closes like a shutter: faded, its ink would show through its letters.
        Alpha = left > 0 ? 1 : 0;
        LocalScale = new Vector2(1, 1 - Ease.InCubic.At(leaving));
        word.PoseSlam(time / Slam, landed);
        word.LocalScale += new Vector2(landed * 0.06f + leaving * 0.3f);
        burst.LocalScale = new Vector2(Ease.OutBack.At(landed / 0.16f) + landed * 0.05f + leaving * 0.15f);
    }
}
