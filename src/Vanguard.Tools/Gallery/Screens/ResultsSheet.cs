/*
 * Runs four fights to a forced result and pictures the screens that follow. Decide starts a bout,
 * knocks one side out and waits for a button of the expected ending; Shot then waits and takes
 * both languages.
 */
namespace Vanguard.Tools.Gallery.Screens;

/// <summary>The screens that end versus and PVP fights, in both languages.</summary>
internal sealed class ResultsSheet : IGallerySheet
{
    public void Write(GalleryFolder gallery)
    {
        var game = gallery.Game;

        void Shot(string name, float after = 1.7f)
        {
            game.WaitSeconds(after);
            gallery.ScreenInBothLanguages($"result-{name}");
        }

        // The awaited button depends on the ending, and waiting for it keeps Shot from running
        // during the knock-out.
        void Decide(FightMode mode, CharacterName player, bool isWin, string awaited)
        {
            game.StartFight(new Bout(mode, player, CharacterName.Quorin));
            (ObjectPooling.THIS.dataPVP.userName, ObjectPooling.THIS.dataPVPNpc.userName) = ("Marlo", "NguyenVanThanh99");
            game.KnockOut(isWin);
            game.UntilClickable(awaited);
        }

        Decide(FightMode.VersusMode, CharacterName.Belmise, isWin: true, "TripleButton");
        // The short wait catches the entrance under way; the next shot adds 1.7 seconds for the
        // settled screen.
        Shot("entrance", 0.45f);
        Shot("versus-win");
        game.Click("TripleButton");
        game.UntilClickable("ClaimButton");
        Shot("versus-tripled");

        Decide(FightMode.VersusMode, CharacterName.Velkor, isWin: false, "ReviveButton");
        Shot("revive");
        // Nothing is clicked on the revive offer; the loss screen follows when its replay button
        // can be clicked.
        game.UntilClickable("ReplayButton");
        Shot("versus-loss");

        Decide(FightMode.FakeAIReal, CharacterName.Brandok, isWin: true, "NoThanksButton");
        game.Click("NoThanksButton");
        Shot("pvp-win");
        Decide(FightMode.FakeAIReal, CharacterName.Mirabet, isWin: false, "ReplayButton");
        Shot("pvp-loss");
    }
}
