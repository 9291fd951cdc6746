namespace Vanguard.Engine.Animation;

/// <summary>A named moment of a clip, in seconds from its start.</summary>
public readonly record struct ClipEvent(float Time, string Name, float Value = 0);

/// <summary>The timing of one animation. What it looks like is for the skeleton that plays it to know.</summary>
public class Clip(string name, float duration, IEnumerable<ClipEvent> events)
{
    public string Name => name;

    public float Duration => duration;

    /// <summary>In order of time.</summary>
    public ClipEvent[] Events { get; } = [.. events.OrderBy(clipEvent => clipEvent.Time)];

    /// <summary>Where a loop goes back to. At <see cref="Duration"/> the clip holds its end even when it is looped.</summary>
    public float LoopStart { get; init; }

    /// <summary>Seconds over which it takes over from the clip before.</summary>
    public float FadeIn { get; init; }

    public override string ToString() => Name;
}
