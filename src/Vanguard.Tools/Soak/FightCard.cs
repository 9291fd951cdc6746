namespace Vanguard.Tools.Soak;

/// <summary>A fight, who plays it, and the heading under which its outcome is counted.</summary>
internal sealed record Pairing(Bout Bout, KeyPlayer Player, string Kind);

/// <summary>The players that a soak can put in a fight, by the names that <c>--players</c> takes.</summary>
internal enum SoakPlayer
{
    Scripted,
    Tapper,
    Masher,
}

/// <summary>Draws up the fights of a soak.</summary>
internal sealed class FightCard(int seed)
{
    private static readonly (FightMode Mode, ModeNpc Difficulty)[] Round =
    [
        (FightMode.VersusMode, ModeNpc.Easy), (FightMode.VersusMode, ModeNpc.Medium), (FightMode.VersusMode, ModeNpc.Hard),
        (FightMode.Tourament, ModeNpc.Extreme), (FightMode.FakeAIReal, ModeNpc.Real),
    ];

    /// <summary>Who plays each round when no players are named: the script two rounds in four.</summary>
    private static readonly SoakPlayer[] Mix = [SoakPlayer.Scripted, SoakPlayer.Scripted, SoakPlayer.Tapper, SoakPlayer.Masher];

    private readonly Rng dice = new(seed);

    private static ObjectPooling Registry => ObjectPooling.THIS;

    /// <summary>
    /// Any two fighters, at each difficulty in turn. Named players each play every pairing, so that they meet the same
    /// opponents; otherwise the players take turns by rounds.
    /// </summary>
    public List<Pairing> Random(int count, IReadOnlyList<SoakPlayer> players)
    {
        List<CharacterName> roster =
            [.. Registry.listCharacterCommingSoon.Select(entry => entry.name).Where(name => name != CharacterName.None)];
        var opponents = roster.FindAll(name => name.HasAiClass());
        return [.. Enumerable.Range(0, count).SelectMany(Draw)];

        IEnumerable<Pairing> Draw(int index)
        {
            var (mode, difficulty) = Round[index % Round.Length];
            var bout = new Bout(mode, dice.Pick(roster), dice.Pick(opponents)) { Difficulty = difficulty };
            var who = players.Count > 0 ? players : [Mix[index / Round.Length % Mix.Length]];
            return who.Select(player => new Pairing(bout, Create(player, seed + index), difficulty.ToString()));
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
                new Bout(FightMode.StoryMode, player == SoakPlayer.Tapper ? starter : reward, CharacterName.None) { Level = level },
                Create(player, seed + level),
                FormattableString.Invariant($"map {map + 1}")));
        }
    }

    private static KeyPlayer Create(SoakPlayer player, int seed) => player switch
    {
        SoakPlayer.Tapper => new AttackTapper(seed),
        SoakPlayer.Masher => new ButtonMasher(seed),
        _ => new ScriptedPlayer(seed),
    };
}
