/*
 * Plays three story levels with forced results and pictures their talks and endings. Talk starts a
 * level, shows the asked number of lines and skips the rest; KnockOut then decides the fight, and
 * Shot waits for a button before each picture.
 */
namespace Vanguard.Tools.Gallery.Screens;

/// <summary>The story's screens in the fight scene, in both languages.</summary>
internal sealed class StoryFightSheet : IGallerySheet
{
    public void Write(GalleryFolder gallery)
    {
        var game = gallery.Game;

        void Shot(string name, string awaited, float after = 1.7f)
        {
            game.UntilClickable(awaited);
            game.WaitSeconds(after);
            gallery.ScreenInBothLanguages($"story-{name}");
        }

        // Levels are counted from one here and from zero in Bout, so Talk(234, ...) starts Level
        // 233.
        void Talk(int level, int lines)
        {
            game.StartFight(new Bout(FightMode.StoryMode, CharacterName.Velkor, CharacterName.None) { Level = level - 1 });
            for (int line = 1; line <= lines; line++)
            {
                Shot($"talk-{level}-{line}", "NextLineButton", after: 0);
                game.Click("NextLineButton");
            }
            Skip();
        }

        void Skip() => game.ClickThrough("SkipTalkButton");

        Talk(1, lines: 3);
        game.KnockOut(true);
        // A second talk follows this win and must be skipped before the result appears; the loss
        // at level 9 goes straight to its result.
        Skip();
        Shot("win", "NextButton");

        Talk(9, lines: 1);
        game.KnockOut(false);
        Shot("loss", "ReplayButton");

        Talk(234, lines: 2);
        game.KnockOut(true);
        Skip();
        Shot("new-fighter", "RevealOkButton");
        game.Click("RevealOkButton");
        Shot("offer", "TripleButton", after: 1.3f);
        game.Click("TripleButton");
        Shot("tripled", "NextButton");
        game.Click("NextButton");
        Shot("coming-soon", "OkButton");
    }
}
