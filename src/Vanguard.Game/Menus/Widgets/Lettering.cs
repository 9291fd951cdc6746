namespace Vanguard.Game.Menus.Widgets;

/// <summary>The word of an animated banner. Each language has its own version, with its own size and seat.</summary>
public sealed class Lettering : Box
{
    private const float FallsFromScale = 2.6f, Rattle = 14, RattleDecay = 9;

    private readonly Func<float, TextStyle> styleOfSize;
    private readonly Label label;

    public Lettering(Box parent, BannerWord word, Func<float, TextStyle> styleOfSize)
        : base(parent, word.ToString())
    {
        this.styleOfSize = styleOfSize;
        label = new Label(this, Styles.Title(), TextAlign.Center);
        Add(new ChangeLocalSkeleton(word, this));
    }

    public void Initialize(LetteringData data) =>
        (label.Text, label.Style, label.Offset) = (data.Word, styleOfSize(data.Size), new Vector2(0, data.Drop));

    /// <summary>Poses the word as it is slammed onto the screen.</summary>
    /// <param name="fallen">The share of its fall that is over.</param>
    /// <param name="landed">Seconds since it struck.</param>
    public void PoseSlam(float fallen, float landed)
    {
        LocalScale = new Vector2(float.Lerp(FallsFromScale, 1, Ease.InQuad.At(fallen)));
        Offset = new Vector2(float.SinPi(landed * 34), float.CosPi(landed * 27)) * Rattle * MathF.Exp(-landed * RattleDecay);
    }
}
