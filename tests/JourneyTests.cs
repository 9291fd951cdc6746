namespace Vanguard.Tests;

/// <summary>Plays every script in journeys/ from the game's start, through input alone.</summary>
public class JourneyTests
{
    private static readonly string Folder = TestGame.SourcePath("tests/journeys");

    public static TheoryData<string> Journeys => [.. Directory.GetFiles(Folder, "*.txt").Select(file => Path.GetFileName(file))];

    [Theory]
    [MemberData(nameof(Journeys))]
    public void Journey(string name)
    {
        using var game = new TestGame(isFirstRun: true);
        new DriveScript(game, TextWriter.Null).Play(Path.Combine(Folder, name));
    }
}
