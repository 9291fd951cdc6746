namespace Vanguard.Tests;

/// <summary>The real game on a fresh data folder, headless, with a seed and a fake calendar.</summary>
public sealed class TestGame(int seed = 1) : Driver(new RunSetup { Seed = seed })
{
    /// <summary>A file of the source tree.</summary>
    public static string SourcePath(string path) => Content.PathOf($"../{path}");
}
