/*
 * Screens three lines of the conversation that opens story levels 18 and 234, in each language.
 * For each pair that the gallery wants, Begin restarts the game and starts the level's fight;
 * Write then waits for the next-line button, takes the screen and clicks on.
 */
using Vanguard.Tools.Fights;

namespace Vanguard.Tools.Gallery;

/// <summary>The story's screens in the fight scene, in both languages.</summary>
internal sealed class StoryFightSheet : IGallerySheet
{
    public void Write(GalleryFolder gallery)
    {
        FirstRun.FinishTutorial();
        foreach (string language in new[] { Localization.English, Localization.Vietnamese })
        {
            foreach (int level in new[] { 18, 234 }.Where(level => gallery.Wants($"story-talk-{level}-{language}")))
            {
                Begin(gallery.Game, level, language);
                for (int line = 1; line <= 3; line++)
                {
                    gallery.Game.UntilClickable("NextLineButton");
                    gallery.Screen($"story-talk-{level}-{language}-{line}");
                    gallery.Game.Click("NextLineButton");
                }
            }
        }
    }

    private static void Begin(Driver game, int level, string language)
    {
        game.Restart();
        LanguageSetting.Choose(language);
        // Only a level not yet won has its conversation, so the win is taken back. Indexes count
        // from 0: level 18 is entry 17.
        ObjectPooling.THIS.storyData.isFirstWins[level - 1] = false;
        game.StartFight(new Bout(FightMode.StoryMode, CharacterName.Velkor, CharacterName.None) { Level = level - 1 });
    }
}
