/*
 * Checks when saved records are pushed to the account's server, and when they are held back. The
 * constructor puts a RecordingServer in place before the game starts; it keeps the posts in order
 * and answers by path, so a test stores a token, saves, lets game time pass and compares the
 * posts. Replies go through the game's dispatcher, so their effects show only after the game has
 * run on. Other tests cover the token's storage and the parsing of addresses.
 */
using System.Net;
using Vanguard.Game.Services;
using Vanguard.Game.Services.Online;

namespace Vanguard.Tests.Game.Services;

public sealed class RecordPushTests : IDisposable
{
    private const string Token = "a-secret-token";

    private readonly TestGame game = new();
    private readonly RecordingServer server = new();

    public RecordPushTests()
    {
        game.BeforeStart(() => GameServices.Current.Server = server);
        game.WaitSeconds(4);
    }

    private static ObjectPooling Registry => ObjectPooling.THIS;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Saves_are_pushed_only_with_a_token_and_once_an_interval()
    {
        Registry.SaveUserEmpty();
        Assert.Empty(server.Posts);

        AccountToken.Store(Token);
        // This record is saved with a token stored, yet the list below holds no push for it.
        Registry.SaveTouramentData();
        // Saves at about 0, 0.3 and 0.6 seconds make two pushes by 0.9: the first goes at once,
        // and later ones share the next interval.
        for (int save = 0; save < 3; save++)
        {
            Registry.SaveUserEmpty();
            game.WaitSeconds(0.3f);
        }

        Assert.Equal(["/update/UserEmpty", "/update/UserEmpty"], server.Posts.Select(post => post.Path));
        // The record travels as a JSON string inside the JSON body, hence the escaped quotes.
        Assert.StartsWith(
            $$"""{"token":"{{Token}}","UserEmpty":"{\"golds\":0.0,""", server.Posts[0].Body, StringComparison.Ordinal);
    }

    [Fact]
    public void A_save_inside_the_interval_is_sent_when_the_interval_ends_or_as_the_game_closes()
    {
        AccountToken.Store(Token);
        foreach (float golds in new[] { 1f, 2, 3 })
        {
            Registry.UserEmpty.golds = golds;
            Registry.SaveUserEmpty();
            game.WaitSeconds(0.1f);
        }

        // The save of 1 opens the interval and goes at once; 2 and 3 fall inside it. When it ends
        // only the newest value is sent, so 2 never reaches the server.
        Assert.Equal([1], GoldsPushed());
        game.WaitSeconds(0.4f);
        Assert.Equal([1, 3], GoldsPushed());

        Registry.UserEmpty.golds = 4;
        Registry.SaveUserEmpty();
        // Closing sends the waiting save at once, without waiting out the interval.
        game.Close();
        Assert.Equal([1, 3, 4], GoldsPushed());
    }

    [Fact]
    public void A_record_that_had_to_start_again_and_its_score_wait_for_the_players_choice()
    {
        AccountToken.Store(Token);
        TestGame.DamageRecord("PVPData");
        // Set up for the coming start too, so that the restarted game also posts to the recorder.
        game.BeforeStart(() => GameServices.Current.Server = server);
        game.Restart();
        game.WaitSeconds(4);
        Registry.SavePVPData();
        Registry.SaveScoreToServer();
        Registry.SaveUserEmpty();
        game.WaitSeconds(1);
        // The damaged record and the score are held, while an undamaged record still goes out.
        // Settle() then releases the held record.
        Assert.Equal(["/update/UserEmpty"], server.Posts.Select(post => post.Path));

        RestartedRecords.Settle();
        game.Wait();
        Assert.Equal("/update/PVPData", server.Posts[^1].Path);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("/update/StoryData", false)]
    public void An_upload_sends_everything_and_succeeds_only_if_all_of_it_is_confirmed(string? refused, bool succeeds)
    {
        server.RefusedPath = refused;
        // A full upload goes first and its posts are cleared, so the second shows that records are
        // sent again even though nothing changed since.
        Registry.SaveNewDataToCloud("an older token");
        server.Posts.Clear();

        bool? outcome = null;
        Registry.SaveNewDataToCloud(Token, confirmed => outcome = confirmed);
        game.Wait();
        Assert.Equal(succeeds, outcome);
        // Six posts carry the new token even when one is refused: a refusal changes the outcome
        // but does not stop the rest.
        Assert.Equal(6, server.Posts.Count(post => post.Body.Contains(Token, StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("/update/UserEmpty")]
    [InlineData("/score/add")]
    public void A_token_refused_by_any_push_holds_every_push_until_a_new_one_is_stored(string refused)
    {
        AccountToken.Store(Token);
        server.UnknownTokenPath = refused;
        Registry.SaveUserEmpty();
        Registry.SaveScoreToServer();
        game.Wait();
        Assert.True(AccountToken.HasEnded);

        server.Posts.Clear();
        Registry.SaveUserEmpty();
        Registry.SavePVPData();
        Registry.SaveScoreToServer();
        game.WaitSeconds(1);
        Assert.Empty(server.Posts);

        // Lifted before the new token is stored, or the pushes that follow would be answered with
        // 401 again.
        server.UnknownTokenPath = null;
        AccountToken.Store("a new token");
        game.WaitSeconds(1);
        // The two records saved during the hold go out by themselves, but the score asked for
        // meanwhile is not among them.
        Assert.Equal(["/update/UserEmpty", "/update/PVPData"], server.Posts.Select(post => post.Path));
    }

    [Fact]
    public void The_token_survives_a_restart_without_lying_on_disk_in_the_clear()
    {
        AccountToken.Store(Token);
        game.Close();
        foreach (string file in Directory.GetFiles(game.DataDir, "*", SearchOption.AllDirectories))
            Assert.DoesNotContain(Token, File.ReadAllText(file), StringComparison.Ordinal);
        string store = Path.Combine(game.DataDir, "preferences.json");
        // File.GetUnixFileMode is not supported on Windows, so the owner-only mode is checked
        // elsewhere only.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(store));

        game.Start();
        Assert.Equal(Token, AccountToken.Read());
    }

    [Fact]
    public void A_device_that_lost_its_saves_does_not_push_empty_ones_over_the_account()
    {
        AccountToken.Store(Token);
        game.Close();
        // The saves go but the preferences stay. The token must then be dropped on the next start,
        // as without one nothing is pushed.
        foreach (string file in Directory.GetFiles(game.DataDir, "save.dat*"))
            File.Delete(file);

        game.Start();
        Assert.False(AccountToken.IsStored);
    }

    /// <summary>
    /// A bare host gets http and port 6627, a given port or scheme is kept, and a scheme other than
    /// the web's gives null.
    /// </summary>
    [Theory]
    [InlineData("example.org", "http://example.org:6627/")]
    [InlineData("example.org:7000", "http://example.org:7000/")]
    [InlineData("https://example.org", "https://example.org/")]
    [InlineData("file:///etc", null)]
    public void A_bare_host_means_the_default_port(string host, string? address) =>
        Assert.Equal(address, GameServer.ParseAddress(host)?.AbsoluteUri);

    /// <summary>
    /// Unpacks two layers: the body is a map of strings, and its UserEmpty entry is itself JSON.
    /// </summary>
    private List<float> GoldsPushed() =>
    [
        .. server.Posts.Where(post => post.Path == "/update/UserEmpty")
            .Select(post => SaveJson.Read<UserEmpty>(SaveJson.Read<Dictionary<string, string>>(post.Body)!["UserEmpty"])!.golds),
    ];

    private sealed class RecordingServer : IGameServer
    {
        public List<(string Path, string Body)> Posts { get; } = [];

        public string? RefusedPath { get; set; }

        public string? UnknownTokenPath { get; set; }

        public void Post(string path, string json, Action<ServerReply> completed)
        {
            Posts.Add((path, json));
            var reply = path == UnknownTokenPath
                ? ServerReply.Failure("401 (Unauthorized)") with { Status = HttpStatusCode.Unauthorized }
                : new ServerReply(path == RefusedPath ? """{"success":false}""" : """{"success":true}""");
            // Handed to the dispatcher rather than called here, so a test must let the game run
            // before it looks at the outcome.
            World.Current.Dispatcher.Post(() => completed(reply));
        }
    }
}
