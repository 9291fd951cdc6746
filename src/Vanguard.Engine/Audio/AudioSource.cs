namespace Vanguard.Engine.Audio;

/// <summary>
/// Plays one clip at a time, in real time. Whether it is playing follows the world's clock and never the device, so a game
/// runs the same with and without one.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? playing;
    private float startedAt;

    public AudioClip? Clip { get; set; }

    /// <summary>Read when playing starts.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1; a change is heard at once.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Mixer.ApplyVolume(this);
        }
    } = 1;

    public bool IsPlaying => playing is not null && (Loop || Time.RealNow - startedAt < playing.Duration);

    private static Mixer Mixer => World.Current.System<Mixer>();

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;
        (playing, startedAt) = (Clip, Time.RealNow);
        Mixer.Start(this, Clip);
    }

    public void Stop()
    {
        if (playing is null)
            return;
        playing = null;
        Mixer.Stop(this);
    }

    // Only loops end here: a blast should ring out even though its picture is gone.
    protected override void OnDisable()
    {
        if (Loop)
            Stop();
    }
}
