/*
 * Soaks the game through one driver that stays open from fight to fight and is restarted only
 * after a failure. Run either hands over to random menu clicks or loops over bouts: it builds a
 * pairing, picks a player for the keys, and lets Play drive the fight to its end. Finished fights
 * become outcomes, which Summarise groups by player and kind. Failures are counted and printed
 * instead, and any one of them makes the command fail, while lost fights do not.
 */
using System.Diagnostics;

namespace Vanguard.Tools.Fights;

/// <summary>Plays whole fights in one running game, and prints how each kind of fight went.</summary>
internal sealed class SoakCommand : WorkbenchCommand
{
    /// <summary>Played before the heap is first measured, so that tables read on first use do not count as growth.</summary>
    private const int WarmUpFights = 10;

    /// <summary>
    /// Fights take these in turn by index, so fight 7 is a hard versus fight. Outcomes are labelled
    /// by difficulty alone, so two entries sharing one would merge in the summary.
    /// </summary>
    private static readonly (FightMode Mode, ModeNpc Difficulty)[] Kinds =
    [
        (FightMode.VersusMode, ModeNpc.Easy), (FightMode.VersusMode, ModeNpc.Medium), (FightMode.VersusMode, ModeNpc.Hard),
        (FightMode.Tourament, ModeNpc.Extreme), (FightMode.FakeAIReal, ModeNpc.Real),
    ];

    private readonly Option<int> fights = new("--fights") { Description = "How many to play", DefaultValueFactory = _ => 20 };
    private readonly Option<bool> story = new("--story") { Description = "Play every story level instead" };
    private readonly Option<bool> menus = new("--menus") { Description = "Click at random through the menus instead" };
    private readonly Option<int> steps = new("--steps") { Description = "How many clicks", DefaultValueFactory = _ => 100_000 };

    public SoakCommand()
        : base("soak", "Plays fights between random pairings, by script and by mashing, and watches the invariants")
    {
        Add(fights);
        Add(story);
        Add(menus);
        Add(steps);
    }

    protected override bool Run(ParseResult parsed, RunSetup setup)
    {
        using var game = new Driver(setup);
        // Must be registered before Start, which runs it once and forgets it. A later restart does
        // not repeat it, but opens the same data folder.
        game.BeforeStart(FirstRun.FinishTutorial);
        game.Start();
        var dice = new Rng(setup.Seed);
        if (parsed.GetValue(menus))
            return SoakMenus(new MenuMonkey(game, dice), parsed.GetValue(steps));

        bool isStory = parsed.GetValue(story);
        int count = isStory ? ObjectPooling.numberAllMap : parsed.GetValue(fights), faults = 0, stuck = 0;
        long heap = 0;
        List<Outcome> outcomes = [];
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < count; i++)
        {
            // With 20 fights this measures before the eleventh. A run of ten or fewer measures
            // before its last fight instead, so that there is still a starting figure.
            if (i == Math.Min(WarmUpFights, count - 1))
                heap = GC.GetTotalMemory(forceFullCollection: true);
            // Drawn outside the try, so a fight that fails does not shift the pairings drawn after
            // it.
            var bout = isStory ? StoryBout(i, dice) : RandomBout(i, dice);
            // One full round of kinds in four goes to the masher, so it meets each kind: fights 15
            // to 19, then 35 to 39. Story levels are left to the scripted player.
            bool mashes = !isStory && i / Kinds.Length % 4 == 3;
            KeyPlayer player = mashes ? new ButtonMasher(setup.Seed + i) : new ScriptedPlayer(setup.Seed + i);
            try
            {
                outcomes.Add(Play(game, bout, player));
            }
            catch (Exception fault)
            {
                // A stuck fight or a drive error explains itself in its message; anything else is
                // printed with its stack trace. The restart then drops the half-played fight
                // before the next one.
                _ = fault is StuckException ? stuck++ : faults++;
                string cause = fault is StuckException or DriveException ? fault.Message : fault.ToString();
                Console.Error.WriteLine($"{bout}, {player.GetType().Name}: {cause}");
                game.Restart();
            }
        }

        // Game seconds played per real second: 60 of them in 2 real seconds give 30.
        double speed = game.Frames * Time.FrameLength / watch.Elapsed.TotalSeconds;
        double growth = (GC.GetTotalMemory(forceFullCollection: true) - heap) / 1e6;
        Summarise(outcomes);
        Report($"fights={count} faults={faults} stuck={stuck} speed_x={speed:0} heap_growth_mb={growth:0.0}");
        return faults + stuck == 0;
    }

    private static bool SoakMenus(MenuMonkey monkey, int count)
    {
        var watch = Stopwatch.StartNew();
        monkey.Run(count);
        monkey.Faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"Clicked: {string.Join(' ', monkey.Clicked.Keys.Order())}");
        // The fault list includes the dead ends, so they are taken out here: five entries with two
        // dead ends print faults=3 stuck=2.
        var (faults, stuck, seconds) = (monkey.Faults.Count - monkey.DeadEnds, monkey.DeadEnds, watch.Elapsed.TotalSeconds);
        Report($"steps={count} controls={monkey.Clicked.Count} faults={faults} stuck={stuck} seconds={seconds:0}");
        return monkey.Faults.Count == 0;
    }

    private static List<CharacterName> Roster() =>
        [.. ObjectPooling.THIS.listCharacterCommingSoon.Select(entry => entry.name).Where(name => name != CharacterName.None)];

    private static Bout RandomBout(int index, Rng dice)
    {
        var (mode, difficulty) = Kinds[index % Kinds.Length];
        var roster = Roster();
        // Only the opponent needs a computer class; the player may be anyone in the roster.
        var opponents = roster.FindAll(name => name.HasAiClass());
        return new Bout(mode, dice.Pick(roster), dice.Pick(opponents)) { Difficulty = difficulty };
    }

    /// <summary>The first map is played with the starting fighters, and each later one with the reward of the map before.</summary>
    private static Bout StoryBout(int level, Rng dice)
    {
        var registry = ObjectPooling.THIS;
        var starters = registry.listCharacterCommingSoon.FindAll(entry => entry.unlockType == UnlockType.UnlockGranted);
        int map = level / StoryData.LevelsPerMap;
        var player = map == 0 ? dice.Pick(starters).name : registry.listRewardIdStory[map - 1];
        // No opponent is named because Bout.Choose takes it from the level's own data.
        return new Bout(FightMode.StoryMode, player, CharacterName.None) { Level = level };
    }

    private static Outcome Play(Driver game, Bout bout, KeyPlayer player)
    {
        // A level that counts as won has no conversation, and a new bracket has room for the result.
        ObjectPooling.THIS.storyData.isFirstWins[bout.Level] = true;
        ObjectPooling.THIS.touramentData.wave = 0;
        game.StartFight(bout);
        var watch = new FightWatch();
        bool won = game.Autoplay(player, watch.Check);
        string kind = bout.Mode == FightMode.StoryMode
            ? FormattableString.Invariant($"map {bout.Level / StoryData.LevelsPerMap + 1}")
            : bout.Difficulty.ToString();
        return new Outcome($"{player.GetType().Name} on {kind}", won, watch.Seconds);
    }

    private static void Summarise(List<Outcome> outcomes)
    {
        foreach (var kind in outcomes.GroupBy(outcome => outcome.Kind))
        {
            float[] lengths = [.. kind.Select(outcome => outcome.Seconds).Order()];
            // Needs the lengths sorted, and rounds the index down: of 20 fights, 50 picks index 9
            // and 90 picks index 17. A group has at least one fight, so the index is valid.
            float Length(int percentile) => lengths[(lengths.Length - 1) * percentile / 100];
            int wins = kind.Count(outcome => outcome.Won);
            Report($"{kind.Key}: won {wins} of {lengths.Length} in about {Length(50):0} s, most in {Length(10):0} to {Length(90):0}");
        }
    }

    private sealed record Outcome(string Kind, bool Won, float Seconds);
}
