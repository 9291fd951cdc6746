/*
 * Measures what a sudden kill costs a game that is saving. Run starts this same assembly as a
 * child process, with the hidden victim option and the same data folder. The child raises a count
 * in both stores and prints it each frame, while PlayAndKill reads along for a random number of
 * lines and then kills it. Run reopens the folder and compares what was loaded with the last count
 * announced.
 */
using System.Diagnostics;
using System.Globalization;
using Vanguard.Desktop;
using Vanguard.Game.Menus.Currency;

namespace Vanguard.Tools.Saves;

/// <summary>Kills a game that saves in every frame, again and again, and looks at what each kill left on the disk.</summary>
internal sealed class KillsCommand : WorkbenchCommand
{
    private const string Counter = "Frames";
    private const int LongestLifeInFrames = 150;

    private readonly Option<int> times = new("--times") { Description = "How many kills", DefaultValueFactory = _ => 200 };
    private readonly Option<bool> victim = new("--victim") { Hidden = true };

    public KillsCommand()
        : base("kills", "Kills the running game at random moments while it saves, and checks both stores")
    {
        Add(times);
        Add(victim);
    }

    protected override bool Run(ParseResult parsed, RunSetup setup)
    {
        using var game = new Driver(setup);
        // The victim loops until it is killed, so it never gets to the kills below.
        if (parsed.GetValue(victim))
            SaveUntilKilled(game);

        game.BeforeStart(FirstRun.FinishTutorial);
        game.Start();
        var dice = new Rng(setup.Seed);
        int damaged = 0, mostBehind = 0;
        for (int i = 0; i < parsed.GetValue(times); i++)
        {
            // The folder changes hands: this game closes before the child opens it, and starts
            // again after the kill to load what is left.
            game.Close();
            int reached = PlayAndKill(game.DataDir, dice);
            game.Start();
            damaged = Directory.GetFiles(game.DataDir, "*.damaged*").Length;
            // The store that is further behind decides: 121 announced, 118 in gold and 120 in the
            // counter make 3 frames lost.
            int saved = Math.Min((int)ObjectPooling.THIS.UserEmpty.golds, Prefs.Plain.GetInt(Counter));
            mostBehind = Math.Max(mostBehind, reached - saved);
        }

        Report($"kills={parsed.GetValue(times)} damaged={damaged} most_frames_behind={mostBehind}");
        return damaged == 0 && mostBehind <= Time.FramesPerSecond;
    }

    /// <summary>Counts up in both stores, a step a frame, and says how far it has got.</summary>
    private static void SaveUntilKilled(Driver game)
    {
        game.Until(() => game.World.Scenes.CurrentName == SceneNames.Home);
        var pacer = new FramePacer();
        while (true)
        {
            pacer.WaitForFrames();
            CoinGemController.Save_Gold(1);
            // Copied from the gold, so that both stores should hold the same number after each
            // frame.
            Prefs.Plain.SetInt(Counter, (int)ObjectPooling.THIS.UserEmpty.golds);
            game.Wait();
            Report($"{Prefs.Plain.GetInt(Counter)}");
        }
    }

    /// <returns>The last count that the game announced.</returns>
    private static int PlayAndKill(string dataDir, Rng dice)
    {
        string[] arguments = [typeof(KillsCommand).Assembly.Location, "kills", "--victim", "--data-dir", dataDir];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string? last = null;
        for (int frames = dice.Range(1, LongestLifeInFrames); frames > 0; frames--)
            last = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game stopped by itself.");

        // A save begins as the frame ends, and takes a few milliseconds.
        Thread.Sleep(dice.Range(0, 8));
        process.Kill();
        process.WaitForExit();
        // The child may have printed more before it died. What follows the last newline is
        // dropped, being empty or a line cut short: "57\n58\n5" gives 58. Without a whole line
        // here, the last one read above stands.
        last = process.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).LastOrDefault(last);
        return int.Parse(last!, CultureInfo.InvariantCulture);
    }
}
