namespace Vanguard.Engine.Camera;

/// <summary>How a <see cref="CameraRig"/> frames, moves and shakes. Lengths are world units and times are seconds.</summary>
public sealed class CameraSettings
{
    /// <summary>The half-height when the targets are together, and of a close-up at zoom 1.</summary>
    public float ClosestHalfHeight { get; init; } = 3;

    /// <summary>No close-up comes nearer than this.</summary>
    public float TightestHalfHeight { get; init; } = 1.5f;

    /// <summary>Where a close-up looks, from its target's position.</summary>
    public Vector2 CloseUpOffset { get; init; }

    /// <summary>The room kept round each target.</summary>
    public Vector2 Margin { get; init; } = Vector2.One;

    /// <summary>The share of the window's height at its top that the interface hides, and targets stay out of.</summary>
    public float Headroom { get; init; }

    /// <summary>Room is also kept for where a target's body will be this much later, or it would outrun the view.</summary>
    public float LookAhead { get; init; }

    public float FollowTime { get; init; } = 0.15f;

    public float ZoomInTime { get; init; } = 0.6f;

    public float ZoomOutTime { get; init; } = 0.15f;

    /// <summary>The view stays within this distance of x = 0.</summary>
    public float HalfWidth { get; init; } = float.MaxValue;

    public float Floor { get; init; } = float.MinValue;

    /// <summary>The share at its bottom that targets stay out of, and the most that may lie below the floor.</summary>
    public float FloorShare { get; init; }

    public Dictionary<string, ShakePreset> Shakes { get; init; } = [];
}

/// <summary>
/// A jolt that dies away. Its strength, and the punch by which it zooms in, are shares of the view's half-height; its roll is in
/// degrees.
/// </summary>
public sealed record ShakePreset(float Strength, float Duration, float Frequency, float Roll = 0, float Punch = 0);
