namespace Vanguard.Tools.Soak;

/// <summary>A fight, who plays it, and the heading under which its outcome is counted.</summary>
internal sealed record Pairing(Bout Bout, KeyPlayer Player, string Kind);

/// <summary>Draws up the fights of a soak.</summary>
internal sealed class FightCard(int seed)
{
    private const int RoundsPerMasher = 4;

    private static readonly (FightMode Mode, ModeNpc Difficulty)[] Round =
    [
        (FightMode.VersusMode, ModeNpc.Easy), (FightMode.VersusMode, ModeNpc.Medium), (FightMode.VersusMode, ModeNpc.Hard),
        (FightMode.Tourament, ModeNpc.Extreme), (FightMode.FakeAIReal, ModeNpc.Real),
    ];

    private readonly Rng dice = new(seed);

    private static ObjectPooling Registry => ObjectPooling.THIS;

    /// <summary>Any two fighters, at each difficulty in turn.</summary>
    public List<Pairing> Random(int count)
    {
        List<CharacterName> roster =
            [.. Registry.listCharacterCommingSoon.Select(entry => entry.name).Where(name => name != CharacterName.None)];
        var opponents = roster.FindAll(name => name.HasAiClass());
        return [.. Enumerable.Range(0, count).Select(Draw)];

        Pairing Draw(int index)
        {
            var (mode, difficulty) = Round[index % Round.Length];
            bool mashes = (index / Round.Length + 1) % RoundsPerMasher == 0;
            return new Pairing(
                new Bout(mode, dice.Pick(roster), dice.Pick(opponents)) { Difficulty = difficulty },
                mashes ? new ButtonMasher(seed + index) : new ScriptedPlayer(seed + index),
                difficulty.ToString());
        }
    }

    /// <summary>Every level: the first map with the starting fighters, later ones with the last map's reward.</summary>
    public List<Pairing> Story()
    {
        var starters = Registry.listCharacterCommingSoon.FindAll(entry => entry.unlockType == UnlockType.UnlockGranted);
        return [.. Enumerable.Range(0, ObjectPooling.numberAllMap).Select(Draw)];

        Pairing Draw(int level)
        {
            int map = level / StoryData.LevelsPerMap;
            var fighter = map == 0 ? dice.Pick(starters).name : Registry.listRewardIdStory[map - 1];
            return new Pairing(
                new Bout(FightMode.StoryMode, fighter, CharacterName.None) { Level = level },
                new ScriptedPlayer(seed + level),
                FormattableString.Invariant($"map {map + 1}"));
        }
    }
}
