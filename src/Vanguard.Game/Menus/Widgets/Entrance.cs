namespace Vanguard.Game.Menus.Widgets;

/// <summary>
/// Eases its contents in each time it is shown. Only the drawing moves, so a quick click lands where the button will be.
/// </summary>
public class Entrance(Box parent) : Box(parent)
{
    private const float Duration = 0.25f;

    /// <summary>Too faint to see, but enough to have the contents baked.</summary>
    private const float Trace = 0.001f;

    private readonly BakeWait wait = new();
    private int gapsBefore;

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

    private float Progress => (wait.Elapsed - Delay) / Duration;

    protected override float DrawnShare => Math.Max(Trace, Ease.OutQuad.At(Progress * 2));

    protected override bool IsArriving => Progress < 1;

    /// <summary>Whether its contents stand where they belong, in full strength.</summary>
    public bool HasArrived => !IsArriving;

    /// <summary>For a box that is shown by being made active.</summary>
    public void Replay() => wait.Restart();

    protected override void OnShownChanged() => Replay();

    protected override void Paint(DrawList list)
    {
        gapsBefore = list.Gaps;
        list.Tint = list.Tint.Faded(DrawnShare);
    }

    protected override void PaintOver(DrawList list) => wait.Note(list.Gaps > gapsBefore);
}
