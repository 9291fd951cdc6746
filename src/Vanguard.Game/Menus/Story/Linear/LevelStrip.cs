/*
 * Lays out all the story's levels on a horizontal strip, with the road drawn behind them and an
 * arrow on the open level. ShowProgress loads the save into the badges, and scrolling then decides
 * which badges are switched on and which map is reported through showMap. The owner uses that
 * report to change the scenery.
 */
using Vanguard.Game.Art.Maps;

namespace Vanguard.Game.Menus.Story.Linear;

/// <summary>Every level in a wavy row along the wick. Scrolled by n pitches, it has level n in the middle.</summary>
public sealed class LevelStrip : ScrollView
{
    public const float Pitch = 200;

    private const float MiddleY = 560, Wave = 80, BadgeScale = 1.3f;

    /// <summary>Levels further than this from the middle are out of any window, and are switched off.</summary>
    private const int Reach = 8;

    private readonly ElementStory[] listElementStory;
    private readonly Action<int> showMap;
    private int shownMap = -1, levelsWon;

    public LevelStrip(Box parent, Action<int> showMap)
        : base(parent, "Levels", Axis.Horizontal)
    {
        this.showMap = showMap;
        // Despite its name, numberAllMap is used here as the number of levels.
        int[] levels = [.. Enumerable.Range(0, ObjectPooling.numberAllMap)];
        var road = new Road(new Outline([.. levels.Select(PlaceOf)]));
        _ = new Drawing(Content, (list, _) =>
        {
            // PlaceOf measures from the corner of the design area, so the drawing is moved back by
            // half of it to line up with the badges.
            list.Matrix = Matrix3x2.CreateTranslation(-View.DesignSize / 2) * list.Matrix;
            Wick.Draw(list, road.Stops, levelsWon, Time.RealNow, cold: Palette.Muted);
        });
        listElementStory = [.. levels.Select(level => new ElementStory(Content, level) { LocalScale = new Vector2(BadgeScale) })];
        foreach (int level in levels)
            listElementStory[level].StandAt(PlaceOf(level));
        Marker = new LevelArrow(Content) { LocalScale = new Vector2(BadgeScale) };
        OnResized();
    }

    public LevelArrow Marker { get; }

    public static Vector2 PlaceOf(int level) =>
        new(View.DesignSize.X / 2 + level * Pitch, MiddleY + Wave * MathF.Sin(level * 1.3f));

    /// <summary>
    /// Forgetting the shown map makes the next scroll report it again, even if unchanged, so that
    /// the scenery picks up the new progress.
    /// </summary>
    public void ShowProgress(int maxIndexOpen)
    {
        (levelsWon, shownMap) = (maxIndexOpen, -1);
        foreach (var (level, element) in listElementStory.Index())
            element.SetUpInfor(maxIndexOpen, level);
        Marker.PointAt(listElementStory[StoryLevels.Open]);
    }

    /// <summary>
    /// The extra length lets the last level, and no more, reach the middle.
    /// </summary>
    protected override void OnResized() => ContentLength = ViewLength + StoryLevels.Last * Pitch;

    protected override void OnScrolled()
    {
        // A scroll of 3600 gives level 18: levels 10 to 26 stay on, and 18 / 18 reports map 1.
        int middle = (int)MathF.Round(Scroll / Pitch);
        for (int level = 0; level < listElementStory.Length; level++)
            listElementStory[level].Active = Math.Abs(level - middle) <= Reach;
        if (middle / StoryLevels.PerMap != shownMap)
            showMap(shownMap = middle / StoryLevels.PerMap);
    }
}
