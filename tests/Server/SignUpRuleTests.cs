using System.Text.Json.Nodes;
using Vanguard.Server;

namespace Vanguard.Tests.Server;

public sealed class SignUpRuleTests
{
    [Fact]
    public async Task A_password_has_the_length_that_the_game_asks_for_wherever_it_is_set()
    {
        await using var server = await TestServer.Start();
        using var client = server.Client();
        (string Password, bool IsTaken)[] cases =
            [("12345", false), ("123456", true), ("0123456789abcdef", true), ("0123456789abcdefg", false)];
        foreach (var (password, isTaken) in cases)
            Assert.Equal(isTaken, (bool)(await client.Create($"P{password.Length}", password))["success"]!);

        string token = await client.SignUp("Ada");
        foreach (string password in new[] { "x", "0123456789abcdefg" })
        {
            var change = new { token, password_old = ServerClient.Password, password };
            Assert.Equal(400, (await client.Send("/user/changepassword", change)).Status);
        }

        Assert.True(await client.CanLogIn("Ada", ServerClient.Password));
    }

    [Fact]
    public async Task A_new_name_is_one_that_looks_like_no_other_and_old_names_still_log_in()
    {
        await using var server = await TestServer.Start();
        using var client = server.Client();
        await client.SignUp("alice");
        string[] lookalikes =
            ["alice ", "ali\u200bce", "\u202eecila", "   ", "ＡＬＩＣＥ", "al\u00adice", "alice\u2800", "\u3164"];
        foreach (string name in lookalikes)
            Assert.False((bool)(await client.Create(name))["success"]!, $"{name} was taken");

        await client.SignUp(" Bo\u3000");
        Assert.True(await client.CanLogIn("bo", ServerClient.Password) && await client.CanLogIn(" Bo ", ServerClient.Password));

        // As a server that kept names as they were typed stored one.
        using (var database = new Database(Path.Combine(server.Folder, "server.db"), server.Calendar.GetUtcNow()))
        {
            var store = new AccountStore(database, TimeSpan.FromDays(1), server.Calendar);
            store.Create(new UserCreate("carol ", "", "carol ", "1", "carol@example.com", 0), 1, Passwords.Hash("secret"));
        }

        Assert.True(await client.CanLogIn("carol ", "secret"));
        var top = (JsonArray)(await client.Post("/score/top", new { page = 0 }))["list_score"]!;
        Assert.Equal(["alice", "Bo", "carol "], top.Select(row => (string)row!["username"]!));
    }
}
