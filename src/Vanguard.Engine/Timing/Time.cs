namespace Vanguard.Engine.Timing;

/// <summary>The running world's clocks. Real time is the frame count, so a headless run is exact.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>Real seconds in a frame, and the length of a physics step.</summary>
    public const float FrameLength = 1f / FramesPerSecond;

    /// <summary>Game seconds per real second. A change shows in <see cref="Delta"/> from the next frame.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }

    /// <summary>Game seconds in this frame.</summary>
    public static float Delta => World.Current.Clock.Delta;

    /// <summary>Game seconds since the start; it stands still while the scale is 0.</summary>
    public static float Now => (float)World.Current.Clock.Now;

    public static float RealNow => (float)World.Current.Clock.RealNow;

    public static long Frame => World.Current.Clock.Frame;

    public static float DeltaOf(bool unscaled) => unscaled ? FrameLength : Delta;
}

internal sealed class Clock
{
    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public double Now { get; private set; }

    public long Frame { get; private set; }

    public double RealNow => (double)Frame / Time.FramesPerSecond;

    public void Tick()
    {
        Frame++;
        Delta = Scale * Time.FrameLength;
        Now += (double)Scale / Time.FramesPerSecond;
    }
}
