/*
 * Pictures the map props, then every story screen as grids in two window shapes, and at last one
 * by one in each language. Screens lists a name, a number of won levels and an optional last step;
 * Open goes home, writes that progress, opens the story and runs the step. Both Shapes and the
 * language loop go through Open, so every picture starts from the same state.
 */
using Vanguard.Game.Art.Maps;
using Vanguard.Game.Menus.Story;

namespace Vanguard.Tools.Gallery.Screens;

/// <summary>The thirteen maps, their cards and the linear layout, in both languages and three window shapes.</summary>
internal sealed class StoryMapsSheet : IGallerySheet
{
    private const int FramesToSettle = 40, LevelsWon = 11;

    private static StoryController Story => StoryController.THIS;

    public void Write(GalleryFolder gallery)
    {
        gallery.Grid("map-props", 200, 190, MapProps.Library.Names
            .Select(name => Cell.Of($"prop {name}", MapProps.Library.Create(name, density: 1, doublings: 3))));

        // Marks the hints as seen before the story first opens, so they do not cover the maps;
        // ShowHints removes the mark for its own picture.
        Prefs.Plain.SetInt(StoryController.HintsSeenKey, 1);
        gallery.Game.UntilLoaded();
        ObjectPooling.THIS.storyData.characterSelect = CharacterName.Velkor;
        // 798 by 342 is 21:9, and 532 by 399 is 4:3.
        gallery.Grid("maps-wide", 798, 342, Shapes(gallery, "21:9"));
        gallery.Grid("maps-tall", 532, 399, Shapes(gallery, "4:3"));
        foreach (string language in GalleryFolder.Languages)
        {
            LanguageSetting.Choose(language);
            foreach (var (name, won, then) in Screens().Where(screen => gallery.Wants($"{screen.Name}-{language}")))
            {
                Open(gallery.Game, won, then);
                gallery.Screen($"{name}-{language}");
            }
        }
    }

    /// <summary>
    /// Each cell draws the live world, not a stored image, so it must be drawn before the next cell
    /// is asked for, which opens another screen.
    /// </summary>
    private static IEnumerable<Cell> Shapes(GalleryFolder gallery, string shape)
    {
        foreach (var (name, won, then) in Screens().Where(screen => gallery.Wants($"{screen.Name} {shape}")))
        {
            Open(gallery.Game, won, then);
            yield return new Cell($"{name} {shape}", gallery.Game.World.Draw);
        }
    }

    private static void Open(Driver game, int won, Action? then)
    {
        // Progress is rewritten only from home, so the story panel opens afresh on the new values.
        while (!ObjectPooling.MainMenu.IsAtHome)
            ObjectPooling.MainMenu.BackClick();
        Win(won);
        Story.OpenPanel();
        Story.TabToEndTut();
        Story.InitStart();
        then?.Invoke();
        game.Wait(FramesToSettle);
    }

    /// <summary>
    /// Each map is shown with 11 of its levels won: map-03 has index 2 and so 2 * PerMap + 11 wins.
    /// </summary>
    private static IEnumerable<(string Name, int Won, Action? Then)> Screens() =>
    [
        .. Enumerable.Range(0, StoryLevels.Maps).Select(map =>
            (FormattableString.Invariant($"map-{map + 1:00}"), map * StoryLevels.PerMap + LevelsWon, (Action?)null)),
        ("story-won", 18, () => Story.ClickBigMap(0)),
        ("story-locked", 18, () => Story.ClickBigMap(3)),
        ("story-card", 11, () => Story.panelStoryInfor.OpenLevel(8)),
        ("story-reward", 11, () => Story.ClickNotification()),
        ("story-linear", 42, ShowLinear),
        ("story-hints", 0, ShowHints),
    ];

    /// <summary>
    /// Every level is rewritten, also those beyond the count, so going from 42 wins to 0 leaves
    /// nothing behind. Won levels get a varied but repeatable set of goals: level 3 gives [1, 1, 0]
    /// and two stars, level 15 gives [1, 0, 0] and one.
    /// </summary>
    private static void Win(int levels)
    {
        var story = ObjectPooling.THIS.storyData;
        story.maxIndexOpen = levels;
        for (int level = 0; level <= StoryLevels.Last; level++)
        {
            List<int> goals = level < levels ? [1, Math.Sign(level % 5), Math.Sign((level + 1) % 4)] : [0, 0, 0];
            ObjectPooling.THIS.listMissionStory[level].saveMissionStars = goals;
            (story.listStars[level], story.isFirstWins[level]) = (goals.Sum(), level < levels);
        }
    }

    private static void ShowHints()
    {
        Prefs.Plain.DeleteKey(StoryController.HintsSeenKey);
        Story.FirstOpenPanel();
    }

    private static void ShowLinear()
    {
        // Open has already shown the story panel, so this steps back from it before the linear one
        // opens.
        ObjectPooling.MainMenu.BackClick();
        Story.linearPanel.OpenPanel();
    }
}
