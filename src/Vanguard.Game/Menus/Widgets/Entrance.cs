namespace Vanguard.Game.Menus.Widgets;

/// <summary>
/// Eases its contents in each time it is shown. Only the drawing moves, so a quick click lands where the button will be.
/// </summary>
public class Entrance(Box parent) : Box(parent)
{
    private const float Duration = 0.25f;

    private float shownAt = Time.RealNow;

    public Vector2 FromOffset { get; init; }

    public float FromScale { get; init; } = 1;

    public float Delay { get; init; }

    protected override Matrix3x2 ContentMatrix
    {
        get
        {
            float eased = Ease.OutBack.At(Progress);
            return Matrix3x2.CreateScale(float.Lerp(FromScale, 1, eased)) * Matrix3x2.CreateTranslation(FromOffset * (1 - eased));
        }
    }

    private float Progress => (Time.RealNow - shownAt - Delay) / Duration;

    /// <summary>For a box that is shown by being made active.</summary>
    public void Replay() => shownAt = Time.RealNow;

    protected override void OnShownChanged() => Replay();

    protected override void Paint(DrawList list) => list.Tint = list.Tint.Faded(Ease.OutQuad.At(Progress * 2));
}
