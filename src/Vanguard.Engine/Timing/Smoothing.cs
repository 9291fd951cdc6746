namespace Vanguard.Engine.Timing;

/// <summary>A critically damped spring: it nears its target in about the smoothing time, without swinging past.</summary>
public static class Smoothing
{
    private const float ShortestTime = 1e-4f;

    /// <param name="rate">The spring's own speed, to be kept between calls.</param>
    public static float Damp(float value, float target, ref float rate, float smoothTime, float delta)
    {
        float stiffness = 2 / Math.Max(smoothTime, ShortestTime);
        float decay = MathF.Exp(-stiffness * delta);
        float offset = value - target;
        float push = (rate + stiffness * offset) * delta;
        rate = (rate - stiffness * push) * decay;
        return target + (offset + push) * decay;
    }

    public static Vector2 Damp(Vector2 value, Vector2 target, ref Vector2 rate, float smoothTime, float delta) => new(
        Damp(value.X, target.X, ref rate.X, smoothTime, delta),
        Damp(value.Y, target.Y, ref rate.Y, smoothTime, delta));
}
