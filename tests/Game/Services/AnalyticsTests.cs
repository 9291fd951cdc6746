/*
 * Logs fifty story events to an analytics file capped at 1000 bytes, then checks its size and its
 * last line.
 */
using Vanguard.Game.Services;

namespace Vanguard.Tests.Game.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void The_file_stays_under_its_cap_and_keeps_the_newest_events()
    {
        using var game = new TestGame();
        string path = Path.Combine(game.DataDir, "events");
        game.BeforeStart(() => GameServices.Current.Analytics = new AnalyticsFile(path, maxBytes: 1000));
        game.Wait();
        for (int level = 0; level < 50; level++)
            ObjectPooling.AnalyticsLogEvent.LogStoryLevel("WINS", level);

        Assert.InRange(new FileInfo(path).Length, 1, 1000);
        // The loop's last level is 49, logged as 050 because the event's name counts from one.
        Assert.Contains("\"STORY_WINS_LEVEL_050\"", File.ReadLines(path).Last(), StringComparison.Ordinal);
    }
}
