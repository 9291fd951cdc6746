/*
 * Starts one real game and plays it unattended, either clicking through its menus or fighting a
 * list of pairings. Run finishes the tutorial, starts the game and then hands it to one of two
 * soaks, each of which prints its findings, ends with a line of figures and returns whether the
 * run was free of faults. That result becomes the exit code, 0 or 1.
 */
using System.Diagnostics;

namespace Vanguard.Tools.Soak;

/// <summary>Plays one running game for a long time: random fights, the whole story, or the menus.</summary>
internal sealed class SoakCommand : WorkbenchCommand
{
    private readonly Option<int> fights = new("--fights") { Description = "How many to play", DefaultValueFactory = _ => 20 };
    private readonly Option<bool> story = new("--story") { Description = "Play every story level instead" };
    private readonly Option<bool> pvp = new("--pvp") { Description = "Play only PVP fights, at each level of the record in turn" };
    private readonly Option<bool> menus = new("--menus") { Description = "Click at random through the menus instead" };
    private readonly Option<int> steps = new("--steps") { Description = "How many clicks", DefaultValueFactory = _ => 100_000 };

    /// <summary>
    /// One argument may name several players, so the default conversion is replaced by PlayersOf,
    /// which turns names into players or parse errors before any game starts.
    /// </summary>
    private readonly Option<SoakPlayer[]> players = new("--players")
    {
        Description = "Who plays each fight, such as scripted,tapper,masher,human:14-24:0.4; by default they take turns",
        CustomParser = PlayersOf,
    };

    public SoakCommand()
        : base("soak", "Plays fights between random pairings, by script and by mashing, and watches the invariants")
    {
        Add(fights);
        Add(story);
        Add(pvp);
        Add(menus);
        Add(steps);
        Add(players);
    }

    protected override bool Run(ParseResult parsed, RunSetup setup)
    {
        using var game = new Driver(setup);
        // This is registered ahead of Start, since the tutorial has to count as finished when the
        // game comes up.
        game.BeforeStart(FirstRun.FinishTutorial);
        game.Start();
        // The modes have an order: menus wins over story, and story wins over fights and pvp,
        // which only the random card reads.
        if (parsed.GetValue(menus))
            return SoakMenus(new MenuMonkey(game, new Rng(setup.Seed)), parsed.GetValue(steps));

        var (card, who) = (new FightCard(setup.Seed), parsed.GetValue(players) ?? []);
        return SoakFights(new FightSoak(game), parsed.GetValue(story) ? card.Story(who) : card.Random(parsed.GetValue(fights), who, parsed.GetValue(pvp)));
    }

    private static SoakPlayer[] PlayersOf(System.CommandLine.Parsing.ArgumentResult result)
    {
        List<SoakPlayer> named = [];
        // Commas separate names and empty pieces are dropped, so "tapper,,masher" gives two
        // players.
        foreach (string name in result.Tokens.SelectMany(token => token.Value.Split(',', StringSplitOptions.RemoveEmptyEntries)))
        {
            // A bad name adds an error and the loop goes on, so one attempt reports all the bad
            // names.
            if (SoakPlayer.Parse(name) is { } player)
                named.Add(player);
            else
                result.AddError(name.StartsWith("human:", StringComparison.OrdinalIgnoreCase)
                    ? $"{name} is not a pace that can be played: {Reflexes.Rule}."
                    : $"No player is called {name}: try {string.Join(", ", SoakPlayer.Names)}.");
        }
        return [.. named];
    }

    private static bool SoakFights(FightSoak soak, IReadOnlyList<Pairing> pairings)
    {
        soak.Run(pairings);
        foreach (string line in soak.Summary())
            Console.WriteLine(line);
        var (faults, stuck, speed, growth) = (soak.Faults, soak.Stuck, soak.Speed, soak.HeapGrowth / 1e6);
        Report($"fights={pairings.Count} faults={faults} stuck={stuck} speed_x={speed:0} heap_growth_mb={growth:0.0}");
        return faults + stuck == 0;
    }

    private static bool SoakMenus(MenuMonkey monkey, int count)
    {
        var watch = Stopwatch.StartNew();
        monkey.Run(count);
        monkey.Faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"Clicked: {string.Join(' ', monkey.Clicked.Keys.Order())}");
        // Dead ends are subtracted from the list of faults to keep the two figures apart: 5
        // entries with 2 dead ends print faults=3 stuck=2. The result below uses the whole list,
        // so either kind fails the command.
        var (faults, stuck, seconds) = (monkey.Faults.Count - monkey.DeadEnds, monkey.DeadEnds, watch.Elapsed.TotalSeconds);
        Report($"steps={count} controls={monkey.Clicked.Count} faults={faults} stuck={stuck} seconds={seconds:0}");
        return monkey.Faults.Count == 0;
    }
}
