/*
 * Puts out-of-range saved records in the store before the game starts, then checks that the game
 * mends them, logs each mending and can still be played. BeforeStart has to come ahead of Start,
 * because the records are read while the game starts. The constructor collects log lines from a
 * static event, so Dispose must take the handler off again or it would go on receiving lines from
 * later tests.
 */
namespace Vanguard.Tests.Game.Core;

public sealed class HostileRecordTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<string> logged = [];

    public HostileRecordTests() => Log.Written += logged.Add;

    public void Dispose()
    {
        // This removes the handler although logged.Add makes a new delegate here: delegates with
        // the same target and method are equal.
        Log.Written -= logged.Add;
        game.Dispose();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Hostile_values_on_the_disk_take_usable_ones_and_the_game_plays_on(int set)
    {
        var rows = HostileRecords.Set(set).ToList();
        game.BeforeStart(() => rows.ForEach(row => Prefs.Protected.SetString(row.Key, row.Json)));
        game.Start();

        Assert.Empty(HostileRecords.Unmended(rows));
        Assert.All(rows, row => Assert.Contains(logged, line => line.StartsWith(Warning(row.Key), StringComparison.Ordinal)));

        // Each is stored as mended, so that it is not mended again at every start.
        logged.Clear();
        // The list is emptied first, or the warnings of the first start would fail the next check.
        // Warning("") is the bare prefix, so it matches a warning about any record.
        game.Restart();
        Assert.DoesNotContain(logged, line => line.StartsWith(Warning(""), StringComparison.Ordinal));

        var faults = HostileRecords.PlayOn(game, seed: set + 1);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(72, true)]
    public void A_free_spin_taken_a_little_ahead_counts_as_taken_now_and_one_far_ahead_holds_nothing_up(
        int hoursAhead, bool isFreeAtOnce)
    {
        game.BeforeStart(() => Prefs.Protected.SetString("UserEmpty", SaveJson.Write(
            new UserEmpty { dateTimeFreeSpin = StoredDate.Write(Calendar.Now.AddHours(hoursAhead)) })));
        game.Start();
        Assert.Equal(isFreeAtOnce, ObjectPooling.THIS.UserEmpty.IsCanFreeSpin());

        // One interval is enough in both cases. Had the date one hour ahead been kept as stored,
        // the spin would still be an hour short.
        game.Calendar.Advance(UserEmpty.FreeSpinInterval);
        Assert.True(ObjectPooling.THIS.UserEmpty.IsCanFreeSpin());
    }

    [Fact]
    public void A_story_opened_past_its_end_stands_at_its_end()
    {
        game.BeforeStart(() => Prefs.Protected.SetString("StoryData", """{"maxIndexOpen":9999,"currentMapOpen":9999}"""));
        game.Start();
        var story = ObjectPooling.THIS.storyData;
        // The two fields have different ends, so 9999 becomes numberAllMap in one and
        // StoryLevels.Last in the other.
        Assert.Equal((ObjectPooling.numberAllMap, StoryLevels.Last), (story.maxIndexOpen, story.currentMapOpen));
    }

    private static string Warning(string record) => $"warning: The saved {record}";
}
