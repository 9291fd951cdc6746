/*
 * Draws an effect that is a pure function of the time since Play, so nothing is updated between
 * frames. Paint lays down streaks, then shrinking hoops, then the orb from its haze to its white
 * core, each over the last. The pictures are painted in white once and tinted at each draw, and
 * Fireworks borrows the streak.
 */
using SkiaSharp;

namespace Vanguard.Game.Menus.Pickers;

/// <summary>Streaks that rush into a swelling, trembling orb. It moves by the clock as it is drawn.</summary>
public sealed class GatheringLight(Box parent) : Graphic(parent)
{
    private const int Streaks = 44, Rings = 3;
    private const float GoldenAngle = 2.39996f, OrbRadius = 130;

    private static readonly Rect Unit = new(-128, -128, 256, 256);
    private static readonly PaintedPicture Haze =
        new(Unit, canvas => canvas.Glow(default, 128, Color.White)) { MaxDoublings = 0 };
    private static readonly PaintedPicture Disc = Circle(isHollow: false), Hoop = Circle(isHollow: true);

    /// <summary>A thin diamond along x.</summary>
    internal static readonly PaintedPicture Streak = new(new Rect(-66, -8, 132, 16), canvas =>
        canvas.Fill(Brush.Polygon(new(-64, 0), new(-36, -6), new(64, 0), new(-36, 6)), Color.White))
    {
        MaxDoublings = 0,
    };

    /// <summary>
    /// Both start at zero, so nothing is drawn before Play is called.
    /// </summary>
    private float startedAt, duration;

    public void Play(float seconds) => (startedAt, duration) = (Time.Now, seconds);

    protected override void Paint(DrawList list)
    {
        float age = Time.Now - startedAt;
        // Leaving here also keeps a zero duration from reaching the division below.
        if (age >= duration)
            return;

        // The extra factor speeds the flow up: after 1.7 seconds of a 1.7 second run, rush is 3.4
        // and moves three times as fast as at the start.
        float progress = age / duration, rush = age * (1 + progress), reach = Size.X / 2;
        var light = Color.Lerp(Color, Color.White, 0.6f);
        for (int i = 0; i < Streaks; i++)
        {
            // Runs from 0 at the rim to 1 near the centre and wraps; the step of 0.37 keeps
            // neighbouring streaks out of phase.
            float way = (rush + i * 0.37f) % 1;
            // Squaring way makes a streak gain speed inwards: with a reach of 650 it lies at 690,
            // 527.5 and 40 for way 0, 0.5 and 1.
            var place = Matrix3x2.CreateScale(0.6f + 1.2f * (1 - way), 0.5f + i % 3 * 0.3f)
                * Matrix3x2.CreateTranslation(reach * (1 - way * way) + 40, 0) * Matrix3x2.CreateRotation(i * GoldenAngle);
            // A streak is invisible at way 0, which hides its jump back to the rim, and all of
            // them fade in over the first quarter second.
            list.Draw(Streak, place, (i % 2 == 0 ? Color : light).Faded(way * Math.Min(1, age * 4)));
        }

        for (int i = 0; i < Rings; i++)
        {
            float way = (rush * 0.7f + (float)i / Rings) % 1;
            list.Draw(Hoop, Round(reach * 0.6f * (1 - way)), Color.Faded(way * 0.8f).Additive());
        }

        float radius = OrbRadius * Ease.OutQuad.At(progress) * (1 + 0.06f * MathF.Sin(age * 40));
        list.Draw(Haze, Round(radius * 3.4f), Color.Additive());
        list.Draw(Disc, Round(radius), Color);
        list.Draw(Disc, Round(radius * 0.8f), light);
        list.Draw(Disc, Round(radius * 0.55f), Color.White);
    }

    private static Rect Round(float radius) => Rect.Around(Vector2.Zero, new Vector2(2 * radius));

    private static PaintedPicture Circle(bool isHollow) => new(Unit, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = isHollow, StrokeWidth = 3 };
        canvas.DrawCircle(0, 0, 124, paint);
    })
    {
        MaxDoublings = 1,
    };
}
