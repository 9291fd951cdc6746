namespace Vanguard.Engine.Scenes;

/// <summary>Arithmetic on angles in degrees, and on the directions they stand for.</summary>
public static class Angles
{
    private const float ShortestVector = 1e-5f;

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float Between(float from, float to) => float.Ieee754Remainder(to - from, 360);

    /// <summary>Blends along the shortest turn; <paramref name="amount"/> is clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float amount) => from + Between(from, to) * Math.Clamp(amount, 0, 1);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Unit(this Vector2 vector)
    {
        float length = vector.Length();
        return length > ShortestVector ? vector / length : Vector2.Zero;
    }
}
