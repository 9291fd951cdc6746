/*
 * Runs the whole server over HTTP against a real database file and checks accounts, tokens, saved
 * records, scores, ranks and resets. xUnit makes a new instance for each test, so each has its own
 * folder, clock, server and client, set up in InitializeAsync and taken down in DisposeAsync.
 * Time-bound rules are tested by advancing the fake clock, never by waiting. The helpers at the
 * end turn common requests into plain values to compare, and some have effects of their own, such
 * as renewing a token or deleting a mail.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using System.Text;
using Microsoft.Extensions.Time.Testing;
using Vanguard.Server;
using AccountReply = Vanguard.Game.Services.Online.AccountReply;
using ServerReply = Vanguard.Game.Services.Online.ServerReply;

namespace Vanguard.Tests.Server;

public sealed class ServerTests : IAsyncLifetime
{
    private readonly string folder = Directory.CreateTempSubdirectory("vanguard-server-").FullName;
    /// <summary>
    /// Stands still until a test advances it, so limits and expiries depend only on the steps that
    /// the test takes.
    /// </summary>
    private readonly FakeTimeProvider calendar = new();
    /// <summary>
    /// Set in InitializeAsync, which xUnit awaits before the test, because a constructor cannot
    /// await the start.
    /// </summary>
    private ServerHost server = null!;
    private ServerClient client = null!;

    public async Task InitializeAsync()
    {
        server = await ServerHost.StartAsync(new ServerOptions(folder) { Calendar = calendar });
        client = new ServerClient(server.Address);
    }

    public async Task DisposeAsync()
    {
        // The order matters: the server has its database open in the folder, so it must stop
        // before the folder is deleted.
        client.Dispose();
        await server.DisposeAsync();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task A_token_reaches_only_its_own_account_and_outlives_other_logins()
    {
        // The second name would break out of an SQL statement put together from text; here it has
        // to be stored as a name like any other.
        string ada = await client.SignUp("Ada"), bo = await client.SignUp("Bo'; DROP TABLE saves");
        // Names are compared without regard to case, so "ADA" is taken once "Ada" exists.
        Assert.Equal(1004, (int)(await client.Create("ADA"))["code"]!);
        await client.Login("Ada");

        await client.Post("/update/UserEmpty", new { token = ada, UserEmpty = """{"golds":1.0}""" });
        // The username sent along is Ada's but the token is Bo's. The token decides, so Ada's
        // record must still say 1.0 below.
        await client.Post("/update/UserEmpty", new { token = bo, UserEmpty = """{"golds":2.0}""", username = "Ada" });
        await client.Post("/user/changepassword", new { token = bo, password_old = ServerClient.Password, password = "another" });

        Assert.Equal("""{"golds":1.0}""", await client.Saved("Ada", "UserEmpty"));
        // Ada is the only other account, so the rival in this reply is Ada, shown without her
        // token, save or mailbox.
        string seenByBo = (await client.Post("/user/getPvpData", new { token = bo })).ToJsonString();
        Assert.All([ada, "golds", "example.com"], secret => Assert.DoesNotContain(secret, seenByBo));
    }

    [Fact]
    public async Task Garbage_on_any_path_is_refused_and_changes_nothing()
    {
        string token = await client.SignUp("Ada");
        await client.Post("/update/StoryData", new { token, StoryData = "{}" });
        string[] paths =
        [
            "/user/login", "/user/create", "/user/changepassword", "/user/sendemailforgout", "/user/getRank", "/user/getPvpData",
            "/score/add", "/score/top", .. ProgressPaths.Records.Select(record => $"/update/{record}"),
        ];
        string[] members =
        [
            "token", "username", "name", "password", "password_old", "email", "avatar", "location", "score", "page",
            .. ProgressPaths.Records,
        ];
        // Sets every known member to the same raw JSON value, so whichever members a path reads,
        // it meets that value. For example, AllAre("-1") gives {"token":-1,"username":-1, and so
        // on.
        string AllAre(string value) => $"{{{string.Join(',', members.Select(member => $"\"{member}\":{value}"))}}}";
        // Covers text that is no JSON or not an object, very deep nesting, wrong types, numbers
        // out of range, half of a surrogate pair, a NUL character and values of 300,000
        // characters.
        string[] bodies =
        [
            "", "null", "[]", "{", "{}", "42", new string('[', 5000), AllAre("null"), AllAre("-1"), AllAre("1e99"), AllAre("{}"),
            AllAre("\"\""), AllAre("\"\\ud800\""), AllAre("\"\\u0000\""), AllAre("\"{}\""),
            AllAre($"\"{new string('x', 300_000)}\""),
        ];
        // Crosses each path with each body, then adds requests that are right but for one thing,
        // such as a valid token with a record that is not JSON, or a score sent as a string. Those
        // get past the first checks, which the crossed bodies may not.
        var requests = paths.SelectMany(path => bodies.Select(body => (path, body: (object)body)))
            .Append(("/update/StoryData", new { token, StoryData = "not json" }))
            .Append(("/update/PVPData", new { token, PVPData = """{"\ud800ndexAvatar":1}""" }))
            .Append(("/update/PVPData", new { token, PVPData = """{"indexAvatar":"many"}""" }))
            .Append(("/user/create", new UserCreate("Bo", "secret", "Bo", "1", "Bo <player@example.com>", 0)))
            .Append(("/score/add", new { token, score = "9" }));

        foreach (var (path, body) in requests)
        {
            var (status, reply) = await client.Send(path, body);
            Assert.True(status < 500 && !(bool)reply["success"]!, $"{path} gave {status} {reply}");
        }

        // StoryData still holds what was stored before the garbage, and PVPData, never stored,
        // reads as empty.
        Assert.Equal(("{}", ""), (await client.Saved("Ada", "StoryData"), await client.Saved("Ada", "PVPData")));
        // Ada alone on the board shows that none of the requests created an account or moved a
        // score.
        Assert.Equal(["Ada:0"], await Top());
    }

    [Fact]
    public async Task Scores_rank_players_and_a_lone_player_has_no_rival()
    {
        string ada = await client.SignUp("Ada");
        Assert.Equal(404, (await client.Send("/user/getPvpData", new { token = ada })).Status);

        string bo = await client.SignUp("Bo");
        // Scores may rise only as fast as fights allow. A minute has room for seven wins of 19
        // points, or 133, so the posts of 90 and 50 are accepted.
        calendar.Advance(TimeSpan.FromMinutes(1));
        await client.Post("/score/add", new { token = ada, score = 90 });
        await client.Post("/score/add", new { token = bo, score = 50 });
        // A lower score replaces the higher one, so Ada drops from 90 to 40 and falls behind Bo.
        await client.Post("/score/add", new { token = ada, score = 40 });

        Assert.Equal(["Bo:50", "Ada:40"], await Top());
        Assert.Equal(2, (int)(await client.Post("/user/getRank", new { token = ada }))["rank"]!);
        Assert.Equal("Bo", (string)(await client.Post("/user/getPvpData", new { token = ada }))["user_info"]!["username"]!);
    }

    [Fact]
    public async Task A_rank_counts_the_higher_and_the_older_of_equal_points_and_a_rival_is_among_the_nearest()
    {
        // Points by age, oldest first: ties at 0, as most players have, at both ends of the board and in its middle.
        int[] points = [0, 40, 40, 0, 95, 40, 0, 12, 40, 300, 0, 40, 12, 0, 40, 0, 0, 57, 40, 0, 0, 0, 0, 0];
        // One hash serves all 24 accounts, which saves computing it for each. NewToken is given
        // the same hash that the account was created with.
        string hash = Passwords.Hash(ServerClient.Password);
        List<(string Token, int Points)> players = [];
        // Opens the running server's own database file and fills it directly, past the limits on
        // sign-ups and on rising scores. It is closed again before the first request.
        using (var database = new Database(Path.Combine(folder, "server.db"), calendar.GetUtcNow()))
        {
            var font = FontLetters.Read(new ServerOptions(folder).NameFont);
            var store = new AccountStore(database, TimeSpan.FromDays(1), calendar, font);
            foreach (var (score, index) in points.Select((score, index) => (score, index)))
            {
                var account = store.Create(new UserCreate($"P{index}", "", $"P{index}", "1", "p@example.com", 0), 1, hash)!;
                database.Execute($"UPDATE accounts SET score = {score} WHERE id = {account.Id}");
                players.Add((store.NewToken(account, hash)!, score));
            }
        }

        // Works the rank out the slow way: one more than the number of players with more points,
        // or with equal points and an earlier place in the list. P2 with 40 has 300, 95 and 57
        // above it and P1 before it at 40, so its rank is 5.
        var ranks = players.Select((player, index) => 1 + players.Where((other, at) =>
            other.Points > player.Points || (other.Points == player.Points && at < index)).Count());
        List<int> got = [];
        foreach (var (token, _) in players)
        {
            using var reader = new ServerClient(server.Address, $"127.0.0.{10 + got.Count}");
            got.Add((int)(await reader.Post("/user/getRank", new { token }))["rank"]!);
        }

        Assert.Equal(ranks, got);
        // The askers have 0, 95, 12, 300 and 57 points, so both ends of the board are covered. For
        // the one with 300 the distances in order are 205, 243, seven times 260, then 288, so the
        // tenth, 288, is the bound.
        foreach (int asking in new[] { 0, 4, 7, 9, 17 })
        {
            // The tenth nearest of the others in points, which no rival may be farther than.
            int farthest = players.Where((_, at) => at != asking).Select(other => Math.Abs(other.Points - players[asking].Points))
                .Order().ElementAt(9);
            using var reader = new ServerClient(server.Address, $"127.0.0.{50 + asking}");
            // Several players may fit, so the test checks the distance and not the name, and draws
            // three times.
            for (int draw = 0; draw < 3; draw++)
            {
                var rival = (await reader.Post("/user/getPvpData", new { token = players[asking].Token }))["user_info"]!;
                Assert.NotEqual($"P{asking}", (string)rival["username"]!);
                Assert.InRange(Math.Abs((int)rival["score"]! - players[asking].Points), 0, farthest);
            }
        }
    }

    [Fact]
    public async Task A_login_reply_carries_the_records_at_about_their_size_and_the_game_reads_them_back()
    {
        string token = await client.SignUp("Ada");
        // Much as a collection is: names and texts in quotes, with the signs that a web page would have escaped.
        string record = $"{{\"list\":[{string.Join(',', Enumerable.Repeat("""{"n":"<o'neil & Nguyễn>"}""", 3000))}]}}";
        // The same text goes into each record, so the login reply should carry it five times.
        foreach (string name in ProgressPaths.Records)
        {
            var push = new Dictionary<string, string> { ["token"] = token, [name] = record };
            Assert.Equal(200, (await client.Send($"/update/{name}", push)).Status);
        }

        // Uses a bare HttpClient because ServerClient returns parsed JSON, in which the escaping
        // and the size on the wire are lost.
        using var http = new HttpClient();
        string login = $$"""{"username":"Ada","password":"{{ServerClient.Password}}"}""";
        using var reply = await http.PostAsync(
            new Uri(server.Address, "/user/login"), new StringContent(login, Encoding.UTF8, "application/json"));
        byte[] body = await reply.Content.ReadAsByteArrayAsync();
        int stored = Encoding.UTF8.GetByteCount(record);
        // Each entry takes 28 bytes with its comma, and a backslash before its four quotes adds 4,
        // about 14 percent. Escaping the signs < ' & > as six-character codes would add 20 more
        // and break the bound of 30 percent.
        Assert.InRange(body.Length, 5 * stored, 5 * 1.3 * stored);

        // Reads the reply with the game's own types, so a change to its shape that the game cannot
        // follow fails here.
        var saves = new ServerReply(Encoding.UTF8.GetString(body)).Read<AccountReply>()!.user_info_game!;
        Assert.All(
            [saves.UserEmpty, saves.StoryData, saves.MissionStory, saves.CollectionData, saves.PVPData],
            saved => Assert.Equal(record, saved));
    }

    [Fact]
    public async Task A_score_rises_no_faster_than_fights_can_raise_it()
    {
        string token = await client.SignUp("Ada");

        // Seconds since the post before, the score posted, and what the account keeps of it: 19 points a win, a win every
        // 8 seconds at the most, and no more than ten wins at once.
        (int Wait, int Score, int Kept)[] posts =
        [
            (0, -1, 0), (0, int.MaxValue, 0), (0, 1, 0), (8, 19, 19), (7, 20, 19), (1, 38, 38),
            (600, 1464, 228), (0, 1464, 228), (80, 1464, 418), (0, 3, 3),
        ];
        // After 8 seconds one win is earned, so 19 is taken. At 7 more seconds 20 is refused, yet
        // 1 second later 38 passes: a refused post does not restart the wait. 600 seconds count as
        // ten wins, so 1464 is refused but the score still rises to 38 + 190 = 228. 80 seconds
        // later it rises by another 190 to 418. Going down to 3 needs no wait.
        foreach (var (wait, score, kept) in posts)
        {
            calendar.Advance(TimeSpan.FromSeconds(wait));
            var (status, reply) = await client.Send("/score/add", new { token, score });
            // A post counts as accepted only if the whole score was kept; one that was cut down is
            // reported as a failure even though the score rose.
            bool isTaken = kept == score;
            Assert.True((status == 200) == isTaken && (bool)reply["success"]! == isTaken, $"{score} gave {status}");
            Assert.Equal([$"Ada:{kept}"], await Top());
        }
    }

    [Fact]
    public async Task A_new_password_ends_the_other_tokens_and_an_unused_token_expires()
    {
        string changer = await client.SignUp("Ada"), other = await Token(client.Login("Ada"));
        var change = new { token = changer, password_old = ServerClient.Password, password = "changed" };
        await client.Post("/user/changepassword", change);
        // The token that made the change stays valid, while the account's other token ends.
        Assert.Equal((200, 401), (await Status(changer), await Status(other)));

        // Logging in with the mailed password makes it the account's password, which ends the
        // earlier token as well.
        string mailed = await MailedPassword(), reset = await Token(client.Login("Ada", mailed));
        Assert.Equal((401, 200), (await Status(changer), await Status(reset)));

        // Each Status call uses the token and so renews it. It is therefore still valid after 178
        // days in two steps of 89, but not after 91 days without use.
        foreach (int days in new[] { 89, 89 })
        {
            calendar.Advance(TimeSpan.FromDays(days));
            Assert.Equal(200, await Status(reset));
        }

        calendar.Advance(TimeSpan.FromDays(91));
        Assert.Equal(401, await Status(reset));
        // This login adds a token, and the single row counted below shows that the expired ones
        // were deleted and not merely refused.
        await client.Login("Ada", mailed);
        // Without pooling the file is closed on dispose; a pooled connection could keep it open
        // while the folder is being deleted.
        using var database = new SqliteConnection($"Data Source={Path.Combine(folder, "server.db")};Pooling=False");
        database.Open();
        using var count = new SqliteCommand("SELECT COUNT(*) FROM tokens", database);
        Assert.Equal(1L, count.ExecuteScalar());
    }

    [Fact]
    public async Task Only_a_json_body_is_taken_as_a_web_page_can_send_no_other_unasked()
    {
        // The first three are the types that a web page can post to another site without a
        // preflight request. The last begins like the JSON type, so a check by prefix would let it
        // through.
        string[] mediaTypes = ["text/plain", "application/x-www-form-urlencoded", "multipart/form-data", "application/jsonp"];
        foreach (string mediaType in mediaTypes)
        {
            // The body itself is valid, so 415 can only be due to the media type.
            var create = new UserCreate("Ada", ServerClient.Password, "Ada", "1", "player@example.com", 0);
            Assert.Equal(415, (await client.Send("/user/create", create, mediaType)).Status);
            var reset = new ForgotPass("player@example.com");
            Assert.Equal(415, (await client.Send("/user/sendemailforgout", reset, mediaType)).Status);
        }

        // Neither an account nor a mail came of it, so the refusal happened before any work was
        // done.
        Assert.Empty(await Top());
        Assert.False(Directory.Exists(Path.Combine(folder, "outbox")));
    }

    [Fact]
    public async Task A_mailed_password_expires_and_replaces_the_old_one_only_when_used()
    {
        await client.SignUp("Ada");
        Assert.Equal(1004, (int)(await client.Post("/user/sendemailforgout", new { email = "nobody@example.com" }))["code"]!);

        string expired = await MailedPassword();
        calendar.Advance(TimeSpan.FromMinutes(61));
        Assert.False(await client.CanLogIn("Ada", expired));

        string fresh = await MailedPassword();
        // The order of these three checks is the point: the old password works while the new one
        // is only mailed, and stops once the mailed one has been used.
        Assert.True(await client.CanLogIn("Ada", ServerClient.Password));
        Assert.True(await client.CanLogIn("Ada", fresh));
        Assert.False(await client.CanLogIn("Ada", ServerClient.Password));
    }

    [Fact]
    public async Task Guessing_is_throttled_for_a_while()
    {
        string token = await client.SignUp("Ada");
        // A wrong old password counts as a guess too. With the four logins below that makes five,
        // so the right password is then refused. The logins write the name in lower case, which
        // does not start a new count.
        var refusal = await client.Post("/user/changepassword", new { token, password_old = "no", password = "mine-1" });
        Assert.Equal(1005, (int)refusal["code"]!);
        for (int i = 0; i < 4; i++)
            await client.Login("ada", "guess");

        Assert.Equal(429, (int)(await client.Login("Ada"))["code"]!);
        calendar.Advance(TimeSpan.FromMinutes(5));
        Assert.True(await client.CanLogIn("Ada", ServerClient.Password));
    }

    [Fact]
    public async Task What_was_acknowledged_survives_a_kill_and_holds_no_secret_in_the_clear()
    {
        // Lies inside the test's folder, so DisposeAsync removes it as well.
        string data = Path.Combine(folder, "killed"), token;

        // Lets the score be posted at once, with no fight before it.
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "server.json"), """{ "limits": { "shortestFight": "00:00:00" } }""");
        // Runs the server in a process of its own, since killing it must not take the tests down.
        // Port 0 lets the system pick a free one, and the address is read from the last word of
        // the first line printed.
        string[] arguments = [typeof(ServerHost).Assembly.Location, "--urls", "http://127.0.0.1:0", "--data-dir", data];
        using (var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!)
        {
            try
            {
                using var first = new ServerClient(new Uri((await process.StandardOutput.ReadLineAsync())!.Split(' ')[^1]));
                token = await first.SignUp("Ada");
                await first.Post("/update/PVPData", new { token, PVPData = """{"LPoint":12.0}""" });
                await first.Post("/score/add", new { token, score = 12 });
            }
            finally
            {
                // Kill leaves no time for an orderly shutdown, so only what was already written
                // survives. The wait makes sure that the process has let go of its files before
                // they are read.
                process.Kill();
                await process.WaitForExitAsync();
            }
        }

        // Takes in every file at the top of the data folder, so secrets would also be found in
        // files that the database keeps beside its main one.
        string onDisk = string.Concat(Directory.GetFiles(data).Select(File.ReadAllText));
        Assert.All([token, ServerClient.Password], secret => Assert.DoesNotContain(secret, onDisk, StringComparison.Ordinal));

        await using var revived = await ServerHost.StartAsync(new ServerOptions(data));
        using var second = new ServerClient(revived.Address);
        Assert.Equal("""{"LPoint":12.0}""", await second.Saved("Ada", "PVPData"));
        Assert.Equal(12, (int)(await second.Post("/score/top", new { page = 0 }))["list_score"]![0]!["score"]!);
        // The token from before the kill still works on the new server, although its text is not
        // on disk.
        Assert.Equal(1, (int)(await second.Post("/user/getRank", new { token }))["rank"]!);
    }

    private static async Task<string> Token(Task<JsonNode> login) => (string)(await login)["user"]!["token"]!;

    /// <summary>
    /// Gives 200 for a valid token and 401 for one that has ended or expired. The call itself
    /// counts as a use of the token.
    /// </summary>
    private async Task<int> Status(string token) => (await client.Send("/user/getRank", new { token })).Status;

    /// <summary>
    /// Gives the first page as "name:score" in the server's order, so one comparison checks names,
    /// scores and ranking.
    /// </summary>
    private async Task<IEnumerable<string>> Top() =>
        ((JsonArray)(await client.Post("/score/top", new { page = 0 }))["list_score"]!)
            .Select(row => $"{row!["username"]}:{row["score"]}");

    /// <summary>
    /// Asks for a reset and takes the password out of the mail. Single requires exactly one file in
    /// the outbox, so the mail is deleted after reading and the next call finds only its own.
    /// Except on Windows, it also checks that only the file's owner may read or write it.
    /// </summary>
    private async Task<string> MailedPassword()
    {
        await client.Post("/user/sendemailforgout", new { email = "player@example.com" });
        string path = Directory.GetFiles(Path.Combine(folder, "outbox")).Single(), mail = await File.ReadAllTextAsync(path);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        File.Delete(path);
        return Regex.Match(mail, @"password: (\w+)").Groups[1].Value;
    }
}
