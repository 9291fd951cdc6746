namespace Vanguard.Game.Fight.Effects;

/// <summary>Switches its node off some time after each activation, with a sound at the start if it has one.</summary>
public class DisableWithTime : Component
{
    /// <summary>Game seconds, read at each activation.</summary>
    public float time;
    public AudioClip? audioClip;

    /// <summary>What is left of this showing. A beam shortens its hits' effects through it.</summary>
    public float TimeLeft { get; set; }

    // Through the shared player: a source on this node would cut the sound off with the picture.
    public static void PlaySound(AudioClip audio) => ObjectPooling.SoundManager.PlaySoundFX(audio);

    protected override void OnEnable()
    {
        TimeLeft = time;
        if (audioClip is not null)
            PlaySound(audioClip);
    }

    protected override void Update()
    {
        TimeLeft -= Time.Delta;
        if (TimeLeft <= 0)
            Node.Active = false;
    }
}

/// <summary>Switches its node off after a time that is fixed when it is made.</summary>
public sealed class EffectAnotherSkill(float time) : Component
{
    protected override void OnEnable() => After(Wait.Seconds(time), () => Node.Active = false);
}
