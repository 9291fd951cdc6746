/*
 * Checks how posts to the game server end: answered by the built-in server, timed out, or cut off
 * in the middle of a reply. Replies reach their callbacks while the game runs, so the tests post
 * first and then call game.Until to wait for the reply. The failing servers are plain TCP
 * listeners on a free loopback port.
 */
using System.Net;
using System.Net.Sockets;
using Vanguard.Game.Services;
using Vanguard.Game.Services.Online;

namespace Vanguard.Tests.Game.Services;

public sealed class GameServerTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_built_in_server_starts_when_needed_and_gets_every_push_in_order_before_the_game_closes()
    {
        game.UntilLoaded();
        Assert.False(Directory.Exists(Path.Combine(game.DataDir, "server")));

        // The stored token is what lets the saves below be pushed.
        AccountToken.Store(Ask("/user/create", new UserCreate("Marlo", "secret", "Marlo", "1", "ab@cd.ef", 0)).user!.token);
        for (int avatar = 1; avatar <= 30; avatar++)
        {
            ObjectPooling.THIS.dataPVP.indexAvatar = avatar;
            ObjectPooling.THIS.SavePVPData();
        }

        // Nothing waits for the thirty pushes, so the restart closes the game right behind them.
        // Avatar 30 in both places shows that the last one arrived, and arrived last.
        game.Restart();
        var login = Ask("/user/login", new UserLogin("Marlo", "secret"));
        Assert.Equal((30, 30), (SaveJson.Read<DataPVPOnline>(login.user_info_game!.PVPData)!.indexAvatar, login.user!.avatar));
    }

    [Fact]
    public void A_server_that_never_answers_is_given_up_on()
    {
        // The system completes connections to a listening socket, but nothing here accepts or
        // answers them.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var endpoint = new ServerEndpoint(new Uri($"http://{silent.LocalEndpoint}"));
        using var server = new GameServer(() => Task.FromResult(endpoint)) { Timeout = TimeSpan.FromMilliseconds(200) };
        game.Start();
        List<ServerReply> replies = [];
        server.Post("/score/top", "{}", replies.Add);
        // A second post shows that one timeout does not block the next request.
        server.Post("/score/top", "{}", replies.Add);
        game.Until(() => replies.Count == 2);
        Assert.All(replies, reply => Assert.True(reply.Failed));
    }

    [Fact]
    public async Task A_server_that_dies_half_way_through_its_reply_has_confirmed_nothing()
    {
        using var dying = new TcpListener(IPAddress.Loopback, 0);
        dying.Start();
        var serving = Task.Run(() =>
        {
            using var socket = dying.AcceptSocket();
            socket.Receive(new byte[4096]);
            // Promises 99 bytes but sends 16 before the socket is disposed, so the body looks like
            // a success although the reply is incomplete.
            socket.Send("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\n{\"success\":true}"u8);
        });
        using var server = new GameServer(() => Task.FromResult(new ServerEndpoint(new Uri($"http://{dying.LocalEndpoint}"))));
        game.Start();
        ServerReply? reply = null;
        server.Post("/update/PVPData", "{}", answer => reply = answer);
        game.Until(() => reply is not null);
        Assert.Equal((true, false), (reply!.Failed, reply.IsConfirmed));
        // Rethrows whatever went wrong in the serving task.
        await serving;
    }

    private AccountReply Ask<TBody>(string path, TBody body)
    {
        ServerReply? reply = null;
        GameServices.Current.Server.Post(path, SaveJson.Write(body), answer => reply = answer);
        game.Until(() => reply is not null);
        return reply!.Read<AccountReply>()!;
    }
}
