using System.Globalization;
using Vanguard.Game.Menus.Setting;
using Vanguard.Game.Menus.Story;
using Vanguard.Game.Menus.Widgets;

namespace Vanguard.Tools.Dev;

/// <summary>The story-progress panel: a strip along the bottom of the window that sets how far the story has been won.</summary>
internal sealed class UnlockAllCharacter : OverlayPopup
{
    private const int EveryLevel = 323, AllStars = 3;

    private Field inputStory = null!;

    private static ObjectPooling Registry => ObjectPooling.THIS;

    public static void SetStoryIndex() => WinLevels(EveryLevel);

    /// <summary>A desktop has no leaderboard of its own, so this opens the game's.</summary>
    public static void ShowLeaderBoard() => ObjectPooling.MainMenu?.ShowPVP();

    public static void SaveDataPVP() => Registry.SavePVPData();

    /// <summary>Marks the first levels, all of them at most, as won with every star, and the rest as not played.</summary>
    public static void WinLevels(int count)
    {
        var story = Registry.storyData;
        Log.Debug($"_____________STORY_____________:{story.listStars.Count}");
        if (count <= 0)
            return;

        story.maxIndexOpen = Math.Min(count, ObjectPooling.numberAllMap);
        story.currentMapOpen = Math.Min(count, ObjectPooling.numberAllMap - 1);
        for (int level = 0; level < story.listStars.Count; level++)
        {
            story.isFirstWins[level] = level < story.maxIndexOpen;
            story.listStars[level] = story.isFirstWins[level] ? AllStars : 0;
        }

        Registry.SaveStoryData();
        StoryController.THIS?.InitStart();
    }

    public void ChangeValueStory() =>
        WinLevels(int.TryParse(inputStory.Text, CultureInfo.InvariantCulture, out int count) ? count : 0);

    protected override void Build(Box root)
    {
        var strip = new Plate(root, Palette.Ink.Faded(0.9f)).At(0, 836, 800, 64).Pinned(Pin.BottomLeft).Solid();
        inputStory = strip.Field("StoryField").At(16, 10, 120, 44);
        (string Caption, Action Press)[] buttons =
        [
            ("Apply", ChangeValueStory), ("Win all", SetStoryIndex), ("Leaderboard", ShowLeaderBoard), ("Save PVP", SaveDataPVP),
        ];
        foreach (var (index, (caption, press)) in buttons.Index())
            strip.Button(caption.Replace(" ", ""), null, press).At(152 + index * 160, 10, 148, 44).Caption.Text = caption;
    }
}
