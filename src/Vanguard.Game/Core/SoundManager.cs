using Vanguard.Game.Art.Sounds;

namespace Vanguard.Game.Core;

/// <summary>The one sound player: a music source and a fixed set of effect sources, alive for the whole run.</summary>
public sealed partial class SoundManager : Component
{
    private const int EffectSources = 12;

    public readonly AudioSource[] listFxSound = [.. Enumerable.Range(0, EffectSources).Select(_ => new AudioSource())];
    public readonly AudioSource bgSound = new();

    /// <summary>Plays the clip once, whatever <paramref name="isLoop"/> says, or drops it when every source is busy.</summary>
    public void PlaySoundFX(AudioClip clip, bool isLoop = false) =>
        Array.Find(listFxSound, static source => !source.IsPlaying)?.PlayEffect(clip);

    public void PlaySoundBG(AudioClip music, bool isLoop = true)
    {
        // A track takes ten megabytes, so only the current one is kept.
        if (bgSound.Clip != music)
            bgSound.Clip?.Unload();
        bgSound.Stop();
        (bgSound.Clip, bgSound.Loop, bgSound.Volume) = (music, isLoop, SoundSettings.MusicVolume);
        bgSound.Play();
    }

    /// <summary>Makes a change of the stored settings heard at once.</summary>
    public void ApplyVolumes()
    {
        bgSound.Volume = SoundSettings.MusicVolume;
        foreach (var source in listFxSound)
            source.Volume = SoundSettings.EffectVolume;
    }

    protected override void Awake()
    {
        if (this.TakeSlot(ref ObjectPooling.SoundManager))
            SetUp();

        // A second copy gives way to the first, but still restarts the music.
        if (FirstRun.IsTutorialDone)
            ObjectPooling.SoundManager.PlaySoundBG(mainMenuBGM);
    }

    private void SetUp()
    {
        foreach (var source in listFxSound.Append(bgSound))
            Node.Add(source);
        World.Current.System<Mixer>().Preload(() => SoundBank.Effects.Concat([youWin, youLose]));
    }
}
