/*
 * Walks a road's stops by index and stamps a tinted picture on some, comparing each stop's level
 * with the levels won.
 */
namespace Vanguard.Game.Art.Maps;

/// <summary>The line down the middle of a road: a burning braid where the player has been, and cold dots beyond.</summary>
public static class Wick
{
    private const int StopsPerTwist = 2, StopsPerDot = 3;
    private const float TwistAngle = 0.6f, PulseRate = 3, PulsePerStop = 0.07f;

    private static readonly PaintedPicture Twist = new(new Rect(-10, -6, 20, 12), canvas =>
    {
        var strand = Brush.Polygon(Outline.Oval(default, new Vector2(7, 3)).Closed(steps: 4, roughness: 0));
        canvas.Fill(strand, Color.Hex(0x6A3A3A), 1.3f);
        canvas.Fill(strand, Color.White);
    }) { Density = 2 };

    private static readonly PaintedPicture Dot =
        new(new Rect(-4, -4, 8, 8), canvas => canvas.Fill(Brush.Circle(2.6f), Color.White)) { Density = 2 };

    public static void Draw(DrawList list, Road.Stop[] road, int levelsWon, float time, Color cold)
    {
        for (int i = 0; i < road.Length; i++)
        {
            var (at, way, after) = road[i];
            bool isLit = after < levelsWon;
            // Lit stops draw at even indices, cold ones at multiples of three: stop 4 shows only
            // if lit, stop 3 only if cold.
            if (i % (isLit ? StopsPerTwist : StopsPerDot) != 0)
                continue;

            // Cubing the 0 to 1 wave keeps the braid mostly ember (0.5 becomes 0.125), and its
            // gold crests run towards higher indices.
            float heat = MathF.Pow(0.5f + 0.5f * MathF.Sin(i * PulsePerStop - time * PulseRate), 3);
            // Rotation comes first, or the picture would swing round the origin.
            var placed = Matrix3x2.CreateRotation(MathF.Atan2(way.Y, way.X) + TwistAngle) * Matrix3x2.CreateTranslation(at);
            list.Draw(isLit ? Twist : Dot, placed, isLit ? Color.Lerp(Palette.Ember, Palette.Gold, heat) : cold);
        }
    }
}
