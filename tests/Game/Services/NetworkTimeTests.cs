/*
 * Checks that the game takes its network time from the Date header of the address set as timeUrl.
 * A loopback listener plays the web server and gives one canned reply, and an unreadable date or a
 * reply that is not HTTP must give null.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vanguard.Tests.Game.Services;

public sealed class NetworkTimeTests
{
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nDate: Sun, 31 Jan 2027 23:59:07 GMT\r\nContent-Length: 0\r\n\r\n", true)]
    [InlineData("HTTP/1.1 200 OK\r\nDate: teatime\r\nContent-Length: 0\r\n\r\n", false)]
    [InlineData("not a web server\r\n\r\n", false)]
    public void The_time_is_the_date_header_of_the_configured_address(string reply, bool isTold)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Started before the game, so that the listener is already being served when the time is
        // asked for.
        _ = Task.Run(() => Answer(server, reply));
        using var game = new TestGame();
        game.Configure($$"""{ "timeUrl": "http://{{server.LocalEndpoint}}/" }""");
        game.Start();

        // The header is in GMT while the game reports local time, so the expected value is
        // converted too.
        var told = new DateTime(2027, 1, 31, 23, 59, 7, DateTimeKind.Utc).ToLocalTime();
        Assert.Equal(isTold ? told : null, ObjectPooling.GetNistTime());
    }

    private static async Task Answer(TcpListener server, string reply)
    {
        using var client = await server.AcceptSocketAsync();
        await client.ReceiveAsync(new byte[4096]);
        await client.SendAsync(Encoding.ASCII.GetBytes(reply));
    }
}
