namespace Vanguard.Game.Art.Scenery;

/// <summary>Stars, embers, snow or petals. A mote's place follows from its number and the time: nothing is simulated.</summary>
public sealed class Motes
{
    /// <summary>The share of the area's height, at its top and bottom, over which a mote fades.</summary>
    private const float FadeShare = 0.12f;

    public required string Art { get; init; }

    /// <summary>Where they are. It repeats sideways without end, unless they are local.</summary>
    public Rect Area { get; init; }

    public bool IsLocal { get; init; }

    public int Count { get; init; }

    /// <summary>The smallest and the largest. Most are small, and the large ones move faster.</summary>
    public Vector2 Sizes { get; init; } = Vector2.One;

    /// <summary>Pixels a second.</summary>
    public Vector2 Wind { get; init; }

    /// <summary>Pixels that each strays to either side.</summary>
    public float Wander { get; init; }

    public float Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The share of its brightness that comes and goes.</summary>
    public float Twinkle { get; init; }

    public Color Tint { get; init; } = Color.White;

    public void Draw(DrawList list, Picture picture, Rect visible, float time)
    {
        var reach = visible.Grown(picture.Bounds.Width * Sizes.Y);
        for (int i = 0; i < Count; i++)
        {
            float weight = Chance(i, 0), phase = Chance(i, 1) * MathF.Tau;
            var travelled = Wind * time * (0.6f + 0.8f * weight) / Area.Size;
            float across = Fraction(Chance(i, 2) + travelled.X), down = Fraction(Chance(i, 3) + travelled.Y);
            float x = Area.X + across * Area.Width + Wander * MathF.Sin(time * (0.6f + weight) + phase);
            float y = Area.Y + down * Area.Height;
            float brightness = Math.Min(1, Math.Min(down, 1 - down) / FadeShare)
                * (1 - Twinkle * (0.5f + 0.5f * MathF.Sin(time * (1.2f + 2 * weight) + 3 * phase)));
            var turn = Matrix3x2.CreateScale(float.Lerp(Sizes.X, Sizes.Y, weight * weight * weight))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle + Spin * (time + phase * 9) * (weight - 0.4f)));

            int first = IsLocal ? 0 : (int)MathF.Ceiling((reach.X - x) / Area.Width);
            int last = IsLocal ? 0 : (int)MathF.Floor((reach.Right - x) / Area.Width);
            for (int copy = first; copy <= last; copy++)
                list.Draw(picture, turn * Matrix3x2.CreateTranslation(x + copy * Area.Width, y), Tint.Faded(brightness));
        }
    }

    private static float Fraction(float value) => value - MathF.Floor(value);

    // A mote has the same traits in every frame. The count keeps two swarms apart.
    private float Chance(int mote, int trait) => new Dice(Count, mote, trait).Value();
}
