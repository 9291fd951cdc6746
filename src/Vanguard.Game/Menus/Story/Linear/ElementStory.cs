/*
 * Maps saved progress onto a badge: levels up to the furthest open one can be played, and stars
 * appear only once a level has been won.
 */
namespace Vanguard.Game.Menus.Story.Linear;

/// <summary>One level of the long strip.</summary>
public sealed class ElementStory(Box parent, int level)
    : LevelBadge(parent, FormattableString.Invariant($"Level{level + 1}"), StoryLevels.TypeOf(level))
{
    public void SetUpInfor(int maxIndex, int indexId)
    {
        var story = ObjectPooling.THIS.storyData;
        bool isPlayable = indexId <= maxIndex;
        Show(indexId, indexId + 1, isPlayable, isPlayable && story.isFirstWins[indexId] ? story.listStars[indexId] : null);
    }
}
