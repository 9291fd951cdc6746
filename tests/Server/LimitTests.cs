/*
 * Checks how the server slows down addresses that guess passwords, sign up or ask for resets too
 * often, and which address a request counts against. Each test starts its own server with limits
 * small enough to reach in a few requests, and plays several people through clients on different
 * loopback addresses. Time passes for the limits when a test advances the server's calendar, so
 * windows end without waiting. A refusal shows either as an HTTP status or as a code in the reply
 * body, and the tests read whichever the case needs.
 */
using Vanguard.Server;

namespace Vanguard.Tests.Server;

public sealed class LimitTests
{
    private const string Wrong = "a-guess";
    /// <summary>
    /// Serves both as the length of a limit's window and as the step by which the calendar is
    /// advanced, so the two cannot drift apart.
    /// </summary>
    private static readonly TimeSpan Window = TimeSpan.FromMinutes(5);

    [Fact]
    public async Task Guesses_spread_over_many_accounts_stop_their_address_and_no_other()
    {
        await using var server = await TestServer.Start(new Limits { GuessesPerAddress = new(3, Window) });
        using var owners = server.Client();
        string[] names = ["Ada", "Bo", "Cy", "Di"];
        foreach (string name in names)
            await owners.SignUp(name);

        using var sprayer = server.Client(2);
        // One wrong guess at each of Ada, Bo and Cy spends the address's three, while no single
        // account sees more than one. Di is left untouched, so a refusal there can come only from
        // the address.
        foreach (string name in names[..3])
            Assert.Equal(1003, (int)(await sprayer.Login(name, Wrong))["code"]!);
        // The password is right and the answer is still 429: a blocked address learns nothing
        // about a password.
        Assert.Equal(429, (await sprayer.Send("/user/login", new { username = "Di", password = ServerClient.Password })).Status);

        // The same account opens from another address at the same moment, which shows that the
        // block is on the sprayer and not on Di.
        Assert.True(await owners.CanLogIn("Di", ServerClient.Password));
        server.Calendar.Advance(Window);
        Assert.True(await sprayer.CanLogIn("Di", ServerClient.Password));
    }

    [Fact]
    public async Task Guesses_at_an_account_never_keep_out_its_owner_and_right_passwords_are_not_guesses()
    {
        // Right passwords have limits of their own, lifted here for the twenty at once.
        await using var server = await TestServer.Start(
            new Limits { LoginsPerAccount = new(20, Window), PasswordWorkPerAddress = 20 });
        using var owner = server.Client(2);
        using var stranger = server.Client(3);
        await owner.SignUp("Ada");
        // The guess limits stay at their defaults here. Five wrong guesses use them up, so the
        // sixth login from the stranger is refused even with the right password.
        for (int guess = 0; guess < 5; guess++)
            await stranger.Login("Ada", Wrong);
        Assert.Equal(429, (int)(await stranger.Login("Ada"))["code"]!);

        // Select is lazy, so the logins start when WhenAll walks the sequence, and all twenty are
        // under way before the first is awaited.
        var logins = Enumerable.Range(0, 20).Select(_ => owner.CanLogIn("Ada", ServerClient.Password));
        Assert.All(await Task.WhenAll(logins), Assert.True);
    }

    [Theory]
    [InlineData("/user/sendemailforgout", 5)]
    [InlineData("/user/create", 60)]
    public async Task An_address_that_asks_too_often_waits_and_the_others_do_not(string path, int minutes)
    {
        var window = TimeSpan.FromMinutes(minutes);
        await using var server = await TestServer.Start(
            new Limits { ResetsPerAddress = new(2, window), SignUpsPerAddress = new(2, window) });
        using var busy = server.Client(2);
        using var other = server.Client(3);
        int asked = 0;
        // Gives each request a new name and mailbox, so that no answer depends on an earlier one.
        // It returns the HTTP status if that is not 200, else the code in the body, else 200 when
        // the body has no code.
        async Task<int> Ask(ServerClient client)
        {
            string name = $"Player{++asked}";
            object body = path == "/user/create"
                ? new UserCreate(name, ServerClient.Password, name, "1", "player@example.com", 0)
                : new ForgotPass($"{name}@example.com");
            var (status, reply) = await client.Send(path, body);
            return status == 200 ? (int?)reply["code"] ?? 200 : status;
        }

        // In the reset case nobody has signed up, so an accepted request ends in code 1004 for an
        // unknown mailbox. What matters is that it was not turned away with 429.
        int answer = path == "/user/create" ? 200 : 1004;
        // Tuple elements are evaluated from left to right, so these are three requests in turn,
        // and the third exceeds the two allowed.
        Assert.Equal((answer, answer, 429), (await Ask(busy), await Ask(busy), await Ask(busy)));
        Assert.Equal(answer, await Ask(other));
        server.Calendar.Advance(window);
        Assert.Equal(answer, await Ask(busy));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_forwarded_address_is_believed_only_from_the_proxy_that_the_settings_name(bool isNamed)
    {
        // The fragment brings its own trailing comma, so the settings remain valid JSON when it is
        // left out.
        string proxy = isNamed ? """ "proxy": "127.0.0.2", """ : "";
        string settings = $$"""{ {{proxy}} "limits": { "guessesPerAddress": { "tries": 1, "window": "00:05:00" } } }""";
        await using var server = await TestServer.Start(settings: settings);
        using var owner = server.Client();
        await owner.SignUp("Ada");
        ServerClient Via(int from, string forwarded) => new(server.Host.Address, $"127.0.0.{from}") { ForwardedFor = forwarded };

        using (var guesser = Via(2, "198.51.100.1"))
            await guesser.Login("Ada", Wrong);
        using (var player = Via(2, "198.51.100.1, 198.51.100.2"))
            Assert.Equal(isNamed, await player.CanLogIn("Ada", ServerClient.Password));

        using (var guesser = Via(3, "198.51.100.3"))
            await guesser.Login("Ada", Wrong);
        using (var liar = Via(3, "198.51.100.4"))
            Assert.False(await liar.CanLogIn("Ada", ServerClient.Password));
    }

    [Fact]
    public async Task Behind_the_proxy_a_forwarded_address_is_read_with_its_port_and_one_that_cannot_be_is_not_the_proxys()
    {
        string settings = """{ "proxy": "127.0.0.2", "limits": { "guessesPerAddress": { "tries": 1, "window": "00:05:00" } } }""";
        await using var server = await TestServer.Start(settings: settings);
        using (var owner = server.Client())
            await owner.SignUp("Ada");

        // In turn: what the proxy forwards (null for its own request), whether the password is right, and the answer. One
        // wrong guess uses up an address's allowance.
        (string? Forwarded, bool IsRight, int Answer)[] steps =
        [
            ("unknown", false, 1003), (null, true, 200), ("unknown", true, 429), ("198.51.100.9, garbage", true, 429),
            ("198.51.100.5:5555", false, 1003), ("198.51.100.5:6666", true, 429), ("198.51.100.6:5555", true, 200),
            ("[2001:db8::1]:443", false, 1003), ("2001:db8::2", true, 429), ("[2001:db8:0:1::1]:443", true, 200),
        ];
        // The steps build on each other and must keep their order. "unknown" and the list ending
        // in "garbage" share one allowance, apart from the proxy's own, which still logs in. Ports
        // 5555 and 6666 of one address count as one. 2001:db8::1 and 2001:db8::2 count together,
        // while 2001:db8:0:1::1, which differs in the fourth group, counts apart.
        foreach (var (forwarded, isRight, answer) in steps)
        {
            using var client = new ServerClient(server.Host.Address, "127.0.0.2") { ForwardedFor = forwarded };
            var (status, reply) = await client.Send(
                "/user/login", new { username = "Ada", password = isRight ? ServerClient.Password : Wrong });
            int got = status == 200 && (bool)reply["success"]! ? 200 : (int)reply["code"]!;
            // The inputs stand on both sides so that a failure shows which step it was.
            Assert.Equal((forwarded, isRight, answer), (forwarded, isRight, got));
        }
    }
}
