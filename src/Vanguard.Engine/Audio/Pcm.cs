namespace Vanguard.Engine.Audio;

/// <summary>Finished sound: 16-bit samples at <see cref="Mixer.SampleRate"/>, mono or interleaved stereo.</summary>
public sealed record Pcm(short[] Samples, int Channels)
{
    public const float FullScale = short.MaxValue;

    public int Frames => Samples.Length / Channels;
}
