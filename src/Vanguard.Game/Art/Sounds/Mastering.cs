/*
 * Finish works in place on float channels and then interleaves them into 16-bit samples. Offset
 * removal comes before the loudness is measured, so that a constant shift does not count towards
 * it. The gain follows, then Soften, which needs the final level, and last the fade.
 */
namespace Vanguard.Game.Art.Sounds;

/// <summary>The last step of every clip: no offset, the loudness it asks for, no clipping and no click at its end.</summary>
internal static class Mastering
{
    private const float Knee = 0.55f;
    private const float Ceiling = 0.92f;
    private const float OffsetFollow = MathF.Tau * 25 / Signal.Rate;
    private static readonly int FadeOut = Signal.Frames(0.03);

    /// <summary>Brings the loudest <paramref name="window"/> frames to <paramref name="level"/> dB.</summary>
    /// <param name="right">Empty for a mono sound.</param>
    public static Pcm Finish(Span<float> left, Span<float> right, float level, int window, bool loop)
    {
        RemoveOffset(left, loop);
        RemoveOffset(right, loop);
        var channels = right.IsEmpty ? 1 : 2;
        var loudness = Signal.Loudness(left, window) + (right.IsEmpty ? 0 : Signal.Loudness(right, window));
        // Dividing the summed loudness by the channel count gives the average, so both sides share
        // one gain and keep their balance.
        var gain = Signal.Gain(level) * channels / loudness;

        var frames = left.Length;
        var samples = new short[frames * channels];
        for (var i = 0; i < frames; i++)
        {
            // Reaches exactly 0 on the last frame; a loop must not fade, or its seam would be
            // heard.
            var fade = loop ? 1 : MathF.Min(1, (frames - 1f - i) / FadeOut);
            for (var side = 0; side < channels; side++)
                samples[i * channels + side] = (short)(Soften((side == 0 ? left : right)[i] * gain) * fade * Pcm.FullScale);
        }

        return new Pcm(samples, channels);
    }

    private static void RemoveOffset(Span<float> samples, bool loop)
    {
        var offset = 0f;
        // Running the follower over the loop's last second first starts it near the value it ends
        // with, so the seam does not jump.
        if (loop)
        {
            foreach (var sample in samples[^Math.Min(samples.Length, Signal.Rate)..])
                offset += (sample - offset) * OffsetFollow;
        }

        foreach (ref var sample in samples)
        {
            offset += (sample - offset) * OffsetFollow;
            sample -= offset;
        }
    }

    private static float Soften(float sample)
    {
        // Samples up to 0.55 pass unchanged and louder ones bend towards 0.92: 0.92 itself becomes
        // about 0.83.
        var over = MathF.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(over / (Ceiling - Knee)), sample);
    }
}
