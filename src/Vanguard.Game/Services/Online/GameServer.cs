using System.Text;

namespace Vanguard.Game.Services.Online;

/// <summary>Talks to the game server over HTTP.</summary>
/// <param name="address">Asked for at the first request, off the main thread, so that a server can be started on demand.</param>
public sealed class GameServer(Func<Task<Uri>> address) : IGameServer, IDisposable
{
    public const int DefaultPort = 6627;

    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    private readonly Lazy<Task<Uri>> root = new(address);
    private readonly Lazy<HttpClient> client = new(() => new HttpClient { Timeout = Timeout });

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

    public void Post(string path, string json, Action<ServerReply> completed) =>
        World.Current.Dispatcher.When(Task.Run(() => Send(path, json)), request => completed(request.Result));

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private async Task<ServerReply> Send(string path, string json)
    {
        try
        {
            var server = await root.Value.WaitAsync(Timeout);
            using var body = new StringContent(json, Encoding.UTF8, "application/json");
            using var response = await client.Value.PostAsync(server.AbsoluteUri.TrimEnd('/') + path, body);
            response.EnsureSuccessStatusCode();
            return new ServerReply(await response.Content.ReadAsStringAsync());
        }
        catch (Exception error)
        {
            // Whatever went wrong, the caller is waiting behind a loading mark and has to hear of it.
            return ServerReply.Failure(error.Message);
        }
    }
}
