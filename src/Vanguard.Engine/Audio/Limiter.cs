namespace Vanguard.Engine.Audio;

/// <summary>Keeps a mix under full scale by turning it down at once on a peak and letting it back up slowly.</summary>
public sealed class Limiter(float ceiling, float releaseSeconds)
{
    private readonly float release = MathF.Exp(-1 / (releaseSeconds * Mixer.SampleRate));
    private float peak;

    public void Process(Span<float> samples, int channels)
    {
        for (var i = 0; i + channels <= samples.Length; i += channels)
        {
            var frame = samples.Slice(i, channels);
            peak = MathF.Max(ceiling, peak * release);
            foreach (var sample in frame)
                peak = MathF.Max(peak, MathF.Abs(sample));
            foreach (ref var sample in frame)
                sample *= ceiling / peak;
        }
    }
}
