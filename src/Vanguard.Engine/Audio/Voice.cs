/*
 * Adds one clip's samples to a stereo buffer, and is free again once the clip ends or a stop has
 * faded out. Start claims it, AddTo moves it on by a buffer at a time, and a non-null task in
 * samples marks it as taken. Mixer makes these calls under its lock, which guards the fields.
 */
namespace Vanguard.Engine.Audio;

/// <summary>One clip being mixed. Every change of gain is a short ramp, because a step would click.</summary>
internal sealed class Voice
{
    private const float RampPerFrame = 1 / (0.03f * Mixer.SampleRate);

    private Task<Pcm?>? samples;
    private bool loop;
    private bool stopping;
    private float gain;
    private int position;

    /// <summary>The source that may still stop this voice or change its volume.</summary>
    public AudioSource? Owner { get; private set; }

    public float Volume { get; set; }

    public bool IsFree => samples is null;

    public void Start(AudioSource owner, Task<Pcm?> clip)
    {
        (Owner, samples, loop) = (owner, clip, owner.Loop);
        Volume = gain = owner.Volume;
        stopping = false;
        position = 0;
    }

    public void Stop()
    {
        // Without an owner the fading voice can't be found again, so its source may start another
        // at once.
        Owner = null;
        stopping = true;
        // Nothing has been heard yet, so there is no sound to fade.
        if (position == 0)
            Free();
    }

    public void AddTo(Span<float> stereo)
    {
        if (samples is not { IsCompleted: true })
            return;
        // Null means the load failed.
        if (samples.Result is not { Frames: > 0 } pcm)
        {
            Free();
            return;
        }

        var (data, channels) = pcm;
        var target = stopping ? 0 : Volume;
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (position == data.Length && loop)
                position = 0;
            if (position == data.Length || (stopping && gain <= 0))
            {
                Free();
                return;
            }

            gain += Math.Clamp(target - gain, -RampPerFrame, RampPerFrame);
            stereo[i] += data[position] * gain / Pcm.FullScale;
            // With one channel this is the same sample as on the left.
            stereo[i + 1] += data[position + channels - 1] * gain / Pcm.FullScale;
            position += channels;
        }
    }

    private void Free() => (Owner, samples) = (null, null);
}
