/*
 * Runs in two steps that callers make in order: Grant records ownership and dresses the layout for
 * that fighter, then Play starts the timed show on the same layout. The show is a routine that
 * sets the opening state, waits, and starts tweens that overlap its waits. From Play it runs about
 * 4.1 seconds: light until 1.7, white gone by 3.2, dawn at 3.6, and the cheering group opaque at
 * the end.
 */
using Vanguard.Game.Art.Figures;

namespace Vanguard.Game.Menus.Pickers;

/// <summary>Gives the player a fighter and plays its reveal, in the menu or at the end of a story map.</summary>
public sealed class FighterReveal(RevealLayout layout) : Component
{
    private const float GatherTime = 1.6f, FlashIn = 0.1f, FlashOut = 1.5f, AdmireTime = 2, DawnTime = 0.35f, AppearTime = 0.15f;

    private static readonly Color color_Start = Palette.Night.Faded(0.93f), color_End = Palette.Night.Faded(0.1f);

    /// <summary>The fighter is owned and saved from here on, however the reveal is left.</summary>
    public void Grant(int idCharacter)
    {
        Unlocks.Grant(idCharacter);
        ObjectPooling.THIS.SaveUserEmpty();

        var look = Looks.Of((CharacterName)idCharacter);
        look.Warm();
        layout.Energy = look.Energy;
        layout.Showcase.Show(idCharacter);
        layout.txtNameCharacter.SetParam("HERONAME", Unlocks.NameOf(idCharacter));
    }

    public void Play()
    {
        Stop();
        StartRoutine(IeReveal());
    }

    public void Stop()
    {
        StopAllRoutines();
        // Stopping the routine does not end tweens it has already started, so each of them carries
        // this object as its id and is stopped here too.
        Tween.StopAll(this);
    }

    private IEnumerator<Wait> IeReveal()
    {
        var (dark, white) = (layout.imgPanel, layout.imgWhite);
        (dark.Color, white.Color) = (color_Start, Color.Clear);
        layout.canvasGroup_Group_Appear.Alpha = 0;
        layout.Hero.Hide();
        // Lasts 1.6 + 0.1 seconds, so the light ends just as the white flash becomes opaque.
        layout.Gathering.Play(GatherTime + FlashIn);
        ObjectPooling.SoundManager.PlaySoundFX(ObjectPooling.SoundManager.sound_unlock_character);
        yield return Wait.Seconds(GatherTime);

        // The fighter appears in the callback, when full white hides the swap from the gathering
        // light.
        white.ColorTo(Color.White, FlashIn).Eased(Ease.Linear).WithId(this).Then(() =>
        {
            layout.Hero.Show();
            layout.Showcase.Fighter.Flourish();
            white.ColorTo(Color.Clear, FlashOut).Eased(Ease.Linear).WithId(this);
        });
        yield return Wait.Seconds(AdmireTime);

        dark.ColorTo(color_End, DawnTime).WithId(this)
            .Then(() => layout.canvasGroup_Group_Appear.FadeTo(1, AppearTime).WithId(this));
    }
}
