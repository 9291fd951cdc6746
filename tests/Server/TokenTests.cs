using Microsoft.Data.Sqlite;
using Vanguard.Server;

namespace Vanguard.Tests.Server;

public sealed class TokenTests
{
    private const string Changed = "changed-1";

    /// <summary>
    /// A login or a change whose password was checked while the account still had its old one, and that is let go only once
    /// the password has been changed or reset from another device.
    /// </summary>
    [Theory]
    [InlineData("/user/login", "a change")]
    [InlineData("/user/login", "a mailed password")]
    [InlineData("/user/changepassword", "a mailed password")]
    public async Task What_was_checked_against_an_old_password_does_not_outlive_its_change(string held, string change)
    {
        var (isHeld, letGo) = (new TaskCompletionSource(), new TaskCompletionSource());
        int checks = 0;
        Task Hold()
        {
            if (Interlocked.Increment(ref checks) != 1)
                return Task.CompletedTask;
            isHeld.SetResult();
            return letGo.Task;
        }

        await using var server = await TestServer.Start(beforePasswordCheck: Hold);
        using var owner = server.Client(2);
        using var stale = server.Client(3);
        string token = await owner.SignUp("Ada");
        var late = held == "/user/login"
            ? stale.Send(held, new { username = "Ada", password = ServerClient.Password })
            : stale.Send(held, new { token, password_old = ServerClient.Password, password = "stale-1" });
        await isHeld.Task.WaitAsync(TimeSpan.FromSeconds(10));

        string now;
        if (change == "a change")
        {
            var request = new { token, password_old = ServerClient.Password, password = Changed };
            Assert.True((bool)(await owner.Post("/user/changepassword", request))["success"]!);
            now = Changed;
        }
        else
        {
            now = await server.MailedPassword(owner);
            Assert.True(await owner.CanLogIn("Ada", now));
        }

        letGo.SetResult();
        var (status, body) = await late;
        Assert.Equal((200, held == "/user/login" ? 1003 : 1005), (status, (int)body["code"]!));
        Assert.Equal((true, false, false), (
            await owner.CanLogIn("Ada", now), await owner.CanLogIn("Ada", ServerClient.Password),
            await owner.CanLogIn("Ada", "stale-1")));
    }

    [Fact]
    public async Task A_flood_of_logins_ends_its_own_newest_tokens_and_never_those_that_devices_use()
    {
        // Reads are let through freely: the test asks for a rank of each of its seventeen tokens.
        await using var server = await TestServer.Start(new Limits
        {
            LoginsPerAccount = new(20, TimeSpan.FromMinutes(1)),
            ReadsPerAccount = new(100, TimeSpan.FromSeconds(10)),
        });
        using var client = server.Client();
        async Task<int> Rank(string token) => (await client.Send("/user/getRank", new { token })).Status;
        string phone = await client.SignUp("Ada"), tablet = (string)(await client.Login("Ada"))["user"]!["token"]!;
        Assert.Equal((200, 200), (await Rank(phone), await Rank(tablet)));

        List<string> flood = [];
        for (int login = 0; login < 15; login++)
            flood.Add((string)(await client.Login("Ada"))["user"]!["token"]!);

        // Ten in all: the two in use, the seven oldest of the flood, and its newest, which each login before it gave way to.
        List<int> statuses = [await Rank(phone), await Rank(tablet)];
        foreach (string token in flood)
            statuses.Add(await Rank(token));
        Assert.Equal([.. Enumerable.Repeat(200, 9), .. Enumerable.Repeat(401, 7), 200], statuses);

        using var database = new SqliteConnection($"Data Source={Path.Combine(server.Folder, "server.db")};Pooling=False");
        database.Open();
        using var count = new SqliteCommand("SELECT COUNT(*) FROM tokens", database);
        Assert.Equal((long)AccountStore.TokensKept, count.ExecuteScalar());
    }
}
