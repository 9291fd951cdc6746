/*
 * Stacks the linear story's screen from back to front: scenery, dark band, map plate, strip and
 * buttons. The strip drives the rest, as its callback changes the scenery and plate when another
 * map reaches the middle.
 */
using Vanguard.Game.Art.Maps;

namespace Vanguard.Game.Menus.Story.Linear;

/// <summary>The strip of levels on a dark band, in front of the map that it is passing through.</summary>
public sealed class StoryModeLayout
{
    public StoryModeLayout(Box root, StoryModeController story)
    {
        var scenery = new MapView(root) { ShowsWick = false };
        var shade = Palette.Night.Faded(0.86f);
        new Plate(root, shade.Faded(0), shade).At(0, 270, 1600, 130).Pinned(Pin.Center.Wide);
        new Plate(root, shade).At(0, 400, 1600, 500).Pinned(Pin.Center.Wide with { Far = Vector2.One });
        var plate = new MapPlate(root).Pinned(Pin.Top);
        // Progress is counted from the map's own first level: with 40 open, map 2 gets 40 - 36 =
        // 4.
        Strip = new LevelStrip(root, map =>
        {
            (scenery.Map, scenery.LevelsWon) = (map, ObjectPooling.THIS.storyData.maxIndexOpen - map * StoryLevels.PerMap);
            plate.Show(map);
        });
        _ = new ChangeFighterButton(root, story.ChangeCharacterStory);
        root.Button("ReturnButton", "STORY_RETURN", story.ReturnCurrentMap).WithIcon("map")
            .At(1230, 804, 330, 72).Pinned(Pin.BottomRight);
    }

    public LevelStrip Strip { get; }
}
