/*
 * Plays one bracket through to a win and a second to a loss, without fighting. DrawBracket resets
 * the shared tournament data and draws the field; Record writes results into it, opens the panel
 * and waits. Results add up between calls, so each Record goes on from the stage the last one
 * reached.
 */
namespace Vanguard.Tools.Gallery.Screens;

/// <summary>The bracket from its draw to both of its endings, with its popups; one stage also at 4:3 and 21:9.</summary>
internal sealed class TournamentSheet : IGallerySheet
{
    private static TouramentData Bracket => ObjectPooling.THIS.touramentData;

    public void Write(GalleryFolder gallery)
    {
        var game = gallery.Game;
        game.Restart();
        game.UntilLoaded();

        DrawBracket();
        // With no results, this only opens the panel on the new draw.
        Record(game, [], seconds: 1.5f);
        gallery.ScreenInBothLanguages("bracket-drawn");
        game.Click("NewTournamentButton");
        game.Wait(30);
        gallery.ScreenInBothLanguages("bracket-abandon");
        game.Click("NoButton");
        game.World.Input.MovePointer(Vector2.Zero);

        // Two wins lead to the semifinal, the third to the final and the fourth to the title. The
        // 0.45 seconds catch the advance in motion, and one second more shows it settled.
        Record(game, [true, true], seconds: 0.45f);
        gallery.ScreenInBothLanguages("bracket-advancing");
        game.WaitSeconds(1);
        gallery.ScreenInBothLanguages("bracket-semifinal");
        gallery.Picture("bracket-4x3", 1200, 900, game.World.Draw);
        gallery.Picture("bracket-21x9", 2100, 900, game.World.Draw);
        Record(game, [true], seconds: 1.5f);
        gallery.ScreenInBothLanguages("bracket-final");
        Record(game, [true], seconds: 1.6f);
        gallery.ScreenInBothLanguages("bracket-won");
        game.UntilClickable("NoThanksButton");
        gallery.ScreenInBothLanguages("bracket-prize");
        game.Click("NoThanksButton");
        game.World.Input.MovePointer(Vector2.Zero);

        // The second draw clears the won bracket, so the win and loss below start from the first
        // stage.
        DrawBracket();
        Record(game, [true, false], seconds: 4);
        gallery.ScreenInBothLanguages("bracket-lost");
    }

    private static void DrawBracket()
    {
        Bracket.ClearTourament();
        (Bracket.characterSelect, Bracket.currentDifficult) = (CharacterName.VelkorAwakening, ModeNpc.Medium);
        Bracket.isFirtClickGoTourament = true;
        Bracket.SetWave1_16();
    }

    private static void Record(Driver game, bool[] results, float seconds)
    {
        foreach (bool isWin in results)
        {
            // The stage's other results are decided before the player's own is set, once per
            // entry, and the panel opens only after the last.
            Bracket.DecideFoughtStage();
            Bracket.SetWinLose(isWin);
        }

        ObjectPooling.MainMenu.touramentController.OpenPanel();
        game.WaitSeconds(seconds);
    }
}
