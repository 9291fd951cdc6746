/*
 * Builds the story's levels by joining three sources: the rows of the levels file, the creeps'
 * names, and the conversation terms, which are placed by their names alone. The first read of
 * Levels runs ReadLevels, which groups the terms by level and moment, then turns each row into a
 * level and draws on Creeps for its opponent's name. Both tables are kept after that first read,
 * so callers share one mutable instance of each.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vanguard.Game.Core.Data;

/// <summary>Reads the story from content: its levels, its opponents' names, and the conversations among its terms.</summary>
public static partial class StoryTables
{
    public const string LevelsFile = "story/levels.json";
    public const string CreepsFile = "story/creeps.json";

    public static CreepData Creeps => field ??= new CreepData { listCreep = Content.Load<List<CreepInfor>>(CreepsFile) };

    public static StoryData Levels => field ??= Content.Reading(LevelsFile, ReadLevels);

    /// <summary>Every term of the story's conversations, whether or not its name puts it in a level.</summary>
    public static IEnumerable<string> TalkTerms => Content.List("terms", "story-talk-*.json")
        .SelectMany(file => Content.Load<Dictionary<string, Dictionary<string, string>>>(file).Keys);

    private static StoryData ReadLevels()
    {
        // A term's name says where it is spoken and by whom, so a line is written in one place.
        var talk = TalkTerms.Select(term => TalkTerm().Match(term)).Where(match => match.Success)
            .OrderBy(match => Number(match, "line"))
            .ToLookup(
                match => (Number(match, "level"), match.Groups["when"].Value),
                match => new Conversation
                {
                    idTold = Enum.Parse<IdCharacterTold>(match.Groups["who"].Value, ignoreCase: true),
                    stringConversation = match.Value,
                });

        var rows = Content.Load<List<Row>>(LevelsFile);
        // Terms count levels from 1 but the list counts from 0, so level 001 in a term belongs to
        // index 0.
        return new StoryData { elementStoryData = [.. rows.Select((row, index) => Level(row, index + 1))] };

        ElementStoryData Level(Row row, int number) => row is { Coins.Length: 2, Gems.Length: 2 }
            ? new ElementStoryData
            {
                characterStoryData = StatsOf(row),
                modeNPC = row.Ai,
                rewardGoldStory = row.Coins[0],
                rewardGoldStorySecond = row.Coins[1],
                rewardGemsStory = row.Gems[0],
                rewardGemsStorySecond = row.Gems[1],
                listConversationStart = [.. talk[(number, "START")]],
                listConversationEndWin = [.. talk[(number, "WIN")]],
                listConversationEndLose = [.. talk[(number, "LOSE")]],
            }
            : throw new FormatException($"Level {number} needs two amounts of coins and two of gems.");
    }

    /// <summary>
    /// An opponent missing from the creeps gets an empty name, not an error.
    /// </summary>
    private static CharacterPrivateData StatsOf(Row row) => new()
    {
        name = row.Opponent,
        strName = Creeps.GetInforCreep((int)row.Opponent)?.creepName ?? "",
        atk = row.Atk,
        maxHp = row.Hp,
        maxPower = row.Energy,
        crit = row.Crit,
    };

    private static int Number(Match match, string group) => int.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);

    /// <summary>
    /// A name that doesn't match exactly, capitals and three-digit level included, is silently left
    /// out of the levels.
    /// </summary>
    [GeneratedRegex("^TALK_(?<level>[0-9]{3})_(?<when>START|WIN|LOSE)_(?<line>[0-9]{1,2})_(?<who>NPC|PLAYER|ENEMY)$")]
    private static partial Regex TalkTerm();

    /// <summary>
    /// Coins and Gems each hold the first win's amount, then that of later wins.
    /// </summary>
    private sealed record Row(
        CharacterName Opponent, ModeNpc Ai, float Atk, float Hp, float Energy, float Crit, int[] Coins, int[] Gems);
}
