/*
 * Publishes remote configuration files to a running game and checks which values it takes over,
 * and that an unusable file changes nothing.
 */
namespace Vanguard.Tests.Game.Services;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_fetch_reads_the_file_again_and_keeps_the_last_gift()
    {
        game.Publish("""{ "TypeGift": 1, "Gold": 900 }""");
        game.Wait();
        game.Publish("""{ "TypeGift": -1, "Gold": 5, "resultVip": 2 }""");
        var remote = ObjectPooling.RemoteConfig;
        remote.FetchRemote();

        // With TypeGift at -1 the gold stays at 900 from the first file, not 5, while resultVip is
        // still taken from the second.
        Assert.Equal((-1, 900, 2), (remote.typeGiftDefault, remote.valueGolds, remote.GetResultValue()));
        Assert.True(ObjectPooling.THIS.isLoadedRemoteConfig);
        Assert.Equal("", remote.Values.GiftCode2);
    }

    [Theory]
    [InlineData("""{ "resultVip": 2, """)]
    [InlineData("""{ "resultVip": 2, "Gold": "lots" }""")]
    [InlineData("[]")]
    public void A_bad_file_leaves_the_defaults_and_is_logged(string json)
    {
        List<string> log = [];
        Log.Written += log.Add;
        game.Publish(json);
        game.Wait();
        // Log.Written is static, so the handler would otherwise outlive this test.
        Log.Written -= log.Add;

        // The second case has a valid resultVip of 2 beside a bad Gold, and still yields the
        // default 1.3: a file is taken whole or not at all.
        Assert.Equal(1.3f, ObjectPooling.RemoteConfig.GetResultValue());
        Assert.Contains(log, line => line.Contains("remote-config.json", StringComparison.Ordinal));
    }
}
