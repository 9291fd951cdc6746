/*
 * Builds the world map's screen and gives StoryController the parts that it fills. ShowMap changes
 * the picture, plate and chosen tile together, while the controller sets the levels, arrow and
 * reward itself. Clicks travel the other way: a tile calls ClickBigMap, which comes back through
 * ShowMap and then ShowLock.
 */
using Vanguard.Game.Art.Maps;

namespace Vanguard.Game.Menus.Story;

/// <summary>The world map's screen: the map and its levels, its name above, and the strip of maps below.</summary>
public sealed class StoryLayout
{
    private static readonly Color LockedTint = new(0.4f, 0.38f, 0.56f);

    private readonly Box land, cover;
    private readonly Entrance levels;
    private readonly MapPlate plate;
    private readonly Label lockedName, lockedNote;

    public StoryLayout(Box root, StoryController story)
    {
        land = root.Group("Land");
        Map = new MapView(land);
        // The levels, reward marker and arrow share this group, so that Replay brings them in as
        // one.
        levels = new Entrance(Map) { FromOffset = new Vector2(0, -14) };
        Elements = [.. Enumerable.Range(0, StoryLevels.PerMap).Select(position => new ElementStory(levels, position))];
        Notification = new RewardMarker(levels, story.ClickNotification);
        Arrow = new LevelArrow(levels);

        // Made after the land and before the strip, so it lies over the map but leaves the strip
        // in front.
        cover = root.Group("LockCover");
        var sheet = cover.Panel(520, 330, 560, 200);
        sheet.Icon("lock").Around(280, 0, 104);
        lockedName = sheet.Label(Styles.Title(56), align: TextAlign.Center).At(24, 56, 512, 68);
        lockedNote = sheet.Text("STORY_LOCKED", Styles.Body(22, Palette.Muted), TextAlign.Center).At(24, 134, 512, 32);

        new Plate(root, Palette.Ink.Faded(0), Palette.Ink.Faded(0.85f)).At(0, 730, 1600, 170).Pinned(Pin.Bottom.Wide);
        plate = new MapPlate(root).Pinned(Pin.Top);
        Strip = new MapStrip(root, story.ClickBigMap);
        _ = new ChangeFighterButton(root, story.ChangeCharacterStory);
    }

    public MapView Map { get; }

    public ElementStory[] Elements { get; }

    public LevelArrow Arrow { get; }

    public RewardMarker Notification { get; }

    public MapStrip Strip { get; }

    public void ShowMap(int map, int levelsWon)
    {
        (Map.Map, Map.LevelsWon) = (map, levelsWon);
        plate.Show(map);
        Strip.Select(map);
        levels.Replay();
    }

    /// <summary>Darkens the map under a cover with that map's name, or uncovers it.</summary>
    public void ShowLock(int? map)
    {
        cover.Active = map is not null;
        // White restores the land's own colours.
        land.Tint = cover.Active ? LockedTint : Color.White;
        if (map is not { } locked)
            return;
        lockedName.Term = StoryLevels.NameTerm(locked);
        // Passed without adding one, so it is the number of the map before: index 3 is map 4 on
        // the plate, and the note gets 3.
        lockedNote.SetParam("MAP", locked);
    }
}
