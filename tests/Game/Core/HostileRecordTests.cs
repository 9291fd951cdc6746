namespace Vanguard.Tests.Game.Core;

public sealed class HostileRecordTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<string> logged = [];

    public HostileRecordTests() => Log.Written += logged.Add;

    public void Dispose()
    {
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
        Assert.All(rows, row => Assert.Contains(logged, line => line.StartsWith($"warning: The saved {row.Key} ", StringComparison.Ordinal)));
        var faults = HostileRecords.PlayOn(game, seed: set + 1);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
