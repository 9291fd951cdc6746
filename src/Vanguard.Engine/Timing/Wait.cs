namespace Vanguard.Engine.Timing;

/// <summary>What a routine yields: how long to sleep. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait
{
    private Wait(float duration, bool isReal, Func<bool>? condition) =>
        (Duration, IsReal, Condition) = (duration, isReal, condition);

    public static Wait Frame => default;

    internal float Duration { get; }

    internal bool IsReal { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Game time, which slows and stops with the time scale.</summary>
    public static Wait Seconds(float seconds) => new(seconds, isReal: false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, isReal: true, null);

    public static Wait Until(Func<bool> condition) => new(0, isReal: true, condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
