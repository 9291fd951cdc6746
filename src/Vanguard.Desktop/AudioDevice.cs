/*
 * Opens a stereo playback stream of 32-bit floats and lets SDL pull mixed samples through Feed,
 * which SDL calls from its audio thread. That callback is static, so the mixer reaches it as a
 * GCHandle handed over as user data, and the handle has to outlive the stream. When no device
 * opens, the mixer is not attached and Dispose has only the handle to free.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Vanguard.Engine.Audio;

namespace Vanguard.Desktop;

/// <summary>Feeds the mixer's output to the system's sound device, from the device's own thread.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>
    /// Counted in floats, so a full buffer is 1024 stereo frames.
    /// </summary>
    private const int SamplesAtOnce = 2048;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    private AudioDevice(Mixer source)
    {
        mixer = new GCHandle<Mixer>(source);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        if (stream is null)
        {
            Log.Warn($"No sound device, so the game is silent: {SDL_GetError()}");
            return;
        }

        // The stream opens paused, so the mixer is attached before playback begins.
        source.Attach();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Without a device the game plays on in silence.</summary>
    public static AudioDevice Open(World world) => new(world.System<Mixer>());

    public void Dispose()
    {
        // The stream goes first, because Feed looks the mixer up through the handle.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        float* samples = stackalloc float[SamplesAtOnce];
        // A request for 20,000 bytes is 5000 floats, served as 2048, 2048 and 904.
        for (int left = wantedBytes / sizeof(float); left > 0; left -= SamplesAtOnce)
        {
            int count = Math.Min(left, SamplesAtOnce);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
