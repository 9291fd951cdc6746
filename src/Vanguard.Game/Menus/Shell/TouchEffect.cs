/*
 * Play notes only a place and a start time, and Paint works the whole burst out from the time
 * passed since, so a new press simply restarts it.
 */
namespace Vanguard.Game.Menus.Shell;

/// <summary>A ring and a few sparks that spread from where the pointer was pressed.</summary>
public sealed class TouchEffect(Box parent) : Box(parent, "Touch")
{
    private const float Duration = 0.35f, Reach = 44;
    private const int Sparks = 6;

    private static readonly PaintedPicture Ring = new(new Rect(-34, -34, 68, 68), canvas =>
        canvas.Stroke(Brush.Circle(30), Color.White, 4));

    private static readonly PaintedPicture Spark = new(new Rect(-10, -5, 20, 10), canvas =>
        canvas.Fill(Brush.Polygon(new(-9, 0), new(3, -3.5f), new(9, 0), new(3, 3.5f)), Color.White));

    /// <summary>
    /// So far back that progress is past 1 and nothing is painted before the first Play.
    /// </summary>
    private float startedAt = float.MinValue;

    public void Play(Vector2 position) => (Position, startedAt) = (position, Time.RealNow);

    protected override void Paint(DrawList list)
    {
        float progress = (Time.RealNow - startedAt) / Duration, spread = Ease.OutCubic.At(progress);
        if (progress >= 1)
            return;

        list.Draw(Ring, Matrix3x2.CreateScale(0.2f + 0.8f * spread), Palette.Paper.Faded(1 - progress));
        // Shrinks the spark about its own centre, then moves it out; the heading, multiplied in
        // last, swings it around the pressed point.
        var flight = Matrix3x2.CreateScale(1 - progress * progress) * Matrix3x2.CreateTranslation(10 + Reach * spread, 0);
        for (int i = 0; i < Sparks; i++)
        {
            // Sparks stand 60 degrees apart, and the start time varies the angle from burst to
            // burst.
            var heading = Matrix3x2.CreateRotation(startedAt + i * MathF.Tau / Sparks);
            list.Draw(Spark, flight * heading, i % 2 == 0 ? Palette.Gold : Palette.Ember);
        }
    }
}
