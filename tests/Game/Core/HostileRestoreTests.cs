/*
 * Sends out-of-range records to an account on the test server, then restores them on a new device
 * through the game's own buttons. The account has to exist and its token be read before the
 * uploads, and the uploads must be done before the restore.
 */
using Vanguard.Game.Services.Online;
using Vanguard.Tests.Server;

namespace Vanguard.Tests.Game.Core;

public sealed class HostileRestoreTests : OnlineTest
{
    /// <summary>The records that an account holds, by their keys in the store and their names on the server.</summary>
    private static readonly Dictionary<string, string> Synced = new()
    {
        ["UserEmpty"] = "UserEmpty", ["StoryData"] = "StoryData", ["MissionStoryData"] = "MissionStory",
        ["Collection"] = "CollectionData", ["PVPData"] = "PVPData",
    };

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public async Task Hostile_values_restored_from_the_account_take_usable_ones_and_the_game_plays_on(int set)
    {
        SignUp();
        string token = AccountToken.Read();
        using var client = new ServerClient(Address);
        // Only records that an account holds are sent; for another key the lookup in Synced below
        // would throw.
        var rows = HostileRecords.Set(set).Where(row => Synced.ContainsKey(row.Key)).ToList();
        foreach (var row in rows)
        {
            // The server's name is both the end of the path and the name of the form field. It can
            // differ from the key in the store: MissionStoryData is sent as MissionStory.
            string name = Synced[row.Key];
            await client.Post($"/update/{name}", new Dictionary<string, string> { ["token"] = token, [name] = row.Json });
        }

        NewDevice();
        LogIn();
        Click("RestoreButton", "YesButton");
        GoHome();

        // The restore must leave the player logged in as well as mend the records.
        Assert.True(AccountToken.IsStored);
        Assert.Empty(HostileRecords.Unmended(rows));
        var faults = HostileRecords.PlayOn(Game, seed: set + 1);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
