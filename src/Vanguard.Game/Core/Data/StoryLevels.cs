namespace Vanguard.Game.Core.Data;

public enum TypeElementStory { Normal, Leader, Boss }

/// <summary>Where a level stands in the story. Levels, maps and positions on a map are all counted from 0.</summary>
public static class StoryLevels
{
    public const int PerMap = StoryData.LevelsPerMap;
    public const int Maps = ObjectPooling.numberAllMap / PerMap;
    public const int Last = ObjectPooling.numberAllMap - 1;

    /// <summary>The furthest level that can be played: the last one, once all are won.</summary>
    public static int Open => Math.Min(ObjectPooling.THIS.storyData.maxIndexOpen, Last);

    /// <summary>Every third level has an elite, and every ninth a boss instead.</summary>
    public static TypeElementStory TypeOf(int level) =>
        IsBoss(level) ? TypeElementStory.Boss : level % 3 == 2 ? TypeElementStory.Leader : TypeElementStory.Normal;

    public static bool IsBoss(int level) => level % 9 == 8;

    public static int LastOf(int map) => (map + 1) * PerMap - 1;

    public static string NameTerm(int map) => FormattableString.Invariant($"StoryName{map + 1}");

    /// <summary>Its map and position as the player counts them: "3-12".</summary>
    public static string Label(int level) => FormattableString.Invariant($"{level / PerMap + 1}-{level % PerMap + 1}");

    public static ElementStoryData At(int level) => StoryTables.Levels.elementStoryData[level];
}
