/*
 * Puts a real server under small limits and checks who is refused, who is cut off and who still
 * gets through. The connection tests open raw sockets from chosen loopback addresses and watch
 * whether the server closes them; the others send requests through ServerClient, whose number
 * picks the address it comes from. Allowances refill by the server's own calendar, which the tests
 * advance by hand, while idle connections are measured in real seconds. The requests are awaited
 * one by one wherever the expected replies depend on their order.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Vanguard.Server;

namespace Vanguard.Tests.Server;

/// <summary>Floods, kept small by small limits: the server holds, and the others' requests still get through.</summary>
public sealed class FloodTests
{
    // Long enough that a connection closed within a second was closed for its address or the total, not as idle.
    private static readonly TimeSpan Idle = TimeSpan.FromSeconds(3);

    [Fact]
    public async Task At_the_total_the_connections_idle_longest_give_way_and_one_with_a_request_under_way_stays()
    {
        // A handshake with the server: held completes when a password check is reached, and letGo
        // keeps that check waiting until the test releases it.
        var (held, letGo) = (new TaskCompletionSource(), new TaskCompletionSource());
        Task Hold()
        {
            // TrySetResult, unlike SetResult, does not throw if the hook is reached a second time.
            held.TrySetResult();
            return letGo.Task;
        }

        await using var server = await TestServer.Start(
            new Limits { ConnectionsPerAddress = 3, Connections = 6, IdleConnection = TimeSpan.FromMinutes(1) },
            beforePasswordCheck: Hold);
        // Disposed before the sockets open, so that the sign-up's client does not hold one of the
        // six connections.
        using (var signing = server.Client())
            await signing.SignUp("Ada");

        // Past its share an address is closed at once; then two addresses fill the total.
        var first = await Open(server, from: 2, count: 5);
        Assert.Equal(2, await ClosedAtOnce(first));
        var second = await Open(server, from: 3, count: 3);
        Assert.Equal(0, await ClosedAtOnce(second));

        // A login from another address gets in, in place of the oldest, and is held while its password is checked.
        using var honest = server.Client(4);
        var login = honest.Login("Ada");
        // The login must be under way before more connections arrive, or it could be taken for an
        // idle one.
        await held.Task.WaitAsync(TimeSpan.FromSeconds(10));

        // Three more give way to them in turn, but never to the login under way.
        var third = await Open(server, from: 5, count: 3);
        Assert.Equal(0, await ClosedAtOnce(third));
        using var moment = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        bool[] closed = await Task.WhenAll(first.Concat(second).Select(socket => IsClosed(socket, moment.Token)));
        // Of the first five, two were closed at once for their address. The login then displaced
        // one connection and the third group three more, four in all: the other three of the first
        // group and the oldest of the second. That leaves the last two open.
        Assert.Equal([true, true, true, true, true, true, false, false], closed);

        // The login can still be answered after its release, so its connection was never given up.
        letGo.SetResult();
        Assert.True((bool)(await login)["success"]!);
        foreach (var socket in first.Concat(second).Concat(third))
            socket.Dispose();
    }

    [Theory]
    [InlineData("")]
    [InlineData("POST /u")]
    public async Task A_connection_without_a_whole_request_is_closed_after_the_idle_time(string sent)
    {
        await using var server = await TestServer.Start(new Limits { IdleConnection = Idle });
        var socket = Assert.Single(await Open(server, from: 2, count: 1));
        // An empty text sends nothing; the other is the start of a request line. Neither may
        // extend the idle time.
        await socket.SendAsync(Encoding.ASCII.GetBytes(sent));
        var clock = Stopwatch.StartNew();

        // Four times the idle time, so that a connection never closed fails the next line instead
        // of hanging the test.
        using var deadline = new CancellationTokenSource(Idle * 4);
        Assert.True(await IsClosed(socket, deadline.Token), "closed at all");
        // The clock starts after the connection was made and the bytes were sent, so it may read
        // slightly under three seconds; the upper margin allows for a server that closes late.
        Assert.InRange(clock.Elapsed, Idle - TimeSpan.FromSeconds(0.5), Idle + TimeSpan.FromSeconds(1.5));
        socket.Dispose();
    }

    [Fact]
    public async Task Password_work_takes_turns_between_addresses_and_refuses_a_queue_too_long()
    {
        // One password is checked at a time, and an address may have three in hand, so the fourth
        // login sent at once from one address gets 429.
        await using var server = await TestServer.Start(new Limits { PasswordWorkAtOnce = 1, PasswordWorkPerAddress = 3 });
        using (var signing = server.Client())
        {
            await signing.SignUp("Ada");
            await signing.SignUp("Bo");
        }

        using var busy = server.Client(2);
        using var honest = server.Client(3);
        int finished = 0;
        async Task<(int Status, int Order)> Timed(ServerClient client, string name)
        {
            var (status, _) = await client.Send("/user/login", new { username = name, password = ServerClient.Password });
            // Numbers the logins in the order they finish. Interlocked is needed because the
            // continuations may run on different threads.
            return (status, Interlocked.Increment(ref finished));
        }

        var flood = Enumerable.Range(0, 4).Select(_ => Timed(busy, "Ada")).ToList();
        // Gives the flood time to reach the server first, so that the single login really arrives
        // behind a queue.
        await Task.Delay(50);
        var (status, order) = await Timed(honest, "Bo");
        var flooded = await Task.WhenAll(flood);

        Assert.Equal(200, status);
        Assert.Equal([200, 200, 200, 429], flooded.Select(login => login.Status).Order());
        // Compared with the last success of the flood alone, since the 429 does no password work
        // and says nothing about turns. If logins were served strictly as they came, the single
        // one would finish after all three.
        Assert.True(order < flooded.Where(login => login.Status == 200).Max(login => login.Order), "The single login waited");
    }

    [Fact]
    public async Task Right_passwords_at_one_account_are_limited_and_wrong_ones_never_fill_that_limit()
    {
        var minute = TimeSpan.FromMinutes(1);
        await using var server = await TestServer.Start(new Limits { LoginsPerAccount = new(3, minute) });
        using var owner = server.Client(2);
        using var phone = server.Client(3);
        using var stranger = server.Client(4);
        await owner.SignUp("Ada");

        // Four wrong guesses, one more than the limit of three, each get the wrong-password code
        // and not a 429. The owner's three logins after them still succeed, so guesses use up
        // nothing.
        for (int guess = 0; guess < 4; guess++)
            Assert.Equal(1003, (int)(await stranger.Login("Ada", "a-guess"))["code"]!);
        for (int login = 0; login < 3; login++)
            Assert.True(await owner.CanLogIn("Ada", ServerClient.Password));
        // The refusal comes at a different address from the owner's, so the limit belongs to the
        // account.
        Assert.Equal(429, (await phone.Send("/user/login", new { username = "Ada", password = ServerClient.Password })).Status);

        server.Calendar.Advance(minute);
        Assert.True(await phone.CanLogIn("Ada", ServerClient.Password));
    }

    [Fact]
    public async Task An_account_pushes_its_records_no_faster_than_its_allowance_refills()
    {
        // Three pushes at most, refilled over three seconds, which is one a second.
        await using var server = await TestServer.Start(new Limits { PushesPerAccount = new(3, TimeSpan.FromSeconds(3)) });
        using var client = server.Client(2);
        string ada = await client.SignUp("Ada"), bo = await client.SignUp("Bo");
        async Task<int> Push(string token, string record = "UserEmpty")
        {
            var body = new Dictionary<string, string> { ["token"] = token, [record] = "{}" };
            return (await client.Send($"/update/{record}", body)).Status;
        }

        List<int> replies = [];
        foreach (string record in (string[])["UserEmpty", "StoryData", "PVPData", "UserEmpty", "CollectionData"])
            replies.Add(await Push(ada, record));
        // The allowance is shared by an account's records: the fifth push is refused although
        // CollectionData was not sent before. The other account, at the same address, has its own.
        Assert.Equal([200, 200, 200, 429, 429], replies);
        Assert.Equal(200, await Push(bo));

        server.Calendar.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal((200, 429), (await Push(ada), await Push(ada)));
        // An hour refills no more than the full three, so unused time is not saved up.
        server.Calendar.Advance(TimeSpan.FromHours(1));
        Assert.Equal((200, 200, 200, 429), (await Push(ada), await Push(ada), await Push(ada), await Push(ada)));
    }

    [Fact]
    public async Task An_account_pushes_no_more_bytes_than_its_allowance_refills_and_a_refused_push_changes_nothing()
    {
        // 3000 bytes refilled over three seconds, which is 1000 a second.
        await using var server = await TestServer.Start(new Limits { PushBytesPerAccount = new(3000, TimeSpan.FromSeconds(3)) });
        using var client = server.Client(2);
        string ada = await client.SignUp("Ada"), bo = await client.SignUp("Bo");
        async Task<int> Push(string token, int bytes, string record = "CollectionData")
        {
            // The brackets and quotes take four characters, so the record is exactly as long as
            // asked; bytes must be at least 4.
            var body = new Dictionary<string, string> { ["token"] = token, [record] = $"[\"{new string('x', bytes - 4)}\"]" };
            return (await client.Send($"/update/{record}", body)).Status;
        }

        // 1000 and 1500 leave 500. The push of 600 does not fit and is refused without using any
        // of the rest, so one of exactly 500 still goes through.
        Assert.Equal(
            new[] { 200, 200, 429, 200 },
            new[]
            {
                await Push(ada, 1000), await Push(ada, 1500, "StoryData"), await Push(ada, 600), await Push(ada, 500, "UserEmpty"),
            });
        // Still the first push's length: the refused 600 bytes did not replace the saved record.
        Assert.Equal(1000, (await client.Saved("Ada", "CollectionData")).Length);
        Assert.Equal(200, await Push(bo, 3000, "StoryData"));

        server.Calendar.Advance(TimeSpan.FromSeconds(1));
        // One second brings back 1000 bytes, which the first push uses up, so even ten more are
        // refused.
        Assert.Equal((200, 429), (await Push(ada, 1000, "UserEmpty"), await Push(ada, 10, "UserEmpty")));
    }

    [Fact]
    public async Task Ranks_and_opponents_are_limited_per_account_and_per_address_and_leave_saves_alone()
    {
        var (second, five) = (TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(5));
        // Both allowances refill by one read a second, but an account holds three and an address
        // five.
        await using var server = await TestServer.Start(
            new Limits { ReadsPerAccount = new(3, TimeSpan.FromSeconds(3)), ReadsPerAddress = new(5, five) });
        using var signing = server.Client();
        string ada = await signing.SignUp("Ada"), bo = await signing.SignUp("Bo"), cy = await signing.SignUp("Cy");
        using var flood = server.Client(2);
        using var phone = server.Client(3);
        using var school = server.Client(4);
        async Task<int> Read(ServerClient client, string token, string path = "/user/getRank") =>
            (await client.Send(path, new { token })).Status;

        // One account's token, from one address: its own allowance runs out on both paths, and counts at its other devices.
        Assert.Equal(
            new[] { 200, 200, 200, 429, 429 },
            new[]
            {
                await Read(flood, ada), await Read(flood, ada, "/user/getPvpData"), await Read(flood, ada),
                await Read(flood, ada), await Read(flood, ada, "/user/getPvpData"),
            });
        Assert.Equal((429, 200), (await Read(phone, ada), await Read(phone, bo, "/user/getPvpData")));

        // The five asked from the flooding address are its own allowance, whichever accounts ask; saves go on meanwhile.
        Assert.Equal((429, 200), (await Read(flood, cy), await Read(school, cy)));
        var save = new Dictionary<string, string> { ["token"] = ada, ["UserEmpty"] = "{}" };
        Assert.Equal(200, (await flood.Send("/update/UserEmpty", save)).Status);

        server.Calendar.Advance(second);
        // After one second Ada's account has one read back, and so has the flooding address, which
        // Bo uses.
        Assert.Equal((200, 429, 200), (await Read(phone, ada), await Read(phone, ada), await Read(flood, bo)));
    }

    [Fact]
    public async Task An_address_gets_a_few_mails_a_day_however_the_resets_are_spread()
    {
        await using var server = await TestServer.Start();
        using var client = server.Client(2);
        await client.SignUp("Ada");
        async Task<int> Reset() => (await client.Send("/user/sendemailforgout", new { email = "player@example.com" })).Status;

        // Four resets a quarter of an hour apart. The spacing does not help the fourth, and only a
        // day later is another mail sent.
        List<int> replies = [];
        for (int quarter = 0; quarter < 4; quarter++)
        {
            replies.Add(await Reset());
            server.Calendar.Advance(TimeSpan.FromMinutes(15));
        }

        Assert.Equal([200, 200, 200, 429], replies);
        server.Calendar.Advance(TimeSpan.FromDays(1));
        Assert.Equal(200, await Reset());
        // Three mails before the refusal and one the day after; the refused reset wrote none.
        Assert.Equal(4, Directory.GetFiles(Path.Combine(server.Folder, "outbox")).Length);
    }

    /// <summary>
    /// Binds every socket to 127.0.0.{from}, so the server sees that as the client's address; port
    /// 0 lets the system choose. A socket whose connection was reset stays in the list, so
    /// positions and counts match the attempts. The caller disposes them.
    /// </summary>
    private static async Task<List<Socket>> Open(TestServer server, int from, int count)
    {
        List<Socket> sockets = [];
        for (int index = 0; index < count; index++)
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            socket.Bind(new IPEndPoint(IPAddress.Parse($"127.0.0.{from}"), 0));
            sockets.Add(socket);
            try
            {
                await socket.ConnectAsync(IPAddress.Loopback, server.Host.Address.Port);
            }
            catch (SocketException)
            {
                // Closed so soon that the connection was reset before it was seen to be made: one closed at once.
            }
        }

        return sockets;
    }

    /// <summary>
    /// Counts the sockets closed within one second, measured by a single token for the whole list.
    /// It takes the full second whenever one stays open.
    /// </summary>
    private static async Task<int> ClosedAtOnce(List<Socket> sockets)
    {
        using var second = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        return (await Task.WhenAll(sockets.Select(socket => IsClosed(socket, second.Token)))).Count(isClosed => isClosed);
    }

    /// <summary>Whether the server closed the connection before the time was up.</summary>
    private static async Task<bool> IsClosed(Socket socket, CancellationToken deadline)
    {
        try
        {
            // Zero bytes mean that the other side closed in an orderly way; a byte of data would
            // count as open.
            return await socket.ReceiveAsync(new byte[1], deadline) == 0;
        }
        catch (SocketException)
        {
            // A reset connection, or one that Open never saw made, throws here and counts as
            // closed.
            return true;
        }
        catch (OperationCanceledException)
        {
            // The time ran out while the receive was still waiting, so the connection is open.
            return false;
        }
    }
}
