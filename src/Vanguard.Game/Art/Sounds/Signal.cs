namespace Vanguard.Game.Art.Sounds;

/// <summary>Small operations on buffers of samples.</summary>
internal static class Signal
{
    public const int Rate = Mixer.SampleRate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The value of a curve of evenly spaced points at 0..1, gliding by ratio as the ear hears pitch.</summary>
    public static float Curve(float[] points, float progress)
    {
        var place = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        var index = (int)place;
        var next = Math.Min(index + 1, points.Length - 1);
        return points[index] * MathF.Pow(points[next] / points[index], place - index);
    }

    /// <summary>Adds a sound into a buffer. What overruns the end is cut off, or wraps round to the start.</summary>
    public static void Add(Span<float> into, ReadOnlySpan<float> sound, int start, float gain, bool wrap = false)
    {
        do
        {
            start = wrap ? start % into.Length : Math.Min(start, into.Length);
            var part = into.Slice(start, Math.Min(sound.Length, into.Length - start));
            for (var i = 0; i < part.Length; i++)
                part[i] += sound[i] * gain;
            sound = sound[part.Length..];
            start = 0;
        }
        while (wrap && !sound.IsEmpty);
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
            sample *= gain;
    }

    /// <summary>The RMS of the loudest stretch of this many samples.</summary>
    public static float Loudness(ReadOnlySpan<float> samples, int window)
    {
        double sum = 0, loudest = 1e-12;
        for (var i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i];
            if (i >= window)
                sum -= samples[i - window] * samples[i - window];
            loudest = Math.Max(loudest, sum);
        }

        return (float)Math.Sqrt(loudest / window);
    }

    public static void Distort(Span<float> samples, float drive)
    {
        if (drive <= 0)
            return;
        foreach (ref var sample in samples)
            sample = MathF.Tanh(sample * drive);
    }
}
