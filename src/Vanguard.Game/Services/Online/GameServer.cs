using System.Text;

namespace Vanguard.Game.Services.Online;

/// <summary>Where a game server listens.</summary>
/// <param name="Host">The server itself when it runs inside the game, which then has to stop it.</param>
public sealed record ServerEndpoint(Uri Address, IAsyncDisposable? Host = null);

/// <summary>Talks to the game server over HTTP.</summary>
/// <param name="find">Called at the first request, off the main thread, so that a server can be started on demand.</param>
public sealed class GameServer(Func<Task<ServerEndpoint>> find) : IGameServer, IDisposable
{
    public const int DefaultPort = 6627;

    private const int LargestReply = 2 * 1024 * 1024;

    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(5);

    private readonly Dictionary<string, Task> latestByPath = [];
    private Task<Connection>? connection;

    /// <summary>Counted from the call of <see cref="Post"/>.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The address that a setting names: a bare host means plain HTTP on the default port. Null when it is neither.
    /// </summary>
    public static Uri? ParseAddress(string host)
    {
        var isBare = !host.Contains("://", StringComparison.Ordinal);
        var text = isBare ? "http://" + host : host;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return null;
        return isBare && uri.IsDefaultPort ? new UriBuilder(uri) { Port = DefaultPort }.Uri : uri;
    }

    /// <summary>Requests to one path go one after another, so that an older save never lands on a newer.</summary>
    public void Post(string path, string json, Action<ServerReply> completed)
    {
        if (connection is null or { IsFaulted: true })
            connection = Task.Run(Connect);
        var (server, earlier) = (connection, latestByPath.GetValueOrDefault(path, Task.CompletedTask));
        var request = Task.Run(() => Send(server, earlier, path, json));
        latestByPath[path] = request;
        World.Current.Dispatcher.When(request, done => completed(done.Result));
    }

    /// <summary>Gives the requests that are under way a moment to arrive, and then stops a built-in server.</summary>
    public void Dispose()
    {
        if (connection is { } opened)
            Task.Run(() => Close(opened)).Wait();
    }

    private async Task<Connection> Connect()
    {
        var endpoint = await find();

        // A proxy of the system's must not see passwords that are meant for this machine.
        var handler = new SocketsHttpHandler { UseProxy = !endpoint.Address.IsLoopback, AllowAutoRedirect = false };
        return new Connection(endpoint, new HttpClient(handler) { MaxResponseContentBufferSize = LargestReply });
    }

    private async Task Close(Task<Connection> opened)
    {
        await Task.WhenAny(Task.WhenAll(latestByPath.Values), Task.Delay(ClosingPatience));
        await Task.WhenAny(opened);
        if (!opened.IsCompletedSuccessfully)
            return;

        opened.Result.Client.Dispose();
        if (opened.Result.Endpoint.Host is { } host)
            await host.DisposeAsync();
    }

    private async Task<ServerReply> Send(Task<Connection> server, Task earlier, string path, string json)
    {
        using var deadline = new CancellationTokenSource(Timeout);
        try
        {
            await earlier;
            var (endpoint, client) = await server.WaitAsync(deadline.Token);
            using var body = new StringContent(json, Encoding.UTF8, "application/json");
            using var response = await client.PostAsync(endpoint.Address.AbsoluteUri.TrimEnd('/') + path, body, deadline.Token);
            response.EnsureSuccessStatusCode();
            return new ServerReply(await response.Content.ReadAsStringAsync());
        }
        catch (Exception error)
        {
            // Whatever went wrong, the caller is waiting behind a loading mark and has to hear of it.
            return ServerReply.Failure(error.Message) with { Status = (error as HttpRequestException)?.StatusCode };
        }
    }

    private sealed record Connection(ServerEndpoint Endpoint, HttpClient Client);
}
