/*
 * Draws the map props as a grid, then screens the story's maps and cards in each language. Screens
 * lists a name, the levels won beforehand and the action that opens the view. For each wanted
 * entry, Write sets that progress with Win, opens the story panel anew, runs the action and lets
 * 40 frames pass before it takes the screen.
 */
using Vanguard.Game.Art.Maps;
using Vanguard.Game.Menus.Story;

namespace Vanguard.Tools.Gallery;

/// <summary>The thirteen maps part-way through, the cards that they open and the linear layout, in both languages.</summary>
internal sealed class StoryMapsSheet : IGallerySheet
{
    private const int FramesToSettle = 40, LevelsWon = 11;

    private static StoryController Story => StoryController.THIS;

    public void Write(GalleryFolder gallery)
    {
        gallery.Grid("map-props", 200, 190, MapProps.Library.Names
            .Select(name => IconsSheet.CellOf($"prop {name}", MapProps.Library.Create(name, density: 1, doublings: 3))));

        FirstRun.FinishTutorial();
        Prefs.Plain.SetInt(StoryController.HintsSeenKey, 1);
        gallery.Game.UntilLoaded();
        ObjectPooling.THIS.storyData.characterSelect = CharacterName.Velkor;
        foreach (string language in new[] { Localization.English, Localization.Vietnamese })
        {
            LanguageSetting.Choose(language);
            foreach (var (name, won, open) in Screens().Where(screen => gallery.Wants($"{screen.Name}-{language}")))
            {
                Win(won);
                Story.OpenPanel();
                Story.InitStart();
                open();
                gallery.Game.Wait(FramesToSettle);
                gallery.Screen($"{name}-{language}");
            }
        }
    }

    /// <summary>
    /// Each map is shown with the earlier maps won and 11 levels of its own: map-02 needs PerMap +
    /// 11 wins. The actions only run once Write has opened the panel.
    /// </summary>
    private static IEnumerable<(string Name, int Won, Action Open)> Screens() =>
    [
        .. Enumerable.Range(0, StoryLevels.Maps).Select(map =>
            (FormattableString.Invariant($"map-{map + 1:00}"), map * StoryLevels.PerMap + LevelsWon, (Action)(() => { }))),
        ("story-won", 18, () => Story.ClickBigMap(0)),
        ("story-locked", 18, () => Story.ClickBigMap(3)),
        ("story-card", 11, () => Story.panelStoryInfor.OpenLevel(8)),
        ("story-reward", 11, () => Story.ClickNotification()),
        ("story-linear", 42, () => Story.linearPanel.OpenPanel()),
        ("story-hints", 0, ShowHints),
    ];

    private static void Win(int levels)
    {
        var story = ObjectPooling.THIS.storyData;
        story.maxIndexOpen = levels;
        // Every level is written, so no progress is left from the screen before. Stars follow a
        // pattern of seven levels: level 2 gives 4 % 7 / 2 = 2, hence 1 star, and level 3 gives 9
        // % 7 / 2 = 1, hence 2.
        for (int level = 0; level <= StoryLevels.Last; level++)
            (story.listStars[level], story.isFirstWins[level]) = level < levels ? (3 - level * level % 7 / 2, true) : (0, false);
    }

    private static void ShowHints()
    {
        Prefs.Plain.DeleteKey(StoryController.HintsSeenKey);
        Story.FirstOpenPanel();
        // The mark goes back for the screens of the next language.
        Prefs.Plain.SetInt(StoryController.HintsSeenKey, 1);
    }
}
