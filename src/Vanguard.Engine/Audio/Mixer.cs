namespace Vanguard.Engine.Audio;

/// <summary>
/// Sums the playing sources for an audio device, which calls <see cref="Attach"/> once and then <see cref="Read"/> from
/// any thread. Until a device is attached no clip is loaded and nothing is mixed.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;
    public const int MaxVoices = 32;

    private readonly Lock gate = new();
    private readonly Voice[] voices = [.. Enumerable.Range(0, MaxVoices).Select(_ => new Voice())];
    private readonly Limiter limiter = new(ceiling: 0.97f, releaseSeconds: 0.15f);
    private readonly Dictionary<AudioSource, AudioClip> unheardLoops = [];
    private Func<IEnumerable<AudioClip>>? preload;

    /// <summary>Raised on the main thread as a source starts, with or without a device.</summary>
    public event Action<AudioSource>? Played;

    public bool HasDevice { get; private set; }

    /// <summary>Call on the main thread. Loops that began before, such as the first music, are heard from now.</summary>
    public void Attach()
    {
        HasDevice = true;
        foreach (var (source, clip) in unheardLoops)
            StartVoice(source, clip);
        unheardLoops.Clear();
        if (preload is not null)
            Preload(preload);
    }

    /// <summary>Names the clips that must sound without delay. They are loaded one by one once there is a device.</summary>
    public void Preload(Func<IEnumerable<AudioClip>> clips)
    {
        preload = clips;
        if (HasDevice)
            Task.Run(() => LoadInTurn(clips()));
    }

    /// <summary>Fills the buffer with the next interleaved stereo frames.</summary>
    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(stereo);
            limiter.Process(stereo, Channels);
        }
    }

    internal void Start(AudioSource source, AudioClip clip)
    {
        Played?.Invoke(source);
        if (HasDevice)
            StartVoice(source, clip);
        else if (source.Loop)
            unheardLoops[source] = clip;
    }

    internal void Stop(AudioSource source)
    {
        unheardLoops.Remove(source);
        if (!HasDevice)
            return;
        lock (gate)
            VoiceOf(source)?.Stop();
    }

    internal void ApplyVolume(AudioSource source)
    {
        if (!HasDevice)
            return;
        lock (gate)
            VoiceOf(source)?.Volume = source.Volume;
    }

    private static async Task LoadInTurn(IEnumerable<AudioClip> clips)
    {
        foreach (var clip in clips)
            await clip.Load().ConfigureAwait(false);
    }

    private void StartVoice(AudioSource source, AudioClip clip)
    {
        var samples = clip.Load();
        lock (gate)
            Array.Find(voices, static voice => voice.IsFree)?.Start(source, samples);
    }

    private Voice? VoiceOf(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Owner == source)
                return voice;
        }

        return null;
    }
}
