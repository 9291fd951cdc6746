/*
 * Plays effects and music through the game's one sound player and looks at the clips and volumes
 * of its sources. The constructor starts the game and waits for that player, since it need not
 * exist as soon as Start returns.
 */
namespace Vanguard.Tests.Game.Core;

public sealed class SoundManagerTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly SoundManager sound;

    public SoundManagerTests()
    {
        game.Start();
        game.Until(() => ObjectPooling.SoundManager is not null);
        sound = ObjectPooling.SoundManager;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_effect_is_dropped_while_every_source_is_busy_and_never_loops()
    {
        // Asks for one dash per source, so that all are busy; the next effect finds no room and is
        // dropped.
        foreach (var _ in sound.listFxSound)
            sound.PlaySoundFX(sound.dashSound, isLoop: true);
        sound.PlaySoundFX(sound.koSound);
        Assert.All(sound.listFxSound, source => Assert.Same(sound.dashSound, source.Clip));

        // Sound goes on through a cut-in or a pause.
        Time.Scale = 0;
        // The wait is just longer than the clip. The source is free afterwards, so the request to
        // loop had no effect, and the clip ran on with time stopped.
        game.WaitSeconds(sound.dashSound.Duration + 0.1f);
        sound.PlaySoundFX(sound.koSound);
        Assert.Same(sound.koSound, sound.listFxSound[0].Clip);
    }

    [Fact]
    public void The_two_switches_are_separate_and_apply_to_what_is_playing()
    {
        Prefs.Plain.SetInt(SoundSettings.EffectsKey, 0);
        sound.PlaySoundFX(sound.koSound);
        Assert.Equal((0f, 1f), (sound.listFxSound[0].Volume, sound.bgSound.Volume));

        Prefs.Plain.SetInt(SoundSettings.EffectsKey, 1);
        Prefs.Plain.SetInt(SoundSettings.MusicKey, 0);
        // Needed because the effect and the music are already playing when the switches change.
        sound.ApplyVolumes();
        Assert.Equal((1f, 0f), (sound.listFxSound[0].Volume, sound.bgSound.Volume));
        // Music that is switched off is silenced by its volume and goes on playing.
        Assert.True(sound.bgSound.IsPlaying);
    }

    [Fact]
    public void A_second_player_removes_itself_and_brings_the_menu_music_back()
    {
        // Another tune is chosen first, so that the return to the menu music can be seen.
        sound.PlaySoundBG(sound.worldMap);
        var copy = game.World.Scene.Child("Sound").Add(new SoundManager());
        Assert.True(copy.IsDestroyed);
        Assert.Same(sound, ObjectPooling.SoundManager);
        Assert.Same(sound.mainMenuBGM, sound.bgSound.Clip);
    }
}
