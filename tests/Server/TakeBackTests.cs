/*
 * Checks that someone who knows or guesses at a password can't keep the owner out of the account.
 * In the first test thieves log in from several addresses while the owner changes the password or
 * has one mailed, after which only the owner's token may work. In the second, wrong guesses are
 * held inside the password check while the owner logs in. Time is the server's fake calendar, so
 * an allowance refills only when a test moves it on.
 */
using Vanguard.Server;

namespace Vanguard.Tests.Server;

/// <summary>A thief who knows the password logs in again and again; the owner takes the account back all the same.</summary>
public sealed class TakeBackTests
{
    private const string TakenBack = "taken-back-1";

    [Theory]
    [InlineData("a change with a working token")]
    [InlineData("a mailed password")]
    public async Task The_owner_takes_the_account_back_at_the_first_try_while_a_thief_logs_in_with_its_password(string how)
    {
        await using var server = await TestServer.Start();
        using var owner = server.Client(2);
        string token = await owner.SignUp("Ada");
        await owner.Post("/update/UserEmpty", new { token, UserEmpty = "{}" });

        // Three addresses, four logins at a time each, over three minutes: 30 tokens, and the last minute's logins spent.
        ServerClient[] thieves = [server.Client(3), server.Client(4), server.Client(5)];
        var login = new { username = "Ada", password = ServerClient.Password };
        List<string> stolen = [];
        async Task Steal(int each)
        {
            // Sends the logins at once from the three addresses and keeps the tokens of those let
            // in; refused ones are expected and dropped.
            var replies = await Task.WhenAll(
                thieves.SelectMany(thief => Enumerable.Range(0, each).Select(_ => thief.Send("/user/login", login))));
            var tokens = replies.Where(reply => reply.Status == 200).Select(reply => (string)reply.Body["user"]!["token"]!);
            lock (stolen)
                stolen.AddRange(tokens);
        }

        // The calendar moves before the second and third rounds but not after the last, so that
        // minute's allowance is still spent when the owner acts. Of 12 logins tried in each round,
        // 36 in all, 30 succeed.
        for (int minute = 0; minute < 3; minute++)
        {
            server.Calendar.Advance(TimeSpan.FromMinutes(minute == 0 ? 0 : 1));
            await Steal(each: 4);
        }

        Assert.Equal(30, stolen.Count);

        // The thief keeps at it while the owner acts.
        using var stop = new CancellationTokenSource();
        var flood = Task.Run(async () =>
        {
            for (int round = 0; round < 100 && !stop.IsCancellationRequested; round++)
                await Steal(each: 1);
        });

        string kept;
        if (how == "a change with a working token")
        {
            var change = new { token, password_old = ServerClient.Password, password = TakenBack };
            // The token that asks for the change must outlive it, while the others end.
            var (status, reply) = await owner.Send("/user/changepassword", change);
            Assert.Equal((200, true), (status, (bool)reply["success"]!));
            kept = token;
        }
        else
        {
            string mailed = await server.MailedPassword(owner);
            var (status, reply) = await owner.Send("/user/login", new { username = "Ada", password = mailed });
            Assert.Equal((200, true), (status, (bool)reply["success"]!));
            kept = (string)reply["user"]!["token"]!;
        }

        await stop.CancelAsync();
        // Waiting for the last round means that nothing is added to stolen while it is read below,
        // and an exception in the flood comes out here.
        await flood;
        foreach (var thief in thieves)
        {
            Assert.False(await thief.CanLogIn("Ada", ServerClient.Password));
            thief.Dispose();
        }

        async Task<int> Rank(string held) => (await owner.Send("/user/getRank", new { token = held })).Status;
        Assert.Equal(200, await Rank(kept));
        // With a mailed password, the token from signing up must have ended too. After a change it
        // is the kept one, and the filter leaves it out.
        foreach (string held in stolen.Append(token).Where(held => held != kept))
            Assert.Equal(401, await Rank(held));
    }

    [Fact]
    public async Task Wrong_guesses_held_in_flight_take_no_place_from_the_owners_logins()
    {
        var (held, letGo) = (new TaskCompletionSource(), new TaskCompletionSource());
        int checks = 0;
        // Runs before each password check. The first two checks, which must be the guesses, wait
        // for letGo, and the second reports that both have arrived; later ones pass straight
        // through. The count is interlocked because requests run side by side.
        Task Hold()
        {
            int check = Interlocked.Increment(ref checks);
            if (check == 2)
                held.SetResult();
            return check <= 2 ? letGo.Task : Task.CompletedTask;
        }

        var minute = TimeSpan.FromMinutes(1);
        await using var server = await TestServer.Start(
            new Limits { LoginsPerAccount = new(2, minute) }, beforePasswordCheck: Hold);
        using var owner = server.Client(2);
        await owner.SignUp("Ada");
        using var first = server.Client(3);
        using var second = server.Client(4);
        var guesses = new[] { first.Login("Ada", "a-guess"), second.Login("Ada", "a-guess") };
        // Only once both guesses are inside the check does the owner's login prove anything. The
        // time limit turns a hang into a failure.
        await held.Task.WaitAsync(TimeSpan.FromSeconds(10));

        // Both of the owner's right logins fit in the allowance beside the two guesses that are still being checked.
        for (int login = 0; login < 2; login++)
            Assert.True(await owner.CanLogIn("Ada", ServerClient.Password).WaitAsync(TimeSpan.FromSeconds(10)));

        letGo.SetResult();
        Assert.All(await Task.WhenAll(guesses), reply => Assert.Equal(1003, (int)reply["code"]!));
        // The owner's two logins have used up the allowance of two, so even the right password is
        // refused until the minute has passed.
        Assert.Equal(429, (await owner.Send("/user/login", new { username = "Ada", password = ServerClient.Password })).Status);
        server.Calendar.Advance(minute);
        Assert.True(await owner.CanLogIn("Ada", ServerClient.Password));
    }
}
