using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Vanguard.Server;

/// <summary>
/// Keeps open connections within a share for each address and a total, so that no client can take every descriptor that the
/// server has. One more from an address that holds its share is closed at once, before a byte of it is read. When the total
/// is reached, the connection that has waited longest with no request under way gives way to the new one: a flood of idle
/// connections from many addresses churns its own, and whoever sends a request gets in. One that has had no request under way
/// for the idle time is closed, whether it sent nothing or only part of its headers. The proxy carries everyone's
/// connections, and counts only in the total.
/// </summary>
internal sealed class ConnectionCap : IDisposable
{
    private readonly int perAddress, inAll;
    private readonly TimeSpan idle;
    private readonly IPAddress? proxy;
    private readonly Lock gate = new();
    private readonly Dictionary<string, int> fromAddress = [];
    private readonly Dictionary<string, Connection> byId = [];

    // Those with no request under way, the one idle longest first.
    private readonly LinkedList<Connection> idleOnes = [];
    private readonly ITimer sweeper;
    private int open;

    public ConnectionCap(int perAddress, int inAll, TimeSpan idle, IPAddress? proxy)
    {
        (this.perAddress, this.inAll, this.idle) = (perAddress, inAll, idle);
        this.proxy = proxy is null ? null : Clients.Plain(proxy);
        var every = TimeSpan.FromTicks(Math.Min(idle.Ticks / 4, TimeSpan.TicksPerSecond));
        sweeper = TimeProvider.System.CreateTimer(_ => Close(Sweep()), null, every, every);
    }

    public Func<ConnectionDelegate, ConnectionDelegate> Middleware => next => async context =>
    {
        string? address = context.RemoteEndPoint is IPEndPoint { Address: var peer } && !Clients.Plain(peer).Equals(proxy)
            ? Clients.KeyOf(Clients.Plain(peer))
            : null;
        var connection = new Connection(context, address);
        if (!TryOpen(connection, out var givesWay))
        {
            context.Abort();
            return;
        }

        givesWay?.Context.Abort();
        try
        {
            await next(context).ConfigureAwait(false);
        }
        finally
        {
            Forget(connection);
        }
    };

    /// <summary>Marks the connection of a request as busy until the request has been answered.</summary>
    public IDisposable Busy(string connectionId)
    {
        lock (gate)
        {
            if (!byId.TryGetValue(connectionId, out var connection) || connection.IsGone)
                return Connection.None;
            if (connection.Requests++ == 0)
                idleOnes.Remove(connection.Node);
            return connection;
        }
    }

    public void Dispose() => sweeper.Dispose();

    private static void Close(List<Connection> connections)
    {
        foreach (var connection in connections)
            connection.Context.Abort();
    }

    private bool TryOpen(Connection connection, out Connection? givesWay)
    {
        givesWay = null;
        lock (gate)
        {
            int ofAddress = connection.Address is null ? 0 : fromAddress.GetValueOrDefault(connection.Address);
            if (ofAddress >= perAddress)
                return false;
            if (open >= inAll)
            {
                if (idleOnes.First?.Value is not { } oldest)
                    return false;
                Drop(oldest);
                givesWay = oldest;
            }

            open++;
            if (connection.Address != null)
                fromAddress[connection.Address] = ofAddress + 1;
            byId[connection.Context.ConnectionId] = connection;
            connection.Cap = this;
            BecomesIdle(connection);
            return true;
        }
    }

    private List<Connection> Sweep()
    {
        List<Connection> stale = [];
        lock (gate)
        {
            long now = TimeProvider.System.GetTimestamp();
            while (idleOnes.First?.Value is { } oldest && TimeProvider.System.GetElapsedTime(oldest.IdleSince, now) >= idle)
            {
                Drop(oldest);
                stale.Add(oldest);
            }
        }

        return stale;
    }

    // Counted out at once, so that the one it gives way to fits, though it ends only when it has been aborted.
    private void Drop(Connection connection)
    {
        connection.IsGone = true;
        if (connection.Requests == 0)
            idleOnes.Remove(connection.Node);
        open--;
        if (connection.Address is { } address && --fromAddress[address] == 0)
            fromAddress.Remove(address);
    }

    private void Forget(Connection connection)
    {
        lock (gate)
        {
            if (!connection.IsGone)
                Drop(connection);
            byId.Remove(connection.Context.ConnectionId);
        }
    }

    private void BecomesIdle(Connection connection)
    {
        connection.IdleSince = TimeProvider.System.GetTimestamp();
        idleOnes.AddLast(connection.Node);
    }

    private void Answered(Connection connection)
    {
        lock (gate)
        {
            if (--connection.Requests == 0 && !connection.IsGone)
                BecomesIdle(connection);
        }
    }

    /// <param name="Address">Null for the proxy's, which count only in the total.</param>
    private sealed class Connection : IDisposable
    {
        public static readonly IDisposable None = new Connection(null!, null);

        public Connection(ConnectionContext context, string? address)
        {
            (Context, Address) = (context, address);
            Node = new LinkedListNode<Connection>(this);
        }

        public ConnectionContext Context { get; }

        public string? Address { get; }

        public LinkedListNode<Connection> Node { get; }

        public ConnectionCap? Cap { get; set; }

        public int Requests { get; set; }

        public long IdleSince { get; set; }

        public bool IsGone { get; set; }

        /// <summary>Ends the request that <see cref="ConnectionCap.Busy"/> began.</summary>
        public void Dispose() => Cap?.Answered(this);
    }
}
