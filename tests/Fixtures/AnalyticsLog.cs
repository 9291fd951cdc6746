using System.Text.RegularExpressions;
using Vanguard.Game.Services;

namespace Vanguard.Tests.Fixtures;

/// <summary>The analytics events of a game that has not started yet.</summary>
public sealed class AnalyticsLog
{
    private readonly string path;

    public AnalyticsLog(Driver game)
    {
        path = Path.Combine(game.DataDir, "events");
        game.BeforeStart(() => GameServices.Current.Analytics = new AnalyticsFile(path, maxBytes: 100_000));
    }

    /// <summary>The names that start so, in the order in which they were logged.</summary>
    public IEnumerable<string> Named(string prefix) =>
        Regex.Matches(File.ReadAllText(path), $"\"({prefix}\\w*)\"").Select(match => match.Groups[1].Value);
}
