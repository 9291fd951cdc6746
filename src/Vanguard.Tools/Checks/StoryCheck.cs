/*
 * Checks the story tables against one another and against the rules of a fight. Problems compares
 * the number of levels, then gives each level and its index to ProblemsOf and puts the file and
 * level number before what comes back. After that it looks for conversation terms that no level
 * speaks, and lastly for fighters who could outlast the clock. The roster comes from
 * ObjectPooling.THIS, which must be set up before the enumeration gets that far.
 */
using Vanguard.Game.Roster;

namespace Vanguard.Tools.Checks;

/// <summary>Every story level has a named opponent and a reward, and every line of conversation is spoken somewhere.</summary>
internal sealed class StoryCheck : IContentCheck
{
    /// <summary>A blocked blow takes a fifth.</summary>
    private const float BlockedTimeOut = GameManager.TimeOutDamage / 5;

    private static List<ElementStoryData> Levels => StoryTables.Levels.elementStoryData;

    public IEnumerable<string> Problems()
    {
        if (Levels.Count != ObjectPooling.numberAllMap)
            yield return $"{StoryTables.LevelsFile}: it needs {ObjectPooling.numberAllMap} levels";
        foreach (var (index, level) in Levels.Index())
        {
            foreach (string problem in ProblemsOf(level, index))
                yield return $"{StoryTables.LevelsFile}: level {index + 1} {problem}";
        }

        // Winning lines count as spoken only in a level that has start lines, while losing lines
        // count in every level. A term used only to win a level without start lines is therefore
        // reported.
        var spoken = Levels.Where(level => level.listConversationStart.Count > 0)
            .SelectMany(level => level.listConversationStart.Concat(level.listConversationEndWin))
            .Concat(Levels.SelectMany(level => level.listConversationEndLose));
        foreach (string term in StoryTables.TalkTerms.Except(spoken.Select(line => line.stringConversation)))
            yield return $"terms: {term} is misnamed, or belongs to a level without start lines";

        // Half of it leaves room for the health boost.
        var roster = ObjectPooling.THIS.dataCharacter.listDataPrivate;
        // The limit itself is reported: if a blocked blow takes 200, a fighter with 100 maxHp is
        // named and one with 99 is not.
        foreach (var fighter in roster.Where(stats => stats.maxHp >= BlockedTimeOut / 2))
            yield return $"fighters.json: {fighter.name} could live through the end of the clock by blocking";
    }

    private static IEnumerable<string> ProblemsOf(ElementStoryData level, int index)
    {
        var opponent = level.characterStoryData;
        bool isCreep = opponent.name.ToString().Contains("Creep", StringComparison.Ordinal);
        // Every value from Boss1_Story1 upwards counts as a boss, so an ordinary opponent added
        // after it in the enum would be misjudged.
        bool isBoss = opponent.name >= CharacterName.Boss1_Story1;
        if (opponent.strName == "")
            yield return $"has an opponent that {StoryTables.CreepsFile} does not name";
        if (!isCreep && StoryOpponents.Create(opponent.name) is CreepNPC)
            yield return "has an elite or a boss without a class of its own";
        // The index starts at zero and half a map is nine levels, so indexes 8 and 17 need a boss
        // and index 9 must not have one. Comparing the two booleans catches both a missing and a
        // misplaced boss.
        if (isBoss != ((index + 1) % (StoryData.LevelsPerMap / 2) == 0))
            yield return "must be a boss if, and only if, it is the ninth or the last of its map";
        if (opponent is not { atk: > 0, maxHp: > 0, maxPower: > 0 } || level.modeNPC > ModeNpc.Extreme)
            yield return "lacks a stat or a difficulty";
        // Equal pay passes: 100 coins first and 100 later is accepted, 100 and then 120 is not.
        // Later wins must pay some coins, but may pay no gems.
        if (level.rewardGoldStorySecond <= 0 || level.rewardGoldStorySecond > level.rewardGoldStory
            || level.rewardGemsStorySecond > level.rewardGemsStory)
            yield return "must pay coins for every win, and the most for the first";
    }
}
