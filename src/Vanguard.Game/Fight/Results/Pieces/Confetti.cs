/*
 * Draws a burst of paper and a lasting drift without storing any piece: Paint works out each
 * position from the piece's index and the time since shownAt, so the same index flies the same way
 * at each showing. OnShownChanged restarts that clock, and Piece does the drawing for both groups.
 */
namespace Vanguard.Game.Fight.Results;

/// <summary>Paper that bursts from the verdict as it is shown, and then keeps drifting down. It moves as it is drawn.</summary>
internal sealed class Confetti(Box parent) : Box(parent)
{
    private const int Thrown = 70, Drifting = 22;
    /// <summary>
    /// The delay equals the SlamStart plus SlamTime of ResultScreen, 0.12 + 0.14, so the burst
    /// starts as the verdict lands; change them together.
    /// </summary>
    private const float BurstDelay = 0.26f, BurstTime = 3.2f, Drag = 3.5f;

    private static readonly Vector2 Source = new(350, -310);
    private static readonly Color[] Colors = [Palette.Gold, Palette.Ember, Palette.Cyan, Palette.Paper, Palette.Lilac];

    private float shownAt;

    protected override void OnShownChanged() => shownAt = Time.RealNow;

    protected override void Paint(DrawList list)
    {
        float age = Time.RealNow - shownAt - BurstDelay;
        if (age < 0)
            return;
        for (int i = 0; i < Thrown && age < BurstTime; i++)
        {
            var reach = Angles.Direction(i * 137.5f) * (160 + 620 * Chance(i)) * new Vector2(1.3f, 0.6f);
            var fall = new Vector2(0, age * age * (40 + 40 * Chance(i + 7)));
            // Drag slows the flight, half of it done after 0.2 seconds, and the last second fades
            // each piece out before the loop stops drawing it.
            Piece(list, i, Source + reach * (1 - MathF.Exp(-Drag * age)) + fall, age, Math.Min(1, BurstTime - age));
        }
        for (int i = 0; i < Drifting; i++)
        {
            // The remainder sends a piece that passes the bottom back to the top.
            float down = (age * (0.07f + 0.06f * Chance(i)) + Ornaments.Scatter(i).Y) % 1;
            Piece(list, i, Area.Position + Size * new Vector2(Ornaments.Scatter(i).X, down), age, Math.Min(0.85f, age));
        }
    }

    private static float Chance(int index) => index * index * 0.31831f % 1;

    private static void Piece(DrawList list, int index, Vector2 at, float age, float opacity)
    {
        float turn = index + age * (3 + 4 * Chance(index));
        var flutter = Matrix3x2.CreateScale(1, MathF.Cos(turn * 1.3f)) * Matrix3x2.CreateRotation(turn * 0.6f);
        using var placed = list.Push(flutter * Matrix3x2.CreateTranslation(at + new Vector2(MathF.Sin(turn * 0.5f) * 14, 0)));
        list.Fill(new Rect(-9, -5, 18, 10), Colors[index % Colors.Length].Faded(opacity));
    }
}
