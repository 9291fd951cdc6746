namespace Vanguard.Game.Core;

/// <summary>The player's two sound switches. Each is stored as 1 or 0 and used as a volume.</summary>
public static class SoundSettings
{
    public const string MusicKey = "enableMusic";
    public const string EffectsKey = "enableSound";

    public static int MusicVolume => Prefs.Plain.GetInt(MusicKey, 1);

    public static int EffectVolume => Prefs.Plain.GetInt(EffectsKey, 1);

    /// <summary>Replaces whatever the source plays with the clip, at the player's effect volume.</summary>
    public static void PlayEffect(this AudioSource source, AudioClip? clip, bool loop = false)
    {
        source.Stop();
        (source.Clip, source.Loop, source.Volume) = (clip, loop, EffectVolume);
        source.Play();
    }
}
