namespace Vanguard.Tools.Soak;

/// <summary>A fight, who plays it, and the heading under which its outcome is counted.</summary>
internal sealed record Pairing(Bout Bout, KeyPlayer Player, string Kind);

/// <summary>Draws up the fights of a soak.</summary>
internal sealed class FightCard(int seed)
{
    private static readonly (FightMode Mode, ModeNpc Difficulty)[] Round =
    [
        (FightMode.VersusMode, ModeNpc.Easy), (FightMode.VersusMode, ModeNpc.Medium), (FightMode.VersusMode, ModeNpc.Hard),
        (FightMode.Tourament, ModeNpc.Extreme), (FightMode.FakeAIReal, ModeNpc.Real),
    ];

    private static readonly (FightMode Mode, ModeNpc Difficulty)[] PvpRound = [(FightMode.FakeAIReal, ModeNpc.Real)];

    /// <summary>Who plays each round when no players are named: the script two rounds in four.</summary>
    private static readonly SoakPlayer[] Mix = [SoakPlayer.Scripted, SoakPlayer.Scripted, SoakPlayer.Tapper, SoakPlayer.Masher];

    private readonly Rng dice = new(seed);

    private int pvpFights;

    private static ObjectPooling Registry => ObjectPooling.THIS;

    /// <summary>
    /// Any two fighters, at each difficulty in turn, or only PVP fights. Named players each play every pairing, so that they
    /// meet the same opponents; otherwise the players take turns by rounds.
    /// </summary>
    /// <remarks>
    /// A PVP fight takes the next of the record's levels in turn, so that each player meets every level, and an opponent
    /// from that level's pool, as the search does.
    /// Every other fight is played with a new player's record, whose level is 0.
    /// </remarks>
    public List<Pairing> Random(int count, IReadOnlyList<SoakPlayer> players, bool pvpOnly = false)
    {
        List<CharacterName> roster =
            [.. Registry.listCharacterCommingSoon.Select(entry => entry.name).Where(name => name != CharacterName.None)];
        var opponents = roster.FindAll(name => name.HasAiClass());
        var round = pvpOnly ? PvpRound : Round;
        return [.. Enumerable.Range(0, count).SelectMany(Draw)];

        IEnumerable<Pairing> Draw(int index)
        {
            var (mode, difficulty) = round[index % round.Length];
            var bout = mode == FightMode.FakeAIReal
                ? PvpBout(dice.Pick(roster), playersTakeTurns: players.Count == 0)
                : new Bout(mode, dice.Pick(roster), dice.Pick(opponents)) { Difficulty = difficulty, PvpLevel = 0 };
            string kind = pvpOnly ? FormattableString.Invariant($"Real {bout.PvpLevel}") : difficulty.ToString();
            var who = players.Count > 0 ? players : [Mix[index / round.Length % Mix.Length]];
            return who.Select(player => new Pairing(bout, player.Create(seed + index), kind));
        }
    }

    /// <summary>
    /// Every level: the script and the masher fight the first map with a starting fighter and later ones with the last
    /// map's reward, and the tapper always with a starting fighter.
    /// </summary>
    public List<Pairing> Story(IReadOnlyList<SoakPlayer> players)
    {
        var starters = Registry.listCharacterCommingSoon.FindAll(entry => entry.unlockType == UnlockType.UnlockGranted);
        var who = players.Count > 0 ? players : [SoakPlayer.Scripted];
        return [.. Enumerable.Range(0, ObjectPooling.numberAllMap).SelectMany(Draw)];

        IEnumerable<Pairing> Draw(int level)
        {
            int map = level / StoryData.LevelsPerMap;
            var starter = dice.Pick(starters).name;
            var reward = map == 0 ? starter : Registry.listRewardIdStory[map - 1];
            return who.Select(player => new Pairing(
                new Bout(FightMode.StoryMode, player.KeepsStarter ? starter : reward, CharacterName.None) { Level = level, PvpLevel = 0 },
                player.Create(seed + level),
                FormattableString.Invariant($"map {map + 1}")));
        }
    }

    /// <remarks>
    /// The n-th PVP fight is played by the n-th player in turn when they take turns, so the level moves on only once each
    /// has had one: otherwise every player would meet a fixed few of the levels.
    /// </remarks>
    private Bout PvpBout(CharacterName player, bool playersTakeTurns)
    {
        int fight = pvpFights++;
        int level = (playersTakeTurns ? fight / Mix.Length : fight) % (DataPVPOnline.HighestAI + 1);
        var pool = Registry.listNpcDifficults[level / 2].listCharacterNames;
        return new Bout(FightMode.FakeAIReal, player, dice.Pick(pool)) { Difficulty = ModeNpc.Real, PvpLevel = level };
    }
}
