namespace Vanguard.Engine.Timing;

/// <summary>Seeded chance. Rules and looks draw apart, so a fight is the same with or without a window.</summary>
public sealed class Rng(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>For whatever can change the outcome of play.</summary>
    public static Rng Game => World.Current.GameRng;

    /// <summary>For sparks, shakes, tips and the choice of sounds.</summary>
    public static Rng Cosmetic => World.Current.CosmeticRng;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value() => random.NextSingle();

    /// <summary>From <paramref name="low"/> to just below <paramref name="high"/>; low itself if the range is empty.</summary>
    public int Range(int low, int high) => high <= low ? low : random.Next(low, high);

    public float Range(float low, float high) => float.Lerp(low, high, Value());

    public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public void Shuffle<T>(Span<T> items) => random.Shuffle(items);

    public Vector2 InsideUnitCircle() => Angles.Direction(Range(0f, 360f)) * MathF.Sqrt(Value());
}
