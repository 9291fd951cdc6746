namespace Vanguard.Tests.Fixtures;

/// <summary>The real game on a fresh data folder, headless, with a seed and a fake calendar.</summary>
public sealed class TestGame : Driver
{
    /// <param name="isFirstRun">Starts in the tutorial, as a new player does, and not at the home screen.</param>
    public TestGame(int seed = 1, bool isFirstRun = false)
        : base(new RunSetup { Seed = seed })
    {
        if (!isFirstRun)
            BeforeStart(FirstRun.FinishTutorial);
    }

    /// <summary>A file of the source tree.</summary>
    public static string SourcePath(string path) => Content.PathOf($"../{path}");
}
