namespace Vanguard.Engine.Animation;

/// <summary>A skeleton's place in the clip it is playing. Each skeleton has one, and uses it again for the next clip.</summary>
public sealed class TrackEntry
{
    public Clip Clip { get; private set; } = null!;

    public bool Loop { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; internal set; }

    /// <summary>Seconds since it began, running on through loops and past its end.</summary>
    public float Elapsed { get; internal set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Whether it has reached its end at least once.</summary>
    public bool IsComplete { get; internal set; }

    public float Progress => Clip.Duration > 0 ? Time / Clip.Duration : 1;

    /// <summary>How far it has taken over from the clip before, 0 to 1.</summary>
    public float Mix => Elapsed < Clip.FadeIn ? Elapsed / Clip.FadeIn : 1;

    internal int NextEvent { get; set; }

    internal void Begin(Clip clip, bool loop) =>
        (Clip, Loop, Time, Elapsed, TimeScale, IsComplete, NextEvent) = (clip, loop, 0, 0, 1, false, 0);
}
