/*
 * Plays one versus bout as a fixed script of key taps and waits, and takes named pictures along
 * the way. Every step builds on the state the last one left, so the order of calls is the timeline
 * itself.
 */
namespace Vanguard.Tools.Gallery.Screens;

/// <summary>The moments of a fight, played by keys against an opponent who stands still.</summary>
internal sealed class FightSheet : IGallerySheet
{
    public void Write(GalleryFolder gallery)
    {
        var game = gallery.Game;
        // The wait runs even when the moment is not wanted, so leaving a picture out does not
        // shift the timing of later ones.
        void Shot(string moment, float after)
        {
            game.WaitSeconds(after);
            if (gallery.Wants(moment))
                gallery.Screen($"fight-{moment}");
        }

        void Use(Key key)
        {
            // A skill key is tapped only once the player's last skill has ended and the opponent
            // has stopped reeling; the energy is topped up just before it.
            game.Until(() => !PlayerController.THIS.isUsingSkill && !NPCController.THIS.IsReeling);
            PlayerController.THIS.HitToIcreaseEnergy(PlayerController.THIS.MaxPower);
            game.Tap(key);
        }

        void Combo(int hits)
        {
            for (int hit = 0; hit < hits; hit++)
            {
                game.Wait(hit == 0 ? 0 : 12);
                game.Tap(Key.J);
            }
        }

        game.StartFight(new Bout(FightMode.VersusMode, CharacterName.Belmise, CharacterName.Quorin));
        Shot("ready", 0.5f);
        Shot("intro", 1);
        game.UntilFighting();
        NPCController.THIS.isTutorialFreezee = true;
        game.Tap(Key.D, 26);
        Combo(4);
        Shot("combo", 0.14f);
        game.WaitSeconds(0.5f);
        game.Tap(Key.A, 45);
        game.Tap(Key.W, 12);
        Use(Key.U);
        Shot("cut-in", 0.6f);
        game.Until(() => NPCController.THIS.IsReeling);
        Shot("beam", 0.45f);
        Use(Key.O);
        Shot("transformation", 1);
        Shot("transformed", 0.8f);
        game.WaitSeconds(2);
        game.Tap(Key.Escape);
        Shot("pause", 0.4f);
        game.Tap(Key.Escape);
        // With one point of health left, pairs of hits repeat until the opponent is dead, however
        // many it takes.
        NPCController.THIS.currentHealth = 1;
        while (!NPCController.THIS.isDead)
            Combo(2);
        Shot("ko", 0.2f);
        Shot("fallen", 1.1f);
        Shot("winner", 1.9f);
    }
}
