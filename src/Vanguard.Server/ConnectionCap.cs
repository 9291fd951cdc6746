using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Vanguard.Server;

/// <summary>
/// Closes a connection at once when its address already holds its share, before a byte of it is read, so that one client
/// cannot take every descriptor that the server has. The proxy carries everyone's connections, and is left to the cap on all.
/// </summary>
internal sealed class ConnectionCap(int perAddress, IPAddress? proxy)
{
    private readonly IPAddress? proxy = proxy is null ? null : Clients.Plain(proxy);
    private readonly Lock gate = new();
    private readonly Dictionary<string, int> open = [];

    public Func<ConnectionDelegate, ConnectionDelegate> Middleware => next => async connection =>
    {
        if (connection.RemoteEndPoint is not IPEndPoint { Address: var peer } || Clients.Plain(peer).Equals(proxy))
        {
            await next(connection).ConfigureAwait(false);
            return;
        }

        string key = Clients.KeyOf(Clients.Plain(peer));
        if (!TryOpen(key))
        {
            connection.Abort();
            return;
        }

        try
        {
            await next(connection).ConfigureAwait(false);
        }
        finally
        {
            Close(key);
        }
    };

    private bool TryOpen(string key)
    {
        lock (gate)
        {
            int count = open.GetValueOrDefault(key);
            if (count >= perAddress)
                return false;
            open[key] = count + 1;
            return true;
        }
    }

    private void Close(string key)
    {
        lock (gate)
        {
            if (--open[key] == 0)
                open.Remove(key);
        }
    }
}
