/*
 * Plays the tutorial from its first screen to the result, lesson by lesson, picturing the lines on
 * the way and then the hint before doing what the lesson asks.
 */
using Vanguard.Game.Fight.Tutorial;

namespace Vanguard.Tools.Gallery.Screens;

/// <summary>Every line and hint of the tutorial, and its result, in both languages.</summary>
internal sealed class TutorialSheet : IGallerySheet
{
    public void Write(GalleryFolder gallery)
    {
        var game = gallery.Game;
        // Numbers the pictures in order of play from 01, so one more line early on renumbers all
        // that follow.
        int count = 0;

        void Shot(string name, float after = 0.3f)
        {
            game.WaitSeconds(after);
            gallery.ScreenInBothLanguages(FormattableString.Invariant($"tutorial-{++count:00}-{name}"));
        }

        // The key must be gone before loading, or the tutorial would not start by itself.
        Prefs.Plain.DeleteKey(FirstRun.TutorialKey);
        game.UntilLoaded();
        game.ClickThrough("SkipTutorialButton");
        Shot("skip");
        game.Click("NoSkipButton");
        foreach (var lesson in Enum.GetValues<Lesson>())
        {
            game.UntilLesson(lesson, () => Shot("line"));
            Shot(lesson.ToString().ToLowerInvariant());
            game.DoLesson(lesson);
        }
        game.Until(() => game.Shows("School is out"));
        Shot("farewell", 1.2f);
        game.KnockOut(playerWins: true);
        game.UntilClickable("ClaimButton");
        Shot("result", 1.7f);
    }
}
