namespace Vanguard.Engine.Camera;

/// <summary>The one shake under way. A weak jolt never cuts a strong one short.</summary>
internal sealed class CameraShake
{
    private ShakePreset? preset;
    private Vector2 axis;
    private float elapsed;

    /// <summary>As a share of the view's half-height.</summary>
    public Vector2 Offset { get; private set; }

    public float Roll { get; private set; }

    public float Punch { get; private set; }

    private float Remaining => preset is null ? 0 : Math.Max(0, 1 - elapsed / preset.Duration);

    public void Start(ShakePreset next)
    {
        if (preset is not null && preset.Strength * Remaining > next.Strength)
            return;
        (preset, elapsed) = (next, 0);
        axis = Angles.Direction(Rng.Cosmetic.Range(0f, 360f));
    }

    public void Stop() => (preset, Offset, Roll, Punch) = (null, Vector2.Zero, 0, 0);

    public void Step(float delta)
    {
        if (preset is null)
            return;
        float turns = 2 * elapsed * preset.Frequency;
        float fade = Remaining * Remaining;
        // A slower swing across the main one keeps the jolt from running along a line.
        var swing = axis * float.CosPi(turns) + new Vector2(-axis.Y, axis.X) * 0.6f * float.SinPi(turns * 0.7f);
        Offset = swing * preset.Strength * fade;
        Roll = float.SinPi(turns * 0.55f) * preset.Roll * fade;
        Punch = preset.Punch * fade;
        elapsed += delta;
    }
}
