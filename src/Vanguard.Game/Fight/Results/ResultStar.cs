namespace Vanguard.Game.Fight.Results;

/// <summary>An empty socket, until its star slams into it and stays there shining.</summary>
internal sealed class ResultStar : Box
{
    /// <summary>Seconds from being lit to landing in its socket.</summary>
    public const float FallTime = 0.3f;

    private const float FallsFromScale = 3, ShineTime = 0.9f;

    private readonly Box lit, shine;

    public ResultStar(Box parent, Vector2 center, float size)
        : base(parent, "Star")
    {
        this.Around(center.X, center.Y, size);
        shine = this.Glow(Palette.Gold.Faded(0.7f)).Around(size / 2, size / 2, size * 2).Inactive();
        this.Icon("star-off");
        lit = this.Icon("star").Inactive();
        lit.Sparkles(2);
    }

    public void Light()
    {
        lit.Active = shine.Active = true;
        lit.LocalScale = new Vector2(FallsFromScale);
        lit.ScaleTo(1, FallTime).Eased(Ease.OutBack);
        shine.ScaleTo(0.75f, ShineTime).Eased(Ease.InOutSine).Looped(Tween.Forever, backAndForth: true);
    }
}
